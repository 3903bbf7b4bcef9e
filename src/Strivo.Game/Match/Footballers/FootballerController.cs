using Strivo.Game.Match.Behaviours;

namespace Strivo.Game.Match.Footballers;

/// <summary>Builds the footballer's animator controller around the figure's clips.</summary>
public static class FootballerController
{
    /// <param name="clip">The figure's clip of each name in <see cref="FootballerClips"/>.</param>
    public static AnimatorController Build(Func<string, AnimationClip> clip)
    {
        var controller = new AnimatorController()
            .Bool(FootballerAnimator.Moving).Bool(FootballerAnimator.Action).Bool(FootballerAnimator.Celebration)
            .Bool(FootballerAnimator.Happy).Bool(FootballerAnimator.Idle).Bool(FootballerAnimator.Back)
            .Float(FootballerAnimator.BlendVal).Float(FootballerAnimator.BlendAction).Float(FootballerAnimator.Turn)
            .Trigger(FootballerAnimator.Fiction);

        var idle = clip(FootballerClips.Idle);
        var pass = clip(FootballerClips.Pass);
        var shot = clip(FootballerClips.Shot);
        var header = clip(FootballerClips.Header);

        controller.State(FootballerAnimator.IdleState, idle).With<IdleSMB>()
            .To(FootballerAnimator.MoveState, 0.15f).When(FootballerAnimator.Moving);
        controller.State(FootballerAnimator.MoveState, new Blend1D(
                FootballerAnimator.BlendVal,
                (FootballerAnimator.Stand, idle),
                (FootballerAnimator.Run, clip(FootballerClips.Run)),
                (FootballerAnimator.Sprint, clip(FootballerClips.Sprint)),
                (FootballerAnimator.Walk, clip(FootballerClips.Walk))))
            .With<MoveSMB>()
            .To(FootballerAnimator.IdleState, 0.2f).WhenNot(FootballerAnimator.Moving);

        var action = controller.State(FootballerAnimator.ActionState, new Blend1D(
                FootballerAnimator.BlendAction,
                ((float)Player.ActionKind.Pass, pass),
                ((float)Player.ActionKind.Shot, shot),
                ((float)Player.ActionKind.ThrowIn, clip(FootballerClips.ThrowIn)),
                ((float)Player.ActionKind.Tackle, clip(FootballerClips.Tackle)),
                ((float)Player.ActionKind.ShotWithPowerHeld, shot),
                ((float)Player.ActionKind.SetPiece, clip(FootballerClips.CornerKick)),
                ((float)Player.ActionKind.Header, header),
                ((float)Player.ActionKind.HeaderOtherSide, header),
                ((float)Player.ActionKind.PassFromShot, pass),
                ((float)Player.ActionKind.PowerShot, clip(FootballerClips.PowerShot))))
            .With<ActionSMB>();
        action.To(FootballerAnimator.MoveState, 0.15f).WhenNot(FootballerAnimator.Action).When(FootballerAnimator.Moving);
        action.To(FootballerAnimator.IdleState, 0.2f).WhenNot(FootballerAnimator.Action);

        controller.State(FootballerAnimator.CelebrationState, clip(FootballerClips.Celebration)).With<CelebrationSMB>()
            .To(FootballerAnimator.IdleState, 0.3f).WhenNot(FootballerAnimator.Celebration);

        // An action cuts into whatever plays; the trigger alone would fire again on a stale pull once the action ended.
        controller.FromAnyState(FootballerAnimator.ActionState, 0.08f).When(FootballerAnimator.Fiction).When(FootballerAnimator.Action);
        controller.FromAnyState(FootballerAnimator.CelebrationState, 0.3f).When(FootballerAnimator.Celebration).WhenNot(FootballerAnimator.Action);
        return controller;
    }
}
