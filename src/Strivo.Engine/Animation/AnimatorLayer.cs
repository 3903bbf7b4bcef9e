namespace Strivo.Engine.Animation;

/// <summary>
/// One state machine of a controller. Layers above the first lay their pose over the ones below, by their weight and
/// only on their own bones when they name some (arms that wave while the legs run).
/// </summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> anyState = [];

    internal AnimatorLayer(string name, float weight, IReadOnlyCollection<string>? bones) => (Name, Weight, Bones) = (name, weight, bones);

    public string Name { get; }

    /// <summary>The weight that each animator starts with; <see cref="Animator.SetLayerWeight"/> changes it there.</summary>
    public float Weight { get; }

    /// <summary>The bones that this layer poses, or null for all of them.</summary>
    public IReadOnlyCollection<string>? Bones { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions tried before the playing state's own, whatever that state is.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    /// <summary>Where the layer starts: the first state added, unless set.</summary>
    public string? DefaultState { get; set; }

    internal int DefaultIndex { get; private set; }

    public AnimatorState State(string name, Motion motion)
    {
        if (states.Exists(state => state.Name == name))
        {
            throw new ArgumentException($"The layer \"{Name}\" already has a state \"{name}\".", nameof(name));
        }

        var state = new AnimatorState(name, motion);
        states.Add(state);
        return state;
    }

    public AnimatorTransition FromAnyState(string target, float duration = 0.2f)
    {
        var transition = new AnimatorTransition(target, duration);
        anyState.Add(transition);
        return transition;
    }

    public int StateIndex(string name) =>
        FindState(name) is var index and >= 0 ? index : throw new ArgumentException($"The layer \"{Name}\" has no state \"{name}\".", nameof(name));

    /// <summary>-1 when there is none, for calls from game code that must not throw.</summary>
    internal int FindState(string name)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    internal void Compile(AnimatorController controller)
    {
        if (states.Count == 0)
        {
            throw new InvalidOperationException($"The layer \"{Name}\" has no states.");
        }

        DefaultIndex = DefaultState is null ? 0 : StateIndex(DefaultState);
        foreach (var state in states)
        {
            state.Compile(controller, this);
        }

        foreach (var transition in anyState)
        {
            transition.Compile(controller, this);
        }
    }
}
