using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Environment;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// The match's main camera. Each physics step it picks by the referee's state either the rig, which keeps a preset's
/// offset from the ball's shadow on the broadcast side, or a direct placement by a followed footballer: the walk-in's
/// presentation, a goal, a penalty, the match's end. The goal sequence switches it off for the replay and on again after.
/// </summary>
public sealed partial class InGameCameraScript : Component
{
    /// <summary>Narrow, as a broadcast lens is: the footballers stand tall and the far stand stays flat behind them.</summary>
    public const float FieldOfView = 32;

    /// <summary>In play every figure shows its far mesh; the walk-in's close views, far nearer, show the near one.</summary>
    const float FarMeshPixels = 160;

    /// <summary>The rig's depth damping: it closes in and backs off slowly, while it pans along the pitch at once.</summary>
    const float DepthDamping = 6;

    const float PanDamping = 0.6f;

    const float NearDepthDamping = 0.9f;

    public List<CameraStates> currentGameCamStates { get; init; } = [.. Presets.All];

    public readonly List<CameraStates> inGameCamStates = [];
    public readonly List<CameraStates> celebrationCamStates = [];
    public readonly List<CameraStates> goalCamStates = [];
    public readonly List<CameraStates> throwCamStates = [];
    public readonly List<CameraStates> cornerCamsStates = [];
    public readonly List<CameraStates> penaltyCamStates = [];
    public readonly List<CameraStates> substitutionStates = [];

    public int cur_SelectedCamState;
    public int cur_GoalState;
    public int cur_CornerCamState;
    public int cur_ThrowCamState;
    public int cur_PenaltyCamState;

    public CoreGame? core;

    /// <summary>The object followed and looked at, chosen in the previous step.</summary>
    public SceneObject? target;

    /// <summary>The fixed viewpoint of the walk-in and of the pauses for celebration: high over the halfway line.</summary>
    public SceneObject? fixedViewpoint;

    public bool isImediateLerp;
    public bool isFromCorner;
    public bool isCornerCalled;

    /// <summary>The user's preset, 1-based, as the camera button shows it.</summary>
    public string playingConditionLabel { get; private set; } = "1";

    float tIme;

    /// <summary>Whether the rig drives the camera; when off, the states place it themselves.</summary>
    bool brain = true;

    /// <summary>The last step placed the camera directly, so the rig's next step cuts rather than sweeps.</summary>
    bool placed;

    /// <summary>Whom and from which preset the camera was placed by last.</summary>
    SceneObject? placedBy;
    CameraStates? placedAt;

    Vector3 followOffset;

    /// <summary>How far back from its preset the rig stands: 1, or more to frame a controlled footballer far from the ball.</summary>
    float pull = 1;
    Quaternion rigRotation = Quaternion.Identity;

    /// <summary>Where the rig's body keeps its followed point, damped apart along the view and across it.</summary>
    Vector3 followPoint;

    Camera? camera;

    /// <summary>After the ball, so that the camera frames where the ball and its holder have just gone.</summary>
    public override int Order => 20;

    public Camera? Camera => camera;

    /// <summary>The camera's object with the director on it, standing where the rig starts.</summary>
    public static SceneObject Build(CoreGame referee, SceneObject viewpoint) =>
        new SceneObject("MatchCamera").With(new Camera { FieldOfView = FieldOfView, Near = 0.5f, Far = 900, Priority = 5, FarMeshPixels = FarMeshPixels }, new InGameCameraScript { core = referee, fixedViewpoint = viewpoint });

    /// <summary>Advances the user's preset; during a goal kick the goal kick's own view is taken, though the label keeps the number.</summary>
    public void changeCameraState()
    {
        cur_SelectedCamState = cur_SelectedCamState < inGameCamStates.Count - 3 ? cur_SelectedCamState + 1 : 0;
        playingConditionLabel = (cur_SelectedCamState + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (core is { state: CoreGame.InGameState.GOAL_KICK })
        {
            cur_SelectedCamState = 3;
        }
    }

    public void DisableCornerLerp()
    {
        isFromCorner = false;
        isCornerCalled = false;
    }

    /// <summary>For the goal sequence: the replay's cameras take over while this one is off.</summary>
    public void SwitchCameras(bool on)
    {
        Enabled = on;
        camera?.Enabled = on;
    }

    protected override void OnCreated()
    {
        camera = Object.Get<Camera>();
        foreach (var preset in currentGameCamStates)
        {
            ListOf(preset.type)?.Add(preset);
        }

        playingConditionLabel = "1";
        core ??= CoreGame.inGame;
        if (inGameCamStates.Count > 0)
        {
            followOffset = inGameCamStates[0]._camOffset;
            rigRotation = Quaternion.FromAngles(inGameCamStates[0]._camAngles);
        }

        followPoint = Match.Spawning.Formation.Centre;
        Object.Position = followPoint + followOffset;
        Object.Rotation = rigRotation;
    }

    /// <summary>
    /// Places the camera for the referee's state at once, without waiting for the next step: a cut-scene that hands the
    /// picture back must not leave one frame of wherever this camera stood before it.
    /// </summary>
    public void CutToState() => OnStep();

    protected override void OnStep()
    {
        tIme = isImediateLerp ? 1 : 2 * Time.Delta;
        if (core is null)
        {
            return;
        }

        switch (core.state)
        {
            case CoreGame.InGameState.PLAYING: Playing(); break;
            case CoreGame.InGameState.PREPARE_TO_KICK_OFF: PrepareToKickOff(); break;
            case CoreGame.InGameState.GOAL: Goal(); break;
            case CoreGame.InGameState.NEAR_MISS: NearMiss(); break;
            case CoreGame.InGameState.CORNER: Corner(); break;
            case CoreGame.InGameState.CORNER_CHASING: CornerChasing(); break;
            case CoreGame.InGameState.Penalty_CHASING: PenaltyChasing(); break;
            case CoreGame.InGameState.GOAL_KICK or CoreGame.InGameState.GOAL_KICK_RUNNING or CoreGame.InGameState.GOAL_KICK_KICKING: GoalKick(); break;
            case CoreGame.InGameState.THROW_IN: ThrowIn(); break;
            case CoreGame.InGameState.THROW_IN_CHASING: ThrowInChasing(); break;
            case CoreGame.InGameState.START_TIME: TowardViewpoint(fixedViewpoint); break;
            case CoreGame.InGameState.START_TIME2: StartTime2(); break;
            case CoreGame.InGameState.GOAL_CELEBRATION_DELAY or CoreGame.InGameState.MATCHEND_CELEBRATION_DELAY: TowardViewpoint(fixedViewpoint); break;
            case CoreGame.InGameState.MATCH_END: MatchEnd(); break;
            default: FollowRig(); break;
        }
    }

    List<CameraStates>? ListOf(CameraStates.stateType type) => type switch
    {
        CameraStates.stateType.InGame => inGameCamStates,
        CameraStates.stateType.Celebration => celebrationCamStates,
        CameraStates.stateType.Goal => goalCamStates,
        CameraStates.stateType.Throw => throwCamStates,
        CameraStates.stateType.Corner => cornerCamsStates,
        CameraStates.stateType.Penalty => penaltyCamStates,
        CameraStates.stateType.Substitution => substitutionStates,
        _ => null,
    };
}
