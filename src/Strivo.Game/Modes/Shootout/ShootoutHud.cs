using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Match;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// The shoot-out's HUD: the score board at the top with five dots a side, whose turn it is under it, the pause button at
/// top right, and at the bottom the panel of the turn: drag to aim and kick, or drag left or right to dive. Each shows the
/// keys that do the same, and a ring on the goal shows where the aimed kick will cross the line.
/// </summary>
public static class ShootoutHud
{
    public const string AimHint = "DRAG TO AIM";
    public const string DiveHint = "DRAG LEFT OR RIGHT TO DIVE";
    public const string KickLabel = "KICK";
    public const string UserTurnLabel = "YOUR KICK";
    public const string ComputerTurnLabel = "THEIR KICK";

    const int Kicks = 5;
    const float BoardWidth = 520;
    const float RowHeight = 44;
    const float BoardHeight = (RowHeight * 2) + 24;
    const float BoardTop = (Metrics.Margin / 2) + 8;
    const float NameWidth = 150;
    const float FlagBoxWidth = 44;
    const float DotSize = 26;
    const float GoalsWidth = 56;
    /// <summary>Low enough that the drag area stays below the ball and the taker's boots from the kick camera.</summary>
    const float PanelHeight = 160;
    const float AimSize = 56;

    public static SceneObject Build(paneltyShootListener controller) =>
        Screen("Shootout HUD", Layers.Screen,
            Board(controller),
            Turn("My turn", UserTurnLabel, Palette.Go, out controller.myFlag).As(out controller.myTurn!),
            Turn("Ai turn", ComputerTurnLabel, Palette.Danger, out controller.aiFlag).Hidden().As(out controller.aiTurn!),
            Anchored(IconButton(Icon.Pause, controller.pauseButtonClicked, MatchActions.Pause.Key, size: 56).Bind(MatchActions.Pause), UiRect.TopRight)
                .Named("Pause").At(-Metrics.Margin, Metrics.Margin + 8).As(out controller.pauseButton!),
            AimMarker().As(out controller.aimMarker!),
            KickPanel(controller).As(out controller.InputPanel!),
            KeeperPanel(controller).Hidden().As(out controller.GoalkeeperInputPanel!),
            new SceneObject("Faint").With(new UiRect { FillsView = true, TakesInput = false }, new UiImage(Palette.Scrim)).Hidden().As(out controller.faintImage!))
        .As(out controller.HideCanvas!);

    /// <summary>Two rows, one a side: flag, name, five dots that fill as the kicks are taken, and the goals.</summary>
    static SceneObject Board(paneltyShootListener controller) =>
        new SceneObject("Score board").With(new UiRect(BoardWidth, BoardHeight, UiRect.Top),
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.92f), Palette.Panel.WithAlpha(0.92f), Palette.Line.Lighter(0.2f)), 14)
            {
                Shadow = Palette.Shadow,
                ShadowBlur = 18,
                ShadowOffset = new Vector2(0, 4),
            },
            new UiStack(vertical: true, 4) { Padding = new UiEdges(16, 10), CrossAlign = UiAlign.Center }).At(0, BoardTop).With(
            Side(out controller.team1flag, out controller.team1Name, out controller.Score, out controller.Team1Score!),
            Side(out controller.team2flag, out controller.team2Name, out controller.ScoreOponent, out controller.Team2Score!));

    static SceneObject Side(out UiImage? flag, out UiText? name, out UiImage[] dots, out UiText goals)
    {
        var made = new UiImage[Kicks];
        var row = new SceneObject("Side").With(new UiRect(BoardWidth - 32, RowHeight), new UiStack(vertical: false, 10) { CrossAlign = UiAlign.Center }).With(
            // A box of one width for every flag, square or long, so both rows' names and dots line up.
            new SceneObject("Flag box").With(new UiRect(FlagBoxWidth, RowHeight)).With(Flag("", 26, out var shownFlag)),
            Label("", TypeScale.Number, Palette.Text, out var shownName, width: NameWidth, height: RowHeight, align: UiAlign.Start, translated: false),
            new SceneObject("Dots").With(new UiRect(Kicks * (DotSize + 10), RowHeight), new UiStack(vertical: false, 10) { CrossAlign = UiAlign.Center })
                .With([.. Enumerable.Range(0, Kicks).Select(i => Dot(out made[i]))]),
            Spacer(),
            new SceneObject("Goals").With(new UiRect(GoalsWidth, RowHeight - 8), new UiPanel(new PanelLook(Palette.Text, Palette.Muted.Lighter(0.5f), Color.Clear), 8)).With(
                Label("0", TypeScale.Number, Palette.Night, out var shownGoals, width: GoalsWidth, height: RowHeight - 8, translated: false)));
        (flag, name, dots, goals) = (shownFlag, shownName, made, shownGoals);
        return row;
    }

    /// <summary>A kick still to take is an empty ring; a taken one fills green for a goal, red for a miss.</summary>
    static SceneObject Dot(out UiImage fill) =>
        new SceneObject("Dot").With(new UiRect(DotSize, DotSize), new UiPanel(new PanelLook(Palette.Night, Palette.Night, Palette.Muted.WithAlpha(0.8f)), DotSize / 2) { BorderWidth = 2 }).With(
            new SceneObject("Fill").With(new UiRect(DotSize - 8, DotSize - 8) { TakesInput = false }, fill = new UiImage(Palette.Line) { CornerRadius = (DotSize - 8) / 2 }));

    /// <summary>
    /// Whose kick it is, in the side's colour, level with the board at the left edge: under the board it stood on the
    /// crossbar of the goal that both kick cameras frame.
    /// </summary>
    static SceneObject Turn(string name, string text, Color accent, out UiImage? flag)
    {
        const float height = 44;
        var widget = new SceneObject(name).With(new UiRect(260, height, UiRect.TopLeft) { TakesInput = false },
            new UiPanel(new PanelLook(accent.Lighter(0.08f).WithAlpha(0.95f), accent.Darker(0.2f).WithAlpha(0.95f), Color.White.WithAlpha(0.5f)), 22),
            new UiStack(vertical: false, 10) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).At(Metrics.Margin, BoardTop + ((BoardHeight - height) / 2)).With(
            Flag("", 22, out var shown),
            Label(text, TypeScale.Title, Palette.Night, out _, width: 180, height: 44));
        flag = shown;
        return widget;
    }

    /// <summary>The ring on the goal where the aimed kick will cross the line.</summary>
    static SceneObject AimMarker() =>
        new SceneObject("Aim").With(new UiRect(AimSize, AimSize) { TakesInput = false }, new UiWorldLabel(),
            new UiPanel(new PanelLook(Palette.Coins.WithAlpha(0.18f), Palette.Coins.WithAlpha(0.08f), Palette.Coins), AimSize / 2) { BorderWidth = 4 }).With(
            new SceneObject("Centre").With(new UiRect(10, 10) { TakesInput = false }, new UiPanel(new PanelLook(Palette.Coins), 5)));

    static SceneObject KickPanel(paneltyShootListener controller) =>
        new SceneObject("Kick panel").With(new UiRect(0, PanelHeight, UiRect.Bottom) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1) }).With(
            SwipeArea("Kick drag", AimHint, out controller.kickArea),
            Anchored(PrimaryButton(KickLabel, controller.kickButtonPressed, ShootoutActions.Kick.Key, width: 200).Bind(ShootoutActions.Kick), UiRect.BottomRight)
                .At(-Metrics.Margin, -Metrics.Margin));

    static SceneObject KeeperPanel(paneltyShootListener controller) =>
        new SceneObject("Keeper panel").With(new UiRect(0, PanelHeight, UiRect.Bottom) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1) }).With(
            SwipeArea("Keeper drag", DiveHint, out controller.keeperArea));

    /// <summary>A band across the bottom that takes the drag, with its hint and the arrow keys that do the same.</summary>
    static SceneObject SwipeArea(string name, string hint, out UiSwipeArea? area)
    {
        var swipe = new UiSwipeArea();
        area = swipe;
        return new SceneObject(name).With(new UiRect(720, PanelHeight - 48, UiRect.Bottom), swipe,
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.18f), Palette.Night.WithAlpha(0.5f), Color.White.WithAlpha(0.35f)), 24) { BorderWidth = 2 }).At(0, -Metrics.Margin).With(
            new SceneObject("Hint").With(new UiRect(640, 96) { TakesInput = false }, new UiStack(vertical: true, 10) { CrossAlign = UiAlign.Center }).With(
                new SceneObject("Arrows").With(new UiRect(200, 32), new UiStack(vertical: false, 12) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(
                    KeyCap(ShootoutActions.Left.Key, Palette.Text, Palette.Night.WithAlpha(0.92f)),
                    new SceneObject("Swipe").With(new UiRect(72, 6), new UiPanel(new PanelLook(Color.White.WithAlpha(0.7f)), 3)),
                    KeyCap(ShootoutActions.Right.Key, Palette.Text, Palette.Night.WithAlpha(0.92f))),
                Label(hint, TypeScale.Title, Palette.Text, out _, width: 640, height: 40)));
    }

    /// <summary>Pins a widget by one of its corners to the same corner of its parent.</summary>
    static SceneObject Anchored(SceneObject widget, Vector2 corner)
    {
        var rect = widget.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (corner, corner, corner);
        return widget;
    }
}
