/*
 * Lets one state run a registry of its own sub-states, so that machines can nest. The outer
 * machine first sets SuperMachine and then calls Initialize, which registers the sub-states and
 * initializes them without entering any. Each Enter then starts at the initial sub-state, the
 * callbacks go down to the current one, and Exit closes whichever is current. A change made here
 * swaps sub-states while the outer machine's current state stays as it is.
 */
namespace Strivo.Game.Modes.StateMachine;

/// <summary>
/// A state that is itself a machine of sub-states. It restarts at its initial sub-state on every entry and passes its
/// callbacks, root motion excepted, to the current sub-state.
/// </summary>
public abstract class BHState : BState, IFSM
{
    readonly StateRegistry registry;

    /// <summary>
    /// The name is read through a lambda when an error is raised, as MachineName is still empty at
    /// construction.
    /// </summary>
    protected BHState() => registry = new StateRegistry(() => MachineName);

    public float UpdateFrequency { get; set; }

    public string MachineName { get; set; } = "";

    public BState? CurrentState => registry.CurrentState;

    public BState? InitialState => registry.InitialState;

    public BState? NextState => registry.NextState;

    public BState? PreviousState => registry.PreviousState;

    public bool ContainsState<T>() where T : BState, new() => registry.Contains<T>();

    public bool IsCurrentState<T>() where T : BState, new() => CurrentState?.GetType() == typeof(T);

    public bool IsPreviousState<T>() where T : BState, new() => PreviousState?.GetType() == typeof(T);

    public T? GetCurrentState<T>() where T : BState, new() => (T?)CurrentState;

    public T? GetPreviousState<T>() where T : BState, new() => (T?)PreviousState;

    public T GetState<T>() where T : BState, new() => registry.Get<T>();

    /// <summary>
    /// The wiring runs at once and copies SuperMachine, so that has to be set before AddStates
    /// runs. A class already registered is left as it is.
    /// </summary>
    public void AddState<T>() where T : BState, new() => registry.Add<T>(state => (state.Machine, state.SuperMachine) = (this, SuperMachine));

    public void ChangeState<T>() where T : BState, new() => registry.Change(typeof(T));

    public void RemoveState<T>() where T : BState, new() => registry.Remove<T>();

    public void SetInitialState<T>() where T : BState, new() => registry.SetInitial<T>();

    /// <summary>
    /// The state being left becomes the previous one, so repeated calls alternate: after Idle has
    /// changed to Run, one call returns to Idle and a second to Run.
    /// </summary>
    public void GoToPreviousState() => registry.GoBack();

    public void RemoveAllStates() => registry.Clear();

    protected abstract void AddStates();

    public override void Initialize()
    {
        base.Initialize();
        if (string.IsNullOrEmpty(MachineName))
        {
            MachineName = GetType().Name;
        }

        AddStates();
        if (registry.InitialState is not { } initial)
        {
            throw new InvalidOperationException("\n" + MachineName + ".nextState is null on Initialize()!\tDid you forget to call SetInitialState()?\n");
        }

        registry.CurrentState = initial;
        foreach (var state in registry.InOrder)
        {
            state.Initialize();
        }
    }

    public override void Enter()
    {
        // Set directly and not through Change, so no sub-state's Exit runs here and PreviousState
        // keeps the value it had.
        registry.CurrentState = registry.InitialState;
        CurrentState?.Enter();
    }

    public override void Exit() => CurrentState?.Exit();

    public override void Execute() => CurrentState?.Execute();

    public override void ManualExecute() => CurrentState?.ManualExecute();

    public override void PhysicsExecute() => CurrentState?.PhysicsExecute();

    public override void PostExecute() => CurrentState?.PostExecute();

    public override void CollisionEnter(Contact collision) => CurrentState?.CollisionEnter(collision);

    public override void CollisionStay(Contact collision) => CurrentState?.CollisionStay(collision);

    public override void CollisionExit(Contact collision) => CurrentState?.CollisionExit(collision);

    public override void TriggerEnter(Collider collider) => CurrentState?.TriggerEnter(collider);

    public override void TriggerStay(Collider collider) => CurrentState?.TriggerStay(collider);

    public override void TriggerExit(Collider collider) => CurrentState?.TriggerExit(collider);

    public override void AnimatorIK(int layerIndex) => CurrentState?.AnimatorIK(layerIndex);

    /// <summary>
    /// One line for each level: a machine named Attack in its sub-state Run gives Attack, a line
    /// break, then Run.
    /// </summary>
    public override string GetStateName() => MachineName + "\n" + (CurrentState?.GetStateName() ?? "");
}
