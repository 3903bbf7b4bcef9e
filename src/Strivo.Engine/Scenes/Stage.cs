namespace Strivo.Engine.Scenes;

/// <summary>Spawns and finds the objects of the running game. Searches see only what is active in the scene.</summary>
public static class Stage
{
    const string InstanceSuffix = "(Clone)";

    public static int SceneIndex => Graph.SceneIndex;

    /// <inheritdoc cref="SceneGraph.Foreground"/>
    public static SceneObject? Foreground
    {
        get => Graph.Foreground;
        set => Graph.Foreground = value;
    }

    static SceneGraph Graph => World.Current.Scene;

    /// <summary>The name that instances of a template carry.</summary>
    public static string InstanceName(string templatePath) => templatePath[(templatePath.LastIndexOf('/') + 1)..] + InstanceSuffix;

    public static bool HasTemplate(string path) => World.Current.Content.Templates.ContainsKey(path);

    /// <summary>Puts a built object into the scene; its components are created and enabled before this returns.</summary>
    public static SceneObject Spawn(SceneObject built, SceneObject? parent = null)
    {
        built.SetParent(parent, keepWorldPose: false);
        return built;
    }

    /// <summary>Builds and spawns a registered template. A missing one is a logged error and gives null.</summary>
    public static SceneObject? Spawn(string templatePath, SceneObject? parent = null)
    {
        if (World.Current.Content.Templates.TryGetValue(templatePath, out var build))
        {
            return Spawn(build().Named(InstanceName(templatePath)), parent);
        }

        Log.Error($"There is no template \"{templatePath}\".");
        return null;
    }

    public static SceneObject? FindByName(string name) => Search(static (candidate, wanted) => candidate.Name == wanted, name);

    public static SceneObject? FindByTag(string tag) => Search(static (candidate, wanted) => candidate.Tag == wanted, tag);

    public static List<SceneObject> FindAllByTag(string tag) =>
        [.. Graph.Roots.SelectMany(root => root.Descendants(includeHidden: false)).Where(candidate => candidate.Tag == tag)];

    public static T? Find<T>() where T : class => Search(static (candidate, _) => candidate.Get<T>() is not null, 0)?.Get<T>();

    public static List<T> FindAll<T>() where T : class => [.. Graph.Roots.SelectMany(root => root.GetAllInChildren<T>(includeHidden: false))];

    /// <summary>The enabled components of a type, without a search and without allocating.</summary>
    public static RunningList<T> Running<T>() where T : Component => Graph.Running<T>();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void LoadScene(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)World.Current.Content.Scenes.Count, nameof(buildIndex));
        Graph.RequestScene(buildIndex);
    }

    /// <summary>Replaces the scene at the start of the next frame. An unknown name is a logged error, and the scene stays.</summary>
    public static void LoadScene(string name)
    {
        if (World.Current.Content.IndexOfScene(name) is var index and >= 0)
        {
            LoadScene(index);
        }
        else
        {
            Log.Error($"There is no scene \"{name}\".");
        }
    }

    public static void LoadNextScene() => LoadScene(SceneIndex + 1);

    static SceneObject? Search<TArgument>(Func<SceneObject, TArgument, bool> matches, TArgument argument)
    {
        foreach (var root in Graph.RootList)
        {
            if (root.Search(matches, argument, includeHidden: false) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
