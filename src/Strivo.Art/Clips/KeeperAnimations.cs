/*
 * Builds the keeper's state machine, with Ready as the hub. Walk alone switches between Ready and
 * Move, while saves, throws and kicks can start from any state on their own flag and return to
 * Ready by exit time. The states share one Blend float, whose meaning depends on the state: 1 is a
 * run in Move, a low dive in a dive and a goal kick in Kick. Whoever raises a flag must therefore
 * set Blend to suit it.
 */
namespace Strivo.Art.Clips;

/// <summary>The keepers' animator controller: the ready stance, moving by "Blend", dives, straight saves, throws and kicks.</summary>
public static class KeeperAnimations
{
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController()
            .Bool(KeeperParameters.Walk).Bool(KeeperParameters.JumpLeft).Bool(KeeperParameters.JumpRight).Bool(KeeperParameters.Straight)
            .Bool(KeeperParameters.Throw).Bool(KeeperParameters.Shoot).Bool(KeeperParameters.Action).Float(KeeperParameters.Blend);
        controller.State(KeeperStates.Ready, KeeperClips.Ready).To(KeeperStates.Move, 0.2f).When(KeeperParameters.Walk);
        controller.State(KeeperStates.Move, new Blend1D(KeeperParameters.Blend,
            (0, FootballerClips.Walk.Clip), (1, FootballerClips.Run.Clip), (2, KeeperClips.SideStepLeft), (3, KeeperClips.SideStepRight)))
            .To(KeeperStates.Ready, 0.2f).WhenNot(KeeperParameters.Walk);

        // A dive plays out to the end and lands; the flag that started it is cleared by the match when the dive is over.
        (string State, string Flag, Motion Motion)[] saves =
        [
            (KeeperStates.DiveLeft, KeeperParameters.JumpLeft, new Blend1D(KeeperParameters.Blend, (1, KeeperClips.LowDiveLeft), (2, KeeperClips.HighDiveLeft))),
            (KeeperStates.DiveRight, KeeperParameters.JumpRight, new Blend1D(KeeperParameters.Blend, (1, KeeperClips.LowDiveRight), (2, KeeperClips.HighDiveRight))),
            (KeeperStates.Straight, KeeperParameters.Straight, new Blend1D(KeeperParameters.Blend,
                (0, KeeperClips.TipOver), (1, KeeperClips.HighCatch), (2, KeeperClips.BodyCatch), (3, KeeperClips.HeadCatch))),
        ];
        foreach (var (state, flag, motion) in saves)
        {
            // The return waits on exit time, not on the flag, so clearing the flag early does not
            // cut the save short.
            controller.State(state, motion).To(KeeperStates.Ready, 0.3f).AfterExitTime(0.95f);
            controller.FromAnyState(state, 0.1f).When(flag);
        }

        // Hold gets no transition of its own, so the ones out of it are the any-state entries to
        // saves, throws and kicks.
        controller.State(KeeperStates.Hold, KeeperClips.Hold);
        controller.State(KeeperStates.Throw, KeeperClips.Throw).To(KeeperStates.Ready, 0.25f).AfterExitTime(0.95f);
        controller.FromAnyState(KeeperStates.Throw, 0.15f).When(KeeperParameters.Throw);
        // Blend picks the clip: 0 volleys from the hands, 1 strikes off the ground.
        controller.State(KeeperStates.Kick, new Blend1D(KeeperParameters.Blend, (0, KeeperClips.Volley), (1, KeeperClips.GoalKick)))
            .To(KeeperStates.Ready, 0.25f).AfterExitTime(0.95f);
        controller.FromAnyState(KeeperStates.Kick, 0.15f).When(KeeperParameters.Shoot);
        controller.Base.DefaultState = KeeperStates.Ready;
        return controller;
    }
}
