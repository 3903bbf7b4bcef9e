namespace Strivo.Art.Clips;

/// <summary>The keepers' animator controller: the ready stance, moving by "Blend", dives, straight saves, throws and kicks.</summary>
public static class KeeperAnimations
{
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController()
            .Bool(KeeperParameters.Walk).Bool(KeeperParameters.JumpLeft).Bool(KeeperParameters.JumpRight).Bool(KeeperParameters.Straight)
            .Bool(KeeperParameters.Throw).Bool(KeeperParameters.Shoot).Bool(KeeperParameters.Action).Float(KeeperParameters.Blend);
        controller.State(KeeperStates.Ready, FootballerClips.IdleReady);
        return controller;
    }
}
