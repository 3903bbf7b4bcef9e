/*
 * Runs the keeper's waiting phase as one state of his machine. Enter subscribes to the ball's
 * launch and Exit unsubscribes, so kicks are answered only while this state is current. In
 * between, Execute picks a steering target at intervals, feeds it to RPGMovement and turns the
 * resulting velocity into animator blends.
 */
using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>
/// The keeper shuffles to a point in front of his line that follows the ball's side, a little off it by his skill, and
/// answers a kick: a dive when it is aimed inside the mouth, nothing when it is wide.
/// </summary>
public sealed class TendGoalMainState : KeeperState
{
    /// <summary>The farthest the keeper tends from the goal's centre line.</summary>
    public const float MostLateral = 2.14f;

    float _timeSinceLastUpdate;
    Vector3 _steeringTarget;
    Vector3 _prevBallPosition;

    public Vector3 SteeringTarget => _steeringTarget;

    public override void Enter()
    {
        // A place far from any real ball, so the first Execute sees a moved ball and picks a
        // target at once.
        _prevBallPosition = new Vector3(1000, 1000, 1000);
        _timeSinceLastUpdate = 0;
        Owner.RPGMovement.SetSteeringOn();
        Owner.RPGMovement.Speed = Owner.TendGoalSpeed;
        Owner.OnBallLaunched += Instance_OnBallLaunched;
        Owner.Animator.SetTrigger(PenaltyParameters.TendGoal);
    }

    public override void Execute()
    {
        if (!Owner.IsBallWithThreateningDistance())
        {
            Machine!.ChangeState<IdleMainState>();
        }

        var ball = Owner.Ball.Position;
        var b = new Vector3(ball.X, 0, ball.Z);
        Owner.RPGMovement.SetRotateFacePosition(b);
        if (_timeSinceLastUpdate <= 0)
        {
            // Skill 0.8 gives noise 0.2: up to 0.2 off on X and Z, and a new look every 0.4
            // seconds.
            var noise = 1 - Owner.GoalKeeping;
            // A resting ball keeps its target, so the random offset is not rolled again and the
            // keeper does not jitter.
            if (Vector3.DistanceSquared(_prevBallPosition, b) >= 1e-10f)
            {
                _prevBallPosition = b;
                var local = Owner.Goal.Object.ToLocal(b);
                // A ball 3 to the side in the goal's frame asks for 1; the clamp bites from 6.42.
                _steeringTarget = Owner.Goal.Object.ToWorld(new Vector3(Math.Clamp(local.X / 3, -MostLateral, MostLateral), local.Y, Owner.TendGoalDistance));
                _steeringTarget.X += Chance.Range(-noise, noise);
                _steeringTarget.Z += Chance.Range(-noise, noise);
            }

            _timeSinceLastUpdate = noise == 0 ? 0.2f : 2 * noise;
        }

        _timeSinceLastUpdate -= Time.Delta;
        // Within 1 of the target steering stops, RPGMovement reports zero velocity and both blends
        // fall towards 0.
        Owner.RPGMovement.Steer = Vector3.Distance(Owner.Position, _steeringTarget) >= 1;
        Owner.RPGMovement.SetMoveTarget(_steeringTarget);
        var v = Quaternion.Conjugate(Owner.Object.Rotation).Rotate(Owner.RPGMovement.Velocity);
        Owner.Animator.SetFloat(PenaltyParameters.Forward, Math.Clamp(v.Z, -1, 0.5f), 0.1f, 0.1f);
        Owner.Animator.SetFloat(PenaltyParameters.Turn, Math.Clamp(v.X, -1, 1), 0.1f, 0.1f);
    }

    public override void Exit()
    {
        Owner.OnBallLaunched -= Instance_OnBallLaunched;
        Owner.Animator.ResetTrigger(PenaltyParameters.TendGoal);
    }

    /// <summary>
    /// The shot is stored on the keeper before IsShotOnTarget and the next state are reached.
    /// </summary>
    void Instance_OnBallLaunched(float flightTime, float velocity, Vector3 initial, Vector3 target)
    {
        (Owner.BallInitialPosition, Owner.BallHitTarget, Owner.BallFlightTime, Owner.BallVelocity) = (initial, target, flightTime, velocity);
        if (Owner.IsShotOnTarget())
        {
            Machine!.ChangeState<InterceptShotMainState>();
        }
        else
        {
            Machine!.ChangeState<IgnoreShotMainState>();
        }
    }
}
