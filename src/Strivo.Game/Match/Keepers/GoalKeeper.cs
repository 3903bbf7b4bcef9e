using Strivo.Art.Clips;
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Keepers;

/// <summary>
/// A match goalkeeper, the user's or the computer's; neither is steered by the user. Each step a small state machine
/// guards the goal, shuffles with an attacker, rushes a close ball, dives at a shot, catches or parries, holds the ball
/// while everyone falls back and then throws or kicks it out on his clip's event. He takes the ball by touching it.
/// Keepers step before the ball, so that a ball in his hands is placed after he has moved.
/// </summary>
public sealed partial class GoalKeeper : Component, IContactListener, IAnimationEventListener
{
    static readonly PerLaunch<bool> throwInFlight = new(() => false);

    /// <summary>The pace of a walk, before the ramp of <see cref="currentAcceleration"/>.</summary>
    const float WalkSpeed = 4;

    /// <summary>Within this distance, along the ground, he takes the ball.</summary>
    const float TakeReach = 1;

    /// <summary>The body's middle while he stands.</summary>
    static readonly Vector3 StandingCentre = new(0, 0.91f, 0);

    /// <summary>A keeper's throw is in flight; the first footballer to touch the ball ends it.</summary>
    public static bool keeperThrow
    {
        get => throwInFlight.Value;
        set => throwInFlight.Value = value;
    }

    public GoalKeeper_State state;

    /// <summary>He caught the ball in a dive and holds it until the dive ends.</summary>
    public bool despeje;

    /// <summary>Set by the dive's behaviour when the dive's clip starts; the watchdog stops a dive that never started.</summary>
    public bool jumpState;

    public float timeInJumpState;

    /// <summary>A kick's clip event came; the kick leaves on the next step.</summary>
    public bool kickState;

    /// <summary>The ball stays in the hand until the throw or the kick lets it go.</summary>
    public bool isThrowHand;

    public float accelerationValue = 3;

    /// <summary>The ramp from standing to full speed, 0 to 1; it multiplies all his movement.</summary>
    public float currentAcceleration;

    /// <summary>The pace of a rush: slower while the ball is far, quick once a shot has been read.</summary>
    public float stoleSpeed = 5;

    public float originTime;
    public float timeToWaitForThrow;

    /// <summary>Shots that he touched or held.</summary>
    public int saves;

    public Animator? animator;
    public CapsuleCollider? capsuleCollider;
    public CoreGame? coreGame;
    public Ball? ball;

    /// <summary>The centre spot, which he faces while he guards the goal.</summary>
    public SceneObject? centro_campo;

    /// <summary>The goal mouth that he defends.</summary>
    public SceneObject? goal;

    /// <summary>Where a held ball sits.</summary>
    public SceneObject? hand_bone;

    /// <summary>His home spot, taken at set-up.</summary>
    public Vector3 initial_Position;

    /// <summary>His standing height; he is held at it every step, dives included, as the clip lifts the body.</summary>
    public float altura;

    /// <summary>The team-mate that the last search found in front of him; the throw goes to him.</summary>
    public SceneObject? playerToPass;

    /// <summary>The receiver of the last throw; a ball that reaches him on the way home is handed over.</summary>
    public SceneObject? throwDest;

    bool started;

    public override int Order => 5;

    /// <summary>The user's keeper, as opposed to the computer's.</summary>
    public bool IsUser => Object.Tag == MatchTags.UserKeeper;

    /// <summary>The keeper at the goal on +z; the sides' sign of every sideways rule follows it.</summary>
    bool AtPositiveEnd => initial_Position.Z > 0;

    float Step => Time.Delta;

    /// <summary>Set-up by the spawner once every figure exists: his spot out from the line by the defence value, his bones.</summary>
    public void StartGame()
    {
        animator ??= Object.Get<Animator>();
        capsuleCollider ??= Object.Get<CapsuleCollider>();
        coreGame ??= CoreGame.inGame;
        ball ??= Ball.share;
        keeperThrow = false;
        var offset = IsUser ? (50 - GameConstants.PLAYER_DEFENCE_VALUE) / 100 : (50 - GameConstants.ENEMY_DEFENCE_VALUE) / -100;
        Object.Position += new Vector3(0, 0, offset);
        altura = Object.Position.Y;
        hand_bone = FindHand(Object);
        initial_Position = Object.Position;
        state = GoalKeeper_State.RESTING;
        animator?.Enabled = true;
        started = true;
    }

    protected override void OnStarted()
    {
        coreGame ??= CoreGame.inGame;
        if (!IsUser)
        {
            coreGame?.goalKeeperOpponent = Object;
            CheckGoalKeerAi();
        }
    }

    /// <summary>
    /// Both keepers keep their bodies whatever the score. A keeper without one lets shots and dribbles pass through him into
    /// the net and never saves, parries or gives a corner, which no player takes for a handicap but for a fault. Called when
    /// play starts and after each goal.
    /// </summary>
    public void CheckGoalKeerAi() => capsuleCollider?.Enabled = true;

    /// <summary>
    /// Puts him on a new home spot, resting and facing the centre, as at half time when the sides change ends; which end he
    /// guards, and so the sign of his side-steps and his box, follows his home.
    /// </summary>
    public void SetHome(Vector3 home)
    {
        Object.Teleport(home with { Y = altura });
        initial_Position = Object.Position;
        state = GoalKeeper_State.RESTING;
        currentAcceleration = 0;
        if (centro_campo is { } centre)
        {
            FaceFlat(centre.Position);
        }
    }

    public GoalKeeper_State GetState() => state;

    public void SetState(GoalKeeper_State newState) => state = newState;

    protected override void OnStep()
    {
        if (!started || coreGame is not { } referee || ball is null)
        {
            return;
        }

        if (referee.state is CoreGame.InGameState.PRE_GOAL or CoreGame.InGameState.GOAL or CoreGame.InGameState.GOAL_CELEBRATION_DELAY
            || referee.isGameEnd)
        {
            return;
        }

        if (IsUser && BuildSetup.IsTesting && MatchActions.KeeperFetches.WasPressed)
        {
            state = GoalKeeper_State.GET_BALL;
        }

        if (isThrowHand)
        {
            PlaceInHand();
        }

        if (kickState)
        {
            KickOut();
        }

        Object.Position = Object.Position with { Y = altura };
        Object.Rotation = Quaternion.FromYaw(Object.Forward.Yaw);
        currentAcceleration = Math.Clamp(currentAcceleration - Step, 0, 1);
        switch (state)
        {
            case GoalKeeper_State.RESTING: Resting(); break;
            case GoalKeeper_State.GO_ORIGIN_GOALKEEPER: GoHome(); break;
            case GoalKeeper_State.STOLE_BALL: Rush(); break;
            case GoalKeeper_State.PICK_BALL: PickBall(); break;
            case GoalKeeper_State.GET_BALL: HoldAndWait(); break;
            case GoalKeeper_State.PASS_HAND: Distributing(); break;
            case GoalKeeper_State.JUMP or GoalKeeper_State.STRAIGHT: Diving(); break;
            case GoalKeeper_State.GOAL_KICK: Stop(KeeperParameters.Walk); break;
        }
    }

    /// <summary>Lets the ball go and stands facing the centre, as the referee wants at a break.</summary>
    public void StopGK()
    {
        if (ball is { } match)
        {
            match.BallRigidbody?.IsKinematic = false;
            match.owner = null;
        }

        isThrowHand = false;
        Stop(KeeperParameters.Walk, KeeperParameters.Straight, KeeperParameters.JumpRight, KeeperParameters.JumpLeft);
        if (coreGame?.center is { } centre)
        {
            FaceFlat(centre.Position);
        }
    }

    /// <summary>The right hand, whether a figure's rig prefixes its bone names or not: the first match depth-first.</summary>
    internal static SceneObject? FindHand(SceneObject node)
    {
        if (node.Name.EndsWith(Footballers.FootballerBones.RightHand, StringComparison.Ordinal))
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            if (FindHand(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
