using Strivo.Art.Clips;
using Strivo.Art.Theme;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Match;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Presentation.Pause;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// The penalty shoot-out's controller: five kicks a side, the user first, at the two goals of one pitch. It places the
/// takers, the ball, the keepers and the camera for each turn, shows whose turn it is, plays the last kicker's
/// celebration or disappointment and starts the next turn; the takers kick and score, the keepers dive.
/// </summary>
public sealed partial class paneltyShootListener : Component
{
    /// <summary>A drag is measured in thirds of an interface unit.</summary>
    const float DragScale = 3;

    /// <summary>How fast the arrows move the aim, in interface units of drag a second.</summary>
    const float KeyAimSpeed = 900;

    /// <summary>The longest drag the arrows make, about a corner's worth.</summary>
    const float KeyAimMost = 560;

    /// <summary>A press of an arrow on the keeper panel counts as a drag this long that way.</summary>
    const float KeyDive = 120;

    static readonly PerLaunch<paneltyShootListener?> last = new(() => null);

    public BallInPaneltyScene? sphere;
    public SceneObject? PaneltyKickPosition;
    public SceneObject? PaneltyKickPositionOpponent;
    public SceneObject? goalposition1;
    public SceneObject? goalposition2;
    public UiImage[] Score = [];
    public UiImage[] ScoreOponent = [];
    public UiText? Team1Score;
    public UiText? Team2Score;
    public SceneObject? PenaltyCamera;
    public SceneObject? myTurn;
    public SceneObject? aiTurn;
    public UiImage? myFlag;
    public UiImage? aiFlag;
    public UiImage? team1flag;
    public UiImage? team2flag;
    public UiText? team1Name;
    public UiText? team2Name;
    public SceneObject? InputPanel;
    public SceneObject? GoalkeeperInputPanel;
    public UiSwipeArea? kickArea;
    public UiSwipeArea? keeperArea;

    /// <summary>Where the drag sends the ball, on the HUD over the goal.</summary>
    public SceneObject? aimMarker;
    public SceneObject? GoalKeeperOwn;
    public SceneObject? GoalKeeperOpponent;
    public SceneObject? HideCanvas;
    public SceneObject? faintImage;
    public SceneObject? pauseButton;
    public SceneObject? ReadyFx;
    public SceneObject? GoalkeeperTutorial;
    public SceneObject? playerCelebrationCorner;
    public SceneObject? playerCelebrationCorner2;
    public SceneObject? oponentCelebrationCorner;
    public SceneObject? oponentCelebrationCorner2;

    /// <summary>The user's taker and the computer's.</summary>
    public SceneObject? userTaker;
    public SceneObject? computerTaker;

    public Animator? animator;

    /// <summary>The user's kick drag, a third of it in interface units.</summary>
    public Vector3 distance;

    /// <summary>The user's keeper drag, measured the same way.</summary>
    public Vector3 GoalkeeperDive;

    public float randomGoalkeeperJump;
    public penaltyCelebrationState state = penaltyCelebrationState.normalState;
    public bool paneltyCheck;
    public bool isend;
    public bool isNeedtoCallChangeState;
    public bool checkCelebrationAnimation;
    public int count;
    public bool IsSpawn;
    public readonly List<SceneObject> players = [];
    public readonly List<SceneObject> opponents = [];

    public static paneltyShootListener? share => last.Value.OrNull();

    /// <summary>A world-map level whose kicks are all the user's.</summary>
    public static bool IsOnlyPenaltyGoal => ShootoutResult.Level is { isOnlyPenaltyGoal: true };

    public penaltyCelebrationState GetState() => state;

    public void SetState(penaltyCelebrationState next) => state = next;

    public void normalStateCalled() => state = penaltyCelebrationState.normalState;

    public void playWhistleSound() => SoundEffectManager.instance?.playWhislteSound();

    public void disableWidgets()
    {
        myTurn?.Hide();
        aiTurn?.Hide();
        GoalKeeperJumperPanelty.share?.goalkeeperSaveAnimationCheck = false;
    }

    protected override void OnCreated()
    {
        last.Value = this;
        GameConstants.ComingFromFootballScene = false;
        GoalkeeperTutorial?.Hide();
        if (sphere is not null && userTaker is not null)
        {
            sphere.owner = userTaker;
            PlaceUserTurn();
            animator = userTaker.Get<Animator>();
        }

        myTurn?.Show();
        aiTurn?.Hide();
        GoalkeeperInputPanel?.Hide();
        if (kickArea is not null)
        {
            kickArea.Began += _ => distance = Vector3.Zero;
        }

        if (keeperArea is not null)
        {
            keeperArea.Began += _ => PressKeeperPanel();
        }
    }

    protected override void OnEnabled()
    {
        SoundEffectManager.instance?.stopMenuBackgroundSound();
        SoundEffectManager.instance?.playMatchBackgroundSound();
    }

    protected override void OnDisabled() => SoundEffectManager.instance?.stopMatchBackgroundSound();

    protected override void OnStarted()
    {
        state = penaltyCelebrationState.normalState;
        checkCelebrationAnimation = true;
        playWhistleSound();
        players.AddRange(Stage.FindAllByTag(MatchTags.UserTeam));
        opponents.AddRange(Stage.FindAllByTag(MatchTags.ComputerTeam));
        GameConstants.setPaneltyPlay();
        team1Name?.Value = (ControllerScript.team1Name ?? "").ToUpperInvariant();
        team2Name?.Value = ControllerScript.team2Name.ToUpperInvariant();
        foreach (var (flag, name) in (ReadOnlySpan<(UiImage?, string)>)[(team1flag, ControllerScript.team1Name ?? ""), (myFlag, ControllerScript.team1Name ?? ""),
            (team2flag, ControllerScript.team2Name), (aiFlag, ControllerScript.team2Name)])
        {
            if (flag is not null)
            {
                Art.Widgets.Kit.ShowFlag(flag, name);
            }
        }

        Team1Score?.Value = PaneltyPlayerScript.ownGoal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Team2Score?.Value = PaneltyPlayerScript.OpponentGoal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        userTaker?.Get<PaneltyPlayerScript>()?.StartGame();
        computerTaker?.Get<PaneltyPlayerScript>()?.Initializevalues();
        userTaker?.Get<PaneltyPlayerScript>()?.StartGame();
        last.Value = this;
        HideCanvas?.Show();
        enableInputPanel();
    }

    protected override void OnDestroyed()
    {
        if (last.Value == this)
        {
            last.Value = null;
        }
    }

    /// <summary>The kick: the user's by the kick button, the computer's four seconds into its turn.</summary>
    public void kickButtonPressed()
    {
        GoalKeeperOpponent?.Get<GoalKeeperJumperPanelty>()?.goalkeeperSaveAnimationCheck = false;
        if (isend)
        {
            Remember();
        }
        else if (sphere is { owner: { } taker })
        {
            InputPanel?.Hide();
            aimMarker?.Hide();
            pauseButton?.Hide();
            randomGoalkeeperJump = Chance.Range(-0.4f, 0.5f);
            sphere.BallRigidbody?.IsKinematic = false;
            playAnimation(ShootoutParameters.Kicking, 0, 0);
            taker.Get<Animator>()?.SetTrigger(ShootoutParameters.Fiction);
        }

        paneltyCheck = true;
    }

    /// <summary>Sets the user taker's kick going: "Action" takes a blend and the kick's trigger, anything else a variant.</summary>
    public void playAnimation(string animName, float blendValue, float delayStop)
    {
        if (animator is null)
        {
            return;
        }

        if (animName == ShootoutParameters.Action)
        {
            animator.SetFloat(ShootoutParameters.Blend, blendValue);
            animator.SetTrigger(ShootoutParameters.Fiction);
        }
        else
        {
            animator.SetFloat(ShootoutParameters.BlendVal, blendValue);
        }

        animator.SetBool(animName, true);
    }

    /// <summary>The kick panel is for a ball held still on the spot.</summary>
    public void enableInputPanel()
    {
        var ready = sphere?.BallRigidbody is { IsKinematic: true } && sphere.owner?.Tag == MatchTags.UserTeam && !isend;
        InputPanel?.Active = ready;
        aimMarker?.Active = ready;
    }

    /// <summary>The pause menu stops the flow and hides the HUD; resuming brings both back.</summary>
    public void pauseButtonClicked()
    {
        if (isend)
        {
            return;
        }

        isend = true;
        if (HideCanvas.Exists())
        {
            PauseMenuListener.HideWhilePaused.Add(HideCanvas);
        }

        InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.PauseMenu);
        PauseMenuListener.onResumeButton = Resume;
        Services.Ads.AdsManager.instance?.Showbanner();
    }

    /// <summary>Play goes on where it stopped: the HUD again, and a change of turn that fell due meanwhile.</summary>
    public void Resume()
    {
        if (HideCanvas.Exists())
        {
            PauseMenuListener.HideWhilePaused.Remove(HideCanvas);
            HideCanvas.Show();
        }

        isend = false;
    }

    /// <summary>The shoot-out is over, or a world-map level ended it: nothing more runs.</summary>
    public void Stop()
    {
        isend = true;
        ReadyFx?.Hide();
        HideGoalEffects();
        HideCanvas?.Hide();
    }

    /// <summary>A kick's dot bounces in, green for a goal and red for a miss, and the side's count moves on.</summary>
    public void ShowKick(bool user, int index, bool scored, int goals)
    {
        var dots = user ? Score : ScoreOponent;
        if (index >= 0 && index < dots.Length)
        {
            var dot = dots[index];
            dot.Tint = scored ? Palette.Go : Palette.Danger;
            dot.Object.LocalScale = new Vector3(2, 2, 1);
            dot.Object.Tween().ScaleTo(Vector3.One, 1, Ease.OutBounce);
        }

        var label = user ? Team1Score : Team2Score;
        label?.Value = goals.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        if (InputPanel is { Active: true })
        {
            AimByInput();
        }

        if (GoalkeeperInputPanel is { Active: true })
        {
            DiveByInput();
        }
    }

    /// <summary>A drag on the kick panel aims, and so do the arrows; the marker shows where the ball will cross the line.</summary>
    void AimByInput()
    {
        if (kickArea is { IsSwiping: true } area)
        {
            var drag = area.Drag;
            distance = new Vector3(drag.X, drag.Y, 0) / DragScale;
        }
        else
        {
            var steer = (ShootoutActions.Right.IsDown ? 1 : 0) - (ShootoutActions.Left.IsDown ? 1 : 0);
            if (steer != 0)
            {
                var x = Math.Clamp((distance.X * DragScale) + (steer * KeyAimSpeed * Time.RealDelta), -KeyAimMost, KeyAimMost);
                distance = new Vector3(x / DragScale, distance.Y, 0);
            }
        }

        ShowAim();
    }

    void DiveByInput()
    {
        if (keeperArea is { IsSwiping: true } area)
        {
            var drag = area.Drag;
            GoalkeeperDive = new Vector3(drag.X, drag.Y, 0) / DragScale;
            return;
        }

        if (ShootoutActions.Left.WasPressed || ShootoutActions.Right.WasPressed)
        {
            PressKeeperPanel();
            GoalkeeperDive = new Vector3((ShootoutActions.Right.WasPressed ? KeyDive : -KeyDive) / DragScale, 0, 0);
        }
    }

    void PressKeeperPanel()
    {
        GoalKeeperOwn?.Get<GoalKeeperJumperPanelty>()?.enableCheck();
        GoalkeeperTutorial?.Hide();
        GoalkeeperDive = Vector3.Zero;
    }

    /// <summary>Where a kick with the present aim crosses the goal line, by the same flight as the ball's.</summary>
    void ShowAim()
    {
        if (aimMarker is null || sphere?.BallRigidbody is not { } body || userTaker is null)
        {
            return;
        }

        var velocity = PaneltyPlayerScript.UserVelocity(distance, 0, animator, userTaker.Forward) with { Y = 5.5f };
        var flight = Physics.PredictFlight(new FlightStart(body.Object.Position, velocity, Drag: body.Drag), 1.5f);
        var line = new Plane(new Vector3(0, 0, 1), -(goalposition2?.Position.Z ?? -ShootoutLevel.GoalLine));
        if (flight.Crossing(line) is { } crossing && aimMarker.Get<UiWorldLabel>() is { } label)
        {
            label.Point = crossing.Position;
        }
    }

    void HideGoalEffects()
    {
        Presentation.Environment.EnvironmentScript.FindEnvObject(Art.Stadiums.EnvironmentObjectKind.GoalGoldenUIVFX)?.Hide();
        Presentation.Environment.EnvironmentScript.FindEnvObject(Art.Stadiums.EnvironmentObjectKind.Goal_RedUIVFX)?.Hide();
    }

    /// <summary>A kick or a change of turn fell due while the flow was stopped: it runs as soon as the flow does.</summary>
    void Remember()
    {
        isNeedtoCallChangeState = true;
        CancelCalls(ChangeCameraAndBallPostion);
        CancelCalls(kickButtonPressed);
        sphere?.owner = null;
    }
}
