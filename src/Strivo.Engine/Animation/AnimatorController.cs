namespace Strivo.Engine.Animation;

/// <summary>
/// The definition of a figure's animation, built in code and shared by every animator that plays it: parameters,
/// layers, states and transitions. It is checked and frozen when the first animator starts, so that a misspelt state
/// or parameter fails at once and loudly.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorParameter> parameters = [];
    readonly List<AnimatorLayer> layers = [];

    public AnimatorController() => layers.Add(new AnimatorLayer("Base", 1, null));

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer Base => layers[0];

    public bool IsCompiled { get; private set; }

    public AnimatorController Float(string name, float value = 0) => Add(name, ParameterKind.Float, value);

    public AnimatorController Integer(string name, int value = 0) => Add(name, ParameterKind.Integer, value);

    public AnimatorController Bool(string name, bool value = false) => Add(name, ParameterKind.Bool, value ? 1 : 0);

    public AnimatorController Trigger(string name) => Add(name, ParameterKind.Trigger, 0);

    /// <summary>A state of the base layer.</summary>
    public AnimatorState State(string name, Motion motion) => Base.State(name, motion);

    /// <summary>A transition of the base layer from any state.</summary>
    public AnimatorTransition FromAnyState(string target, float duration = 0.2f) => Base.FromAnyState(target, duration);

    public AnimatorLayer AddLayer(string name, float weight = 1, IReadOnlyCollection<string>? bones = null)
    {
        ThrowIfCompiled();
        var layer = new AnimatorLayer(name, weight, bones);
        layers.Add(layer);
        return layer;
    }

    public int ParameterIndex(string name)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"The controller has no parameter \"{name}\".", nameof(name));
    }

    /// <summary>Checks every name; an animator does this when it starts.</summary>
    public void Compile()
    {
        if (IsCompiled)
        {
            return;
        }

        foreach (var layer in layers)
        {
            layer.Compile(this);
        }

        IsCompiled = true;
    }

    AnimatorController Add(string name, ParameterKind kind, float value)
    {
        ThrowIfCompiled();
        if (parameters.Exists(parameter => parameter.Name == name))
        {
            throw new ArgumentException($"The controller already has a parameter \"{name}\".", nameof(name));
        }

        parameters.Add(new AnimatorParameter(name, kind, value));
        return this;
    }

    void ThrowIfCompiled()
    {
        if (IsCompiled)
        {
            throw new InvalidOperationException("A controller cannot change once an animator has started with it.");
        }
    }
}
