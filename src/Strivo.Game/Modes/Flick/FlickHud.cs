/*
 * Assembles the duel's on-screen widgets into one tree and gives the match code short calls to
 * change them. Build and its helpers fill the internal fields as they create each widget, so the
 * showing methods need a hud that has been through Build. The manager then drives it: the clock
 * and the timer's fill each frame, the dots, scores, hints and turn changes as the match goes on.
 * Control also runs the other way, as the keeper buttons end in Step, which moves the keeper and,
 * in the tutorial, sets off the computer's first shot.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.State;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The duel's HUD: the score bug at top left with each side's five shots as dots and the turn timer beside the side that
/// shoots, the clock, the pause button at top right, the two keeper buttons in the bottom corners while the user keeps
/// goal, and the hints. The whole screen under them takes the flick.
/// </summary>
public sealed class FlickHud : Component
{
    public const string ShootHint = "SWIPE UP TO SHOOT";
    public const string ShootKeys = "Hold SPACE to swipe, the arrows aim; keep moving to bend it";
    public const string KeepHint = "MOVE YOUR KEEPER";
    public const string KeepKeys = "Hold the buttons or the arrow keys to step";
    public const string LeftLabel = "STEP LEFT";
    public const string RightLabel = "STEP RIGHT";

    const float DotSize = 14;
    const float RowHeight = 40;
    /// <summary>
    /// Side takes 24 off this for each row, the bug's padding of 12 at the left and the right,
    /// which leaves 416.
    /// </summary>
    const float BugWidth = 440;
    const float TimerSize = 30;

    /// <summary>
    /// One dot for each of a side's turns, indexed from 0 by the turns that side has finished. The
    /// loop in Side follows the array's length, but the dot row's width is written out for five, so
    /// change both together.
    /// </summary>
    internal readonly UiImage[] ScorePlayer = new UiImage[5];
    internal readonly UiImage[] ScoreOponent = new UiImage[5];
    /// <summary>
    /// Team 1 is the user and team 2 the opponent. These fields hold null until Build has run, in
    /// spite of their non-null types.
    /// </summary>
    internal UiText team1Name = null!;
    internal UiText team2Name = null!;
    internal UiImage team1flag = null!;
    internal UiImage team2flag = null!;
    internal UiText team1Score = null!;
    internal UiText team2Score = null!;
    internal UiText matchTime = null!;
    /// <summary>
    /// The one fill that TurnFill reads and writes. It is made in the user's row, and StartTurn
    /// moves it between the two timer rings.
    /// </summary>
    internal UiImage curTurn = null!;
    internal SceneObject turnOwn = null!;
    internal SceneObject turnOpponent = null!;
    internal SceneObject? pauseButton;
    internal SceneObject keeperButtons = null!;
    internal SceneObject penaltyFingerTutorial = null!;
    internal SceneObject penaltyGkTutorial = null!;
    internal UiSwipeArea swipe = null!;

    /// <summary>The turn timer's fill, from full (1) to empty.</summary>
    public float TurnFill
    {
        get => curTurn.FillAmount;
        // The manager subtracts a little each frame and ends the turn at 0 or less. The floor
        // keeps a long frame from storing a negative fill: 0.01 less 0.02 is kept as 0. There is
        // no upper limit here.
        set => curTurn.FillAmount = Math.Max(0, value);
    }

    /// <summary>
    /// The swipe area comes first so that the buttons lie over it. The hud itself is attached last,
    /// when the fields its OnStarted uses are already set. The pause button looks the manager up at
    /// the click, so a click without a manager does nothing.
    /// </summary>
    public static SceneObject Build(FlickHud hud) =>
        Screen("FlickHud", Layers.Screen,
            new SceneObject("Flick area").With(UiRect.Stretch(0), hud.swipe = new UiSwipeArea { PowerKey = FlickActions.Flick }),
            ScoreBug(hud),
            Anchored(IconButton(Icon.Pause, () => FreeKickManager.share?.pauseButtonClicked(), FlickActions.Pause.Key, size: 56).Bind(FlickActions.Pause), UiRect.TopRight)
                .Named("Pause").As(out hud.pauseButton).At(-Metrics.Margin, Metrics.Margin + 8),
            new SceneObject("Keeper buttons").With(UiRect.Stretch(0)).With(
                KeeperButton(LeftLabel, FlickActions.KeeperLeft, UiRect.BottomLeft, hud.OnClick_GKMoveLeft, hud.OnRelease_GK).At(Metrics.Margin, -Metrics.Margin),
                KeeperButton(RightLabel, FlickActions.KeeperRight, UiRect.BottomRight, hud.OnClick_GKMoveRight, hud.OnRelease_GK).At(-Metrics.Margin, -Metrics.Margin))
                .As(out hud.keeperButtons),
            Hint(ShootHint, ShootKeys).As(out hud.penaltyFingerTutorial),
            Hint(KeepHint, KeepKeys).As(out hud.penaltyGkTutorial))
        .With(hud);

    /// <summary>
    /// Anchors and pivot share one corner, so the offsets given to At are measured from there and
    /// must point inwards: negative x at the right edge, negative y at the bottom.
    /// </summary>
    static SceneObject Anchored(SceneObject widget, Vector2 corner)
    {
        var rect = widget.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (corner, corner, corner);
        return widget;
    }

    /// <summary>
    /// The height is 100: two rows of 40, the padding of 8 above and below, and the gap of 4
    /// between the rows.
    /// </summary>
    static SceneObject ScoreBug(FlickHud hud) =>
        new SceneObject("Score bug").With(new UiRect(BugWidth, RowHeight * 2 + 20, UiRect.TopLeft),
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.92f), Palette.Panel.WithAlpha(0.92f), Palette.Line.Lighter(0.2f)), 12)
                {
                    Shadow = Palette.Shadow,
                    ShadowBlur = 16,
                    ShadowOffset = new Vector2(0, 4),
                },
                new UiStack(vertical: true, 4) { Padding = new UiEdges(12, 8) })
            .At(Metrics.Margin, Metrics.Margin).With(
                Side(hud, user: true),
                Side(hud, user: false));

    /// <summary>
    /// The row's parts go into locals first, because the fields they belong in depend on the side;
    /// the assignments at the end sort them into team 1 or team 2.
    /// </summary>
    static SceneObject Side(FlickHud hud, bool user)
    {
        var dots = user ? hud.ScorePlayer : hud.ScoreOponent;
        var row = new SceneObject(user ? "Own" : "Opponent").With(new UiRect(BugWidth - 24, RowHeight),
            new UiStack(vertical: false, 10) { CrossAlign = UiAlign.Center });
        row.With(
            Flag("", 24, out var flag),
            Label("", TypeScale.Number, Palette.Text, out var name, width: 56, height: RowHeight, align: UiAlign.Start, translated: false));
        // Five dots of 14 and four gaps of 8 make a width of 102.
        var dotRow = new SceneObject("Dots").With(new UiRect(5 * DotSize + 4 * 8, RowHeight), new UiStack(vertical: false, 8) { CrossAlign = UiAlign.Center });
        for (var i = 0; i < dots.Length; i++)
        {
            // The image is stored while it is placed, so PaintDot can tint it later. A radius of
            // half the size makes the square a circle.
            dotRow.With(new SceneObject("Dot" + i).With(new UiRect(DotSize, DotSize), dots[i] = new UiImage(Palette.Line) { CornerRadius = DotSize / 2 }));
        }

        row.With(dotRow,
            new SceneObject("Score").With(new UiRect(44, 30), new UiPanel(new PanelLook(Palette.Text, Palette.Muted.Lighter(0.5f), Color.Clear), 6)).With(
                Label("0", TypeScale.Number, Palette.Night, out var score, width: 44, height: 30, translated: false)));
        var timer = new SceneObject("Turn").With(new UiRect(TimerSize, TimerSize),
            new UiPanel(new PanelLook(Palette.Night, Palette.Night, Palette.Coins.WithAlpha(0.6f)), TimerSize / 2)).With(
            new SceneObject("Fill").With(UiRect.Stretch(3), user ? hud.curTurn = new UiImage(Palette.Coins) { CornerRadius = TimerSize / 2, Fill = ImageFill.Radial, FillAmount = 1 }
                : new UiImage(Palette.Coins) { CornerRadius = TimerSize / 2, Fill = ImageFill.Radial, FillAmount = 1 }));
        row.With(timer);
        // The clock goes only into the user's row, so matchTime is set once.
        if (user)
        {
            (hud.team1flag, hud.team1Name, hud.team1Score, hud.turnOwn) = (flag, name, score, timer);
            row.With(new SceneObject("Clock").With(new UiRect(84, 30), new UiPanel(new PanelLook(Palette.Coins, Palette.Coins.Darker(0.15f), Color.Clear), 8)).With(
                Label("00:00", TypeScale.Number, Palette.Night, out hud.matchTime, width: 84, height: 30, translated: false)));
        }
        else
        {
            (hud.team2flag, hud.team2Name, hud.team2Score, hud.turnOpponent) = (flag, name, score, timer);
        }

        return row;
    }

    /// <summary>
    /// The click action is empty because the work hangs on press and release: the keeper's held
    /// flag must rise when the finger goes down and fall when it lifts.
    /// </summary>
    static SceneObject KeeperButton(string label, InputAction action, Vector2 corner, Action pressed, Action released)
    {
        var button = Anchored(Button(label, () => { }, action.Key, width: 232), corner).Bind(action);
        var control = button.Require<UiButton>();
        control.Pressed += pressed;
        control.Released += released;
        return button;
    }

    /// <summary>
    /// TakesInput is off so that a swipe starting over the panel still reaches the swipe area.
    /// </summary>
    static SceneObject Hint(string heading, string detail) =>
        // Beside the play, on the grass to the right, so it covers neither the ball nor the kicker's run-up.
        new SceneObject("Hint").With(new UiRect(560, 104, UiRect.Right) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Panel.Lighter(0.08f).WithAlpha(0.95f), Palette.Night.WithAlpha(0.95f), Palette.Coins), 14)
                {
                    BorderWidth = 2,
                    Shadow = Palette.Shadow,
                    ShadowBlur = 24,
                    ShadowOffset = new Vector2(0, 6),
                },
                new UiStack(vertical: true, 4) { Padding = new UiEdges(16, 12), CrossAlign = UiAlign.Center })
            .At(-Metrics.Margin, 48).With(
                Label(heading, TypeScale.Heading, Palette.Text, out _, width: 520, height: 44),
                Label(detail, TypeScale.Body, Palette.Muted, out _, width: 520, height: 32));

    /// <summary>
    /// Both hints are built visible, so they are hidden here until ShowHint picks one.
    /// </summary>
    protected override void OnStarted() => HideHints();

    public void ShowTeams(string own, string opponent)
    {
        ShowFlag(team1flag, own);
        ShowFlag(team2flag, opponent);
        team1Name.Value = Short(own);
        team2Name.Value = Short(opponent);
    }

    /// <summary>
    /// The length test is needed because a range of three throws on a shorter name. "Brazil" gives
    /// "BRA", "Ai" gives "AI", and an empty name stays empty. The invariant culture keeps the
    /// device's language from changing the capitals.
    /// </summary>
    static string Short(string name) => (name.Length > 3 ? name[..3] : name).ToUpperInvariant();

    /// <summary>
    /// Pads to two digits, so 5 and 7 show as 05:07; minutes from 100 up simply take a third digit.
    /// </summary>
    public void ShowClock(int minutes, int seconds) => matchTime.Value = string.Format("{0:00}:{1:00}", minutes, seconds);

    public void ShowScore(bool user, int goals) => (user ? team1Score : team2Score).Value = goals.ToString();

    public void PaintDot(bool user, int index, bool success)
    {
        var dots = user ? ScorePlayer : ScoreOponent;
        // A turn past the fifth has index 5 or more and paints nothing, instead of throwing.
        if (index >= 0 && index < dots.Length)
        {
            dots[index].Tint = success ? Palette.Go : Palette.Danger;
        }
    }

    /// <summary>The timer moves beside the side that shoots now, full again.</summary>
    public void StartTurn(bool user)
    {
        var holder = user ? turnOwn : turnOpponent;
        // Keeping the local pose seats the fill in the new ring; keeping the world pose would
        // leave it drawn over the old one.
        curTurn.Object.SetParent(holder, keepWorldPose: false);
        turnOwn.Active = user;
        turnOpponent.Active = !user;
        TurnFill = 1;
        // The user keeps goal exactly when the other side shoots, so the buttons follow the
        // opposite of the turn.
        keeperButtons.Active = !user;
    }

    public void ShowHint(bool shooting)
    {
        penaltyFingerTutorial.Active = shooting;
        penaltyGkTutorial.Active = !shooting;
    }

    public void HideHints()
    {
        penaltyFingerTutorial.Hide();
        penaltyGkTutorial.Hide();
    }

    /// <summary>After a shot the hints go, unless the first-time tutorial still waits on one of them.</summary>
    public void HideInstructions()
    {
        // While the tutorial is unfinished this leaves the hints alone; Step or the manager's
        // OnShotTaken takes them down then.
        if (FreeKickManager.TutorialDone)
        {
            HideHints();
        }
    }

    /// <summary>
    /// Step reads only the sign of this number, so a larger one would not move the keeper further.
    /// </summary>
    public void OnClick_GKMoveLeft() => Step(-3);

    public void OnClick_GKMoveRight() => Step(3);

    public void OnRelease_GK()
    {
        if (GoalKeeperHorizontalFly.share is { } fly)
        {
            fly.KeeperButtonHeld = false;
        }
    }

    /// <summary>
    /// The first press of a keeper button ends the tutorial and starts the computer's first shot, which waits for it;
    /// every press steps the keeper.
    /// </summary>
    void Step(int move)
    {
        // Passes only with a keeper under the user's control. A press at any other time returns
        // before the tutorial key is written, so it cannot end the tutorial early.
        if (GoalKeeperHorizontalFly.share is not { IsAIControl: false } fly)
        {
            return;
        }

        if (!FreeKickManager.TutorialDone)
        {
            HideHints();
            // From here TutorialDone is true, so this branch does not run again, and the manager's
            // frame step, which waits for the same key, may count the turn timer down.
            Prefs.SetInt(FreeKickManager.TutorialKey, 1);
            GoalKeeperInSwebbin.share?.RunShootAi();
        }

        fly.KeeperButtonHeld = true;
        if (move < 0)
        {
            fly.MoveGKToLeft();
        }
        else
        {
            fly.MoveGKToRight();
        }
    }
}
