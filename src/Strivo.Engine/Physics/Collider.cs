using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Strivo.Engine.Physics;

/// <summary>
/// A solid or trigger volume. On an object with a <see cref="Rigidbody"/> it is part of that body; anywhere else it follows
/// its object's world pose every step, which is what a wall, a goal post or a collider on an animated bone needs.
/// A collider never touches those on its own object's ancestors or descendants, so a figure's bones leave its body alone.
/// Sizes are in metres and ignore the object's scale, which tweens may change for show.
/// </summary>
public abstract class Collider : Component
{
    Vector3 center;
    List<Collider>? ignored;

    /// <summary>The middle of the volume in the object's own axes, in metres.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Rebuild();
        }
    }

    /// <summary>A trigger reports overlaps and pushes nothing. It may be switched at any time.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>0 keeps nothing of the speed at which it is struck, 1 keeps all of it.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The rigid body of which this collider is a part, if any.</summary>
    public Rigidbody? Rigidbody => Shape is not null && !OwnsBody ? Object.Get<Rigidbody>() : null;

    internal RigidBodyShape? Shape { get; private set; }

    internal RigidBody? Body => Shape?.RigidBody;

    /// <summary>Whether the body is this collider's own, moved by its object, rather than a rigid body's.</summary>
    internal bool OwnsBody { get; set; }

    /// <summary>The object's cut count when the body last followed it, to tell a move from a cut.</summary>
    internal int FollowedTeleports { get; set; }

    /// <summary>
    /// The object's rotation as last handed to the body: the solver keeps orientations normalised, so reading it back
    /// may differ in the last bit from what was written, and a collider that only stands turned would never rest.
    /// </summary>
    internal Quaternion FollowedRotation { get; set; }

    /// <summary>Steps in a row that the object stood still, for a body that follows it; one that stays still rests.</summary>
    internal int StillSteps { get; set; }

    /// <summary>Stops or resumes touches with one particular collider, in both directions.</summary>
    public void IgnoreCollision(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    internal bool Ignores(Collider other) => ignored is { } list && list.Contains(other);

    /// <summary>The shape about the collider's own centre; the centre offset is applied around it.</summary>
    protected abstract RigidBodyShape CreateShape();

    /// <summary>For a subclass whose dimensions changed: a live collider takes its new shape at once.</summary>
    protected void Rebuild()
    {
        if (Shape is not null)
        {
            World.Current.Physics.Remove(this);
            World.Current.Physics.Add(this);
        }
    }

    protected override void OnEnabled() => World.Current.Physics.Add(this);

    protected override void OnDisabled() => World.Current.Physics.Remove(this);

    internal RigidBodyShape BuildShape()
    {
        var shape = CreateShape();
        Shape = center == Vector3.Zero ? shape : new TransformedShape(shape, center.ToJitter());
        return Shape;
    }

    internal void ForgetShape() => Shape = null;

    void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        if (!ignore)
        {
            ignored.Remove(other);
        }
        else if (!ignored.Contains(other))
        {
            ignored.Add(other);
        }
    }
}
