using Strivo.Game.Modes.StateMachine;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>A state of the keeper's machine, which reaches the keeper through its top-level machine.</summary>
public abstract class KeeperState : BState
{
    protected GoalKeeperFSM Fsm => (GoalKeeperFSM)SuperMachine!;

    protected GoalKeeper Owner => Fsm.Owner;
}
