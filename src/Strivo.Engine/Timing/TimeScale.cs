using Strivo.Engine.Scenes;

namespace Strivo.Engine.Timing;

/// <summary>
/// Who holds the time scale down. Each request names its owner and lasts until the owner lets go or, when the owner is a
/// component or a scene object, until the owner is destroyed. The lowest live request wins, so a pause over a slow motion
/// stays a pause and the slow motion comes back when the pause lets go; with no request, time runs at 1.
/// </summary>
public static class TimeScale
{
    /// <summary>Asks for a time scale until <paramref name="owner"/> lets go; a second request by the same owner replaces its first.</summary>
    public static void Request(object owner, float scale) => Requests.Request(owner, scale);

    public static void Release(object owner) => Requests.Release(owner);

    /// <summary>Ends every request: for the points where the game starts afresh (a level loads, a match ends, a half resumes).</summary>
    public static void ReleaseAll() => Requests.ReleaseAll();

    public static bool Holds(object owner) => Requests.Holds(owner);

    static TimeScaleRequests Requests => World.Current.Clock.ScaleRequests;
}

/// <summary>The live requests of one clock, in the order they were made.</summary>
public sealed class TimeScaleRequests
{
    readonly List<(object Owner, float Scale)> requests = [];

    public float Scale
    {
        get
        {
            requests.RemoveAll(static request => request.Owner is IDestroyable { IsDestroyed: true });
            var lowest = requests.Count == 0 ? 1 : float.MaxValue;
            foreach (var (_, scale) in requests)
            {
                lowest = Math.Min(lowest, scale);
            }

            return lowest;
        }
    }

    public void Request(object owner, float scale)
    {
        var request = (owner, Math.Max(0, scale));
        var at = IndexOf(owner);
        if (at < 0)
        {
            requests.Add(request);
        }
        else
        {
            requests[at] = request;
        }
    }

    public void Release(object owner)
    {
        var at = IndexOf(owner);
        if (at >= 0)
        {
            requests.RemoveAt(at);
        }
    }

    public void ReleaseAll() => requests.Clear();

    public bool Holds(object owner) => IndexOf(owner) >= 0 && !(owner is IDestroyable { IsDestroyed: true });

    int IndexOf(object owner) => requests.FindIndex(request => ReferenceEquals(request.Owner, owner));
}
