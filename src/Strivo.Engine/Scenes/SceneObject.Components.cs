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
    public IEnumerable<SceneObject> Descendants(bool includeHidden = true)
    {
        if (!active && !includeHidden)
        {
            yield break;
        }

        // One walk with a stack of its own: nested enumerators cost a stadium's thousands of objects times their depth,
        // and a match's footballers each look up both teams by tag as they start.
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                var child = next.children[i];
                if (child.active || includeHidden)
                {
                    pending.Push(child);
                }
            }
        }
    }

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
