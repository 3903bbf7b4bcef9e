using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>
/// The end of a dive: when a hand reached the ball it is parried to the side, pushed back out or tipped over at half its
/// speed; the hands let go over a tenth of a second, and the keeper is idle again once the dive has landed.
/// </summary>
public sealed class PunchBallMainState : KeeperState
{
    bool _ballTrapable;
    float _time;
    float _turn;
    Vector3 _leftHandTargetPosition;
    Vector3 _rightHandTargetPosition;

    /// <summary>Where a punched ball goes, in the keeper's frame, for the ball's place in that frame.</summary>
    public static Vector3 DeflectionOf(Vector3 local, float keeperHeight) =>
        Math.Abs(local.X) > 0.1f ? new Vector3(local.X, 0, 0)
        : local.Y <= keeperHeight ? new Vector3(0, 0, 1)
        : new Vector3(0, 1, -1);

    public override void Enter()
    {
        var keeper = Owner;
        var intercept = Machine!.GetState<InterceptShotMainState>();
        _time = 0;
        (_ballTrapable, _turn) = (intercept.BallTrapable, intercept.Turn);
        (_leftHandTargetPosition, _rightHandTargetPosition) = (intercept.LeftHandTargetPosition, intercept.RightHandTargetPosition);
        if (_ballTrapable)
        {
            var local = keeper.Object.ToLocal(keeper.Ball.Position);
            var direction = keeper.Object.Rotation.Rotate(DeflectionOf(local, keeper.Height)).Normalized;
            keeper.Ball.Velocity = direction * (0.5f * keeper.Ball.Velocity.Length());
        }

        keeper.Animator.SetTrigger(PenaltyParameters.Exit);
        SoundOfPunch();
        keeper.PunchedBall();
    }

    public override void Execute()
    {
        if (Owner.Animator.GetCurrentState().Name == PenaltyParameters.Idle)
        {
            Machine!.ChangeState<IdleMainState>();
        }
    }

    public override void AnimatorIK(int layerIndex)
    {
        if (_time < 1)
        {
            _time += Time.Delta * 10;
        }

        var w = _time < 0 ? 1 : 1 - Math.Min(_time, 1);
        var keeper = Owner;
        keeper.Hands.Reach(_turn, w, _leftHandTargetPosition, _rightHandTargetPosition);
    }

    public override void AnimatorMove() => Owner.ModelRoot.LocalPosition = Vector3.Zero;

    public override void Exit() => Owner.Animator.ResetTrigger(PenaltyParameters.Exit);

    void SoundOfPunch()
    {
        if (_ballTrapable)
        {
            Core.Audio.SoundEffectManager.instance?.playKickSound();
        }
    }
}
