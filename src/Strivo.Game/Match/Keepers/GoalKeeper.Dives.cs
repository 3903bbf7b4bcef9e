using Strivo.Art.Clips;

namespace Strivo.Game.Match.Keepers;

public sealed partial class GoalKeeper
{
    /// <summary>A shot slower than this is not worth a dive; he rushes it instead.</summary>
    const float DiveSpeed = 12;

    /// <summary>A shot predicted farther than this to a side takes a side dive; nearer, a save straight ahead.</summary>
    const float SideReach = 0.4f;

    /// <summary>Dives stop when their clip never began, or never ended.</summary>
    const float DiveWatchdog = 2;

    const float ShuffleBurst = 2;
    const float ShufflePause = 0.1f;

    /// <summary>The keeper at the +z goal shuffles quicker across his line than the one at the other end.</summary>
    const float ShuffleSpeedNear = 4.5f;

    const float ShuffleSpeedFar = 2.5f;

    /// <summary>The point where the shot will be a metre before him, in his own frame.</summary>
    public Vector3 decideToJump;

    float displaceTimer = ShufflePause;
    float dispalceWaitingTimer = ShuffleBurst;
    bool canDisplace = true;

    /// <summary>
    /// Reads a shot: where it will be a metre before him, after its drop. A fast one makes him dive to that side, or save straight ahead at
    /// its height; a slow one he leaves for the rush. One shot leads to one decision.
    /// </summary>
    public void DecideNJump()
    {
        var match = ball!;
        var distance = DistanceToBall;
        var velocity = match.BallRigidbody?.Velocity ?? Vector3.Zero;
        var destination = match.Object.Position + (velocity.Normalized * (distance - 1));

        // A lofted shot drops on its way; he reads the height at which it will arrive, not the line it leaves on.
        if (velocity.Length() > 0)
        {
            var seconds = (distance - 1) / velocity.Length();
            destination += Physics.Gravity * (0.5f * seconds * seconds);
        }

        decideToJump = Object.ToLocal(destination);
        stoleSpeed = 10;
        if (velocity.Length() > DiveSpeed)
        {
            var (x, y) = (decideToJump.X, decideToJump.Y);
            if (MathF.Abs(x) > SideReach)
            {
                StartNewAnimation(x > 0 ? KeeperParameters.JumpRight : KeeperParameters.JumpLeft, y < 1 ? 1 : 2);
                state = GoalKeeper_State.JUMP;
            }
            else
            {
                var blend = y switch { > 2.7f => 0, > 2.3f => 1, > 1.8f => 3, _ => 2 };
                StartNewAnimation(KeeperParameters.Straight, blend);
                state = GoalKeeper_State.STRAIGHT;
            }

            // His body cannot lie down, so it rises to meet the ball; the clip carries him across.
            PlaceBody(StandingCentre with { Y = Math.Clamp(y, StandingCentre.Y, 1.5f) });
        }

        coreGame!.hasShooted = false;
    }

    /// <summary>Shuffles across his line toward an attacker's side in short bursts with pauses between them.</summary>
    void SideStep()
    {
        if (canDisplace)
        {
            var side = Object.ToLocal(ball!.Object.Position).X;
            var speed = AtPositiveEnd ? ShuffleSpeedNear : ShuffleSpeedFar;

            // His left is world +x at the +z goal, where he faces −z.
            var toLeft = AtPositiveEnd ? 1 : -1;
            if (side is > -7 and < -0.5f)
            {
                Shuffle(toLeft, speed, blend: 2);
            }
            else if (side is > 0.5f and < 7)
            {
                Shuffle(-toLeft, speed, blend: 3);
            }

            dispalceWaitingTimer -= Step;
            if (dispalceWaitingTimer < 0)
            {
                dispalceWaitingTimer = ShuffleBurst;
                canDisplace = false;
            }
        }
        else
        {
            Stop(KeeperParameters.Straight, KeeperParameters.Walk);
            displaceTimer -= Step;
            if (displaceTimer < 0)
            {
                displaceTimer = ShufflePause;
                canDisplace = true;
            }
        }
    }

    void Shuffle(int worldX, float speed, float blend)
    {
        StartNewAnimation(KeeperParameters.Walk, blend);
        Object.Position += new Vector3(worldX * speed * Step * currentAcceleration, 0, 0);
        currentAcceleration += 6 * Step;
    }

    /// <summary>While the dive's clip has not begun, a dive that waits too long is called off.</summary>
    void CheckJumpStraightState()
    {
        if (jumpState)
        {
            timeInJumpState = 0;
            return;
        }

        timeInJumpState += Step;
        if (timeInJumpState > DiveWatchdog)
        {
            Stop(KeeperParameters.JumpLeft, KeeperParameters.JumpRight, KeeperParameters.Straight);
            Stand();
        }
    }
}
