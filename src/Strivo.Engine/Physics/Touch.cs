namespace Strivo.Engine.Physics;

/// <summary>Two colliders touching in a step, the one created first as <see cref="A"/>.</summary>
/// <param name="Normal">The way <see cref="B"/> is pushed out of <see cref="A"/>.</param>
/// <param name="RelativeVelocity">A's velocity at the point minus B's.</param>
readonly record struct Touch(Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, bool IsTrigger)
{
    public TouchKey Key => TouchKey.Between(A, B, IsTrigger);

    public Contact ForA => new(A, B, Point, -Normal, RelativeVelocity);
}
