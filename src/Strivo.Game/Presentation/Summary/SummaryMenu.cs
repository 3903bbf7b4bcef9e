/*
 * Builds the summary overlay's object tree and ties it to one RoundUpMenuListener. The public
 * Build creates the listener; the private overload hands its fields out as the widgets are made,
 * binds the two buttons to its methods and attaches it to the finished tree. Texts, flags and
 * fills set here are only the starting state, which the listener overwrites once it starts.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Summary;

/// <summary>The half-time summary's template: the score between the flags, the figures, both sides' stamina, and continue.</summary>
public static class SummaryMenu
{
    public const string Path = "Menus/SummaryMenu";

    const float Width = 720;
    /// <summary>
    /// The panel's width less a margin on each side, so the figure lines keep clear of its edges.
    /// </summary>
    const float Inner = Width - (2 * Metrics.Margin);
    const float FlagHeight = 56;

    /// <summary>
    /// A new listener for each menu, since it holds one-time state such as whether continue was
    /// already pressed.
    /// </summary>
    public static SceneObject Build() => Build(new RoundUpMenuListener());

    /// <summary>
    /// Each out argument fills a listener field that starts as null and that its OnStarted and
    /// coroutines use unchecked, so a widget dropped here must also go there. Shots stand above
    /// passes, but the listener's own list sets the counting order: passes count up first.
    /// </summary>
    static SceneObject Build(RoundUpMenuListener menu) =>
        Overlay("SummaryMenu",
            Panel(Width,
                Label(RoundUpMenuListener.HalfTimeTitle, TypeScale.Heading, Palette.Text, out menu.currentRoundLabel, height: 52),
                Row(Metrics.Gap,
                    Flag("", FlagHeight, out menu.team1Flag),
                    Label("", TypeScale.Title, Palette.Text, out menu.ownTeamLabel, width: 88, height: FlagHeight, translated: false),
                    Label("0", TypeScale.Display, Palette.Text, out menu.myScore, width: 80, height: 80, translated: false),
                    Label("-", TypeScale.Display, Palette.Muted, out _, width: 32, height: 80, translated: false),
                    Label("0", TypeScale.Display, Palette.Text, out menu.oponentScore, width: 80, height: 80, translated: false),
                    Label("", TypeScale.Title, Palette.Text, out menu.otherTeamLabel, width: 88, height: FlagHeight, translated: false),
                    Flag("", FlagHeight, out menu.team2Flag)),
                Column(4,
                    FigureTable.Line("GOALS", out menu.totalGoals, Inner),
                    FigureTable.Line("SHOTS", out menu.totalAttacks, Inner),
                    FigureTable.Line("PASSES", out menu.totalPass, Inner),
                    FigureTable.Line("TACKLES", out menu.tackles, Inner)),
                Row(Metrics.Gap,
                    Stamina(out menu.team1StaimnaBar, Palette.Go),
                    Image(Icon.Energy, 24, 24, Palette.Energy),
                    Stamina(out menu.team2StaimnaBar, Palette.Danger)),
                Row(Metrics.Gap,
                    Row(Metrics.Grid,
                        Image(Icon.Check, 28, 28, Palette.Go).As(out menu.successArrow),
                        Button(RoundUpMenuListener.ReviveLabel, menu.RestoreStaimnaClicked, width: 280).As(out menu.ReviveStaminaBtn)),
                    PrimaryButton(RoundUpMenuListener.ContinueLabel, menu.continueButtonClicked, Key.Enter, width: 280).As(out menu.continueBtn))))
        .With(menu);

    /// <summary>
    /// A captioned bar that starts full, matching the listener, which resets it to 1 before
    /// settling it; the fill goes out so the listener can move it.
    /// </summary>
    static SceneObject Stamina(out UiImage fill, Color color) =>
        Column(4,
            Label("STAMINA", TypeScale.Tag, Palette.Muted, out _, width: 260, height: 20),
            ProgressBar(1, color, out fill, width: 260, height: 12));
}
