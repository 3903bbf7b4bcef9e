namespace Strivo.Engine.Scenes;

public sealed partial class SceneObject
{
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateOnce();
        component.SyncRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component that the template guarantees.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object first, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeHidden = true) where T : class =>
        Search(static (candidate, _) => candidate.Get<T>() is not null, 0, includeHidden)?.Get<T>();

    public List<T> GetAllInChildren<T>(bool includeHidden = true) where T : class =>
        [.. Descendants(includeHidden).SelectMany(candidate => candidate.components).OfType<T>()];

    /// <summary>The first object of that name at any depth, hidden or not.</summary>
    public SceneObject? FindChild(string name) => Search(static (candidate, wanted) => candidate.Name == wanted, name, includeHidden: true);

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeHidden = true) =>
        active || includeHidden ? children.SelectMany(child => child.Descendants(includeHidden)).Prepend(this) : [];

    internal SceneObject? Search<TArgument>(Func<SceneObject, TArgument, bool> matches, TArgument argument, bool includeHidden)
    {
        if (!active && !includeHidden)
        {
            return null;
        }

        if (matches(this, argument))
        {
            return this;
        }

        foreach (var child in children)
        {
            if (child.Search(matches, argument, includeHidden) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void RemoveNow(Component component)
    {
        component.Finish();
        components.Remove(component);
    }
}
