/*
 * Each sample reads the oldest slot of a ring buffer, then refills it with the input plus a
 * low-passed share of what was read, so repeats lose treble each time round.
 */
namespace Strivo.Engine.Audio.Synthesis;

/// <summary>A feedback delay whose repeats darken, like a hall's slap-back.</summary>
public sealed class Echo(float seconds, float feedback, float mix)
{
    readonly float[] line = new float[Math.Max(1, (int)(seconds * AudioMixer.SampleRate))];
    readonly OnePole darken = new(4000);
    int at;

    public float Process(float input)
    {
        var delayed = line[at];
        // Written only after the read, so a sample returns line.Length calls later.
        line[at] = input + darken.Process(delayed) * feedback;
        at = (at + 1) % line.Length;
        return input + delayed * mix;
    }

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }
}
