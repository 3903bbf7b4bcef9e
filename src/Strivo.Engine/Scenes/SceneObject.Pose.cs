/*
 * Keeps each object's pose relative to its parent as the stored truth, and its pose in the world
 * as a cache worked out on demand. Setters of either kind end up writing the local fields and
 * marking this object and its descendants stale; the next read of a world value rebuilds the
 * cache, parents first. World setters therefore convert through the parent before they store
 * anything, and a root's local and world poses are the same.
 */
namespace Strivo.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// The angles last given to LocalAngles, or null once the rotation was set in another way and
    /// they must be derived from it.
    /// </summary>
    Vector3? localAngles;

    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool worldPoseIsStale = true;

    /// <summary>Counts the jumps that the display must not blend across.</summary>
    public int Teleports { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localAngles = null;
            InvalidatePose();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees. They read back as they were set, so 720 stays 720.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ?? localRotation.Angles;
        set
        {
            LocalRotation = Quaternion.FromAngles(value);
            // Must come after the rotation, whose setter clears localAngles.
            localAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get
        {
            RefreshPose();
            return worldPosition;
        }
        // With an unrotated parent at (10, 0, 0) of scale 2, setting (14, 0, 0) stores (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // The inverse of RefreshPose's parent times local. The conjugate undoes a rotation only at
        // unit length, so the result is normalized before it is stored.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Scale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Matrix4x4 WorldMatrix => Matrix4x4.FromPose(Position, Rotation, Scale);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint * Scale);

    /// <summary>
    /// Undoes ToWorld in reverse order: move, rotation, scale. An axis whose scale is 0 is left
    /// undivided.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position), Scale);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float yaw, float pitch = 0, float roll = 0) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(new Vector3(pitch, yaw, roll)));

    /// <summary>Points the forward axis at a place; nothing happens when the object stands on it.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = (worldPoint - Position).Normalized;
        if (direction != Vector3.Zero)
        {
            Rotation = Quaternion.Facing(direction);
        }
    }

    /// <summary>Sets the position as a cut, not as a move.</summary>
    public void Teleport(Vector3 position)
    {
        Position = position;
        Teleports++;
    }

    // A tween may shrink a parent to nothing, and its children must not become NaN.
    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), value, value / scale);

    void InvalidatePose()
    {
        // A stale object has only stale descendants, so the walk can stop here, and repeated moves
        // between two reads cost no further walks.
        if (worldPoseIsStale)
        {
            return;
        }

        worldPoseIsStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    /// <summary>
    /// Reading the parent's world values refreshes it first, up to the nearest fresh ancestor. So a
    /// fresh object never has a stale parent, which the early return in InvalidatePose relies on.
    /// </summary>
    void RefreshPose()
    {
        if (!worldPoseIsStale)
        {
            return;
        }

        (worldPosition, worldRotation, worldScale) = Parent is null
            ? (localPosition, localRotation, localScale)
            : (Parent.ToWorld(localPosition), Parent.Rotation * localRotation, Parent.Scale * localScale);
        worldPoseIsStale = false;
    }
}
