namespace Strivo.Engine.Animation;

/// <summary>
/// Plays a controller on the bones below its object. Every frame, when skeletons are posed, it moves the states on,
/// raises clip events, blends the pose, takes out root motion, then applies its constraints (reach, look). It needs
/// no window: the headless game poses its figures and releases its kicks exactly as the drawn one does.
/// </summary>
public sealed partial class Animator : Component
{
    readonly LayerPlayback[] layers;
    readonly float[] values;
    readonly List<BoneConstraint> constraints = [];
    bool live;

    public Animator(AnimatorController controller)
    {
        controller.Compile();
        Controller = controller;
        values = new float[controller.Parameters.Count];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = controller.Parameters[i].Default;
        }

        layers = new LayerPlayback[controller.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i] = new LayerPlayback(controller.Layers[i]);
        }
    }

    /// <summary>Raised with each clip event, after the listeners on the object heard it.</summary>
    public event Action<string>? EventRaised;

    public AnimatorController Controller { get; }

    /// <summary>Multiplies the time of every state.</summary>
    public float Speed { get; set; } = 1;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>When set, the root bone's travel and turn on the ground move the object instead of the bone.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>The bone whose motion is root motion: this one, or else the skeleton's first bone.</summary>
    public string? RootBoneName { get; init; }

    /// <summary>Applied after the pose, in the order added.</summary>
    public IReadOnlyList<BoneConstraint> Constraints => constraints;

    /// <summary>A stable hash of a state's name, the same in every run (unlike <see cref="string.GetHashCode()"/>).</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261u;
        foreach (var character in name)
        {
            hash = (hash ^ character) * 16777619u;
        }

        return (int)hash;
    }

    public T Constrain<T>(T constraint) where T : BoneConstraint
    {
        constraints.Add(constraint);
        return constraint;
    }

    public void RemoveConstraint(BoneConstraint constraint) => constraints.Remove(constraint);

    /// <summary>Moves the animator on by some seconds (times its <see cref="Speed"/>) and poses the bones now, as a frame would; for previews and seeking.</summary>
    public void Evaluate(float seconds)
    {
        Bind();
        GoLive();
        Update(seconds * Speed);
        Pose();
        TakeRootMotion();
        PlaceIkGoals();
        for (var i = 0; i < constraints.Count; i++)
        {
            if (constraints[i].Weight > 0)
            {
                constraints[i].Apply();
            }
        }
    }

    protected override void OnStarted()
    {
        Bind();
        GoLive();
    }

    protected override void OnAnimate() => Evaluate(UpdateMode == AnimatorUpdateMode.Unscaled ? Time.RealDelta : Time.Delta);

    /// <summary>Behaviours hear of the first states only once the figure is in the scene.</summary>
    void GoLive()
    {
        if (live)
        {
            return;
        }

        live = true;
        foreach (var layer in layers)
        {
            Enter(layer, layer.Current, layer.Time);
        }
    }

    internal void Raise(string name)
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimationEventListener listener && components[i].IsRunning)
            {
                listener.OnAnimationEvent(name);
            }
        }

        EventRaised?.Invoke(name);
    }
}
