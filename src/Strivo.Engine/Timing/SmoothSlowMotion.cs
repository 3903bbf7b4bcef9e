using Strivo.Engine.Scenes;

namespace Strivo.Engine.Timing;

/// <summary>
/// At a time scale of a tenth, fixed physics steps would come only every five to twelve frames and a flying ball would
/// hop. While an owner asks for smooth slow motion, slowed time is stepped every frame by the frame's own share instead,
/// so bodies move evenly; at full speed, and with no owner, the steps stay fixed and the simulation is unchanged.
/// A request lasts until the owner lets go or, when it is a component or a scene object, is destroyed.
/// </summary>
public static class SmoothSlowMotion
{
    public static void Request(object owner) => Requests.Request(owner);

    public static void Release(object owner) => Requests.Release(owner);

    public static bool Holds(object owner) => Requests.Holds(owner);

    static SmoothSlowMotionRequests Requests => World.Current.Clock.SmoothRequests;
}

/// <summary>The owners of one clock that want smooth slow motion.</summary>
public sealed class SmoothSlowMotionRequests
{
    readonly List<object> owners = [];

    public bool Any
    {
        get
        {
            owners.RemoveAll(static owner => owner is IDestroyable { IsDestroyed: true });
            return owners.Count > 0;
        }
    }

    public void Request(object owner)
    {
        if (!owners.Exists(held => ReferenceEquals(held, owner)))
        {
            owners.Add(owner);
        }
    }

    public void Release(object owner) => owners.RemoveAll(held => ReferenceEquals(held, owner));

    public bool Holds(object owner) => owners.Exists(held => ReferenceEquals(held, owner)) && !(owner is IDestroyable { IsDestroyed: true });
}
