using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>The sudden-death ladder's template: eight flags, locked until beaten, the next one framed in yellow, and the run's state.</summary>
public static class SuddenDeathMenu
{
    public const string Path = "Menus/SuddenDeathLadder";

    public const string Heading = "SUDDEN DEATH";
    public const string PlayLabel = "PLAY";
    const float FlagHeight = 48;

    /// <summary>Room for the widest flags, twice as wide as high, so that none spills over its neighbour.</summary>
    const float FlagRoom = FlagHeight * 2;

    /// <summary>Sets sudden death's mode and gives the ladder's template, for the menus that lead here.</summary>
    public static string Open()
    {
        GameModeManager.mode = GameModeManager.GameMode.SUDDEN_DEATH;
        return Path;
    }

    public static SceneObject Build() => Build(new UiSuddenDeathTournamentScript());

    static SceneObject Build(UiSuddenDeathTournamentScript menu)
    {
        var slots = new SceneObject[SuddenDeathRules.Matches];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = Slot(i, menu);
        }

        return MenuScreen.UnderHeader("SuddenDeathLadder",
                Column(Metrics.Section,
                    SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: 560, height: 56),
                    Panel(1120,
                        Row(Metrics.Gap, slots),
                        Body("", out menu.message, height: 40),
                        Row(Metrics.Grid,
                            Label("KNOCKED OUT", TypeScale.Tag, Palette.Muted, out _, width: 140, height: 28),
                            Label("0", TypeScale.Number, Palette.Coins, out menu.totalKOTeamsLabel, width: 48, height: 28, translated: false))),
                    Row(Metrics.Section,
                        Button("BACK", menu.backButtonClicked, Key.Escape, width: 200),
                        PrimaryButton(PlayLabel, menu.nextButtonClicked, Key.Enter, width: 280))))
            .With(menu);
    }

    /// <summary>One opponent: its flag in a frame that marks the next match, a lock until it is beaten, and its three letters.</summary>
    static SceneObject Slot(int index, UiSuddenDeathTournamentScript menu)
    {
        var frame = new UiImage(Palette.Line) { CornerRadius = 8 };
        menu.frames[index] = frame;
        var flagBox = new SceneObject("Frame").With(new UiRect(FlagRoom + 12, FlagHeight + 12), frame)
            .With(Flag("", FlagHeight, out menu.flags[index]));
        // The lock stands over the flag until that team is beaten.
        menu.locked[index] = new SceneObject("Lock").With(new UiRect(FlagRoom, FlagHeight) { TakesInput = false },
            new UiImage(Palette.Night.WithAlpha(0.55f)) { CornerRadius = 4 }).With(Image(Icon.Lock, 36, 36, Palette.Text));
        flagBox.With(menu.locked[index]);
        return Column(Metrics.Grid,
            flagBox,
            Label("", TypeScale.Title, Palette.Text, out menu.playerNames[index], width: FlagRoom + 12, height: 28, translated: false));
    }
}
