using Jitter2.Collision.Shapes;

namespace Strivo.Engine.Physics;

/// <summary>Upright along the object's y axis: a footballer's body, a limb on a bone, a goal post.</summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.3f;
    float height = 1.8f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Rebuild();
        }
    }

    /// <summary>From end to end, caps included; never less than the diameter.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Rebuild();
        }
    }

    protected override RigidBodyShape CreateShape() => new CapsuleShape(radius, MathF.Max(0, height - 2 * radius));
}
