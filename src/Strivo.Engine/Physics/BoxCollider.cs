using Jitter2.Collision.Shapes;

namespace Strivo.Engine.Physics;

public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    /// <summary>Full edge lengths in the object's own axes.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Rebuild();
        }
    }

    protected override RigidBodyShape CreateShape() => new BoxShape(size.ToJitter());
}
