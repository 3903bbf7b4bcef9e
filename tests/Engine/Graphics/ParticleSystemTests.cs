/*
 * Checks that particles leave the shared random numbers alone, and that a burst respects its cap,
 * its motion and its lifetime.
 */
namespace Strivo.Tests.Engine.Graphics;

public sealed class ParticleSystemTests
{
    [Fact]
    public void ParticlesNeverTouchTheMatchDice()
    {
        // Both runs use the same seed and length, so the next Chance.Value can differ only if the
        // particles drew from that sequence.
        float NextMatchNumber(bool withParticles)
        {
            using var session = new Session(seed: 5);
            if (withParticles)
            {
                var sparks = new SceneObject("Sparks");
                sparks.Add(new ParticleSystem { Rate = 200 }).Burst(50);
                Stage.Spawn(sparks);
            }

            session.RunFor(1);
            return Chance.Value;
        }

        Assert.Equal(NextMatchNumber(withParticles: false), NextMatchNumber(withParticles: true));
    }

    [Fact]
    public void ParticlesFlyFallAndDieWithinTheirLifetime()
    {
        using var session = new Session();
        var fountain = new SceneObject("Fountain") { LocalPosition = new Vector3(0, 1, 0) };
        // With no rate, only Burst makes particles, and the cap cuts its 100 down to 30.
        var system = fountain.Add(new ParticleSystem { Rate = 0, Lifetime = 1, StartSpeed = 4, Spread = 0, MostParticles = 30 });
        Stage.Spawn(fountain);

        system.Burst(100);
        Assert.Equal(30, system.Particles.Count);

        // The shortest life is 0.8 s, so none is due to die yet; after 1.3 s in all, even the
        // longest, 1.2 s, is over.
        session.RunFor(0.3f);
        Assert.All(system.Particles, particle => Assert.True(particle.Position.Y > 1 && particle.Velocity.Y < 4 * 1.2f));

        // Lifetimes vary by a fifth either way.
        session.RunFor(1.0f);
        Assert.Empty(system.Particles);
    }
}
