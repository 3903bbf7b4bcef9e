/*
 * Builds the widget tree of the penalty screen once per scene and hands the parts that change
 * during play to the GameManager. Build lays out the shared parts, then takes Race for the lobby
 * or Tally and Task for a challenge, so the manager fields of the layout not chosen are left unset
 * by this code. The helpers write those fields straight through out arguments while the tree is
 * being built, and the buttons call back into the manager. Pinned places the widgets against a
 * side, corner or the centre of their parent.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The penalty scene's HUD: goals and misses at top left (in the lobby, both sides' avatars, points and turn bars across
/// the top), the pause button at top right, the call-out in the middle, and the bar that continues after each kick. The
/// whole screen under them takes the swipe; Space and the arrows swipe from the keyboard.
/// </summary>
public static class PenaltyHud
{
    public const string ContinueLabel = "TAP TO CONTINUE";
    public const string GoalsLabel = "GOALS";
    public const string MissesLabel = "MISSES";
    public const string SwipeHint = "Swipe up to shoot  ·  or hold Space and steer with the arrows";

    /// <summary>
    /// Shared by the tally, both race panels and the strip under each panel, so the strip keeps the
    /// panel's full width when this changes.
    /// </summary>
    const float SideWidth = 300;

    public static SceneObject Build(GameManager manager, bool lobby)
    {
        // The same instance goes to the manager and into the tree, so the manager reads the very
        // area that takes the swipe.
        var swipe = new UiSwipeArea { PowerKey = PenaltyActions.Shoot, KeySpeed = 520 };
        manager.swipeArea = swipe;
        // The swipe area comes first among the children and stretches over the screen; the header,
        // buttons and call-out follow it and lie on top.
        var screen = Screen("PenaltyHud", Layers.Screen,
            new SceneObject("SwipeArea").With(UiRect.Stretch(0), swipe),
            new SceneObject("Header").With(UiRect.Stretch(0)).With(lobby ? Race(manager) : Tally(manager)).As(out var header),
            Pinned(IconButton(Icon.Pause, manager.OpenPauseMenu, PenaltyActions.Pause.Key, size: 56).Bind(PenaltyActions.Pause), UiRect.TopRight, -Metrics.Margin, Metrics.Margin)
                .Named("Pause").As(out var pause),
            new SceneObject("Controls").With(UiRect.Stretch(0)).With(
                Pinned(Caption(SwipeHint, height: 24), UiRect.Bottom, 0, -Metrics.Margin)).As(out var controls),
            Pinned(Label("", TypeScale.Display, Palette.Coins, out var callOut, width: 900, height: 96, translated: false), UiRect.Center, 0, -140).Named("CallOut"),
            TapBar(manager));
        // These parts were caught in locals while the tree was built, so they can be assigned only
        // after the whole expression has run.
        manager._callOutText = callOut;
        (manager.header, manager.pauseButton, manager.Controls) = (header, pause, controls);
        // Only a challenge has a description to show. Its info button is moved 72 further left
        // than the pause button, which is 56 wide, leaving a gap of 16 between them.
        if (!lobby)
        {
            screen.With(Task(manager));
        }

        return screen;
    }

    /// <summary>A challenge's goals over those needed and misses over those allowed.</summary>
    static SceneObject Tally(GameManager manager) =>
        Pinned(new SceneObject("Tally").With(new UiRect(SideWidth, 112), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: true, 4) { Padding = new UiEdges(16, 12) }).With(
            Row(Metrics.Gap, Image(Icon.Ball, 28, 28, Palette.Go), Label(GoalsLabel, TypeScale.Tag, Palette.Muted, out _, width: 96, height: 36, align: UiAlign.Start),
                Label("0 / 3", TypeScale.Title, Palette.Text, out manager.objectText, width: 120, height: 36, translated: false)),
            Row(Metrics.Gap, Image(Icon.Close, 28, 28, Palette.Danger), Label(MissesLabel, TypeScale.Tag, Palette.Muted, out _, width: 96, height: 36, align: UiAlign.Start),
                Label("0 / 5", TypeScale.Title, Palette.Text, out manager.attemptsText, width: 120, height: 36, translated: false))),
            UiRect.TopLeft, Metrics.Margin, Metrics.Margin);

    /// <summary>The lobby's race: each side's picture, points over the target and the bar of its turn.</summary>
    static SceneObject Race(GameManager manager) =>
        Pinned(Row(Metrics.Section,
            Side("YOU", out manager.p1Avatar, out manager.p1Points, out manager.p1Filler, out manager.p1Selected, Palette.Go),
            Label("VS", TypeScale.Heading, Palette.Coins, out _, width: 80, height: 64),
            Side("OPPONENT", out manager.p2Avatar, out manager.p2Points, out manager.p2Filler, out manager.p2Selected, Palette.Danger)).With(
            Pinned(Label("YOUR TURN", TypeScale.Title, Palette.Go, out _, width: 300, height: 40), UiRect.Bottom, 0, 56).As(out manager.p1TurnSelected).Hidden(),
            Pinned(Label("OPPONENT'S TURN", TypeScale.Title, Palette.Danger, out _, width: 300, height: 40), UiRect.Bottom, 0, 56).As(out manager.p2TurnSelected).Hidden()),
            UiRect.Top, 0, Metrics.Margin);

    /// <summary>
    /// Builds one side of the race and returns the four parts that change: picture, points, turn
    /// bar and selection strip. The widths are tight: 12 padding, 64 avatar, 12 gap, 196 column and
    /// 12 padding make 296 of the 300. In height the column takes 20, 32 and 10 with two gaps of 4,
    /// 70 of the 72 inside the padding. The turn bar starts full and the strip starts hidden.
    /// </summary>
    static SceneObject Side(string name, out UiImage avatar, out UiText points, out UiImage filler, out SceneObject selected, Color accent) =>
        new SceneObject(name).With(new UiRect(SideWidth, 96), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: false, 12) { Padding = new UiEdges(12, 12), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Avatar").With(new UiRect(64, 64), avatar = new UiImage(accent) { CornerRadius = 32 }),
            Column(4,
                Label(name, TypeScale.Tag, accent, out _, width: 196, height: 20, align: UiAlign.Start),
                Label("0/15", TypeScale.Title, Palette.Text, out points, width: 196, height: 32, align: UiAlign.Start, translated: false),
                ProgressBar(1, accent, out filler, width: 196, height: 10)),
            Pinned(new SceneObject("Selected").With(new UiRect(SideWidth, 4), new UiImage(accent)), UiRect.Bottom, 0, 0).As(out selected).Hidden());

    static SceneObject TapBar(GameManager manager)
    {
        // Kept apart from the bar's object because the manager receives both: the tint panel here
        // and the whole bar through As below. The button is 32 narrower than the bar, so the tint
        // shows beside it.
        var tint = new UiPanel(new PanelLook(Palette.Go.WithAlpha(0.5f)), Metrics.ControlRadius);
        manager.tapToContinueTint = tint;
        return Pinned(new SceneObject("TapToContinue").With(new UiRect(520, 72), tint).With(
            PrimaryButton(ContinueLabel, manager.Continue, PenaltyActions.Continue.Key, width: 488).Bind(PenaltyActions.Continue)), UiRect.Bottom, 0, -96)
            .As(out manager.tapToContinueBar);
    }

    /// <summary>The level's description, shown for a moment by its button.</summary>
    static SceneObject Task(GameManager manager) =>
        new SceneObject("Task").With(UiRect.Stretch(0)).With(
            Pinned(IconButton(Icon.Info, manager.OpenTaskDiscription, Key.I, size: 56), UiRect.TopRight, -Metrics.Margin - 72, Metrics.Margin),
            Pinned(new SceneObject("Description").With(new UiRect(560, 96), new UiPanel(Styles.Inset, Metrics.ControlRadius)).With(
                Label("", TypeScale.Body, Palette.Text, out manager.taskText, width: 528, height: 80, translated: false)), UiRect.Top, 0, 160)
                .As(out manager.taskDiscription));

    /// <summary>Pins a widget by one of its sides to the same side of the view, moved by an offset.</summary>
    static SceneObject Pinned(SceneObject widget, Vector2 corner, float x, float y)
    {
        // The widget must already carry a UiRect, or the next line throws. Equal minimum and
        // maximum anchors fix it to one point without stretching, and using that point as pivot
        // too makes the offset run from edge to matching edge. Positive y moves down and positive
        // x moves right, so widgets at the bottom or right take negative offsets to come inwards,
        // as the pause button does with x at minus the margin.
        var rect = widget.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (corner, corner, corner);
        return widget.At(x, y);
    }
}
