using Strivo.Art.Clips;
using Strivo.Game.Match.Behaviours;

namespace Strivo.Game.Match.Keepers;

/// <summary>The keepers' animator controller from the art, with the match's behaviours on its saves, throw and kick.</summary>
public static class KeeperController
{
    public static AnimatorController Build()
    {
        var controller = KeeperAnimations.Controller();
        foreach (var state in controller.Base.States)
        {
            switch (state.Name)
            {
                case KeeperStates.DiveLeft or KeeperStates.DiveRight or KeeperStates.Straight: state.With<KeeperDiveSMB>(); break;
                case KeeperStates.Throw or KeeperStates.Kick: state.With<KeeperThrowSMB>(); break;
            }
        }

        return controller;
    }
}
