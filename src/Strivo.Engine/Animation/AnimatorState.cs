namespace Strivo.Engine.Animation;

/// <summary>A state of a layer: a motion, how fast it runs, the ways out of it and the behaviours that it brings along.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = [];
    readonly List<Func<StateBehaviour>> behaviours = [];

    internal AnimatorState(string name, Motion motion) => (Name, Hash, Motion) = (name, Animator.StringToHash(name), motion);

    public string Name { get; }

    public int Hash { get; }

    public Motion Motion { get; }

    public string Tag { get; private set; } = "";

    public float Speed { get; private set; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, or null.</summary>
    public string? SpeedParameter { get; private set; }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Makers of this state's behaviours; each animator makes its own.</summary>
    public IReadOnlyList<Func<StateBehaviour>> Behaviours => behaviours;

    internal int SpeedParameterIndex { get; private set; } = -1;

    /// <summary>Adds a way out; the transitions of a state are tried in the order in which they were added.</summary>
    public AnimatorTransition To(string target, float duration = 0.2f)
    {
        var transition = new AnimatorTransition(target, duration);
        transitions.Add(transition);
        return transition;
    }

    public AnimatorState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public AnimatorState AtSpeed(float speed, string? multiplier = null)
    {
        (Speed, SpeedParameter) = (speed, multiplier);
        return this;
    }

    public AnimatorState With<T>() where T : StateBehaviour, new() => With(static () => new T());

    public AnimatorState With(Func<StateBehaviour> make)
    {
        behaviours.Add(make);
        return this;
    }

    internal void Compile(AnimatorController controller, AnimatorLayer layer)
    {
        Motion.Compile(controller);
        SpeedParameterIndex = SpeedParameter is null ? -1 : controller.ParameterIndex(SpeedParameter);
        foreach (var transition in transitions)
        {
            transition.Compile(controller, layer);
        }
    }
}
