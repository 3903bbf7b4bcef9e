/*
 * Moves a stored state part of the way towards each input, returning the state or, for high pass,
 * the remainder.
 */
namespace Strivo.Engine.Audio.Synthesis;

/// <summary>The gentlest filter: 6 dB per octave above or below its cutoff.</summary>
public sealed class OnePole(float cutoff, bool highPass = false)
{
    float state;

    public float Cutoff { get; set; } = cutoff;

    public bool HighPass { get; } = highPass;

    public float Process(float input)
    {
        // Computed per sample, so Cutoff can change mid-signal; 4000 Hz gives k of about 0.41.
        var k = 1 - MathF.Exp(-2 * MathF.PI * Cutoff / AudioMixer.SampleRate);
        state += k * (input - state);
        return HighPass ? input - state : state;
    }

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }
}
