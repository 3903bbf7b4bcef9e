namespace Strivo.Art.Clips;

/// <summary>
/// The footballers' animator controller: idling, moving by "BlendVal", actions by "BlendAction" when "fiction" fires, and
/// celebrations. Each call makes a fresh controller, so match code can add its behaviours to the states before the first
/// animator starts it. Every change cross-fades.
/// </summary>
public static class FootballerAnimations
{
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController()
            .Bool(FootballerParameters.Moving).Bool(FootballerParameters.Action).Bool(FootballerParameters.Celebration)
            .Bool(FootballerParameters.Happy).Bool(FootballerParameters.Idle).Bool(FootballerParameters.Back)
            .Float(FootballerParameters.BlendVal, 1).Float(FootballerParameters.BlendAction).Float(FootballerParameters.Turn)
            .Trigger(FootballerParameters.Fiction);

        var idle = FootballerClips.Idle;
        controller.State(FootballerStates.Idle, new Blend1D(FootballerParameters.BlendVal,
            (0, FootballerClips.ThrowInHold), (1, idle), (2, FootballerClips.IdleLook), (3, FootballerClips.IdleReady), (4, FootballerClips.IdleHandsOnHips),
            (6, FootballerClips.IdleHandsOnHips)))
            .To(FootballerStates.Move, 0.2f).When(FootballerParameters.Moving);
        controller.State(FootballerStates.Move, new Blend1D(FootballerParameters.BlendVal,
            (0, idle), (1, FootballerClips.Run.Clip), (2, FootballerClips.Sprint.Clip), (3, FootballerClips.Walk.Clip)))
            .To(FootballerStates.Idle, 0.25f).WhenNot(FootballerParameters.Moving);

        var action = controller.State(FootballerStates.Action, new Blend1D(FootballerParameters.BlendAction,
            (0, FootballerClips.Pass), (1, FootballerClips.Shot), (2, FootballerClips.ThrowIn), (3, FootballerClips.Slide), (4, FootballerClips.Shot),
            (5, FootballerClips.CornerKick), (6, FootballerClips.Header), (7, FootballerClips.DivingHeader), (8, FootballerClips.Pass),
            (9, FootballerClips.PowerShot)));
        action.To(FootballerStates.Move, 0.2f).AfterExitTime(0.92f).When(FootballerParameters.Moving);
        action.To(FootballerStates.Idle, 0.25f).AfterExitTime(0.92f);
        // An action cuts into whatever plays; the trigger alone would fire again on a stale pull once the action ended.
        controller.FromAnyState(FootballerStates.Action, 0.12f).When(FootballerParameters.Fiction).When(FootballerParameters.Action);

        var celebrations = FootballerClips.GoalCelebrations;
        controller.State(FootballerStates.Celebration, new Blend1D(FootballerParameters.BlendVal, [.. celebrations.Select((clip, i) => ((float)i, (Motion)clip))]))
            .To(FootballerStates.Idle, 0.3f).WhenNot(FootballerParameters.Celebration);
        controller.FromAnyState(FootballerStates.Celebration, 0.3f).When(FootballerParameters.Celebration);

        // Played by name from cut-scenes and menus.
        controller.State(FootballerStates.Dejection, FootballerClips.Dejection);
        controller.State(FootballerStates.Applause, FootballerClips.Applause);
        var dances = FootballerClips.Dances;
        controller.State(FootballerStates.Dance, new Blend1D(FootballerParameters.BlendVal, [.. dances.Select((clip, i) => ((float)i, (Motion)clip))]));
        controller.Base.DefaultState = FootballerStates.Idle;
        return controller;
    }

    /// <summary>Moving blended by ground speed in metres a second, for cut-scenes and menus that move a figure themselves.</summary>
    public static Blend1D BySpeed(string parameter) =>
        new(parameter, (0, FootballerClips.Idle), (FootballerClips.Walk.Speed, FootballerClips.Walk.Clip), (FootballerClips.Run.Speed, FootballerClips.Run.Clip),
            (FootballerClips.Sprint.Speed, FootballerClips.Sprint.Clip));
}
