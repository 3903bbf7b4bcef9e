using Strivo.Art.Clips;
using Strivo.Game.Match.Behaviours;

namespace Strivo.Game.Match.Footballers;

/// <summary>
/// The footballers' animator controller from the art, with the match's behaviours on its states: the art owns the clips,
/// blends and cross-fades, the match owns what happens to the ball and the footballer while they play.
/// </summary>
public static class FootballerController
{
    public static AnimatorController Build()
    {
        var controller = FootballerAnimations.Controller();
        foreach (var state in controller.Base.States)
        {
            switch (state.Name)
            {
                case FootballerStates.Idle: state.With<IdleSMB>(); break;
                case FootballerStates.Move: state.With<MoveSMB>(); break;
                case FootballerStates.Action: state.With<ActionSMB>(); break;
                case FootballerStates.Celebration: state.With<CelebrationSMB>(); break;
            }
        }

        return controller;
    }
}
