/*
 * Builds the statistics screen as a tree of scene objects and wires it to a
 * PlayerAchievementsMenu. Build makes a new menu component and hands it to the helpers, which
 * store the labels, bars and stars they create in its fields, through out arguments or directly.
 * The component joins the finished tree last; from then on it writes the figures and fills the
 * win-rate bar, while this class keeps no state of its own. The buttons call the component's
 * methods.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Menus.Layout.RowAlignment;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.Statistics;

/// <summary>
/// The statistics' template: the win rate large with its bar and stars, the totals as tiles beside it, and the last
/// match's shares below, over the live stadium.
/// </summary>
public static class StatisticsMenu
{
    public static readonly string Path = MenuNavigation.PathOf(MenuType.PlayerAchievementMenu);

    public const string Heading = "STATISTICS";
    /// <summary>
    /// Doubles as the title of the alert that the help button opens, so a change here shows in both
    /// places.
    /// </summary>
    public const string WinRateHeading = "WIN RATE";
    public const string HelpName = "Statistics help";

    const float Width = 1152;
    /// <summary>
    /// The width left between the two side margins. Both rows of the panel add up to it: rate,
    /// section gap and totals above, three shares and two gaps below.
    /// </summary>
    const float Inner = Width - 2 * Metrics.Margin;
    const float RateWidth = 456;
    const float TotalsWidth = Inner - RateWidth - Metrics.Section;
    /// <summary>
    /// Three tiles and the two grid gaps between them fill the totals' width exactly.
    /// </summary>
    const float TileWidth = (TotalsWidth - 2 * Metrics.Grid) / 3;
    /// <summary>
    /// Also sets the height of the win-rate box, which spans two tiles and the gap between them.
    /// </summary>
    const float TileHeight = 96;
    const float ShareWidth = (Inner - 2 * Metrics.Gap) / 3;

    public static SceneObject Build() => Build(new PlayerAchievementsMenu());

    /// <summary>
    /// The out arguments are assigned while the tree is being built, before the last call attaches
    /// the menu. The menu's start code uses these fields without null checks, so a label or bar
    /// dropped from here must go from the menu too.
    /// </summary>
    static SceneObject Build(PlayerAchievementsMenu menu) =>
        MenuScreen.UnderHeader("PlayerAchievementMenu",
            Column(Metrics.Section,
                Panel(Width,
                    Title(Heading),
                    TopAligned(Row(Metrics.Section, WinRate(menu), Totals(menu))),
                    Label("LAST MATCH", TypeScale.Tag, Palette.Muted, out _, width: Inner, height: 20, align: UiAlign.Start),
                    Row(Metrics.Gap,
                        Share("POSSESSION", Palette.Go, out menu.Possession, out menu.PossessionPercentage),
                        Share("PASSING", Palette.Energy, out menu.Passing, out menu.PassingPercentage),
                        Share("ATTACKING", Palette.Danger, out menu.Attacking, out menu.AttackingPercentage))),
                Row(
                    Button("BACK", menu.backButtonClicked, Key.Escape, width: 200),
                    Button("RATE US", menu.OpenRating, width: 200))))
        .With(menu);

    /// <summary>The win rate: its figure large, the bar that fills to it, and the three stars of the help.</summary>
    static SceneObject WinRate(PlayerAchievementsMenu menu)
    {
        // The count must not exceed the three thresholds in the menu's ShowStars, which indexes
        // them by star. The array holds the very objects placed in the row below, so tinting them
        // there changes what is on screen.
        var stars = Enumerable.Range(0, 3).Select(_ => Image(Icon.Star, 36, 36, Palette.Line)).ToArray();
        menu.stars = stars;
        // At 96 a tile this is 192 plus one grid gap, level with the two rows of tiles beside it.
        return new SceneObject("Win rate").With(new UiRect(RateWidth, 2 * TileHeight + Metrics.Grid), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap), CrossAlign = UiAlign.Start }).With(
            Row(Metrics.Grid,
                Label(WinRateHeading, TypeScale.Tag, Palette.Muted, out _, width: RateWidth - 2 * Metrics.Gap - 40 - Metrics.Grid, height: 20, align: UiAlign.Start),
                IconButton(Icon.Info, menu.progressBarHelpButton, size: 40).Named(HelpName)),
            Row(Metrics.Gap,
                Label("0%", TypeScale.Display, Palette.Coins, out menu.winRateLabel, width: 200, height: 80, align: UiAlign.Start, translated: false),
                Row(Metrics.Grid, stars)),
            ProgressBar(0, Palette.Go, out menu.progressSlider, width: RateWidth - 2 * Metrics.Gap, height: 20),
            Label("0%", TypeScale.Caption, Palette.Muted, out menu.percentageSliderLabel, width: RateWidth - 2 * Metrics.Gap, height: 20, align: UiAlign.End,
                translated: false));
    }

    /// <summary>The totals of every match played, two rows of three tiles.</summary>
    static SceneObject Totals(PlayerAchievementsMenu menu) =>
        Column(Metrics.Grid,
            Row(Metrics.Grid,
                Tile("PLAYED", Icon.Ball, out menu.totalMatchesPlayedLabel),
                Tile("WON", Icon.Trophy, out menu.totalMatchesWonLabel),
                Tile("GOALS", Icon.Whistle, out menu.totalGoalsLabel)),
            Row(Metrics.Grid,
                Tile("PASSES", Icon.Person, out menu.totalPassLabel),
                Tile("CHALLENGES", Icon.Stopwatch, out menu.challengesLabel, width: 2 * TileWidth + Metrics.Grid)));

    /// <summary>
    /// The text width is what remains after the 56 wide emblem and three gaps: the padding at both
    /// ends and the space between emblem and text. It follows the width argument, so the
    /// double-width challenges tile gets a longer label.
    /// </summary>
    static SceneObject Tile(string name, Picture icon, out UiText figure, float width = TileWidth) =>
        new SceneObject(name + " tile").With(new UiRect(width, TileHeight), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            Emblem(icon, Palette.Coins, size: 56),
            Column(2,
                Label(name, TypeScale.Tag, Palette.Muted, out _, width: width - 56 - 3 * Metrics.Gap, height: 20, align: UiAlign.Start),
                Label("0", TypeScale.Heading, Palette.Text, out figure, width: width - 56 - 3 * Metrics.Gap, height: 48, align: UiAlign.Start,
                    translated: false)));

    /// <summary>
    /// The name takes what the 120 wide figure, the grid gap and the side padding leave. Bar and
    /// figure start at zero and go back to the caller, for the menu to set together.
    /// </summary>
    static SceneObject Share(string name, Color accent, out UiImage bar, out UiText figure) =>
        new SceneObject(name + " share").With(new UiRect(ShareWidth, 72), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, Metrics.Grid), CrossAlign = UiAlign.Start }).With(
            Row(Metrics.Grid,
                Label(name, TypeScale.Tag, Palette.Muted, out _, width: ShareWidth - 2 * Metrics.Gap - 120 - Metrics.Grid, height: 24, align: UiAlign.Start),
                Label("0", TypeScale.Number, Palette.Text, out figure, width: 120, height: 24, align: UiAlign.End, translated: false)),
            ProgressBar(0, accent, out bar, width: ShareWidth - 2 * Metrics.Gap, height: 12));

}
