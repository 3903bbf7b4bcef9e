/*
 * Builds the line-up screen's tree and wires it to two components: the controller, which has the
 * teams, the sheet and the ways out, and the listener, which has the user's board and bench. While
 * the tree is built, out parameters store its widgets in the components' fields. The texts, flags
 * and bars stay empty until the controller's OnStarted fills them and opens the board with the
 * user's roster.
 */
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Presentation.Substitution;

namespace Strivo.Game.Presentation.Lineup;

/// <summary>The line-up screen's template: the two teams across the top, the user's board and bench, and the opponent's team sheet.</summary>
public static class LineupMenu
{
    public const string KickOffLabel = "KICK OFF";
    public const string Heading = "LINE-UP";

    const float SheetWidth = 250;
    /// <summary>
    /// Width of the two buttons under the bench only; SubstituteMenu.Bench is not given it.
    /// </summary>
    const float BenchWidth = 260;

    public static SceneObject Build() => Build(new PLayerListController(), new SubstituteMenuListener());

    static SceneObject Build(PLayerListController menu, SubstituteMenuListener board)
    {
        // The controller needs the board to open the roster on start and to save it on kick-off
        // and on going back.
        menu.board = board;
        return Screen("LineupMenu", Layers.Screen,
                Backdrop(),
                new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Margin, Metrics.HeaderHeight + 4, Metrics.Margin, 8))).With(
                    Column(8,
                        Teams(menu),
                        Row(Metrics.Gap,
                            Column(6, SubstituteMenu.FormationBar(board), SubstituteMenu.Board(board)),
                            Column(Metrics.Gap,
                                Label("BENCH", TypeScale.Tag, Palette.Muted, out _, height: 20),
                                SubstituteMenu.Bench(board),
                                Label("", TypeScale.Title, Palette.Coins, out board.SubstitutionCountText, height: 36, translated: false),
                                PrimaryButton(KickOffLabel, menu.KickOff, Key.Enter, width: BenchWidth),
                                Button("BACK", menu.BackButtonClicked, Key.Escape, width: BenchWidth)),
                            Sheet(menu)))))
            .With(menu, board)
            .With(new SceneObject("Hint").With(new UiRect(0, 0)).As(out board.mainBG))
            .With(new SceneObject("Done").With(new UiRect(0, 0)).As(out board.doneButton));
    }

    /// <summary>
    /// The user's team comes first and the opponent second; OnStarted writes to all eight fields
    /// set here without a null check.
    /// </summary>
    static SceneObject Teams(PLayerListController menu) =>
        new SceneObject("Teams").With(new UiRect(0, 56), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Margin, 0), CrossAlign = UiAlign.Center, Justify = UiAlign.Center }).With(
            Team(out menu.team1Flag, out menu.Team1Name, out menu.ownTeamSkills, out menu.ownSkillsLabel, Palette.Go),
            Label("VS", TypeScale.Title, Palette.Coins, out _, width: 80, height: 48),
            Team(out menu.team2Flag, out menu.Team2Name, out menu.opponentTeamSkills, out menu.opponentSkillsLabel, Palette.Danger));

    /// <summary>
    /// Built blank, with the bar at 0. ShowStrength later sets bar and label from one share, so
    /// 0.73 fills the bar to 0.73 and reads "73%".
    /// </summary>
    static SceneObject Team(out UiImage flag, out UiText name, out UiImage strength, out UiText strengthLabel, Color accent) =>
        Row(Metrics.Grid,
            Flag("", 40, out flag),
            Label("", TypeScale.Title, Palette.Text, out name, width: 190, height: 44, align: UiAlign.Start, translated: false),
            ProgressBar(0, accent, out strength, width: 120, height: 12),
            Label("", TypeScale.Number, Palette.Text, out strengthLabel, width: 64, height: 36, translated: false));

    /// <summary>The opponent's team sheet, keeper first, in a fixed-width column so that the numbers line up.</summary>
    static SceneObject Sheet(PLayerListController menu)
    {
        // The whole team sheet is one text: the keeper's line and up to ten more, each ended by a
        // line break. Its height follows the board's, so a change of BoardHeight resizes both.
        var sheet = new SceneObject("Sheet").With(new UiRect(SheetWidth, SubstituteMenu.BoardHeight + 54), new UiPanel(Styles.Card, Metrics.CardRadius),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap) }).With(
            Label("OPPONENT", TypeScale.Tag, Palette.Danger, out _, height: 20),
            Label("", TypeScale.Caption, Palette.Text, out menu.Team2LineUp, height: SubstituteMenu.BoardHeight, align: UiAlign.Start, translated: false));
        // Keeps the keeper's line at the top even when the roster gives fewer than ten others.
        menu.Team2LineUp.VerticalAlign = UiAlign.Start;
        return sheet;
    }
}
