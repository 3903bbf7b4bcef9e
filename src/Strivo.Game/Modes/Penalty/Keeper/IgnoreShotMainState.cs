namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>A shot wide of the goal: the keeper stands and watches it go until the controller resets him.</summary>
public sealed class IgnoreShotMainState : KeeperState
{
    public override void Enter() => Machine!.GetState<IdleMainState>().Enter();

    public override void Exit() => Machine!.GetState<IdleMainState>().Exit();
}
