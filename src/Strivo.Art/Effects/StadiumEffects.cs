/*
 * Builds each stadium effect as a tree of particle systems whose root carries an EffectBurst.
 * Build picks the builder for a kind, then names and hides the result, and nothing here starts an
 * effect: showing the object does. EffectBurst then gathers the particle systems below it, bursts
 * each one and sets their rates to 0 after the stream time, so the burst and stream figures given
 * to it apply per system, not per effect. The stadium celebration also holds a Fireworks
 * component, which fires its shells on a timing of its own.
 */
using Strivo.Art.Stadiums;

namespace Strivo.Art.Effects;

/// <summary>
/// The registered effects of the stadium, each a hidden object named after its kind that plays when it is shown.
/// The stadium's celebration stands in the stadium itself; the others are built round their object's origin at the size of
/// a view a few metres in front of a camera, where the game places them.
/// </summary>
public static class StadiumEffects
{
    /// <summary>
    /// Each kind listed here needs its own arm in Build, which throws for a kind it does not know;
    /// a new effect therefore takes a change in both places.
    /// </summary>
    public static readonly EnvironmentObjectKind[] Kinds =
    [
        EnvironmentObjectKind.Celebration_VFX, EnvironmentObjectKind.Celebration_UIVFX, EnvironmentObjectKind.Failed_UIVFX,
        EnvironmentObjectKind.Draw_UIVFX, EnvironmentObjectKind.Victory_UIVFX, EnvironmentObjectKind.Goal_RedUIVFX,
        EnvironmentObjectKind.GoalGoldenUIVFX, EnvironmentObjectKind.ReplayUIVFX, EnvironmentObjectKind.TrainingUIVFX,
    ];

    static readonly Color Gold = Color.Hex(0xFFC531);
    static readonly Color Go = Color.Hex(0x38D66B);
    static readonly Color Danger = Color.Hex(0xFF4D5E);
    static readonly Color Energy = Color.Hex(0x35C8FF);
    static readonly Color Paper = Color.Hex(0xF4F7FF);

    /// <summary>
    /// Throws ArgumentOutOfRangeException for a kind without an arm. Each call builds a new tree,
    /// so the caller gets an object that shares no particle systems with earlier ones.
    /// </summary>
    public static SceneObject Build(EnvironmentObjectKind kind)
    {
        var effect = kind switch
        {
            EnvironmentObjectKind.Celebration_VFX => StadiumCelebration(),
            EnvironmentObjectKind.Celebration_UIVFX => Confetti([Gold, Go, Energy, Paper], burst: 80, streamSeconds: 2.5f),
            EnvironmentObjectKind.Victory_UIVFX => Confetti([Gold, Paper, Gold.Lighter(0.3f)], burst: 120, streamSeconds: 3).With(Sparkle(Gold, 0.9f)),
            EnvironmentObjectKind.Draw_UIVFX => Confetti([Energy, Paper], burst: 40, streamSeconds: 1.5f),
            EnvironmentObjectKind.Failed_UIVFX => Smoke(),
            EnvironmentObjectKind.Goal_RedUIVFX => GoalBurst(Danger, Paper),
            EnvironmentObjectKind.GoalGoldenUIVFX => GoalBurst(Gold, Paper),
            EnvironmentObjectKind.ReplayUIVFX => Streaks(),
            EnvironmentObjectKind.TrainingUIVFX => Rising(Go),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "That kind is not an effect."),
        };
        // Replaces the builder's own name, such as "Confetti", which several kinds share and which
        // could not tell them apart.
        effect.Name = kind.ToString();
        return effect.Hidden();
    }

    // Paper of a few colours drifting down over the width of a view.
    static SceneObject Confetti(Color[] colors, int burst, float streamSeconds)
    {
        // The burst is split by colour only, but each colour has three emitters, so the view gets
        // three times the figure passed in. With burst 80 and four colours each emitter bursts 80
        // / 4 = 20, and twelve emitters make 240. The division drops any remainder, and colors
        // must not be empty or it divides by zero.
        var root = new SceneObject("Confetti").With(new EffectBurst(burst / colors.Length, streamSeconds));
        for (var i = 0; i < colors.Length; i++)
        {
            // Three emitters for each colour cover the width; the shift of 0.4 per colour keeps
            // the colours from sharing a point. The fourth colour stands at -1.8, 1.2 and 4.2.
            foreach (var x in (float[])[-3, 0, 3])
            {
                root.With(new SceneObject($"Paper{i}").At(x + i * 0.4f, 2.6f, 0).With(new ParticleSystem
                {
                    Rate = 10,
                    Lifetime = 2.6f,
                    StartSpeed = 2.5f,
                    Direction = new Vector3(0, 1, 0),
                    Spread = 70,
                    Gravity = new Vector3(0, -2.2f, 0),
                    StartSize = 0.12f,
                    EndSize = 0.09f,
                    StartColor = colors[i],
                    EndColor = colors[i].WithAlpha(0),
                    Blending = Blending.Transparent,
                }));
            }
        }

        return root;
    }

    /// <summary>
    /// Has no EffectBurst of its own and relies on the root it is added to. Under the victory
    /// confetti it bursts 120 / 3 = 40 sparks and stops streaming with the paper after 3 seconds.
    /// </summary>
    static SceneObject Sparkle(Color color, float size) =>
        new SceneObject("Sparkle").With(new ParticleSystem
        {
            Rate = 30,
            Lifetime = 0.8f,
            StartSpeed = 3,
            Spread = 180,
            Gravity = Vector3.Zero,
            StartSize = size * 0.25f,
            EndSize = 0,
            StartColor = color,
            EndColor = color.WithAlpha(0),
            Blending = Blending.Additive,
        });

    /// <summary>
    /// Both systems get the burst of 90. The sparks also stream for 0.6 seconds, while the flash
    /// has rate 0 and lives by the burst alone, held to a few large, overlapping particles by
    /// MostParticles. They double in size as they fade, which reads as one bloom of light.
    /// </summary>
    static SceneObject GoalBurst(Color color, Color flash) =>
        new SceneObject("GoalBurst").With(new EffectBurst(90, 0.6f)).With(
            new SceneObject("Sparks").With(new ParticleSystem
            {
                Rate = 40,
                Lifetime = 1.1f,
                StartSpeed = 6,
                Spread = 180,
                Gravity = new Vector3(0, -3, 0),
                StartSize = 0.22f,
                EndSize = 0.02f,
                StartColor = color.Lighter(0.2f),
                EndColor = color.WithAlpha(0),
                Blending = Blending.Additive,
            }),
            new SceneObject("Flash").With(new ParticleSystem
            {
                Rate = 0,
                Lifetime = 0.35f,
                StartSpeed = 0.5f,
                Spread = 180,
                Gravity = Vector3.Zero,
                StartSize = 3,
                EndSize = 6,
                StartColor = flash.WithAlpha(0.5f),
                EndColor = flash.WithAlpha(0),
                Blending = Blending.Additive,
                MostParticles = 4,
            }));

    /// <summary>
    /// The puffs blend as transparent because additive blending can only brighten, and dark smoke
    /// has to cover what lies behind it; the glowing embers are additive. Each system bursts 24,
    /// and the puffs' stream adds about 8 × 1.5 = 12 more.
    /// </summary>
    static SceneObject Smoke() =>
        new SceneObject("Smoke").With(new EffectBurst(24, 1.5f)).With(
            new SceneObject("Puffs").At(0, 1.5f, 0).With(new ParticleSystem
            {
                Rate = 8,
                Lifetime = 2.4f,
                StartSpeed = 1.2f,
                Spread = 180,
                Gravity = new Vector3(0, -0.4f, 0),
                StartSize = 0.8f,
                EndSize = 2.2f,
                StartColor = Color.Hex(0x5A6478).WithAlpha(0.5f),
                EndColor = Color.Hex(0x2A2E38).WithAlpha(0),
                Blending = Blending.Transparent,
            }),
            new SceneObject("Embers").At(0, 1.5f, 0).With(new ParticleSystem
            {
                Rate = 6,
                Lifetime = 1.6f,
                StartSpeed = 1.5f,
                Spread = 180,
                Gravity = new Vector3(0, -1.5f, 0),
                StartSize = 0.1f,
                EndSize = 0,
                StartColor = Danger,
                EndColor = Danger.WithAlpha(0),
                Blending = Blending.Additive,
            }));

    // Light racing across the view from left to right, as a replay's wipe.
    static SceneObject Streaks() =>
        new SceneObject("Streaks").With(new EffectBurst(60, 0.5f)).With(
            new SceneObject("Wipe").At(-5, 0, 0).With(new ParticleSystem
            {
                Rate = 60,
                Lifetime = 0.45f,
                StartSpeed = 22,
                Direction = Vector3.UnitX,
                Spread = 6,
                Gravity = Vector3.Zero,
                StartSize = 0.35f,
                EndSize = 0.05f,
                StartColor = Energy.Lighter(0.4f),
                EndColor = Energy.WithAlpha(0),
                Blending = Blending.Additive,
            }));

    /// <summary>
    /// Gravity points up here, so the motes gain speed instead of falling back: over a life of 1.6
    /// seconds it adds about 0.6 × 1.6 = 0.96 to their upward speed.
    /// </summary>
    static SceneObject Rising(Color color) =>
        new SceneObject("Rising").With(new EffectBurst(40, 2)).With(
            new SceneObject("Motes").At(0, -1.5f, 0).With(new ParticleSystem
            {
                Rate = 30,
                Lifetime = 1.6f,
                StartSpeed = 2.5f,
                Spread = 35,
                Gravity = new Vector3(0, 0.6f, 0),
                StartSize = 0.16f,
                EndSize = 0,
                StartColor = color.Lighter(0.3f),
                EndColor = color.WithAlpha(0),
                Blending = Blending.Additive,
            }));

    // Confetti cannons at the corners and fireworks over the roofs.
    static SceneObject StadiumCelebration()
    {
        // The burst of 160 goes to each system below, the firework shells included. A cannon adds
        // 40 × 4 = 160 by streaming, about 320 in all, which stays under its limit of 600.
        var root = new SceneObject("StadiumCelebration").With(new EffectBurst(160, 4));
        Color[] papers = [Gold, Paper, Energy, Danger, Go];
        foreach (var (x, z) in ((float, float)[])[(-34, -48), (-34, 48), (35, -48), (35, 48)])
        {
            for (var i = 0; i < papers.Length; i++)
            {
                // Level direction from the corner to the middle of the pitch. Normalizing it makes
                // the lean the same from each corner whatever the distance: 0.35 inward to 1 up is
                // about 19 degrees off vertical.
                var inward = new Vector3(PitchGeometry.CentreX - x, 0, -z).Normalized;
                root.With(new SceneObject($"Cannon{i}").At(x, 0.5f, z).With(new ParticleSystem
                {
                    Rate = 40,
                    Lifetime = 4,
                    StartSpeed = 18,
                    Direction = inward * 0.35f + Vector3.UnitY,
                    Spread = 18,
                    Gravity = new Vector3(0, -3.5f, 0),
                    StartSize = 0.5f,
                    EndSize = 0.4f,
                    StartColor = papers[i],
                    EndColor = papers[i].WithAlpha(0.2f),
                    Blending = Blending.Transparent,
                    MostParticles = 600,
                }));
            }
        }

        // EffectBurst ends streams by setting rates to 0, which does not touch the bursts
        // Fireworks asks for, so shells keep going after the cannons' 4 seconds.
        var fireworks = new SceneObject("Fireworks").With(new Fireworks());
        // One system per colour, used in turn by Fireworks, which moves it before each burst, so
        // the position given here is only a start. With waits of 0.27 to 0.63 seconds a shell
        // comes round again after 1.35 to 3.15 seconds, against a spark's life of 1.6. Rate 0
        // leaves the sparks to bursts alone.
        foreach (var color in (Color[])[Gold, Danger, Energy, Go, Paper])
        {
            fireworks.With(new SceneObject("Shell").At(0, 50, 0).With(new ParticleSystem
            {
                Rate = 0,
                Lifetime = 1.6f,
                StartSpeed = 18,
                Spread = 180,
                Gravity = new Vector3(0, -5, 0),
                StartSize = 1.8f,
                EndSize = 0.1f,
                StartColor = color.Lighter(0.3f),
                EndColor = color.WithAlpha(0),
                Blending = Blending.Additive,
                MostParticles = 400,
            }));
        }

        // Fireworks must hang below the root so that showing or hiding the celebration takes it
        // along.
        return root.With(fireworks);
    }
}
