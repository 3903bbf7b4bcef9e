/*
 * Runs one footballer's action clip, whose kind is kept as a number in the animator's BlendAction
 * float and read back by Kind in each callback. OnStateEnter switches the body off for kinds other
 * than headers, and OnStateUpdate acts on the clip's progress: a steal, a power shot's wait, the
 * ball's release, then the end. OnStateExit repeats the clean-up, because a clip can be left
 * before its end time is reached. The callbacks share the tackle fields below and the flags on the
 * one shared ball.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Behaviours;

/// <summary>
/// The footballer's action state: it lets the ball go late in a kick, carries out a slide tackle's steal, holds the
/// game almost still while a power shot waits for its release, and puts the footballer's body and switches back after.
/// </summary>
public sealed class ActionSMB : StateBehaviour
{
    const float StealReach = 1;
    /// <summary>
    /// This and the two times below are compared with NormalizedTime, so they are shares of the
    /// clip, not seconds.
    /// </summary>
    const float ReleaseTime = 0.75f;
    const float EndTime = 0.8f;
    const float HoldTime = 0.3f;

    /// <summary>The time scale while a power shot waits: play all but stops.</summary>
    const float PowerShotWaitScale = 0.001f;

    /// <summary>
    /// TrySteal fills this and playerOwner, and OnStateExit needs both to switch the bodies back
    /// on.
    /// </summary>
    Player? playerSnatching;
    Player? playerOwner;
    bool isTackled;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        var footballer = animator.Object.Get<Player>();
        animator.ResetTrigger(FootballerAnimator.Fiction);
        var kind = Kind(animator);

        // A shot with the power button held becomes the power shot, which waits for the button's release.
        if (kind == Player.ActionKind.ShotWithPowerHeld)
        {
            kind = Player.ActionKind.PowerShot;
            // Written back because later callbacks read the kind from this float; otherwise
            // OnStateUpdate would still see ShotWithPowerHeld and skip HoldPowerShot.
            animator.SetFloat(FootballerAnimator.BlendAction, (float)kind);
        }
        if (kind == Player.ActionKind.Tackle)
        {
            isTackled = false;
        }

        if (kind is not (Player.ActionKind.Header or Player.ActionKind.HeaderOtherSide))
        {
            footballer?.capsuleCollider?.Enabled = false;
        }

        if (kind == Player.ActionKind.ThrowIn)
        {
            footballer?.SetState(Player.Player_State.THROW_IN);
        }

        if (kind == Player.ActionKind.PowerShot && Ball.share is { triggerShoot: false } ball)
        {
            footballer?.capsuleCollider?.Enabled = false;
            ball.powerButton?.Show();
        }
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (animator.Object.Get<Player>() is not { } footballer || Ball.share is not { } ball)
        {
            return;
        }

        var kind = Kind(animator);
        var time = state.NormalizedTime;
        // Once a steal succeeds isTackled stops further tries, so one slide cannot rob a second
        // holder or be counted twice.
        if (kind == Player.ActionKind.Tackle && !isTackled)
        {
            TrySteal(footballer, ball);
        }

        if (kind == Player.ActionKind.PowerShot)
        {
            HoldPowerShot(ball, time);
        }

        if (kind == Player.ActionKind.ThrowIn && time < HoldTime)
        {
            footballer.SetState(Player.Player_State.THROW_IN);
        }

        // The release is tested before the end block clears hasShoot. A long frame that steps from
        // 0.7 to 0.85 passes both tests at once, and the ball is still let go.
        if (time > ReleaseTime && ball.hasShoot)
        {
            ball.owner = null;
        }

        if (time > EndTime)
        {
            footballer.capsuleCollider?.Enabled = true;
            animator.SetBool(FootballerAnimator.Action, false);
            ball.hasShoot = false;
            ball.triggerShoot = false;
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        CoreGame.inGame?.isSomeOneTackling = false;
        Restore(playerSnatching);
        Restore(playerOwner);
        var kind = Kind(animator);
        if (kind == Player.ActionKind.Tackle)
        {
            isTackled = false;
        }

        animator.SetBool(FootballerAnimator.Action, false);
        var footballer = animator.Object.Get<Player>();
        footballer?.capsuleCollider?.Enabled = true;
        if (Ball.share is { } ball)
        {
            ball.hasShoot = false;
            // Other kinds leave triggerShoot alone here; for them it is cleared in OnStateUpdate
            // past EndTime.
            if (kind == Player.ActionKind.PassFromShot)
            {
                footballer?.SetState(Player.Player_State.RESTING);
                ball.triggerShoot = false;
            }
        }

        if (kind is Player.ActionKind.Header or Player.ActionKind.HeaderOtherSide)
        {
            GameConstants.headerPlayerCheck = false;
        }

        // Cleared so that the next tackle's ??= takes its own tackler and a later exit does not
        // touch this tackle's holder.
        playerSnatching = null;
        playerOwner = null;
    }

    /// <summary>A slide that reaches the ball takes it off its holder, unless the keeper in play has it in his hands.</summary>
    void TrySteal(Player tackler, Ball ball)
    {
        // Set before the reach test, so the tackler is remembered even when the slide misses.
        playerSnatching ??= tackler;
        var referee = CoreGame.inGame;
        // A distance of exactly 1 is already a miss. With no referee the keeper test compares
        // against null, so the steal goes ahead.
        if (Vector3.Distance(ball.Object.Position, tackler.Object.Position) >= StealReach || ball.owner is not { } holder
            || holder == referee?.goalKeeper)
        {
            return;
        }

        // A keeper has no footballer's body to switch off.
        playerOwner = holder.Get<Player>();
        tackler.capsuleCollider?.Enabled = false;
        playerOwner?.capsuleCollider?.Enabled = false;
        isTackled = true;
        if (tackler.IsUser)
        {
            GameStatsScript.ownTeamTackles++;
        }
        else
        {
            GameStatsScript.otherTeamTackles++;
        }

        referee?.isSomeOneTackling = true;
        ball.owner = null;
        ball.BallRigidbody?.AddImpulse((tackler.Object.Forward * tackler.tackleBallForce) + new Vector3(0, 10, 0));
    }

    static void HoldPowerShot(Ball ball, float time)
    {
        // Until triggerShoot is set, the slow scale is requested only in the first 0.3 of the
        // clip; once it is set, each update releases the scale and hides the button.
        if (!ball.triggerShoot)
        {
            if (time < HoldTime)
            {
                TimeScale.Request(ball, PowerShotWaitScale);
            }
        }
        else
        {
            TimeScale.Release(ball);
            ball.powerButton?.Hide();
        }
    }

    static void Restore(Player? footballer)
    {
        // A null footballer, one without a collider, or one whose wasLastStateKickOff is set is
        // left as he is.
        if (footballer is { wasLastStateKickOff: false, capsuleCollider: { } body })
        {
            body.Enabled = true;
        }
    }

    /// <summary>
    /// Rounding guards against float error: 2.9999 gives kind 3, where a bare cast would cut it to
    /// 2.
    /// </summary>
    static Player.ActionKind Kind(Animator animator) => (Player.ActionKind)(int)MathF.Round(animator.GetFloat(FootballerAnimator.BlendAction));
}
