/*
 * Builds a fresh controller on each call, over clips held by ShootoutClips, with idle as the hub.
 * The kick, celebration and sad states can be entered from any state and return to idle near their
 * clip's end, while running is entered only from idle.
 */
namespace Strivo.Art.Clips;

/// <summary>
/// The shoot-out taker's animator controller: standing, the kick on "fiction" while "Action" is set, the run on "Running",
/// and the celebration and the disappointment on their triggers. Every change cross-fades.
/// </summary>
public static class ShootoutAnimations
{
    public static AnimatorController Controller()
    {
        // Action and Kicking hold "Action" and "action", which differ only in case, so parameter
        // names have to stay case-sensitive.
        var controller = new AnimatorController()
            .Bool(ShootoutParameters.Action).Bool(ShootoutParameters.Kicking).Bool(ShootoutParameters.Running).Float(ShootoutParameters.Blend).Float(ShootoutParameters.BlendVal)
            .Trigger(ShootoutParameters.Fiction).Trigger(ShootoutParameters.Celebration).Trigger(ShootoutParameters.Sad);
        controller.State(ShootoutParameters.IdleState, FootballerClips.IdleReady)
            .To(ShootoutParameters.RunningState, 0.2f).When(ShootoutParameters.Running);
        // Contact comes 0.8 s into the 1.5 s clip, before the exit at 0.95, so the blend to idle
        // does not cut off the shot event.
        controller.State(ShootoutParameters.KickState, ShootoutClips.Penalty).To(ShootoutParameters.IdleState, 0.3f).AfterExitTime(0.95f);
        controller.FromAnyState(ShootoutParameters.KickState, 0.1f).When(ShootoutParameters.Fiction);
        // No exit time here: the run lasts as long as the bool is held.
        controller.State(ShootoutParameters.RunningState, ShootoutClips.Running).To(ShootoutParameters.IdleState, 0.25f).WhenNot(ShootoutParameters.Running);
        controller.State(ShootoutParameters.CelebrationState, ShootoutClips.Celebration).To(ShootoutParameters.IdleState, 0.3f).AfterExitTime(0.95f);
        controller.FromAnyState(ShootoutParameters.CelebrationState, 0.25f).When(ShootoutParameters.Celebration);
        controller.State(ShootoutParameters.SadState, ShootoutClips.Sad).To(ShootoutParameters.IdleState, 0.3f).AfterExitTime(0.95f);
        controller.FromAnyState(ShootoutParameters.SadState, 0.25f).When(ShootoutParameters.Sad);
        controller.Base.DefaultState = ShootoutParameters.IdleState;
        return controller;
    }
}
