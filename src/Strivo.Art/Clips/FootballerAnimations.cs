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
            .Float(FootballerParameters.BlendVal).Float(FootballerParameters.BlendAction).Float(FootballerParameters.Turn)
            .Trigger(FootballerParameters.Fiction);

        var c = FootballerClips.Idle;
        controller.State(FootballerStates.Idle, new Blend1D(FootballerParameters.BlendVal,
            (0, c), (1, c), (2, FootballerClips.IdleLook), (3, FootballerClips.IdleReady), (4, FootballerClips.IdleHandsOnHips),
            (6, FootballerClips.IdleHandsOnHips)))
            .To(FootballerStates.Move, 0.2f).When(FootballerParameters.Moving);
        controller.State(FootballerStates.Move, new Blend1D(FootballerParameters.BlendVal,
            (0, c), (1, FootballerClips.Run.Clip), (2, FootballerClips.Sprint.Clip), (3, FootballerClips.Walk.Clip)))
            .To(FootballerStates.Idle, 0.25f).WhenNot(FootballerParameters.Moving);
        return controller;
    }

    /// <summary>Moving blended by ground speed in metres a second, for cut-scenes and menus that move a figure themselves.</summary>
    public static Blend1D BySpeed(string parameter) =>
        new(parameter, (0, FootballerClips.Idle), (FootballerClips.Walk.Speed, FootballerClips.Walk.Clip), (FootballerClips.Run.Speed, FootballerClips.Run.Clip),
            (FootballerClips.Sprint.Speed, FootballerClips.Sprint.Clip));
}
