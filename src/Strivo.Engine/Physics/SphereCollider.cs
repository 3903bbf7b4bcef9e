/*
 * Gives the solver a sphere built from the stored radius, which the setter updates before it calls
 * Rebuild.
 */
using Jitter2.Collision.Shapes;

namespace Strivo.Engine.Physics;

public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Rebuild();
        }
    }

    protected override RigidBodyShape CreateShape() => new SphereShape(radius);
}
