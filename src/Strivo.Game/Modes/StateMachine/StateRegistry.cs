namespace Strivo.Game.Modes.StateMachine;

/// <summary>
/// The registry and change of state that a top-level machine and a nested one share: one state per class, in the order
/// registered, and a change that exits the old state and enters the new one before it returns.
/// </summary>
sealed class StateRegistry(Func<string> name)
{
    readonly Dictionary<Type, BState> states = [];
    readonly List<BState> order = [];

    public BState? CurrentState { get; set; }

    public BState? InitialState { get; set; }

    public BState? NextState { get; private set; }

    public BState? PreviousState { get; private set; }

    public IReadOnlyList<BState> InOrder => order;

    public bool Add<T>(Action<BState> wire) where T : BState, new()
    {
        if (states.ContainsKey(typeof(T)))
        {
            return false;
        }

        var state = new T();
        wire(state);
        states.Add(typeof(T), state);
        order.Add(state);
        return true;
    }

    public bool Contains<T>() => states.ContainsKey(typeof(T));

    public T Get<T>() where T : BState => (T)Lookup(typeof(T));

    public void Remove<T>()
    {
        if (states.Remove(typeof(T), out var state))
        {
            order.Remove(state);
        }
    }

    public void Clear()
    {
        states.Clear();
        order.Clear();
    }

    public void SetInitial<T>() => InitialState = Lookup(typeof(T));

    public void Change(Type type)
    {
        PreviousState = CurrentState;
        try
        {
            NextState = Lookup(type);
            CurrentState?.Exit();
            CurrentState = NextState;
            NextState = null;
            CurrentState.Enter();
        }
        catch (KeyNotFoundException missing)
        {
            NextState = null;
            throw new InvalidOperationException("\n" + name() + " could not be found in the state machine" + missing.Message, missing);
        }
    }

    public void GoBack()
    {
        if (PreviousState is { } previous)
        {
            Change(previous.GetType());
        }
    }

    BState Lookup(Type type) => states.TryGetValue(type, out var state)
        ? state
        : throw new KeyNotFoundException($" The state {type.Name} is not registered.");
}
