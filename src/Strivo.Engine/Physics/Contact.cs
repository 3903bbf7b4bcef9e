namespace Strivo.Engine.Physics;

/// <summary>One touch between two colliders, seen from <see cref="Collider"/>'s side.</summary>
/// <param name="Collider">The collider of the listener's object.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">A point of the touch in world space.</param>
/// <param name="Normal">Points away from <paramref name="Other"/>: the way this collider is pushed.</param>
/// <param name="RelativeVelocity">This collider's velocity at the point minus the other's, when they first met in the step.</param>
public readonly record struct Contact(Collider Collider, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>How hard they met, for sounds and for how a player takes the ball.</summary>
    public float RelativeSpeed => RelativeVelocity.Length();

    /// <summary>The speed at which they close along the normal; zero when they part.</summary>
    public float ClosingSpeed => MathF.Max(0, -Vector3.Dot(RelativeVelocity, Normal));

    internal Contact Flipped => new(Other, Collider, Point, -Normal, -RelativeVelocity);
}
