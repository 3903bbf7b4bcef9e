using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>On the keeper's animated model: passes the animator's events, its root step and its reaching pass to the machine.</summary>
public sealed class GoalKeeperAnimationEvents : Component, IAnimatorIKListener, IAnimationEventListener
{
    public GoalKeeper Owner = null!;

    public void GoToIdleState() => Owner.FSM.ChangeState<IdleMainState>();

    public void GoToSleepState() { }

    public void OnAnimatorIK(int layerIndex)
    {
        Owner.FSM.OnAnimatorMove();
        Owner.FSM.OnAnimatorIK(layerIndex);
    }

    public void OnAnimationEvent(string name)
    {
        if (name == PenaltyClips.GoToIdleState)
        {
            GoToIdleState();
        }
    }
}
