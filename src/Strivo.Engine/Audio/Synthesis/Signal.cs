namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Work on whole buffers of samples: layering, levelling, fading and making loops join.</summary>
public static class Signal
{
    public static int Frames(float seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    public static float Seconds(int frame) => frame / (float)AudioMixer.SampleRate;

    /// <summary>Adds a layer at a frame; with <paramref name="wrap"/> what runs past the end comes round to the start, as in a loop.</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> layer, int at = 0, float gain = 1, bool wrap = false)
    {
        for (var i = 0; i < layer.Length; i++)
        {
            var target = at + i;
            if (wrap)
            {
                target = ((target % into.Length) + into.Length) % into.Length;
            }
            else if (target < 0 || target >= into.Length)
            {
                continue;
            }

            into[target] += layer[i] * gain;
        }
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales so that the loudest sample is <paramref name="peak"/>; clips are levelled against each other this way.</summary>
    public static void Normalise(Span<float> samples, float peak)
    {
        var loudest = Peak(samples);
        if (loudest > 0)
        {
            Scale(samples, peak / loudest);
        }
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Smooth fades in and out, so that a one-shot starts and ends at rest.</summary>
    public static void Fade(Span<float> samples, float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Min(Frames(inSeconds), samples.Length);
        var fadeOut = Math.Min(Frames(outSeconds), samples.Length);
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Smooth(i / (float)fadeIn);
        }

        for (var i = 0; i < fadeOut; i++)
        {
            samples[^(i + 1)] *= Smooth(i / (float)fadeOut);
        }
    }

    /// <summary>
    /// Runs a stateful process (a filter, an echo) over a loop twice and keeps the second pass, so that its state at the start
    /// is what the end left: tails ring on into the start and the seam does not jump.
    /// </summary>
    public static void ProcessLoop(Span<float> samples, Func<float, float> process)
    {
        var original = samples.ToArray();
        for (var i = 0; i < original.Length; i++)
        {
            process(original[i]);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = process(original[i]);
        }
    }

    /// <summary>
    /// Makes a loop of any sound: <paramref name="longer"/> runs on past the loop's length, and that overrun is cross-faded into
    /// the start, so that the last sample of the loop is followed by the very sample that followed it in the rendering.
    /// </summary>
    public static void JoinLoop(ReadOnlySpan<float> longer, Span<float> into)
    {
        var overlap = longer.Length - into.Length;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(overlap);
        longer[..into.Length].CopyTo(into);
        for (var i = 0; i < overlap && i < into.Length; i++)
        {
            // Equal power, since the two sides are mostly unrelated sound.
            var angle = MathF.PI / 2 * i / overlap;
            into[i] = longer[i] * MathF.Sin(angle) + longer[into.Length + i] * MathF.Cos(angle);
        }
    }

    /// <summary>Makes a stereo clip's interleaved samples from two channels of equal length.</summary>
    public static void Interleave(ReadOnlySpan<float> left, ReadOnlySpan<float> right, Span<float> into)
    {
        for (var i = 0; i < left.Length; i++)
        {
            into[2 * i] = left[i];
            into[2 * i + 1] = right[i];
        }
    }

    static float Smooth(float x) => x * x * (3 - 2 * x);
}
