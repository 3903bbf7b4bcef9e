using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// A task without arguments run once after a delay, kept by its owner so that the owner can cancel all of its tasks at
/// once. Each pending task is a small object of its own; the level loader destroys them all as it starts, so that none
/// runs into the next level.
/// </summary>
public sealed class RunAfter : Component
{
    const string Name = "RunAfter";

    static readonly PerLaunch<Dictionary<object, List<RunAfter>>> tasks = new(() => []);

    object? _owner;
    Action? _task;

    public static void runAfter(object owner, Action task, float time)
    {
        var runner = new RunAfter { _owner = owner, _task = task };
        Stage.Spawn(new SceneObject(Name).With(runner));
        if (!tasks.Value.TryGetValue(owner, out var list))
        {
            tasks.Value[owner] = list = [];
        }

        list.Add(runner);
        runner.CallAfter(time, runner._runTask);
    }

    public static void removeTasks(object owner)
    {
        if (!tasks.Value.Remove(owner, out var list))
        {
            return;
        }

        foreach (var runner in list)
        {
            runner.Object.Destroy();
        }
    }

    /// <summary>Every pending task of every owner; the loader calls it as a load begins.</summary>
    public static void DestroyAll()
    {
        foreach (var list in tasks.Value.Values)
        {
            foreach (var runner in list)
            {
                runner.Object.Destroy();
            }
        }

        tasks.Value.Clear();
    }

    /// <summary>Pending tasks of an owner.</summary>
    public static int Pending(object owner) => tasks.Value.TryGetValue(owner, out var list) ? list.Count : 0;

    void _runTask()
    {
        var task = _task;
        if (_owner is { } owner && tasks.Value.TryGetValue(owner, out var list))
        {
            list.Remove(this);
            if (list.Count == 0)
            {
                tasks.Value.Remove(owner);
            }
        }

        Object.Destroy();
        task?.Invoke();
    }
}
