using Strivo.Game.Match.Balls;

namespace Strivo.Game.Match.Behaviours;

/// <summary>The footballer's run: marks the ball as carried at a run while its holder is in this state.</summary>
public sealed class MoveSMB : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state) => Mark(animator, true);

    public override void OnStateExit(Animator animator, StateInfo state) => Mark(animator, false);

    static void Mark(Animator animator, bool running)
    {
        if (Ball.share is { } ball && ball.owner == animator.Object)
        {
            ball.isRunning = running;
        }
    }
}
