/*
 * Builds the knock-out screen around a new wcKnockOutStage, with a hidden layer of stars beside
 * the bracket and buttons. The out arguments hand the parts to that component, and the buttons
 * call its methods. The match summary also relies on the stage titles and the number of rounds
 * kept here.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Championship;

/// <summary>The championship's knock-outs: the bracket from the eight qualifiers to the winner, fireworks for a champion, and the next match.</summary>
public static class KnockoutMenu
{
    public const string Path = "Menus/wcKnockOutStage";

    /// <summary>
    /// The match summary removes its replay button when a won match brings
    /// GameConstants.wcknockoutMatch to this number, so it must equal the rounds in the cup.
    /// </summary>
    public const int Stages = 3;
    public const string PlayLabel = "PLAY";
    public const string ResetText = "It will reset current World Cup progress. Continue anyway?";

    static readonly string[] Titles = ["QUARTER-FINAL", "SEMI-FINAL", "FINAL", "CHAMPIONS"];

    /// <summary>
    /// Stages 0 to 2 name the rounds, and 3, the count after the final, gives CHAMPIONS. Clamping
    /// keeps other values inside the array: -1 gives QUARTER-FINAL and 5 gives CHAMPIONS.
    /// </summary>
    public static string StageTitle(int stage) => Titles[Math.Clamp(stage, 0, Titles.Length - 1)];

    public static SceneObject Build() => Build(new wcKnockOutStage());

    static SceneObject Build(wcKnockOutStage menu) =>
        MenuScreen.UnderHeader("wcKnockOutStage",
            Column(Metrics.Gap,
                Row(Metrics.Gap,
                    SceneHeading("CHAMPIONSHIP", TypeScale.Heading, Palette.Text, out _, width: 360, height: 52),
                    SceneHeading("", TypeScale.Title, Palette.Coins, out menu.opponentTeam, width: 420, height: 40, translated: false)),
                Panel(760, Bracket(out menu.bracket, width: 720),
                    Label("", TypeScale.Title, Palette.Coins, out menu.WinnerLabel, height: 32, translated: false)),
                Row(Metrics.Section,
                    Button("GROUPS", menu.backBtn, Key.Escape, width: 200),
                    PrimaryButton(PlayLabel, menu.nextButtonClicked, Key.Enter, width: 280).As(out menu.nextBtn))),
            Fireworks().As(out menu.fireworks))
        .With(menu);

    /// <summary>Bursts of stars around the bracket, shown when the cup is won.</summary>
    static SceneObject Fireworks()
    {
        (float X, float Y, float Size, Color Color)[] bursts =
        [
            (-520, -220, 96, Palette.Coins), (500, -200, 112, Palette.Energy), (-460, 180, 80, Palette.Go), (540, 160, 88, Palette.Danger),
            (-560, -20, 64, Palette.Energy), (580, -10, 72, Palette.Coins),
        ];
        // The layer fills the whole view, GROUPS and PLAY included, so it is set to take no input.
        var layer = new SceneObject("Fireworks").With(new UiRect { FillsView = true, TakesInput = false });
        foreach (var (x, y, size, color) in bursts)
        {
            layer.With(Image(Icon.Star, size, size, color).At(x, y));
        }

        // Handed over hidden; the menu keeps it in its fireworks field, through which it can be
        // shown.
        return layer.Hidden();
    }
}
