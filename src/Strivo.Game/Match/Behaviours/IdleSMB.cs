using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Behaviours;

/// <summary>The footballer's idle state: a random stance, and during a throw-in the ball held in the thrower's hand.</summary>
public sealed class IdleSMB : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        var throwing = animator.Object.Get<Player>() is { state: Player.Player_State.THROW_IN };
        animator.SetFloat(FootballerAnimator.BlendVal, throwing ? 0 : Chance.Cosmetic.Range(1, 5));
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (animator.Object.Get<Player>() is not { } footballer || Ball.share is not { } ball)
        {
            return;
        }

        if (footballer.state == Player.Player_State.THROW_IN && state.NormalizedTime < 0.4f && footballer.rightHandBone is { } hand)
        {
            ball.Object.Position = hand.Position;
            ball.lastBallOwner = ball.owner;
            ball.owner = null;
        }

        if (ball.owner == footballer.Object && state.NormalizedTime is > 0.2f and < 0.9f)
        {
            ball.isRunning = false;
        }
    }
}
