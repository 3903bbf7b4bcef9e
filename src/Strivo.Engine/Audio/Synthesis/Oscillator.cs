namespace Strivo.Engine.Audio.Synthesis;

/// <summary>A tone whose pitch may change from sample to sample. Saw and square are band-limited at their edges,
/// so high notes do not whistle with folded-back partials.</summary>
public sealed class Oscillator(Waveform shape, float frequency, float phase = 0)
{
    double phase = phase;
    float triangle;

    public Waveform Shape { get; set; } = shape;

    public float Frequency { get; set; } = frequency;

    /// <summary>For square waves: the share of each cycle spent high.</summary>
    public float Width { get; set; } = 0.5f;

    /// <summary>The value of a waveform at a phase from 0 to 1, without band-limiting; for slow modulators.</summary>
    public static float At(Waveform shape, double phase)
    {
        var t = phase - Math.Floor(phase);
        return shape switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * t),
            Waveform.Saw => (float)(2 * t - 1),
            Waveform.Square => t < 0.5 ? 1 : -1,
            _ => (float)(t < 0.25 ? 4 * t : t < 0.75 ? 2 - 4 * t : 4 * t - 4),
        };
    }

    public float Next()
    {
        var step = Frequency / (double)AudioMixer.SampleRate;
        var t = phase;
        var value = Shape switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * t),
            Waveform.Saw => (float)(2 * t - 1 - Blep(t, step)),
            Waveform.Square => SquareAt(t, step, Width),
            _ => TriangleNext(t, step),
        };
        phase += step;
        phase -= Math.Floor(phase);
        return value;
    }

    /// <summary>Fills a buffer with the tone at a level.</summary>
    public void Render(Span<float> into, float level = 1)
    {
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = Next() * level;
        }
    }

    // The polynomial correction that rounds a step's corner within one sample on either side.
    static double Blep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }

        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }

    static float SquareAt(double t, double step, double width)
    {
        var value = t < width ? 1.0 : -1.0;
        value += Blep(t, step);
        var falling = t - width;
        value -= Blep(falling - Math.Floor(falling), step);
        return (float)value;
    }

    // A band-limited square, integrated and gently leaky, so it stays centred.
    float TriangleNext(double t, double step)
    {
        triangle = (float)(step * 4 * SquareAt(t, step, 0.5) + (1 - step * 0.01) * triangle);
        return triangle;
    }
}
