using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Services;

/// <summary>
/// The handler list behind a static event that belongs to one launch, so that a handler of a launch that has ended,
/// or of a test's launch on another thread, is never called.
/// </summary>
public sealed class LaunchEvent
{
    readonly PerLaunch<Action?> handlers = new(() => null);

    public bool HasHandlers => handlers.Value is not null;

    public void Add(Action? handler) => handlers.Value += handler;

    public void Remove(Action? handler) => handlers.Value -= handler;

    public void Clear() => handlers.Value = null;

    /// <summary>Removes the handlers and gives them, so that they can run after the list was cleared.</summary>
    public Action? Take()
    {
        var all = handlers.Value;
        handlers.Value = null;
        return all;
    }

    public void Raise() => Invoke(handlers.Value);

    /// <summary>Calls handlers in the order they were added; a failing one is logged and the rest still run.</summary>
    public static void Invoke(Action? handlers)
    {
        if (handlers is not { } all)
        {
            return;
        }

        foreach (var handler in all.GetInvocationList().Cast<Action>())
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Error($"A handler of an advert or reward event failed.", exception);
            }
        }
    }
}
