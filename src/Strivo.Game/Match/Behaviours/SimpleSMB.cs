using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Behaviours;

/// <summary>A footballer's simple state, which leaves him standing in the sixth idle stance.</summary>
public sealed class SimpleSMB : StateBehaviour
{
    public override void OnStateExit(Animator animator, StateInfo state)
    {
        animator.SetBool(FootballerAnimator.Idle, true);
        animator.SetFloat(FootballerAnimator.BlendVal, 6);
        animator.SetBool(FootballerAnimator.Back, false);
    }
}
