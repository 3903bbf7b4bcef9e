using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>What happens on the pitch: the referee's whistle, the ball against boots and posts, tackles and falls.</summary>
static class MatchSounds
{
    /// <summary>A referee's pea whistle: two slightly detuned tones, trilled by the pea, with breath.</summary>
    public static SoundClip Whistle() => Recipe.Mono(SoundNames.Whistle, 0.95f, 0.8f, static (samples, noise) =>
    {
        var low = new Oscillator(Waveform.Sine, 0);
        var high = new Oscillator(Waveform.Sine, 0);
        var breath = new Biquad(FilterKind.BandPass, 3200, 2);
        var blow = new Envelope(0.025f, 0.1f, 0.85f, 0.08f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);

            // The pea spins faster as the blow settles, and its flutter bends the pitch as well as the level.
            var trill = MathF.Sin(2 * MathF.PI * (24 * t + 6 * t * t));
            var chirp = 1 + 0.04f * MathF.Exp(-t / 0.04f);
            low.Frequency = 2950 * chirp * (1 + 0.012f * trill);
            high.Frequency = 3090 * chirp * (1 + 0.015f * trill);
            var (a, b) = (low.Next(), high.Next());

            // The product is the rough beat of the two tones against each other, which a real whistle's chamber makes.
            var tone = a + 0.7f * b + 0.12f * a * b;
            var level = blow.At(t, 0.8f) * (0.65f + 0.35f * trill);
            samples[i] = (tone * 0.6f + breath.Process(noise.White()) * 0.5f) * level;
        }
    });

    /// <summary>A boot on the ball: a low thump and a leather slap.</summary>
    public static SoundClip Kick() => Recipe.Mono(SoundNames.Kick, 0.4f, 0.85f, static (samples, noise) =>
        Thump(samples, noise, from: 160, to: 62, body: 0.07f, slap: 0.7f, slapHz: 1500));

    /// <summary>A struck shot: a deeper thump, a harder slap and the ball's rush through the air.</summary>
    public static SoundClip PowerKick() => Recipe.Mono(SoundNames.PowerKick, 0.8f, 0.9f, static (samples, noise) =>
    {
        Thump(samples, noise, from: 190, to: 50, body: 0.1f, slap: 1, slapHz: 1200);
        var rush = new Biquad(FilterKind.BandPass, 600, 1.5f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            rush.Tune(600 + 1800 * MathF.Exp(-t / 0.2f), 1.5f);
            samples[i] += rush.Process(noise.White()) * 0.35f * MathF.Sin(MathF.PI * Math.Clamp((t - 0.02f) / 0.7f, 0, 1));
        }
    });

    /// <summary>A side-foot pass: a light, short tap.</summary>
    public static SoundClip Pass() => Recipe.Mono(SoundNames.Pass, 0.3f, 0.6f, static (samples, noise) =>
        Thump(samples, noise, from: 220, to: 110, body: 0.04f, slap: 0.4f, slapHz: 2000));

    /// <summary>A sliding tackle: studs and body scraping over grass.</summary>
    public static SoundClip Skid() => Recipe.Mono(SoundNames.Skid, 0.75f, 0.7f, static (samples, noise) =>
    {
        var scrape = new Biquad(FilterKind.BandPass, 1200, 1.2f);
        var grass = new OnePole(5000);
        var grain = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            scrape.Tune(1600 - 900 * t, 1.2f);

            // Blades catch and let go, so the scrape is grainy rather than a steady hiss.
            grain += (Math.Abs(noise.White()) - grain) * 0.004f;
            var shape = Math.Min(1, t / 0.02f) * MathF.Pow(Math.Max(0, 1 - t / 0.75f), 1.5f);
            samples[i] = grass.Process(scrape.Process(noise.White()) * (0.4f + 1.6f * grain)) * shape;
        }
    });

    /// <summary>The ball on a post: a clang and the ring of a metal tube.</summary>
    public static SoundClip Post() => Recipe.Mono(SoundNames.Post, 2.2f, 0.8f, static (samples, noise) =>
    {
        // A tube's partials are not harmonic, which is why it rings rather than sings a note.
        (float Hz, float Level, float Decay)[] partials = [(523, 1, 1.1f), (1437, 0.6f, 0.7f), (2761, 0.4f, 0.45f), (4403, 0.25f, 0.3f), (6390, 0.12f, 0.18f)];
        foreach (var (hz, level, decay) in partials)
        {
            var tone = new Oscillator(Waveform.Sine, hz);
            for (var i = 0; i < samples.Length; i++)
            {
                var t = Signal.Seconds(i);
                samples[i] += tone.Next() * level * 0.35f * MathF.Exp(-t / decay) * (1 + 0.1f * MathF.Sin(2 * MathF.PI * 3 * t));
            }
        }

        Thump(samples, noise, from: 260, to: 140, body: 0.02f, slap: 0.9f, slapHz: 3500);
    });

    /// <summary>A sad fall of four notes, for a moment lost.</summary>
    public static SoundClip Death() => Recipe.Mono(SoundNames.Death, 2.2f, 0.75f, static (samples, noise) =>
    {
        int[] notes = [62, 61, 60, 59];
        for (var n = 0; n < notes.Length; n++)
        {
            var last = n == notes.Length - 1;
            var held = last ? 1 : 0.32f;
            var note = Kit.Horn(Pitch.Hz(notes[n]), held, 0.9f, n, bend: last ? -0.6f : 0);
            Signal.Add(samples, note, Signal.Frames(n * 0.38f));
        }
    });

    /// <summary>A contact of foot and ball: a falling sine for the body and a band of noise for the surface.</summary>
    static void Thump(Span<float> samples, Noise noise, float from, float to, float body, float slap, float slapHz)
    {
        var phase = 0.0;
        var surface = new Biquad(FilterKind.BandPass, slapHz, 1);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Signal.Seconds(i);
            var hz = to + (from - to) * MathF.Exp(-t / 0.025f);
            phase += hz / AudioMixer.SampleRate;
            var rise = Math.Min(1, t / 0.0015f);
            samples[i] += rise * MathF.Sin(2 * MathF.PI * (float)phase) * MathF.Exp(-t / body);
            samples[i] += rise * surface.Process(noise.White()) * slap * MathF.Exp(-t / 0.012f);
        }
    }
}
