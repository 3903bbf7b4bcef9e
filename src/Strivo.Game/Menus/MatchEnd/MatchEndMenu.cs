/*
 * Builds the match-end menu's tree of panels, labels and buttons and ties it to one
 * MatchEndMenuScript. Build creates the script first; as the tree is put together, each part that
 * must change later is written into a field of that script through out or As, and each button is
 * given one of its methods. The small helpers make repeated pieces such as result pills and energy
 * costs, while GiftBagPanel adds a map level's bag and buttons to the same tree. The script joins
 * the root last, and from then on it decides which groups show and fills in their values.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Menus.Layout.RowAlignment;
using Strivo.Game.Presentation.Summary;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// The match-end menu's template: the result and its coins on the left, the figures on the right, and below them
/// either the coins' two choices or the ways on. The left panel also holds a map level's objective, the right its gift bag.
/// </summary>
public static class MatchEndMenu
{
    /// <summary>
    /// Its last part repeats the name that Build gives the screen's root. The two are written
    /// separately, so changing one leaves the other as it was.
    /// </summary>
    public const string Path = "Menus/MatchEndSummary";

    /// <summary>
    /// Home is also a way to be paid: EndMatchButtonClicked sends an unpaid win's coins first and
    /// quits only when they have arrived.
    /// </summary>
    public const string HomeLabel = "HOME";
    /// <summary>
    /// A restart costs energy in every mode, so its button stands in a row with its own energy
    /// cost, which is also where the spent energy flies from.
    /// </summary>
    public const string RestartLabel = "RESTART";
    /// <summary>
    /// Next spends energy only outside level and training modes, and only while shouldDeductEnergy
    /// is set. The cost and the FREE badge share the button's row, and the script chooses between
    /// them.
    /// </summary>
    public const string NextLabel = "NEXT";
    /// <summary>
    /// The press pays the script's DoubleCoins, a fixed 100, and not a sum worked out from the
    /// coins shown beside the icon. A change to the win's coins therefore needs a change there too.
    /// </summary>
    public const string DoubleLabel = "DOUBLE";
    /// <summary>
    /// Continue pays nothing: LoadNext hides the coins and this row, then shows the row with Home
    /// and Next.
    /// </summary>
    public const string ContinueLabel = "CONTINUE";

    /// <summary>
    /// Shared by the result panel and the trick panel, which takes its place after a ball-trick
    /// level. The three result pills are 260 wide each, 780 together, so they fit in these 520 only
    /// because one shows at a time.
    /// </summary>
    const float ResultWidth = 520;
    const float FiguresWidth = 560;
    /// <summary>
    /// The width left for a line of figures once a margin is taken from each side of the panel; it
    /// follows FiguresWidth by itself.
    /// </summary>
    const float FigureLine = FiguresWidth - (2 * Metrics.Margin);
    const float FlagHeight = 72;
    /// <summary>
    /// Used twice, as the heading's height and in the offset of the panels below it, so a taller
    /// title pushes the panels down with it.
    /// </summary>
    const float TitleHeight = 52;

    /// <summary>
    /// Each call makes a new script, so two menus never share fields or buttons.
    /// </summary>
    public static SceneObject Build() => Build(new MatchEndMenuScript());

    /// <summary>
    /// The script must exist before the tree does, because the out arguments write straight into
    /// its fields and the buttons bind to its methods. Build it once per script: a second tree
    /// would overwrite the fields and leave the first without control.
    /// </summary>
    static SceneObject Build(MatchEndMenuScript menu)
    {
        // The second edge keeps the content clear of the header. Three rows of buttons stand under
        // the panels: the coins' choices, the gift's and the ways on. Continue and Next both
        // answer to Enter, and the script swaps their rows rather than showing them together. The
        // match figures and the shoot-out's share one panel; the latter start hidden until
        // ShootoutFigures swaps them. The energy cost beside Next is held by two fields,
        // txt_NextBtn and nextEnergyPos, so hiding it through one hides it for both.
        var content = new SceneObject("Content").With(UiRect.Stretch(new UiEdges(0, Metrics.HeaderHeight + Metrics.Gap, 0, Metrics.Margin))).With(
            SceneHeading(MatchEndMenuScript.MatchSummaryTitle, TypeScale.Heading, Palette.Text, out menu.topTitle, width: ResultWidth + FiguresWidth,
                height: TitleHeight, anchor: UiRect.Top),
            Column(Metrics.Section,
                TopAligned(Row(Metrics.Section,
                    Panel(ResultWidth,
                        Column(Metrics.Gap,
                            Label(MatchEndMenuScript.FullTimeTag, TypeScale.Tag, Palette.Coins, out menu.resultTag, height: 20),
                            Row(Metrics.Gap,
                                Flag("", FlagHeight, out menu.Matchteam1Flag),
                                Label("0", TypeScale.Display, Palette.Text, out menu.p1Score, width: 72, height: 88, translated: false),
                                Label("-", TypeScale.Display, Palette.Muted, out _, width: 28, height: 88, translated: false),
                                Label("0", TypeScale.Display, Palette.Text, out menu.p2Score, width: 72, height: 88, translated: false),
                                Flag("", FlagHeight, out menu.Matchteam2Flagl)),
                            Row(Metrics.Gap,
                                Label("", TypeScale.Title, Palette.Text, out menu.team1Name, width: 200, height: 32, translated: false),
                                Label("", TypeScale.Title, Palette.Text, out menu.team2Name, width: 200, height: 32, translated: false)),
                            Row(
                                Result(MatchEndMenuScript.PlayerWins, Palette.Go).As(out menu.playerWinnerText),
                                Result(MatchEndMenuScript.OpponentWins, Palette.Danger).As(out menu.opponentWinnerText),
                                Result(MatchEndMenuScript.Draw, Palette.Muted).As(out menu.drawText))).As(out menu.scoreLines),
                        Row(Metrics.Grid,
                            Image(Icon.Coin, 40, 40, Palette.Coins).As(out menu.matchCoinCashIcon),
                            Label("+50", TypeScale.Heading, Palette.Coins, out menu.Cashtext, width: 120, height: 48, align: UiAlign.Start, translated: false))
                        .As(out menu.matchCoins),
                        Column(Metrics.Grid,
                            Label("", TypeScale.Body, Palette.Text, out menu.objectivesText, height: 48),
                            Column(Metrics.Grid,
                                Count("OBJECTIVES", out menu.objectivesCount),
                                Count("ATTEMPTS", out menu.attemptsCount)).As(out menu.countLines)).As(out menu.trainingDetailsMenu)).As(out menu.MatchMenu),
                    Panel(FiguresWidth,
                        Column(Metrics.Gap,
                            Label("MATCH STATS", TypeScale.Tag, Palette.Coins, out _, height: 20),
                            Column(4,
                                FigureTable.Line("GOALS", out menu.team_Goals, FigureLine),
                                FigureTable.Line("SHOTS", out menu.team_Attacks, FigureLine),
                                FigureTable.Line("PASSES", out menu.team_Pass, FigureLine),
                                FigureTable.Line("TACKLES", out menu.team_Tackles, FigureLine))).As(out menu.figureLines),
                        Column(Metrics.Gap,
                            Label(MatchEndMenuScript.ShootoutFiguresTag, TypeScale.Tag, Palette.Coins, out _, height: 20),
                            Column(4,
                                FigureTable.Line("GOALS", out menu.shootoutGoals, FigureLine),
                                FigureTable.Line("MISSES", out menu.shootoutMisses, FigureLine))).As(out menu.shootoutLines).Hidden(),
                        // A map level's bag and stamp stand under the figures: under the result they pushed the ways on off
                        // a 720-high screen.
                        GiftBagPanel.Build(menu)).As(out menu.statsPanel),
                    TrickResult(menu))),
                Row(Metrics.Gap,
                    Button(DoubleLabel, menu.ShowRewardVideo, width: 240).With(VideoMark()).As(out menu.doubleitBtn),
                    PrimaryButton(ContinueLabel, menu.LoadNext, Key.Enter, width: 280).As(out menu._continue)).As(out menu.rewardedButtonParent),
                GiftBagPanel.Buttons(menu),
                Row(Metrics.Gap,
                    Button(HomeLabel, menu.EndMatchButtonClicked, Key.Escape, width: 200).As(out menu.homebtn),
                    Button(MatchEndMenuScript.TricksLabel, menu.PlayTricks, Key.B, width: 240).As(out menu.tricksButton),
                    Row(Metrics.Grid,
                        Button(RestartLabel, menu.DeductEnergiesRestart, Key.R, width: 220).As(out menu.restartBtn),
                        EnergyCost().As(out menu.RestartEnergyPos)),
                    Row(Metrics.Grid,
                        PrimaryButton(NextLabel, menu.DeductEnergiesNext, Key.Enter, width: 240).As(out menu.NextButton),
                        EnergyCost().As(out menu.txt_NextBtn).As(out menu.nextEnergyPos),
                        Badge("FREE", Palette.Go, UiRect.Center).As(out menu.txt_NextBonus))).As(out menu.buttonsObject)).As(out var panels));

        // Under the title rather than centred, so that the panels never climb into it where a banner shortens the view.
        var placed = panels.Require<UiRect>();
        // All three must be the top: with the pivot left at the centre, half the column would
        // stand above the anchor point. This way a change in its height moves only its lower end.
        placed.AnchorMin = placed.AnchorMax = placed.Pivot = UiRect.Top;
        // Measured from the top of the content, which already starts below the header, so the
        // panels begin one grid step under the title.
        panels.At(0, TitleHeight + Metrics.Grid);
        // The shade comes before the content so that the panels are drawn over it, and it fills
        // the whole view rather than the content's inset area. The script is attached only here,
        // when its fields have been filled.
        return Screen("MatchEndSummary", Layers.Screen,
                new SceneObject("Shade").With(new UiRect { FillsView = true }, new UiImage(Palette.Night.WithAlpha(0.55f))),
                content)
            .With(menu);
    }

    /// <summary>The ball-trick level's own result: the tricks landed and the coins they paid.</summary>
    static SceneObject TrickResult(MatchEndMenuScript menu) =>
        Panel(ResultWidth,
            Label("TRICKS LANDED", TypeScale.Tag, Palette.Coins, out _, height: 20),
            Label("0", TypeScale.Display, Palette.Text, out menu.trickCount, width: 200, height: 88, translated: false),
            Label("COINS EARNED", TypeScale.Tag, Palette.Coins, out _, height: 20),
            Row(Metrics.Grid,
                Image(Icon.Coin, 40, 40, Palette.Coins),
                Label("+0", TypeScale.Heading, Palette.Coins, out menu.trickCoins, width: 120, height: 48, align: UiAlign.Start, translated: false)))
        .As(out menu.trickPanel);

    /// <summary>One of a training level's counts: what it counts, and how far it got of its total.</summary>
    static SceneObject Count(string what, out UiText value) =>
        Row(Metrics.Gap,
            Label(what, TypeScale.Title, Palette.Muted, out _, width: 220, height: 40, align: UiAlign.Start),
            Label("0 / 0", TypeScale.Heading, Palette.Text, out value, width: 160, height: 48, align: UiAlign.End, translated: false));

    /// <summary>The result in a lit pill; only the line of the actual result is shown.</summary>
    static SceneObject Result(string text, Color color) =>
        new SceneObject(text).With(new UiRect(260, 48),
            new UiPanel(new PanelLook(color.Lighter(0.1f), color.Darker(0.25f), color.Lighter(0.4f)), 24) { Shadow = Palette.Shadow, ShadowBlur = 12 }).With(
            Label(text, TypeScale.Title, color.Lightness > 0.55f ? Palette.Night : Palette.Text, out _, width: 260, height: 48));

    /// <summary>The energy that a button spends, beside it.</summary>
    static SceneObject EnergyCost() =>
        new SceneObject("Energy cost").With(new UiRect(64, 36), new UiPanel(Styles.Inset, 18),
            new UiStack(vertical: false, 4) { Padding = new UiEdges(8, 0), CrossAlign = UiAlign.Center }).With(
            Image(Icon.Energy, 22, 22, Palette.Energy),
            Label("1", TypeScale.Number with { Size = 20 }, Palette.Energy, out _, width: 20, height: 36, translated: false));

    /// <summary>The video that pays the doubled coins, marked on the button.</summary>
    static SceneObject VideoMark() =>
        new SceneObject("Video").With(new UiRect(28, 28, UiRect.Left), new UiImage(Icon.Video) { Tint = Palette.Energy }).At(20, 0);
}
