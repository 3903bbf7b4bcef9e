/*
 * Stands the keeper at rest: entering stops the steering, releases the hands and zeroes the
 * model's offset, which undoes a dive's lift, and each Execute switches to tending once the ball
 * is within 30 of the goal.
 */
using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>The keeper stands ready until the ball comes within threatening distance.</summary>
public sealed class IdleMainState : KeeperState
{
    public override void Enter()
    {
        Owner.Animator.SetTrigger(PenaltyParameters.Idle);
        Owner.RPGMovement.Steer = false;
        Owner.Hands.Release();
        Owner.ModelRoot.LocalPosition = Vector3.Zero;
    }

    public override void Execute()
    {
        if (Owner.IsBallWithThreateningDistance())
        {
            Machine!.ChangeState<TendGoalMainState>();
        }
    }

    public override void Exit() => Owner.Animator.ResetTrigger(PenaltyParameters.Idle);
}
