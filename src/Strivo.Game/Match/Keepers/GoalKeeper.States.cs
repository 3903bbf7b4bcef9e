using Strivo.Art.Clips;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Keepers;

public sealed partial class GoalKeeper
{
    /// <summary>Beyond this line, at his own end and between the posts' surrounds, he is in his box.</summary>
    const float BoxLine = 45;

    /// <summary>He rushes a ball that comes this close.</summary>
    const float RushReach = 4;

    /// <summary>He gives up a rush once the ball is this far.</summary>
    const float RushGiveUp = 8;

    /// <summary>A shot that comes this close makes him decide.</summary>
    const float ShotWatch = 10;

    /// <summary>He shuffles with an attacker on the ball this close.</summary>
    const float AttackerWatch = 20;

    Player? playertoJump;

    float DistanceToBall => Vector3.Distance(Object.Position, ball!.Object.Position);

    float FlatDistanceToBall => (ball!.Object.Position - Object.Position).Flat.Length();

    bool HoldsBall => ball!.owner == Object;

    bool Playing => coreGame!.state == CoreGame.InGameState.PLAYING;

    void Resting()
    {
        var referee = coreGame!;
        if (referee.state is CoreGame.InGameState.CORNER_CHASING or CoreGame.InGameState.CORNER_DOING
            or CoreGame.InGameState.CORNER_DOING_2 or CoreGame.InGameState.CORNER_DONE)
        {
            RestingAtCorner();
            return;
        }

        Stand();
        Stop(KeeperParameters.JumpRight, KeeperParameters.JumpLeft);
        if (referee.center is { } centre)
        {
            TurnTowards(centre.Position);
        }

        var e = DistanceToBall;
        if (ball!.owner is { } holder && holder != Object && e < AttackerWatch
            && (playertoJump ??= holder.Get<Player>()) is { animator: { } attacker } && attacker.GetBool(FootballerAnimator.Moving))
        {
            SideStep();
            Object.Position = Object.Position with { X = Math.Clamp(Object.Position.X, -3, 4.2f) };
        }
        else
        {
            Stop(KeeperParameters.Straight, KeeperParameters.Walk);
        }

        if (e >= RushGiveUp)
        {
            stoleSpeed = 5;
        }

        if (e < ShotWatch && !HoldsBall && Playing)
        {
            if (referee.hasShooted)
            {
                DecideNJump();
            }

            if (e < RushReach && state != GoalKeeper_State.JUMP)
            {
                state = GoalKeeper_State.STOLE_BALL;
            }

            playertoJump = null;
        }
    }

    /// <summary>At a corner he gets home first, then watches the ball and dives at a header that comes at him.</summary>
    void RestingAtCorner()
    {
        var home = Vector3.Distance(Object.Position, initial_Position);
        if (HoldsBall)
        {
            return;
        }

        if (home > 1)
        {
            WalkTowards(initial_Position, turn: true);
        }
        else if (DistanceToBall < ShotWatch)
        {
            DecideNJump();
        }
        else
        {
            Stop(KeeperParameters.Walk, KeeperParameters.Straight, KeeperParameters.JumpRight, KeeperParameters.JumpLeft);
            FaceFlat(ball!.Object.Position);
        }
    }

    void GoHome()
    {
        var match = ball!;
        if (HoldsBall)
        {
            state = GoalKeeper_State.PICK_BALL;
            if (throwDest is { } receiver && Vector3.Distance(match.Object.Position, receiver.Position) < 2)
            {
                match.lastBallOwner = receiver;
                match.owner = receiver;
                throwDest = null;
            }
        }

        if (animator!.GetBool(KeeperParameters.JumpRight) || animator.GetBool(KeeperParameters.JumpLeft) || despeje)
        {
            return;
        }

        match.BallRigidbody?.IsKinematic = false;
        originTime += Step;
        Stand();
        WalkTowards(initial_Position, turn: !HoldsBall);
        if (Vector3.Distance(Object.Position with { Y = 0 }, initial_Position with { Y = 0 }) < 0.5f)
        {
            state = GoalKeeper_State.RESTING;
            originTime = 0;
        }
    }

    void Rush()
    {
        jumpState = false;
        if (coreGame!.state is CoreGame.InGameState.CORNER or CoreGame.InGameState.CORNER_CHASING)
        {
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
        }

        var at = Object.Position;
        var inBox = (AtPositiveEnd ? at.Z > BoxLine : at.Z < -BoxLine) && at.X is > -3 and < 4;
        if (!inBox || DistanceToBall >= RushGiveUp || !Playing)
        {
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
            return;
        }

        var contested = ball!.owner is { } holder && holder != Object;
        if (!HoldsBall)
        {
            TurnTowards(ball.Object.Position);
        }

        SelectWalkOrPlay(currentAcceleration);
        StepForward(stoleSpeed);
        currentAcceleration += (contested ? 6 : accelerationValue * 6) * Step;
        if (!contested && FlatDistanceToBall < TakeReach)
        {
            state = GoalKeeper_State.GET_BALL;
        }
    }

    void PickBall()
    {
        Stop(KeeperParameters.Straight, KeeperParameters.JumpRight, KeeperParameters.JumpLeft);
        if (coreGame!.state == CoreGame.InGameState.CORNER)
        {
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
        }

        Stand();
        StartNewAnimation(KeeperParameters.Walk, 1);
        if (ball!.owner is not null)
        {
            state = GoalKeeper_State.RESTING;
        }

        if (FlatDistanceToBall > TakeReach)
        {
            FaceFlat(ball.Object.Position);
        }

        StepForward(stoleSpeed);
        currentAcceleration += accelerationValue * 2 * Step;
        if (FlatDistanceToBall < TakeReach)
        {
            state = GoalKeeper_State.GET_BALL;
        }
    }

    void HoldAndWait()
    {
        Hold();
        WaitToPass();
    }

    /// <summary>The throw or the kick plays; the ball is his until it leaves his hand, and loose after, so that the first touch takes it.</summary>
    void Distributing()
    {
        if (centro_campo is { } centre)
        {
            FaceFlat(centre.Position);
        }

        var match = ball!;
        if (isThrowHand)
        {
            match.owner = Object;
        }

        if (!animator!.GetBool(KeeperParameters.Throw) && !animator.GetBool(KeeperParameters.Shoot))
        {
            match.owner = null;
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
        }
    }

    /// <summary>A dive lasts while its flag is on; a catch then holds on, a touch or a miss sends him after the ball.</summary>
    void Diving()
    {
        CheckJumpStraightState();
        if (despeje)
        {
            Hold();
        }

        var diving = state == GoalKeeper_State.JUMP
            ? animator!.GetBool(KeeperParameters.JumpRight) || animator.GetBool(KeeperParameters.JumpLeft)
            : animator!.GetBool(KeeperParameters.Straight);
        if (diving)
        {
            return;
        }

        // A catch goes on to the hold; the dive's clip has got him up with the ball in his hands.
        state = despeje ? GoalKeeper_State.GET_BALL : GoalKeeper_State.STOLE_BALL;
        Stand();
        despeje = false;
    }

    /// <summary>Walks toward a point on his own forward direction, on the ramp.</summary>
    void WalkTowards(Vector3 point, bool turn)
    {
        SelectWalkOrPlay(currentAcceleration);
        if (turn)
        {
            TurnTowards(point);
        }

        StepForward(WalkSpeed);
        currentAcceleration += accelerationValue * Step;
    }

    void StepForward(float speed) => Object.Position += Object.Forward * (speed * Step * currentAcceleration);

    /// <summary>Turns a quarter of the angle's share each step, and slows down the more he has to turn.</summary>
    void TurnTowards(Vector3 target)
    {
        var toTarget = (target - Object.Position).Flat;
        var forward = Object.Forward.Flat;
        var angle = toTarget.LengthSquared() < 1e-15f || forward.LengthSquared() < 1e-15f ? 0 : forward.AngleTo(toTarget) * 0.25f;
        currentAcceleration *= 1 - MathF.Min(angle / 180, 0.5f);
        var turn = angle * Step * 25;
        Object.Turn(Object.ToLocal(target).X > 0 ? turn : -turn);
    }

    void FaceFlat(Vector3 point)
    {
        var direction = (point - Object.Position).Flat;
        if (direction.LengthSquared() > 1e-8f)
        {
            Object.Rotation = Quaternion.Facing(direction);
        }
    }

    /// <summary>Upright again: the body's middle back at standing height.</summary>
    internal void Stand() => PlaceBody(StandingCentre);

    /// <summary>Moves the body's middle only when it changes, as each change rebuilds its shape.</summary>
    void PlaceBody(Vector3 centre)
    {
        if (capsuleCollider is { } body && body.Center != centre)
        {
            body.Center = centre;
        }
    }

    void StartNewAnimation(string name, float blend)
    {
        animator!.SetFloat(KeeperParameters.Blend, blend);
        animator.SetBool(name, true);
    }

    void SelectWalkOrPlay(float pace) => StartNewAnimation(KeeperParameters.Walk, pace > 0.5f ? 1 : 0);

    void Stop(params ReadOnlySpan<string> flags)
    {
        foreach (var flag in flags)
        {
            animator!.SetBool(flag, false);
        }
    }
}
