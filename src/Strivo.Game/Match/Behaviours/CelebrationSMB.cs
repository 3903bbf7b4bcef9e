using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Behaviours;

/// <summary>
/// A celebration: it ends near the end of its clip, and its happy switch flips once a second while it plays. Some celebrations
/// travel (a knee slide), so the clip carries the footballer while it plays, or he would glide back when it ends.
/// </summary>
public sealed class CelebrationSMB : StateBehaviour
{
    float time;

    /// <summary>Whether this celebration is the happy kind.</summary>
    public bool isHappy { get; init; }

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.SetBool(FootballerAnimator.Moving, false);
        animator.ApplyRootMotion = true;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime > 0.9f)
        {
            End(animator);
        }

        time += Time.Delta;
        if (time > 1)
        {
            End(animator);
            time = 0;
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        animator.ApplyRootMotion = false;
        animator.SetBool(FootballerAnimator.Celebration, false);
        if (isHappy)
        {
            animator.SetBool(FootballerAnimator.Happy, false);
        }
    }

    void End(Animator animator)
    {
        animator.SetBool(FootballerAnimator.Celebration, false);
        animator.SetBool(FootballerAnimator.Happy, !isHappy);
    }
}
