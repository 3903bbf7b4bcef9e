namespace Strivo.Engine.Physics;

/// <summary>
/// Names a pair by the colliders' creation serials, not by references, so that hashing and thus the run stay the same
/// from launch to launch. Whether it is a trigger touch is part of it: switching a collider to a trigger ends the
/// solid touch and begins an overlap.
/// </summary>
readonly record struct TouchKey(long First, long Second, bool IsTrigger) : IComparable<TouchKey>
{
    public static TouchKey Between(Collider a, Collider b, bool isTrigger) =>
        a.Serial < b.Serial ? new(a.Serial, b.Serial, isTrigger) : new(b.Serial, a.Serial, isTrigger);

    public int CompareTo(TouchKey other) =>
        First != other.First ? First.CompareTo(other.First) : Second != other.Second ? Second.CompareTo(other.Second) : IsTrigger.CompareTo(other.IsTrigger);
}
