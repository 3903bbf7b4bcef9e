using Strivo.Art.Clips;
using Strivo.Game.Match.Keepers;

namespace Strivo.Game.Match.Behaviours;

/// <summary>
/// A keeper's dive and straight saves: the clip carries the hips across, so the keeper himself travels with them while it
/// plays, and his flags are cleared before the clip hands over to the stance, or the dive would start again.
/// </summary>
public sealed class KeeperDiveSMB : StateBehaviour
{
    /// <summary>By now he is coming down, and his body is upright again.</summary>
    const float UprightTime = 0.75f;

    const float EndTime = 0.9f;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.ApplyRootMotion = true;
        if (animator.Object.Get<GoalKeeper>() is { } keeper)
        {
            keeper.jumpState = true;
            keeper.timeInJumpState = 0;
        }
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime > UprightTime)
        {
            animator.Object.Get<GoalKeeper>()?.Stand();
        }

        if (state.NormalizedTime >= EndTime)
        {
            End(animator);
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        End(animator);
        animator.ApplyRootMotion = false;
        animator.Object.Get<GoalKeeper>()?.Stand();
    }

    static void End(Animator animator)
    {
        animator.SetBool(KeeperParameters.Straight, false);
        animator.SetBool(KeeperParameters.JumpRight, false);
        animator.SetBool(KeeperParameters.JumpLeft, false);
    }
}
