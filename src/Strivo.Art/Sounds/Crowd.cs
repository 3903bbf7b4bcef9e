using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>The pieces of a stadium crowd: many voices on one contour, babble, applause, fans' whistles and horns.</summary>
static class Crowd
{
    const int ControlFrames = 32;

    /// <summary>
    /// Many voices following one pitch contour and loudness over time through a vowel. Each voice joins a little late and
    /// sits at its own pitch, so the sum is a crowd and not a choir.
    /// </summary>
    /// <param name="pitch">A multiplier of each voice's own pitch, by seconds into its part.</param>
    /// <param name="loudness">From 0 to 1, by seconds into its part.</param>
    /// <param name="syllables">Above zero, each voice also comes and goes at about this many syllables a second, as chatter does.</param>
    public static void Voices(Span<float> into, Noise noise, int count, float lowHz, float highHz, Func<float, float> pitch,
        Func<float, float> loudness, Vowel vowel, float lateness = 0.15f, float syllables = 0, float breath = 0.3f)
    {
        var dry = new float[into.Length];
        for (var v = 0; v < count; v++)
        {
            var own = noise.Range(lowHz, highHz);
            var onset = noise.Range(0, lateness);
            var level = noise.Range(0.4f, 1);
            var wobbleRate = noise.Range(4, 7);
            var wobblePhase = noise.Range(0, 1);
            var syllableRate = syllables * noise.Range(0.7f, 1.3f);
            var syllablePhase = noise.Range(0, 1);
            var tone = new Oscillator(Waveform.Saw, own, noise.Range(0, 1));
            var gain = 0f;
            var step = 0f;
            for (var i = Signal.Frames(onset); i < dry.Length; i++)
            {
                // Pitch and level move slowly, so they are worked out once per block and the level glides between.
                if (i % ControlFrames == 0)
                {
                    var t = Signal.Seconds(i + ControlFrames) - onset;
                    var target = loudness(t) * level;
                    if (syllableRate > 0)
                    {
                        var gate = MathF.Sin(MathF.PI * (syllableRate * t + syllablePhase));
                        target *= gate * gate;
                    }

                    step = (target - gain) / ControlFrames;
                    tone.Frequency = own * pitch(t) * (1 + 0.012f * MathF.Sin(2 * MathF.PI * (wobbleRate * t + wobblePhase)));
                }

                gain += step;
                dry[i] += tone.Next() * gain;
            }
        }

        Formants(dry, into, vowel, 1);

        // Shouting is half breath: noise through the same vowel, as loud as the voices' own contour.
        var air = new float[into.Length];
        for (var i = 0; i < air.Length; i++)
        {
            air[i] = noise.White() * loudness(Signal.Seconds(i)) * breath * MathF.Sqrt(count);
        }

        Formants(air, into, vowel, 0.5f);
    }

    /// <summary>Hands clapping out of step, <paramref name="rate"/> claps a second at full density.</summary>
    public static void Applause(Span<float> into, Noise noise, float rate, Func<float, float> density, float level = 1)
    {
        var length = Signal.Frames(0.03f);
        var clap = new float[length];
        var t = 0f;
        var seconds = Signal.Seconds(into.Length);
        while (t < seconds)
        {
            t += -MathF.Log(1 - noise.Range(0, 0.999f)) / rate;
            if (noise.Range(0, 1) > density(t))
            {
                continue;
            }

            var body = new Biquad(FilterKind.BandPass, noise.Range(900, 2600), 1.2f);
            var decay = noise.Range(0.004f, 0.009f);
            for (var i = 0; i < length; i++)
            {
                var s = Signal.Seconds(i);
                clap[i] = body.Process(noise.White()) * MathF.Exp(-s / decay) * Math.Min(1, s / 0.0008f);
            }

            Signal.Add(into, clap, Signal.Frames(t), level * noise.Range(0.3f, 1));
        }
    }

    /// <summary>A fan's whistle through the fingers: a bright tone that swoops up and falls away.</summary>
    public static void FanWhistle(Span<float> into, Noise noise, float at, float level)
    {
        var seconds = noise.Range(0.4f, 0.9f);
        var sound = new float[Signal.Frames(seconds)];
        var tone = new Oscillator(Waveform.Sine, 0);
        var low = noise.Range(1800, 2400);
        var high = low * noise.Range(1.25f, 1.5f);
        for (var i = 0; i < sound.Length; i++)
        {
            var x = i / (float)sound.Length;
            tone.Frequency = low + (high - low) * MathF.Sin(MathF.PI * Math.Min(1, x * 1.6f)) + 25 * MathF.Sin(60 * x);
            var shape = MathF.Sin(MathF.PI * x);
            sound[i] = (tone.Next() + 0.05f * noise.White()) * shape * shape;
        }

        Signal.Add(into, sound, Signal.Frames(at), level, wrap: true);
    }

    /// <summary>An air horn from the stands: two reedy tones a third apart.</summary>
    public static void Horn(Span<float> into, Noise noise, float at, float seconds, float level)
    {
        var sound = new float[Signal.Frames(seconds)];
        var root = noise.Range(300, 360);
        var tones = new[] { new Oscillator(Waveform.Saw, root), new Oscillator(Waveform.Saw, root * 1.26f), new Oscillator(Waveform.Saw, root * 1.005f) };
        var reed = new Biquad(FilterKind.LowPass, 1800, 1.5f);
        var shape = new Envelope(0.04f, 0.2f, 0.8f, 0.15f);
        for (var i = 0; i < sound.Length; i++)
        {
            var t = Signal.Seconds(i);
            var sum = tones[0].Next() + tones[1].Next() * 0.8f + tones[2].Next() * 0.6f;
            sound[i] = reed.Process(sum) * shape.At(t, seconds - 0.15f) * 0.3f;
        }

        Signal.Add(into, sound, Signal.Frames(at), level, wrap: true);
    }

    /// <summary>Makes a dry crowd sound fill a stadium: a long, dark room.</summary>
    public static void Stadium(Span<float> samples, int channel, float mix = 0.35f, bool loop = false)
    {
        var room = new Reverb(0.75f, mix, 0.45f, spread: channel * 23);
        if (loop)
        {
            Signal.ProcessLoop(samples, room.Process);
        }
        else
        {
            room.Process(samples);
        }
    }

    static void Formants(ReadOnlySpan<float> source, Span<float> into, Vowel vowel, float gain)
    {
        var first = new Biquad(FilterKind.BandPass, vowel.First, 5);
        var second = new Biquad(FilterKind.BandPass, vowel.Second, 6);
        var third = new Biquad(FilterKind.BandPass, vowel.Third, 8);

        // A broad band above the vowel: the hiss of many mouths that a stadium's roar carries.
        var air = new Biquad(FilterKind.BandPass, 4000, 0.7f);
        for (var i = 0; i < into.Length; i++)
        {
            var x = source[i];
            into[i] += gain * (first.Process(x) + 0.6f * second.Process(x) + 0.25f * third.Process(x) + 0.06f * air.Process(x));
        }
    }
}
