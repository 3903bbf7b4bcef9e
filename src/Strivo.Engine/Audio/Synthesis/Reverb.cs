/*
 * Sends each input sample through four parallel feedback delays, sums them, smears the sum through
 * two all-passes in series and adds the result to the dry input. Every delay line and its position
 * carries over between calls, so one instance serves one continuous channel.
 */
namespace Strivo.Engine.Audio.Synthesis;

/// <summary>A short room: parallel damped combs into series all-passes. The spread makes left and right differ.</summary>
public sealed class Reverb
{
    static readonly int[] CombLengths = [1557, 1617, 1491, 1422];
    static readonly int[] AllPassLengths = [225, 556];

    readonly float[][] combs;
    readonly float[] combStates;
    readonly int[] combAt;
    readonly float[][] allPasses;
    readonly int[] allPassAt;
    readonly float feedback;
    readonly float damping;

    /// <param name="size">From 0 (a small room) to 1 (a long hall).</param>
    /// <param name="spread">Extra samples of comb length, so that two reverbs make a stereo pair.</param>
    public Reverb(float size, float mix, float damping = 0.3f, int spread = 0)
    {
        Mix = mix;
        // Clamping size holds this between 0.7 and 0.98, below 1 so that the combs die away; size
        // 0.5 gives 0.84.
        feedback = 0.7f + 0.28f * Math.Clamp(size, 0, 1);
        this.damping = damping;
        combs = [.. CombLengths.Select(length => new float[length + spread])];
        combStates = new float[combs.Length];
        combAt = new int[combs.Length];
        // Integer division: a spread of 23 adds 23 samples to each comb but 11 here.
        allPasses = [.. AllPassLengths.Select(length => new float[length + spread / 2])];
        allPassAt = new int[allPasses.Length];
    }

    public float Mix { get; set; }

    public float Process(float input)
    {
        var wet = 0f;
        for (var i = 0; i < combs.Length; i++)
        {
            var line = combs[i];
            var delayed = line[combAt[i]];
            // A low pass inside the loop: higher damping makes treble fade faster than bass with
            // each repeat.
            combStates[i] = delayed * (1 - damping) + combStates[i] * damping;
            line[combAt[i]] = input * 0.15f + combStates[i] * feedback;
            combAt[i] = (combAt[i] + 1) % line.Length;
            wet += delayed;
        }

        for (var i = 0; i < allPasses.Length; i++)
        {
            var line = allPasses[i];
            var delayed = line[allPassAt[i]];
            // Must come before wet is reassigned, because the line stores this stage's input, not
            // its output.
            line[allPassAt[i]] = wet + delayed * 0.5f;
            wet = delayed - wet;
            allPassAt[i] = (allPassAt[i] + 1) % line.Length;
        }

        return input + wet * Mix;
    }

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }
}
