namespace Strivo.Engine.Graphics;

/// <summary>
/// Sparks, dust and confetti, shown as billboards. They are simulated on the cosmetic dice each frame,
/// so whether they are drawn never changes a match.
/// </summary>
public sealed class ParticleSystem : Component
{
    readonly List<Particle> particles = [];
    float owed;

    /// <summary>New particles a second while the system runs.</summary>
    public float Rate { get; set; } = 20;

    public float Lifetime { get; set; } = 1.5f;

    public float StartSpeed { get; set; } = 3;

    /// <summary>The middle of the cone that particles leave in, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The cone's half angle in degrees: 0 is a jet, 180 every way.</summary>
    public float Spread { get; set; } = 25;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Additive for light and sparks; transparent for smoke and paper.</summary>
    public Blending Blending { get; set; } = Blending.Additive;

    /// <summary>Caps the work of a burst that is asked for too much.</summary>
    public int MostParticles { get; set; } = 2000;

    public IReadOnlyList<Particle> Particles => particles;

    public float SizeAt(float lifeShare) => float.Lerp(StartSize, EndSize, lifeShare);

    public Color ColorAt(float lifeShare) => StartColor.Mix(EndColor, lifeShare);

    /// <summary>Emits at once, as a goal's fireworks do.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            Emit();
        }
    }

    public void Clear() => particles.Clear();

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                // Order does not matter to billboards that are sorted anyway, and the swap keeps removal cheap.
                particles[i] = particles[^1];
                particles.RemoveAt(particles.Count - 1);
                continue;
            }

            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particles[i] = particle;
        }

        owed += Rate * delta;
        var due = (int)owed;
        owed -= due;
        Burst(due);
    }

    void Emit()
    {
        var dice = Chance.Cosmetic;
        var axis = Object.Rotation.Rotate(Direction.Normalized is var d && d != Vector3.Zero ? d : Vector3.Up);
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
        var tilt = Quaternion.About(side, dice.Range(0, Spread)) * Quaternion.Identity;
        var spin = Quaternion.About(axis, dice.Range(0f, 360f));
        var heading = (spin * tilt).Rotate(axis);
        particles.Add(new Particle(Object.Position, heading * StartSpeed * dice.Range(0.8f, 1.2f), 0, Lifetime * dice.Range(0.8f, 1.2f)));
    }
}
