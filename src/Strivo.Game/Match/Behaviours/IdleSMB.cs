using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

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

        // Only until the throw is taken: the idle that follows the throw's clip must not pull the thrown ball back.
        if (footballer.state == Player.Player_State.THROW_IN && state.NormalizedTime < 0.4f && footballer.rightHandBone is { } hand
            && CoreGame.inGame is { ballTransformToHand: true } or { state: CoreGame.InGameState.THROW_IN or CoreGame.InGameState.THROW_IN_CHASING })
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
