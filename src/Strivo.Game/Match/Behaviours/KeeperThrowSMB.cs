using Strivo.Art.Clips;

namespace Strivo.Game.Match.Behaviours;

/// <summary>A keeper's throw or kick out: its flag goes before the clip hands over to the stance, which ends his distribution.</summary>
public sealed class KeeperThrowSMB : StateBehaviour
{
    const float EndTime = 0.9f;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime >= EndTime)
        {
            End(animator);
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state) => End(animator);

    static void End(Animator animator)
    {
        animator.SetBool(KeeperParameters.Throw, false);
        animator.SetBool(KeeperParameters.Shoot, false);
    }
}
