namespace Strivo.Engine.Scenes;

/// <summary>
/// A node of the scene. A new object is only data: its components wake when it is spawned,
/// or given a parent that is in the scene, so a template can be wired completely first.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>Multiplies down the tree, so one value fades a whole panel.</summary>
    public float Opacity { get; set; } = 1;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In drawing order. Index it in code that runs every frame; <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="Destroy()"/> on, while the object still exists until the end of the frame.</summary>
    public bool IsBeingDestroyed { get; private set; }

    /// <summary>This object's own switch; see <see cref="IsActiveInScene"/> for its effect together with its parents'.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            SyncActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Lets a routine notice that its object was hidden, even if it has been shown again since.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>The graph of which this object is a root, if it is one.</summary>
    SceneGraph? RootOf { get; set; }

    List<SceneObject>? Siblings => Parent?.children ?? RootOf?.RootList;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public TweenStarter Tween() => new(this);

    /// <summary>Lets an object at the top of its scene outlive it.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    /// <summary>
    /// Whether the object and its children go on running while another object stands in the foreground: for what acts
    /// as the player's hands, which a card on screen must not stop.
    /// </summary>
    public bool RunsUnderForeground { get; set; }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = parent is null ? World.Current.Scene : null;
        Siblings!.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent?.Scale ?? Vector3.One));
        }

        Teleports++;
        SyncActivity();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsBeingDestroyed)
        {
            IsBeingDestroyed = true;
            World.Current.Scene.DestroyLater(this);
        }
    }

    public void Destroy(float afterSeconds) => Add(new Timer()).CallAfter(afterSeconds, Destroy);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so that a component can still reach its neighbours.
        var wasActive = active;
        Active = false;
        active = wasActive;
        Finish();
        Siblings?.Remove(this);
        RootOf = null;
    }

    void Finish()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Finish();
        }

        IsBeingDestroyed = IsDestroyed = true;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Finish();
        }
    }

    void SyncActivity()
    {
        if (!MarkActivity())
        {
            return;
        }

        // Callbacks may change the tree, so they run over a snapshot, kept on a stack shared with nested changes.
        var stack = World.Current.Scene.WakeStack;
        var first = stack.Count;
        CollectComponents(stack);
        var end = stack.Count;
        for (var i = first; i < end; i++)
        {
            stack[i].CreateOnce();
        }

        for (var i = first; i < end; i++)
        {
            stack[i].SyncRunning();
        }

        stack.RemoveRange(first, end - first);
    }

    bool MarkActivity()
    {
        var inScene = active && !IsDestroyed && (Parent?.IsActiveInScene ?? RootOf is not null);
        if (inScene == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = inScene;
        if (!inScene)
        {
            TimesHidden++;
        }

        foreach (var child in children)
        {
            child.MarkActivity();
        }

        return true;
    }

    void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
        {
            child.CollectComponents(into);
        }
    }

    sealed class Timer : Component;
}
