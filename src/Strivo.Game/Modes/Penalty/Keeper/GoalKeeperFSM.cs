using Strivo.Game.Modes.StateMachine;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>The keeper's machine: idle, tending, letting a wide shot go, diving at one on target, and the punch.</summary>
public sealed class GoalKeeperFSM : BFSM
{
    public GoalKeeper Owner { get; private set; } = null!;

    protected override void OnCreated() => Owner = Object.Get<GoalKeeper>()!;

    protected override void AddStates()
    {
        AddState<PunchBallMainState>();
        AddState<IdleMainState>();
        AddState<IgnoreShotMainState>();
        AddState<InterceptShotMainState>();
        AddState<TendGoalMainState>();
        SetInitialState<IdleMainState>();
    }
}
