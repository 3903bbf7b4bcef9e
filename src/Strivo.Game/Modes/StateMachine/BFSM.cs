namespace Strivo.Game.Modes.StateMachine;

/// <summary>
/// A top-level machine on an agent's object: it registers its states in <see cref="AddStates"/>, enters the initial one as
/// its component starts, and passes the frame, step, contact and animator callbacks to the current state.
/// </summary>
public abstract class BFSM : Component, IFSM, IContactListener, ITriggerListener
{
    readonly StateRegistry registry;
    Routine? customUpdateRoutine;

    protected BFSM() => registry = new StateRegistry(() => Object.Name);

    /// <summary>Seconds between custom updates; 0 or less runs none.</summary>
    public float UpdateFrequency { get; protected set; }

    public string MachineName { get; set; } = "";

    public BState? CurrentState => registry.CurrentState;

    public BState? InitialState => registry.InitialState;

    public BState? NextState => registry.NextState;

    public BState? PreviousState => registry.PreviousState;

    /// <summary>The editor's label: the machine's name over its current state's.</summary>
    public string Label => CurrentState is { } current ? MachineName + "\n" + current.GetStateName() : MachineName;

    public bool ContainsState<T>() where T : BState, new() => registry.Contains<T>();

    public bool IsCurrentState<T>() where T : BState, new() => CurrentState?.GetType() == typeof(T);

    public bool IsPreviousState<T>() where T : BState, new() => PreviousState?.GetType() == typeof(T);

    public T? GetCurrentState<T>() where T : BState, new() => (T?)CurrentState;

    public T? GetPreviousState<T>() where T : BState, new() => (T?)PreviousState;

    public T GetState<T>() where T : BState, new() => registry.Get<T>();

    public void AddState<T>() where T : BState, new() => registry.Add<T>(state => state.SuperMachine = this);

    public void ChangeState<T>() where T : BState, new() => registry.Change(typeof(T));

    public void RemoveState<T>() where T : BState, new() => registry.Remove<T>();

    public void SetInitialState<T>() where T : BState, new() => registry.SetInitial<T>();

    public void GoToPreviousState() => registry.GoBack();

    public void RemoveAllStates() => registry.Clear();

    public void SetUpdateFrequency(float seconds) => UpdateFrequency = seconds;

    public void StartCustomUpdate()
    {
        if (UpdateFrequency > 0)
        {
            customUpdateRoutine = Run(ManualUpdate());
        }
    }

    public void StopCutomUpdate() => customUpdateRoutine?.Stop();

    /// <summary>Registers the states and names the initial one.</summary>
    protected abstract void AddStates();

    public virtual void Initialize()
    {
        if (string.IsNullOrEmpty(MachineName))
        {
            MachineName = GetType().Name;
        }

        AddStates();
        if (registry.InitialState is not { } initial)
        {
            throw new InvalidOperationException("\n" + Object.Name + "Initial state not specified.\tSpecify the initial state inside the AddStates()!!!\n");
        }

        registry.CurrentState = initial;
        foreach (var state in registry.InOrder)
        {
            (state.Machine, state.SuperMachine) = (this, this);
            state.Initialize();
        }

        initial.Enter();
        StartCustomUpdate();
    }

    protected override void OnStarted() => Initialize();

    protected override void OnFrame() => CurrentState?.Execute();

    protected override void OnStep() => CurrentState?.PhysicsExecute();

    protected override void OnLateFrame() => CurrentState?.PostExecute();

    /// <summary>Passed on by the animated model's forwarder, where the animator sits below the machine.</summary>
    public void OnAnimatorIK(int layerIndex) => CurrentState?.AnimatorIK(layerIndex);

    public void OnAnimatorMove() => CurrentState?.AnimatorMove();

    public virtual void CollisionEnter(Contact collision) => CurrentState?.CollisionEnter(collision);

    public virtual void CollisionStay(Contact collision) => CurrentState?.CollisionStay(collision);

    public virtual void CollisionExit(Contact collision) => CurrentState?.CollisionExit(collision);

    public virtual void TriggerEnter(Collider collider) => CurrentState?.TriggerEnter(collider);

    public virtual void TriggerStay(Collider collider) => CurrentState?.TriggerStay(collider);

    public virtual void TriggerExit(Collider collider) => CurrentState?.TriggerExit(collider);

    void IContactListener.OnContactEnter(Contact contact) => CollisionEnter(contact);

    void IContactListener.OnContactStay(Contact contact) => CollisionStay(contact);

    void IContactListener.OnContactExit(Contact contact) => CollisionExit(contact);

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEnter(other);

    void ITriggerListener.OnTriggerStay(Collider other) => TriggerStay(other);

    void ITriggerListener.OnTriggerExit(Collider other) => TriggerExit(other);

    /// <summary>The custom update: the current state's manual step, then a wait in game time read anew each round.</summary>
    IEnumerable<Wait> ManualUpdate()
    {
        while (true)
        {
            CurrentState?.ManualExecute();
            yield return Wait.Seconds(UpdateFrequency);
        }
    }
}
