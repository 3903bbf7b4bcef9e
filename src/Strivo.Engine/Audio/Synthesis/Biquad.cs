namespace Strivo.Engine.Audio.Synthesis;

/// <summary>A two-pole filter: resonant low or high pass, or a band pass with unit gain at its centre. It may be swept.</summary>
public sealed class Biquad
{
    float b0, b1, b2, a1, a2;
    float x1, x2, y1, y2;

    public Biquad(FilterKind kind, float frequency, float q = 0.7071f)
    {
        Kind = kind;
        Tune(frequency, q);
    }

    public FilterKind Kind { get; }

    /// <summary>Moves the filter; call it as often as each sample for a sweep.</summary>
    public void Tune(float frequency, float q)
    {
        var w = 2 * MathF.PI * Math.Clamp(frequency, 10, AudioMixer.SampleRate * 0.45f) / AudioMixer.SampleRate;
        var alpha = MathF.Sin(w) / (2 * Math.Max(q, 0.05f));
        var cos = MathF.Cos(w);
        var a0 = 1 + alpha;
        (b0, b1, b2) = Kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0f, -alpha),
        };
        (b0, b1, b2) = (b0 / a0, b1 / a0, b2 / a0);
        (a1, a2) = (-2 * cos / a0, (1 - alpha) / a0);
    }

    public float Process(float input)
    {
        var output = b0 * input + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, input, y1, output);
        return output;
    }

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }
}
