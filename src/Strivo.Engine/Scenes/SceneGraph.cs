namespace Strivo.Engine.Scenes;

/// <summary>The objects of a launch and the bookkeeping of their lives. Game code uses <see cref="Stage"/>.</summary>
public sealed class SceneGraph
{
    readonly Dictionary<Type, IRunningList> runningLists = [];

    // Every list, of a type or of a phase, that hears of components starting and stopping.
    readonly List<IRunningList> allLists = [];
    readonly List<Component> unstarted = [];
    readonly List<Component> starting = [];

    static readonly Comparison<Component> ByStartOrder = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);
    readonly List<SceneObject> doomedObjects = [];
    readonly List<Component> doomedComponents = [];
    int? requestedScene;
    long serial;

    public IReadOnlyList<SceneObject> Roots => RootList;

    public int SceneIndex { get; private set; } = -1;

    /// <summary>How many scenes have opened, the same one again included: a host that keeps per-scene state watches it.</summary>
    public int ScenesOpened { get; private set; }

    /// <summary>While this exists, only it and its children run: game time stands still, whatever the time scale.</summary>
    public SceneObject? Foreground { get => field.OrNull(); set; }

    internal List<SceneObject> RootList { get; } = [];

    internal List<Component> WakeStack { get; } = [];

    public bool IsSuspended(SceneObject candidate) => Foreground is { } foreground && !candidate.IsWithin(foreground) && !RunsAnyway(candidate);

    static bool RunsAnyway(SceneObject candidate)
    {
        for (var at = candidate; at is not null; at = at.Parent)
        {
            if (at.RunsUnderForeground)
            {
                return true;
            }
        }

        return false;
    }

    public RunningList<T> Running<T>() where T : Component
    {
        if (!runningLists.TryGetValue(typeof(T), out var list))
        {
            list = runningLists[typeof(T)] = Filled<T>(new RunningList<T>());
            allLists.Add(list);
        }

        return (RunningList<T>)list;
    }

    /// <summary>The running components that take part in one phase, in calling order.</summary>
    internal RunningList<Component> Calling(Callback phase)
    {
        var list = Filled<Component>(new RunningList<Component>(phase));
        allLists.Add(list);
        return list;
    }

    // A list made after components have started learns of them here; from then on, NoteRunning offers it the new ones.
    RunningList<T> Filled<T>(RunningList<T> list) where T : Component
    {
        foreach (var component in RootList.SelectMany(root => root.GetAllInChildren<T>()))
        {
            ((IRunningList)list).Offer(component);
        }

        return list;
    }

    internal long NextSerial() => serial++;

    internal void NoteRunning(Component component)
    {
        for (var i = 0; i < allLists.Count; i++)
        {
            allLists[i].Offer(component);
        }

        if (!component.HasStarted)
        {
            unstarted.Add(component);
        }
    }

    internal void NoteStopped(Component component)
    {
        for (var i = 0; i < allLists.Count; i++)
        {
            allLists[i].Stopped(component);
        }
    }

    internal void StartPending()
    {
        // Starting one component may spawn more, and they too must start before the phase that follows.
        while (unstarted.Count > 0)
        {
            // By creation among equals, as the running lists call them: the order of enabling is not the order of creation.
            // Kept between frames, as play creates components every few frames; serials are unique, so the order is total.
            starting.Clear();
            starting.AddRange(unstarted);
            unstarted.Clear();
            starting.Sort(ByStartOrder);
            foreach (var component in starting)
            {
                component.StartOnce();
            }
        }
    }

    internal void DestroyLater(SceneObject doomed) => doomedObjects.Add(doomed);

    internal void RemoveLater(Component doomed) => doomedComponents.Add(doomed);

    internal void RemoveDestroyed()
    {
        for (var i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].Object.RemoveNow(doomedComponents[i]);
        }

        doomedComponents.Clear();
        for (var i = 0; i < doomedObjects.Count; i++)
        {
            doomedObjects[i].DestroyNow();
        }

        doomedObjects.Clear();
    }

    internal void RequestScene(int index) => requestedScene = index;

    internal void OpenRequestedScene(Content content)
    {
        if (requestedScene is not { } index)
        {
            return;
        }

        requestedScene = null;
        DestroyRoots(root => !root.IsKeptAcrossScenes);
        SceneIndex = index;
        ScenesOpened++;

        // The scene wakes as one tree, so that all of it is created before any of it is enabled.
        var scene = new SceneObject(content.Scenes[index].Name).With(content.Scenes[index].Build());
        Stage.Spawn(scene);
        foreach (var root in scene.Children.ToList())
        {
            root.SetParent(null);
        }

        scene.DestroyNow();
    }

    internal void DestroyEverything() => DestroyRoots(_ => true);

    void DestroyRoots(Predicate<SceneObject> which)
    {
        RootList.FindAll(which).ForEach(root => root.Destroy());
        RemoveDestroyed();
    }
}
