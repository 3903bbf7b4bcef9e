using Strivo.Art.Figures;
using Strivo.Art.Kits;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>
/// The penalty scene's keeper: its reach and skill, the scene's ball and goal, and what it knows of the last kick. Its
/// machine (<see cref="GoalKeeperFSM"/>) decides what it does; its steering (<see cref="RPGMovement"/>) moves it.
/// </summary>
public sealed class GoalKeeper : Component
{
    public delegate void BallLaunched(float flightTime, float velocity, Vector3 initial, Vector3 target);

    /// <summary>Beyond this the ball is no threat and the keeper stands idle.</summary>
    public const float ThreateningDistance = 30;

    public float DiveSpeed { get; set; } = 4;

    /// <summary>Skill from 0 to 1: the tending noise and the re-aim interval grow as it falls.</summary>
    public float GoalKeeping { get; set; } = 0.85f;

    public float Height { get; set; } = 1.9f;

    public float JumpDistance { get; set; } = 1;

    public float JumpHeight { get; set; } = 0.5f;

    public float Reach { get; set; } = 0.5f;

    public float TendGoalDistance { get; set; } = 3;

    public float TendGoalSpeed { get; set; } = 3;

    public Animator Animator { get; set; } = null!;

    public Ball Ball { get; set; } = null!;

    public Goal Goal { get; set; } = null!;

    /// <summary>The animated model below the keeper; a dive raises it.</summary>
    public SceneObject ModelRoot { get; set; } = null!;

    public event Action? OnPunchBall;

    public event BallLaunched? OnBallLaunched;

    public float BallFlightTime { get; set; }

    public Vector3 BallHitTarget { get; set; }

    public Vector3 BallInitialPosition { get; set; }

    public float BallVelocity { get; set; }

    public GoalKeeperFSM FSM { get; private set; } = null!;

    public RPGMovement RPGMovement { get; private set; } = null!;

    /// <summary>The two arms' reach for the ball, set by the dive and the punch each frame.</summary>
    public TwoArmReach Hands { get; private set; } = null!;

    public float DiveReach => JumpDistance + Reach;

    public float JumpReach => Height + JumpHeight;

    public Vector3 Position => Object.Position;

    public float DistanceOfBallToGoal() => Vector3.Distance(Ball.Position, Goal.Object.Position);

    public bool IsBallWithThreateningDistance() => DistanceOfBallToGoal() <= ThreateningDistance;

    public bool IsShotOnTarget() => Goal.IsPositionWithinGoalMouthFrustrum(BallHitTarget);

    public void Instance_OnBallLaunched(float flightTime, float velocity, Vector3 initial, Vector3 target) =>
        OnBallLaunched?.Invoke(flightTime, velocity, initial, target);

    public void PunchedBall() => OnPunchBall?.Invoke();

    /// <summary>The computer's keeper's head; the user's keeper wears <see cref="UserHead"/>.</summary>
    public const int ComputerHead = 8;

    public const int UserHead = 14;

    /// <summary>The computer's keeper wears the second keepers' kit and his own head, the user's the first kit and another head.</summary>
    public void Dress(bool isAI)
    {
        if (ModelRoot.Get<FigureParts>() is { } parts)
        {
            parts.Dress(KitDesigns.Goalkeepers[isAI ? 1 : 0]);
            parts.Wear(Heads.All[isAI ? ComputerHead : UserHead]);
        }
    }

    protected override void OnCreated()
    {
        FSM = Object.Get<GoalKeeperFSM>()!;
        RPGMovement = Object.Get<RPGMovement>()!;
        Animator = ModelRoot.Get<Animator>()!;
        Hands = TwoArmReach.On(Animator, (FigureBones.LeftArm, FigureBones.LeftForeArm, FigureBones.LeftHand),
            (FigureBones.RightArm, FigureBones.RightForeArm, FigureBones.RightHand));
    }
}
