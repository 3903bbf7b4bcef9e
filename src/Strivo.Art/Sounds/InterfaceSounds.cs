using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>The menus' sounds: soft ticks and clicks, and the rewards' chimes and stamps.</summary>
static class InterfaceSounds
{
    /// <summary>A soft, short tick: quiet enough to follow every press.</summary>
    public static SoundClip ButtonClick() => Recipe.Mono(SoundNames.ButtonClick, 0.09f, 0.4f, static (samples, noise) =>
    {
        var tone = new Oscillator(Waveform.Sine, 1250);
        var tap = new Biquad(FilterKind.BandPass, 3000, 2);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            tone.Frequency = 1250 - 250 * Math.Min(1, t / 0.03f);
            samples[i] = tone.Next() * MathF.Exp(-t / 0.018f) + 0.5f * tap.Process(noise.White()) * MathF.Exp(-t / 0.002f);
        }
    });

    /// <summary>One key of a typewriter, for text that types itself out: a tiny clack with a ring of its bar.</summary>
    public static SoundClip TypewriterTick() => Recipe.Mono(SoundNames.TypewriterTick, 0.07f, 0.35f, static (samples, noise) =>
    {
        var clack = new Biquad(FilterKind.BandPass, 2400, 3);
        var bar = new Oscillator(Waveform.Sine, 3900);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            var strike = Math.Min(1, t / 0.0004f);
            samples[i] = strike * (clack.Process(noise.White()) * MathF.Exp(-t / 0.004f) + 0.15f * bar.Next() * MathF.Exp(-t / 0.012f));
        }
    });

    /// <summary>Energy gained: a rising pair of bells with a sparkle above.</summary>
    public static SoundClip Energy() => Recipe.Mono(SoundNames.Energy, 1.6f, 0.7f, static (samples, _) =>
    {
        Signal.Add(samples, Kit.Bell(Pitch.Hz(84), 0, 0.8f, 1));
        Signal.Add(samples, Kit.Bell(Pitch.Hz(91), 0, 0.9f, 2), Signal.Frames(0.09f));
        Signal.Add(samples, Kit.Bell(Pitch.Hz(96), 0, 0.4f, 3), Signal.Frames(0.18f));
        new Echo(0.11f, 0.3f, 0.3f).Process(samples);
    });

    /// <summary>Coins: the register's mechanism, then a bright bell and a spill of coins.</summary>
    public static SoundClip Cash() => Recipe.Mono(SoundNames.Cash, 1.3f, 0.75f, static (samples, noise) =>
    {
        var latch = new Biquad(FilterKind.BandPass, 1800, 4);
        for (var i = 0; i < Signal.Frames(0.1f); i++)
        {
            var t = Signal.Seconds(i);
            var clicks = MathF.Exp(-t / 0.004f) + MathF.Exp(-Math.Max(0, t - 0.05f) / 0.004f) * (t > 0.05f ? 1 : 0);
            samples[i] += latch.Process(noise.White()) * clicks;
        }

        Signal.Add(samples, Kit.Bell(2637, 0, 0.9f, 4), Signal.Frames(0.08f));
        Signal.Add(samples, Kit.Bell(3520, 0, 0.5f, 5), Signal.Frames(0.08f));
        for (var coin = 0; coin < 9; coin++)
        {
            var at = 0.18f + coin * 0.045f + noise.Range(0, 0.03f);
            Signal.Add(samples, Ping(noise.Range(4800, 7600), 0.05f), Signal.Frames(at), noise.Range(0.15f, 0.35f));
        }
    });

    /// <summary>A rubber stamp slammed on paper: a thud on the desk, the slap of the paper and a short room.</summary>
    public static SoundClip StampImpact() => Recipe.Mono(SoundNames.StampImpact, 0.9f, 0.9f, static (samples, noise) =>
    {
        var paper = new Biquad(FilterKind.BandPass, 1400, 0.9f);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            phase += (55 + 80 * MathF.Exp(-t / 0.02f)) / AudioMixer.SampleRate;
            var rise = Math.Min(1, t / 0.001f);
            samples[i] = rise * (Saturation.Soft(1.5f * MathF.Sin(2 * MathF.PI * (float)phase)) * MathF.Exp(-t / 0.09f)
                + 0.8f * paper.Process(noise.White()) * MathF.Exp(-t / 0.015f));
        }

        new Reverb(0.2f, 0.25f).Process(samples);
    });

    static float[] Ping(float hz, float decay)
    {
        var tone = new Oscillator(Waveform.Sine, hz);
        var samples = new float[Signal.Frames(decay * 6)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            samples[i] = tone.Next() * Math.Min(1, t / 0.0005f) * MathF.Exp(-t / decay);
        }

        Signal.Fade(samples, 0, 0.005f);
        return samples;
    }
}
