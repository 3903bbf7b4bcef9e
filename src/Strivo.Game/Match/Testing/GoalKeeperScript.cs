using Strivo.Art.Clips;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// The practice keeper: he side-steps with the test ball, dives at a shot that will reach him within a second, catches a
/// low ball that he touches, holds it three seconds and throws it out toward the centre, then walks back to his line.
/// A dive is his last act: nothing moves him on from it, so the tester resets the rig for the next shot.
/// </summary>
public sealed partial class GoalKeeperScript : Component, IContactListener
{
    const float ThrowAfterSeconds = 3;
    const float ReleaseTime = 0.65f;
    const float ThrowForce = 500;
    const float BackWithinMetres = 0.5f;
    const float BackAtMostSeconds = 3.5f;

    public Animator animator = null!;
    public StateInfo animationState;
    public SceneObject ball = null!;
    public BallScript sphere = null!;
    public float oldPos;
    public Vector3 decideToJump;

    /// <summary>Where the keeper throws the ball out to.</summary>
    public SceneObject centro_campo = null!;
    public Vector3 vel;
    public float waitForJump;
    public float timeToWaitForThrow;
    public float distanceBallAndgoalkeeper;
    public bool isBallTriggered;
    public float distanceToJump;
    public float originTime;
    public Vector3 initial_Position;
    public Vector3 rest_Position;
    public float currentAcceleration;
    public float accelerationValue = 3;
    public SceneObject? hand_bone;
    public GoalKeeper_State state;

    Rigidbody? BallBody => sphere.BallRigidbody;

    public GoalKeeper_State GetState() => state;

    public void SetState(GoalKeeper_State newState) => state = newState;

    public void playAnimation(string name) => animator.SetBool(name, true);

    public void stopAnimation(string name) => animator.SetBool(name, false);

    public void startNewAnimation(string playAnimationName, float blendValue)
    {
        animator.SetFloat(KeeperParameters.Blend, blendValue);
        animator.SetBool(playAnimationName, true);
    }

    public void SelectWalkOrPlay(float result) => startNewAnimation(KeeperParameters.Walk, result > 0.5f ? 1 : 0);

    protected override void OnStarted()
    {
        initial_Position = rest_Position = Object.Position;
        hand_bone = Keepers.GoalKeeper.FindHand(Object);
    }

    protected override void OnFrame()
    {
        animationState = animator.GetCurrentState();
        switch (state)
        {
            case GoalKeeper_State.RESTING: Resting(); break;
            case GoalKeeper_State.GO_ORIGIN_GOALKEEPER: GoOrigin(); break;
            case GoalKeeper_State.STOLE_BALL: StoleBall(); break;
            case GoalKeeper_State.PICK_BALL: SelectWalkOrPlay(currentAcceleration); Face(ball.Position); currentAcceleration += 2 * accelerationValue * Time.Delta; break;
            case GoalKeeper_State.GET_BALL: HoldBall(); waitToPass(); break;
            case GoalKeeper_State.PASS_HAND: PassHand(); break;
            default: break;
        }
    }

    void Resting()
    {
        stopAnimation(KeeperParameters.Walk);
        DecisionMaking();
        if (state != GoalKeeper_State.RESTING)
        {
            return;
        }

        Object.Position = Object.Position with { Y = rest_Position.Y };
        var distance = Vector3.Distance(Object.Position, ball.Position);
        if (distance is > 6 and < 8 && ball.Position.X != oldPos)
        {
            animator.SetFloat(KeeperParameters.Blend, ball.Position.X > oldPos ? 2 : 3);
            playAnimation(KeeperParameters.Walk);
        }

        oldPos = ball.Position.X;
        Face(ball.Position);
    }

    void GoOrigin()
    {
        BallBody?.IsKinematic = false;
        originTime += Time.Delta;
        SelectWalkOrPlay(currentAcceleration);
        TurnControlPlayer(initial_Position);
        Object.Position = Object.Position.MoveToward(initial_Position with { Y = Object.Position.Y }, 2 * Time.Delta);
        currentAcceleration += accelerationValue * Time.Delta;
        if (Vector3.Distance(Object.Position with { Y = 0 }, initial_Position with { Y = 0 }) < BackWithinMetres || originTime > BackAtMostSeconds)
        {
            state = sphere.owner == Object ? GoalKeeper_State.PASS_HAND : GoalKeeper_State.RESTING;
            originTime = 0;
            stopAnimation(KeeperParameters.Walk);
        }
    }

    void StoleBall()
    {
        SelectWalkOrPlay(currentAcceleration);
        TurnControlPlayer(ball.Position);
        currentAcceleration += 2 * accelerationValue * Time.Delta;
        if (Vector3.Distance(Object.Position, ball.Position) < 1)
        {
            sphere.owner = Object;
            state = GoalKeeper_State.GET_BALL;
        }
    }

    void HoldBall()
    {
        BallBody?.IsKinematic = true;
        if (hand_bone is { } hand)
        {
            ball.Position = hand.Position;
            ball.Rotation = hand.Rotation;
        }
    }

    /// <summary>Holds on to the ball for three seconds, then starts the throw.</summary>
    public void waitToPass()
    {
        timeToWaitForThrow += Time.Delta;
        stopAnimation(KeeperParameters.Walk);
        if (timeToWaitForThrow > ThrowAfterSeconds)
        {
            playAnimation(KeeperParameters.Throw);
            timeToWaitForThrow = 0;
            state = GoalKeeper_State.PASS_HAND;
            BallBody?.IsKinematic = true;
        }
    }

    /// <summary>In the throw's clip the ball rides in his hand, and leaves it at two thirds toward the centre; the clip's end sends him back.</summary>
    void PassHand()
    {
        Face(centro_campo.Position);
        sphere.owner = Object;
        if (animationState.NormalizedTime < 1 && animationState.Name == KeeperStates.Throw && BallBody is { IsKinematic: true } body)
        {
            if (animationState.NormalizedTime < ReleaseTime)
            {
                HoldBall();
            }
            else
            {
                body.IsKinematic = false;
                body.AddForce(ThrowForce * (SetPlayerToPassWithHand() - ball.Position));
            }
        }

        if (!animator.GetBool(KeeperParameters.Throw))
        {
            sphere.owner = null;
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
        }
    }

    public Vector3 SetPlayerToPassWithHand() => centro_campo.Position;

    /// <summary>Turns toward a point, a little at a time, slower the more he has to turn.</summary>
    public void TurnControlPlayer(Vector3 target)
    {
        var to = (target - Object.Position) with { Y = 0 };
        var c = 0.25f * Object.Forward.Flat.AngleTo(to);
        currentAcceleration *= 1 - MathF.Min(0.5f, c / 180);
        var right = Vector3.Dot(Object.Right, to) > 0;
        Object.Rotation = Quaternion.FromYaw((right ? 25 : -25) * c * Time.Delta) * Object.Rotation;
    }

    /// <summary>A shot that will reach him within a second, from more than 3 m away, decides his dive from where it will pass him.</summary>
    public void DecisionMaking()
    {
        distanceBallAndgoalkeeper = Vector3.Distance(Object.Position, ball.Position);
        vel = BallBody?.Velocity ?? Vector3.Zero;
        var speed = vel.Length();
        waitForJump = speed > 0 ? distanceBallAndgoalkeeper / speed : float.MaxValue;
        if (waitForJump < 1 && !isBallTriggered && speed > 0 && distanceBallAndgoalkeeper > 3)
        {
            var predicted = ball.Position + (vel / speed * (distanceBallAndgoalkeeper - 1));
            Object.Rotation = Quaternion.FromYaw(Object.Angles.Y);
            decideToJump = Quaternion.Conjugate(Object.Rotation).Rotate(predicted - Object.Position);
            distanceToJump = MathF.Min(decideToJump.Length() * 3, 3);
            isBallTriggered = true;
        }

        if (!isBallTriggered)
        {
            return;
        }

        (state, var name, var blend) = decideToJump.X switch
        {
            < -0.4f => (GoalKeeper_State.JUMP, KeeperParameters.JumpLeft, decideToJump.Y < 1 ? 0f : 2f),
            > 0.4f => (GoalKeeper_State.JUMP, KeeperParameters.JumpRight, decideToJump.Y < 1 ? 0f : 2f),
            _ => (GoalKeeper_State.STRAIGHT, KeeperParameters.Straight, decideToJump.Y switch { > 2.7f => 0f, > 2.3f => 1f, > 1.8f => 3f, _ => 2f }),
        };
        startNewAnimation(name, blend);
    }

    public void OnContactEnter(Contact contact)
    {
    }

    /// <summary>A low ball that stays against him is his, unless he is in the air.</summary>
    public void OnContactStay(Contact contact)
    {
        if (contact.Other.Object != ball || state is GoalKeeper_State.JUMP or GoalKeeper_State.GET_BALL_UP)
        {
            return;
        }

        if (Quaternion.Conjugate(Object.Rotation).Rotate(ball.Position - Object.Position).Y < 0.35f)
        {
            sphere.owner = Object;
            state = GoalKeeper_State.GET_BALL;
        }
    }

    public void OnContactExit(Contact contact)
    {
    }

    /// <summary>The throw's kick event: the ball leaves high and long along his heading, spinning.</summary>
    public void GoalKeeperKickEvent()
    {
        if (BallBody is not { } body)
        {
            return;
        }

        body.IsKinematic = false;
        var forward = Object.Forward;
        body.Velocity = new Vector3(forward.X, 10, 20 * forward.Z);
        body.AddTorque(new Vector3(Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f)));
    }

    public void GoalKeeperKickEvent2() => GoalKeeperKickEvent();

    void Face(Vector3 point)
    {
        var to = (point - Object.Position) with { Y = 0 };
        if (to.LengthSquared() > 1e-4f)
        {
            Object.Rotation = Quaternion.FromYaw(to.Yaw);
        }
    }
}
