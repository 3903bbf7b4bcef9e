using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Footballers;

/// <summary>
/// One outfield footballer. He never moves by physics forces: each step sets his position along his own forward
/// direction and turns him about the vertical only. His kicks leave on events of his clips, and he takes the ball by
/// touching it. The referee puts him into most states, the ball chooses who is controlled and who chases, and he moves
/// on by himself from the states that he handles.
/// </summary>
public sealed partial class Player : Component, IContactListener, ITriggerListener, IAnimationEventListener
{
    /// <summary>The state now, and the one before the last immediate change.</summary>
    public Player_State state;

    public Player_State prevState;

    /// <summary>Set when the computer's kick-off taker passes; while set, state changes arrive a second late.</summary>
    public bool wasLastStateKickOff;

    public Player_State playerStateinQueue;

    public bool startGame;

    public float Speed = 4;
    public float initialSpeed = 4;
    public float animationSpeed = 1;
    public float initialAnimationSpeed = 1;
    public float accelerationValue = 5;

    /// <summary>The ramp from standing to full speed, 0 to 1; it multiplies most movement.</summary>
    public float currentAcceleration;

    public float playerRunningSpeed;
    public float playerSprintSpeed;
    public float playerAttackSpeed;
    public float WalkSpeed = 1.5f;
    public float stamina = 1;

    /// <summary>The height at which he first ran, held every step.</summary>
    public float altura;

    public Vector3 actualVelocityPlayer;

    /// <summary>His formation slot, and the spots of kick-offs and of corners or penalties.</summary>
    public Vector3 initialPosition;

    public Vector3 kickOffPosition;
    public Vector3 cornerInitialPosition;

    /// <summary>The anchor of positioning: the ball for a companion, else the slot; he keeps within the leash of it.</summary>
    public Vector3 positionToMove;

    public float maxDistanceFromPosition = 3;

    public bool isCompanion;

    public Vector3 destination;

    /// <summary>The goal that he attacks.</summary>
    public SceneObject? goalPosition;

    public SceneObject? groundEntryGatePosition;

    public bool isRunningPlayer;
    public bool isReachedOnKickOffPos;
    public bool isReachedOnCornerPos;
    public float timeToPass = 1;
    public bool shouldGetPass;
    public float timeSpan;
    public Player? activePlayer;
    public float timeToCornerKick = 3;
    public float timeToWaitStole;
    public float periodTimeToWaitStole = 2;
    public float stoleTime;
    public bool temporallyUnselectable;
    public float timeToBeSelectable = 1;
    public float randomDistanceToShoot;
    public Player? playerToPass;
    public SceneObject? playerToThrow;
    public Player? bestCandidatePlayer;
    public bool isPassGiven;
    public bool isPlayerPass;

    /// <summary>The shot bar, 0 to 100; the HUD's power fill reads it.</summary>
    public float barPosition;

    public float tackleBallForce = 50;
    public float tacklePlayerDisplacemnet = 6.5f;
    public bool ballInHand;
    public bool isWaitFor3SecondsComplete;
    public bool isSubstitutedPlayer;

    public Ball? ball;
    public CoreGame? coreGame;
    public readonly List<SceneObject> players = [];
    public readonly List<SceneObject> opponents = [];
    public Animator? animator;

    Vector3 stridePosition;
    float groundSpeed;

    /// <summary>The point at his feet that carries the ball while he dribbles, and the motion that moves it.</summary>
    public SceneObject? nodeBall;

    public DribbleNode? nodeAnimation;

    public SceneObject? rightHandBone;
    public SceneObject? headTransform;
    public CapsuleCollider? capsuleCollider;
    public float originalCapsuleHeight;

    bool setUp;

    public bool IsUser => Object.Tag == MatchTags.UserTeam;

    /// <summary>In a state that the ball's choice of the controlled footballer must not cut short.</summary>
    public bool IsBusyWithTheBall => state is Player_State.PASSING or Player_State.SHOOTING or Player_State.PICK_BALL
        or Player_State.CHANGE_DIRECTION or Player_State.TACKLE or Player_State.WAITING_FOR_PASS or Player_State.FREE_KICK_PLAYER
        or Player_State.KICK_OFFER or Player_State.THROW_IN;

    bool OwnsBall => ball is { } match && match.owner == Object;

    float Step => Time.Delta;

    /// <summary>Changes the state at once, or a second late while the computer's kick-off pass is on its way.</summary>
    public void SetState(Player_State newState)
    {
        if (wasLastStateKickOff)
        {
            Run(SetStateWithDelay(newState, 1));
            return;
        }

        prevState = state;
        state = newState;
    }

    public Player_State GetState() => state;

    /// <summary>Makes the footballer live, once both teams exist.</summary>
    public void StartGame()
    {
        SetUp();
        coreGame ??= CoreGame.inGame;
        ball ??= Ball.share;
        temporallyUnselectable = false;
        animator?.Enabled = true;
        nodeAnimation?.Enabled = false;
        goalPosition = IsUser ? coreGame?.goalPosition2 : coreGame?.goalPosition1;
        startGame = true;
    }

    IEnumerable<Wait> SetStateWithDelay(Player_State newState, float wait)
    {
        yield return Wait.Seconds(wait);
        prevState = state;
        wasLastStateKickOff = false;
        state = newState;
    }

    protected override void OnStarted() => SetUp();

    /// <summary>What the first run fixes: draws, speeds, height, bones and the lists of both sides.</summary>
    void SetUp()
    {
        if (setUp)
        {
            return;
        }

        setUp = true;
        isRunningPlayer = Chance.Range(0, 10) is not (1 or 2);
        if (IsUser)
        {
            playerAttackSpeed = Speed;
        }

        playerRunningSpeed = playerAttackSpeed;
        playerSprintSpeed = 2 * playerAttackSpeed;
        randomDistanceToShoot = Chance.Range(18f, 28f);
        altura = Object.Position.Y;
        animator ??= Object.Get<Animator>();
        rightHandBone ??= Object.FindChild(FootballerBones.RightHand) is { } hand
            ? Stage.Spawn(new SceneObject(FootballerBones.HandBone) { LocalScale = new Vector3(0.2f) }, hand)
            : null;
        headTransform ??= Object.FindChild(FootballerBones.Head);
        capsuleCollider ??= Object.Get<CapsuleCollider>();
        originalCapsuleHeight = capsuleCollider?.Height ?? 0;
        players.Clear();
        players.AddRange(Stage.FindAllByTag(MatchTags.UserTeam));
        opponents.Clear();
        opponents.AddRange(Stage.FindAllByTag(MatchTags.ComputerTeam));
    }

    protected override void OnStep()
    {
        if (coreGame is null || coreGame.isGameEnd || !startGame || ball is null)
        {
            return;
        }

        if (ball.owner is not null && isPassGiven)
        {
            UpdateGameStatsPassValues(ball.owner);
        }

        KeepStride();
        FillShotBar();
        if (Core.State.GameConstants.headerPlayerCheck)
        {
            HeadCornerBall();
        }

        HoldUpright();
        CarryBallInHand();
        FollowUpPass();
        currentAcceleration = Math.Clamp(currentAcceleration - Step, 0, 1);
        RunState();
        KeepOnTheGround();
        timeToBeSelectable -= Step;
        if (timeToBeSelectable < 0)
        {
            temporallyUnselectable = false;
        }
    }

    /// <summary>He stands at his own height and upright, whatever pushed him.</summary>
    void HoldUpright()
    {
        Object.Position = Object.Position with { Y = altura };
        Object.Rotation = Quaternion.FromYaw(Object.Forward.Yaw);
    }

    void CarryBallInHand()
    {
        if (coreGame!.sideTrigger)
        {
            coreGame.ballTransformToHand = true;
        }

        if (coreGame.ballTransformToHand && IsPlayingAction(ActionKind.ThrowIn) && rightHandBone is { } hand)
        {
            ball!.Object.Position = hand.Position;
        }
    }

    /// <summary>After a pass the receiver runs onto the ball for up to 1.5 s, or until he has it.</summary>
    void FollowUpPass()
    {
        if (!shouldGetPass)
        {
            return;
        }

        timeSpan += Step;
        activePlayerToMove();
        if (timeSpan > 1.5f || (activePlayer is { } receiver && ball!.owner == receiver.Object))
        {
            shouldGetPass = false;
            timeSpan = 0;
        }
    }

    /// <summary>Sends the pass's receiver to pick up a loose ball, facing it.</summary>
    public void activePlayerToMove()
    {
        if (ball!.owner is null && activePlayer is { } receiver)
        {
            receiver.SetState(Player_State.PICK_BALL);
            receiver.FaceFlat(ball.Object.Position);
        }
    }
}
