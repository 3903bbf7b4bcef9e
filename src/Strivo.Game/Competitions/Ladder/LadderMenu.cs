using Strivo.Art.Theme;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>The tournament ladder's template: the four rounds from qualifying to the final, the current one marked, and its match.</summary>
public static class LadderMenu
{
    public const string Path = "Menus/TournamentLadder";

    public const string Heading = "TOURNAMENT";
    public const string PlayLabel = "PLAY";
    public const string QuitText = "Are you sure you want to quit tournament ?";

    /// <summary>Sets the ladder's mode and gives its template, for the menus that lead here.</summary>
    public static string Open()
    {
        GameModeManager.mode = GameModeManager.GameMode.KNOCKOUT;
        return Path;
    }

    public static SceneObject Build() => Build(new TorunamentLevelsMenuManager());

    static SceneObject Build(TorunamentLevelsMenuManager menu) =>
        MenuScreen.UnderHeader("TournamentLadder",
            Column(Metrics.Section,
                Row(Metrics.Gap,
                    SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: 320, height: 52),
                    SceneHeading("", TypeScale.Title, Palette.Coins, out menu.matchTitleLabel, width: 240, height: 40)),
                Panel(640, Strivo.Art.Widgets.Kit.Ladder(GameModeManager.tournamentTotalMatches, out menu.ladder, width: 600)),
                Row(Metrics.Section,
                    Button("QUIT", menu.backButtonClicked, Key.Escape, width: 200),
                    PrimaryButton(PlayLabel, menu.nextButtonClicked, Key.Enter, width: 280))))
        .With(menu);
}
