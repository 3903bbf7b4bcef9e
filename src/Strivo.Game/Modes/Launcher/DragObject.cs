namespace Strivo.Game.Modes.Launcher;

/// <summary>
/// Lets the pointer carry its object at the depth where it was pressed, keeping the grip's offset, with any axis held
/// to a set value.
/// </summary>
public sealed class DragObject : Component
{
    public bool xConstraint;
    public bool yConstraint;
    public bool zConstraint;
    public float xConstraintValue;
    public float yConstraintValue;
    public float zConstraintValue;

    float depth;
    Vector3 offset;
    bool dragging;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        if (Pointer.WasPressed && Physics.Raycast(camera.RayThrough(Pointer.Position), 500, out var hit) && hit.Collider.Object == Object)
        {
            depth = Vector3.Dot(Object.Position - camera.Object.Position, camera.Object.Forward);
            offset = Object.Position - PointAtDepth(camera);
            dragging = true;
        }

        dragging &= Pointer.IsDown;
        if (!dragging)
        {
            return;
        }

        var at = PointAtDepth(camera) + offset;
        Object.Position = new Vector3(
            xConstraint ? xConstraintValue : at.X,
            yConstraint ? yConstraintValue : at.Y,
            zConstraint ? zConstraintValue : at.Z);
    }

    /// <summary>The pointer's point in the world at the grip's depth in front of the camera.</summary>
    Vector3 PointAtDepth(Camera camera)
    {
        var direction = camera.DirectionThrough(Pointer.Position);
        var along = Vector3.Dot(direction, camera.Object.Forward);
        return camera.Object.Position + (direction * (depth / Math.Max(along, 0.01f)));
    }
}
