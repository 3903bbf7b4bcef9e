namespace Strivo.Engine.Graphics;

/// <summary>One living speck of a <see cref="ParticleSystem"/>.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime)
{
    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float LifeShare => Age / Lifetime;
}
