namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Attack, decay, sustain and release, in seconds and as a level. The attack starts at zero, so a note never clicks in.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A percussive shape: a short rise and an exponential fall.</summary>
    public static Envelope Hit(float attack, float decay) => new(attack, decay, 0, 0);

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds, tail included.</summary>
    public float Length(float held) => Sustain > 0 ? Math.Max(held, Attack) + Release : Attack + Decay * 5;

    /// <summary>The level at <paramref name="t"/> seconds into a note that is let go after <paramref name="held"/> seconds.</summary>
    public float At(float t, float held)
    {
        if (t < 0)
        {
            return 0;
        }

        var level = Before(t);
        if (Sustain <= 0 || t < held)
        {
            return level;
        }

        var since = t - Math.Max(held, 0);
        var from = Before(Math.Max(held, 0));
        return since >= Release ? 0 : from * (1 - Smooth(since / Release));
    }

    static float Smooth(float x) => x * x * (3 - 2 * x);

    float Before(float t)
    {
        if (t < Attack)
        {
            return Smooth(t / Attack);
        }

        var decaying = t - Attack;
        if (Sustain <= 0)
        {
            // Falls to a thousandth over five time constants, then is cut from there to nothing over the last one.
            var tail = Math.Clamp(1 - (decaying - 4 * Decay) / Decay, 0, 1);
            return MathF.Exp(-decaying / Decay) * tail;
        }

        return Sustain + (1 - Sustain) * MathF.Exp(-decaying / Math.Max(Decay, 1e-4f));
    }
}
