using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>
/// The instruments of the game's music, each an <see cref="Instrument"/>: drums of several lands, basses, plucked and blown
/// tunes. Every note starts from silence and dies to silence, so that a score of them never clicks.
/// </summary>
static class Kit
{
    public static float[] Kick(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var phase = 0.0;
        return Sound(0.4f, t =>
        {
            var hz = frequency * (1 + 2.2f * MathF.Exp(-t / 0.03f));
            phase += hz / AudioMixer.SampleRate;
            var click = noise.White() * 0.25f * MathF.Exp(-t / 0.002f);
            return velocity * (Saturation.Soft(MathF.Sin(2 * MathF.PI * (float)phase) * 1.4f * Decay(t, 0.001f, 0.075f)) + click);
        });
    }

    public static float[] Snare(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var crisp = new Biquad(FilterKind.HighPass, 1500);
        var tone = new Oscillator(Waveform.Triangle, frequency);
        return Sound(0.3f, t => velocity * (0.5f * tone.Next() * Decay(t, 0.001f, 0.04f) + 0.7f * crisp.Process(noise.White()) * Decay(t, 0.001f, 0.055f)));
    }

    public static float[] Clap(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var body = new Biquad(FilterKind.BandPass, 1300, 1.4f);
        return Sound(0.3f, t =>
        {
            // Three hands a hair apart, then the room.
            var bursts = Decay(t, 0.0005f, 0.004f) + Decay(t - 0.011f, 0.0005f, 0.004f) + Decay(t - 0.022f, 0.0005f, 0.05f);
            return velocity * body.Process(noise.White()) * bursts * 1.5f;
        });
    }

    /// <summary>A hi-hat; <paramref name="held"/> above a tenth of a second opens it.</summary>
    public static float[] Hat(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var bright = new Biquad(FilterKind.HighPass, 7000, 0.9f);
        var decay = held > 0.1f ? 0.09f : 0.018f;
        return Sound(decay * 6, t => velocity * 0.5f * bright.Process(noise.White()) * Decay(t, 0.0005f, decay));
    }

    public static float[] Shaker(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var seeds = new Biquad(FilterKind.BandPass, 5500, 1.3f);
        return Sound(0.15f, t => velocity * 0.6f * seeds.Process(noise.White()) * Decay(t, 0.008f, 0.02f));
    }

    public static float[] Crash(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var bright = new Biquad(FilterKind.HighPass, 4500, 0.8f);
        return Sound(2.5f, t => velocity * 0.5f * bright.Process(noise.White()) * Decay(t, 0.002f, 0.45f));
    }

    /// <summary>A hand drum (conga, djembe): a ringing skin, a little higher at the strike, with the slap of the palm.</summary>
    public static float[] Conga(float frequency, float held, float velocity, int seed) =>
        Skin(frequency, velocity, seed, rise: 0.25f, ring: 0.09f, slapHz: 2200, slapQ: 1, slap: 0.4f, slapDecay: 0.006f);

    /// <summary>The goblet drum's deep centre stroke.</summary>
    public static float[] Doum(float frequency, float held, float velocity, int seed) => Conga(frequency, held, velocity * 1.1f, seed);

    /// <summary>The goblet drum's rim crack.</summary>
    public static float[] Tek(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var rim = new Biquad(FilterKind.BandPass, 3200, 2.5f);
        var ring = new Oscillator(Waveform.Sine, frequency);
        return Sound(0.2f, t => velocity * (rim.Process(noise.White()) * 1.2f * Decay(t, 0.0004f, 0.012f) + 0.3f * ring.Next() * Decay(t, 0.0005f, 0.03f)));
    }

    /// <summary>A tabla stroke: the small drum rings with overtones; the large one (below 150 Hz) glides upward as the palm presses.</summary>
    public static float[] Tabla(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var low = frequency < 150;
        var phase = 0.0;
        var touch = new Biquad(FilterKind.BandPass, 1800, 1.5f);
        return Sound(0.7f, t =>
        {
            var glide = low ? 1 + 0.45f * (1 - MathF.Exp(-t / 0.12f)) : 1;
            phase += frequency * glide / AudioMixer.SampleRate;
            var p = 2 * MathF.PI * (float)phase;
            var body = low
                ? MathF.Sin(p) * Decay(t, 0.002f, 0.16f)
                : (MathF.Sin(p) + 0.5f * MathF.Sin(2 * p) + 0.3f * MathF.Sin(3 * p)) * Decay(t, 0.001f, 0.11f);
            return velocity * 0.7f * (body + 0.3f * touch.Process(noise.White()) * Decay(t, 0.0005f, 0.005f));
        });
    }

    /// <summary>The big two-headed drum of dance music from the Punjab: a boom and a stick's crack.</summary>
    public static float[] Dhol(float frequency, float held, float velocity, int seed) =>
        Skin(frequency, velocity, seed, rise: 0.5f, ring: 0.12f, slapHz: 2600, slapQ: 1.8f, slap: 0.6f, slapDecay: 0.02f);

    /// <summary>A round synthesised bass: a filtered saw over a sine an octave down.</summary>
    public static float[] Bass(float frequency, float held, float velocity, int seed)
    {
        var saw = new Oscillator(Waveform.Saw, frequency);
        var sub = new Oscillator(Waveform.Sine, frequency / 2);
        var body = new Biquad(FilterKind.LowPass, 400, 2.5f);
        var shape = new Envelope(0.004f, 0.12f, 0.7f, 0.06f);
        return Sound(shape.Length(held), t =>
        {
            body.Tune(220 + 1100 * MathF.Exp(-t / 0.08f), 2.5f);
            return velocity * shape.At(t, held) * (0.55f * body.Process(saw.Next()) + 0.6f * sub.Next());
        });
    }

    /// <summary>A plucked string: a burst of noise ringing round a delay as long as one period (Karplus–Strong).</summary>
    /// <param name="brightness">From 0 (a dull nylon string) to 1 (a bright steel one).</param>
    /// <param name="buzz">Above 0, a bridge that makes the string buzz, as a sitar's does.</param>
    public static float[] String(float frequency, float held, float velocity, int seed, float brightness, float ring, float buzz = 0)
    {
        var noise = new Noise(seed);
        var length = Math.Max(2, (int)Math.Round(AudioMixer.SampleRate / frequency));
        var line = new float[length];
        var pick = new OnePole(800 + 8000 * brightness);
        for (var i = 0; i < length; i++)
        {
            line[i] = pick.Process(noise.White());
        }

        // Averaging two neighbours dulls the string as it rings; leaning on the newer one keeps it brighter for longer.
        var lean = 0.5f * brightness;
        var loss = 0.996f + 0.0035f * ring;
        var at = 0;
        var previous = 0f;
        return Sound(0.5f + 2.5f * ring, t =>
        {
            var value = line[at];
            var next = line[(at + 1) % length];
            line[at] = loss * ((1 + lean) * value + (1 - lean) * next) / 2;
            at = (at + 1) % length;
            var output = value + buzz * 0.5f * Saturation.Soft((value - previous) * 3);
            previous = value;
            return velocity * output * Math.Min(1, t / 0.001f);
        });
    }

    public static float[] Guitar(float frequency, float held, float velocity, int seed) => String(frequency, held, velocity, seed, 0.7f, 0.35f);

    public static float[] Oud(float frequency, float held, float velocity, int seed) => String(frequency, held, velocity, seed, 0.45f, 0.45f);

    public static float[] Kora(float frequency, float held, float velocity, int seed) => String(frequency, held, velocity, seed, 0.8f, 0.55f);

    public static float[] Sitar(float frequency, float held, float velocity, int seed) => String(frequency, held, velocity, seed, 0.9f, 0.7f, buzz: 1);

    /// <summary>A wooden bar over a gourd (balafon, marimba): a soft fundamental and two quick, high partials.</summary>
    public static float[] Marimba(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var tones = new[] { new Oscillator(Waveform.Sine, frequency), new Oscillator(Waveform.Sine, frequency * 3.93f), new Oscillator(Waveform.Sine, frequency * 9.2f) };
        var mallet = new OnePole(3000);
        return Sound(0.9f, t => velocity * 0.8f * (
            tones[0].Next() * Decay(t, 0.001f, 0.25f) + 0.35f * tones[1].Next() * Decay(t, 0.0005f, 0.05f)
            + 0.1f * tones[2].Next() * Decay(t, 0.0005f, 0.015f) + 0.15f * mallet.Process(noise.White()) * Decay(t, 0.0003f, 0.004f)));
    }

    /// <summary>An electric piano's bell-like tine: a sine modulated by its own pitch, softening as it rings.</summary>
    public static float[] Keys(float frequency, float held, float velocity, int seed)
    {
        var shape = new Envelope(0.002f, 0.6f, 0.35f, 0.25f);
        var phase = 0.0;
        return Sound(shape.Length(held), t =>
        {
            phase += frequency / AudioMixer.SampleRate;
            var p = 2 * MathF.PI * (float)phase;
            var index = 1.6f * MathF.Exp(-t / 0.25f) * velocity;
            return velocity * 0.5f * shape.At(t, held) * (MathF.Sin(p + index * MathF.Sin(p)) + 0.1f * MathF.Sin(14 * p) * MathF.Exp(-t / 0.03f));
        });
    }

    /// <summary>A section of brass: three detuned saws whose filter opens with the breath.</summary>
    public static float[] Brass(float frequency, float held, float velocity, int seed)
    {
        var saws = new[] { new Oscillator(Waveform.Saw, frequency), new Oscillator(Waveform.Saw, frequency * 1.004f, 0.3f), new Oscillator(Waveform.Saw, frequency * 0.996f, 0.6f) };
        var lip = new Biquad(FilterKind.LowPass, 800, 1.2f);
        var shape = new Envelope(0.025f, 0.2f, 0.75f, 0.1f);
        return Sound(shape.Length(held), t =>
        {
            lip.Tune(700 + 2800 * velocity * Math.Min(1, t / 0.05f) * (0.6f + 0.4f * MathF.Exp(-t / 0.2f)), 1.2f);
            return velocity * 0.3f * shape.At(t, held) * lip.Process(saws[0].Next() + saws[1].Next() + saws[2].Next());
        });
    }

    /// <summary>A solo horn that may bend at its end; also the sad fall of a lost moment.</summary>
    public static float[] Horn(float frequency, float held, float velocity, int seed, float bend = 0)
    {
        var saw = new Oscillator(Waveform.Saw, frequency);
        var mute = new Biquad(FilterKind.LowPass, 900, 3);
        var shape = new Envelope(0.03f, 0.1f, 0.85f, 0.15f);
        return Sound(shape.Length(held), t =>
        {
            var wah = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 3 * t - MathF.PI / 2);
            mute.Tune(500 + 900 * wah, 3);
            saw.Frequency = frequency * MathF.Pow(2, bend * Math.Max(0, t - 0.2f) / 12) * (1 + 0.006f * MathF.Sin(2 * MathF.PI * 5 * t));
            return velocity * 0.6f * shape.At(t, held) * mute.Process(saw.Next());
        });
    }

    /// <summary>A bright synthesised lead with a delayed vibrato.</summary>
    public static float[] Lead(float frequency, float held, float velocity, int seed)
    {
        var square = new Oscillator(Waveform.Square, frequency) { Width = 0.3f };
        var saw = new Oscillator(Waveform.Saw, frequency * 1.003f);
        var soften = new Biquad(FilterKind.LowPass, 3500, 0.9f);
        var shape = new Envelope(0.008f, 0.2f, 0.7f, 0.12f);
        return Sound(shape.Length(held), t =>
        {
            var vibrato = 1 + 0.005f * Math.Min(1, Math.Max(0, t - 0.2f) * 3) * MathF.Sin(2 * MathF.PI * 5.5f * t);
            square.Frequency = frequency * vibrato;
            saw.Frequency = frequency * 1.003f * vibrato;
            return velocity * 0.35f * shape.At(t, held) * soften.Process(square.Next() + 0.6f * saw.Next());
        });
    }

    /// <summary>A soft, wide chord bed.</summary>
    public static float[] Pad(float frequency, float held, float velocity, int seed)
    {
        var saws = new[] { new Oscillator(Waveform.Saw, frequency * 0.995f), new Oscillator(Waveform.Saw, frequency * 1.005f, 0.5f), new Oscillator(Waveform.Triangle, frequency * 2) };
        var dark = new Biquad(FilterKind.LowPass, 1400, 0.8f);
        var shape = new Envelope(0.25f, 0.5f, 0.8f, 0.5f);
        return Sound(shape.Length(held), t => velocity * 0.2f * shape.At(t, held) * dark.Process(saws[0].Next() + saws[1].Next() + 0.5f * saws[2].Next()));
    }

    /// <summary>An accordion's reeds, tuned a little apart so that they shimmer.</summary>
    public static float[] Accordion(float frequency, float held, float velocity, int seed)
    {
        var reeds = new[]
        {
            new Oscillator(Waveform.Square, frequency) { Width = 0.4f },
            new Oscillator(Waveform.Square, frequency * 1.006f, 0.25f) { Width = 0.4f },
            new Oscillator(Waveform.Saw, frequency * 2 * 0.997f, 0.5f),
        };
        var box = new Biquad(FilterKind.LowPass, 2600, 1.1f);
        var shape = new Envelope(0.03f, 0.1f, 0.85f, 0.07f);
        return Sound(shape.Length(held), t => velocity * 0.22f * shape.At(t, held) * box.Process(reeds[0].Next() + reeds[1].Next() + 0.4f * reeds[2].Next()));
    }

    /// <summary>A reed flute (ney): a breathy near-sine with a slow vibrato.</summary>
    public static float[] Flute(float frequency, float held, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var tone = new Oscillator(Waveform.Sine, frequency);
        var overtone = new Oscillator(Waveform.Sine, frequency * 2);
        var air = new Biquad(FilterKind.BandPass, frequency * 2, 3);
        var shape = new Envelope(0.07f, 0.2f, 0.8f, 0.15f);
        return Sound(shape.Length(held), t =>
        {
            var vibrato = 1 + 0.006f * Math.Min(1, t * 2) * MathF.Sin(2 * MathF.PI * 4.8f * t);
            tone.Frequency = frequency * vibrato;
            overtone.Frequency = 2 * frequency * vibrato;
            return velocity * 0.5f * shape.At(t, held) * (tone.Next() + 0.2f * overtone.Next() + 0.5f * air.Process(noise.White()));
        });
    }

    /// <summary>A struck bell: a tone modulated at an uneven ratio, so that its partials ring inharmonically.</summary>
    public static float[] Bell(float frequency, float held, float velocity, int seed)
    {
        var phase = 0.0;
        return Sound(1.8f, t =>
        {
            phase += frequency / AudioMixer.SampleRate;
            var p = 2 * MathF.PI * (float)phase;
            return velocity * 0.5f * Decay(t, 0.001f, 0.35f) * MathF.Sin(p + 2.5f * MathF.Exp(-t / 0.4f) * MathF.Sin(p * 3.5f));
        });
    }

    /// <summary>A sustained drone of one note, bowed or sung: the ground that the tune of a raga moves over.</summary>
    public static float[] Drone(float frequency, float held, float velocity, int seed)
    {
        var saw = new Oscillator(Waveform.Saw, frequency);
        var fifth = new Oscillator(Waveform.Saw, frequency * 1.5f, 0.3f);
        var warm = new Biquad(FilterKind.LowPass, 900, 1);
        var shape = new Envelope(0.3f, 0.2f, 0.9f, 0.4f);
        return Sound(shape.Length(held), t => velocity * 0.2f * shape.At(t, held) * warm.Process(saw.Next() + 0.5f * fifth.Next()));
    }

    /// <summary>A struck skin: its pitch starts higher by <paramref name="rise"/> and settles as it rings, under the noise of the strike.</summary>
    static float[] Skin(float frequency, float velocity, int seed, float rise, float ring, float slapHz, float slapQ, float slap, float slapDecay)
    {
        var noise = new Noise(seed);
        var strike = new Biquad(FilterKind.BandPass, slapHz, slapQ);
        var phase = 0.0;
        return Sound(0.5f, t =>
        {
            phase += frequency * (1 + rise * MathF.Exp(-t / 0.018f)) / AudioMixer.SampleRate;
            var body = MathF.Sin(2 * MathF.PI * (float)phase) * Decay(t, 0.001f, ring);
            return velocity * (body + slap * strike.Process(noise.White()) * Decay(t, 0.0005f, slapDecay));
        });
    }

    /// <summary>A rise over <paramref name="attack"/>, then an exponential fall.</summary>
    static float Decay(float t, float attack, float decay) => t < 0 ? 0 : Math.Min(1, t / attack) * MathF.Exp(-(t - Math.Min(t, attack)) / decay);

    /// <summary>A note's samples; the last few milliseconds fade out, so that even a long tail ends at rest.</summary>
    static float[] Sound(float seconds, Func<float, float> sample)
    {
        var samples = new float[Signal.Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sample(Signal.Seconds(i));
        }

        Signal.Fade(samples, 0, Math.Min(0.01f, seconds / 4));
        return samples;
    }
}
