/*
 * Measures the samples of each named clip for loudness, peaks and clean ends, and checks that
 * making a clip is repeatable. Samples are first scaled by SoundClip.FullScale and then split by
 * channel, since a jump between neighbouring samples means something only within one channel.
 * Looping clips are judged at the seam where the end meets the start, while the others must begin
 * and end close to silence.
 */
using Strivo.Art.Sounds;

namespace Strivo.Tests.Art.Sounds;

public sealed class GameSoundsTests
{
    public static TheoryData<string> Names => [.. GameSounds.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsHeardCleanly(string name)
    {
        var clip = GameSounds.Find(name)!;
        var samples = clip.Samples.Select(sample => sample / SoundClip.FullScale).ToArray();

        Assert.Equal(clip.Frames * clip.Channels, samples.Length);
        Assert.DoesNotContain(samples, float.IsNaN);
        Assert.InRange(Rms(samples), 0.02f, 0.5f);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.98f);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var one = Channel(samples, clip.Channels, channel);
            if (clip.Loopable)
            {
                // The seam is one more step of the sound: neither its jump nor its change of slope stands out.
                Assert.InRange(Math.Abs(one[0] - one[^1]), 0, 1.5f * Percentile(Steps(one, 1), 0.99f) + 1e-3f);
                // The second difference runs across the seam, over the last two samples and the
                // first. It may exceed the clip's own 99th percentile by half, and the added 1e-3
                // leaves room for very smooth clips.
                Assert.InRange(Math.Abs(one[0] - 2 * one[^1] + one[^2]), 0, 1.5f * Percentile(Steps(one, 2), 0.99f) + 1e-3f);
            }
            else
            {
                Assert.InRange(Math.Abs(one[0]), 0, 1e-3f);
                Assert.InRange(Math.Abs(one[^1]), 0, 1e-3f);
                // Checking the first 24 samples as well as the very first rejects a clip that
                // starts at zero and then leaps, which would be heard as a click.
                Assert.InRange(one.Take(24).Max(Math.Abs), 0, 0.05f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void MakingAClipTwiceGivesTheSameSamples(string name) => Assert.Equal(GameSounds.Find(name)!.Samples, GameSounds.Make(name).Samples);

    [Fact]
    public void EveryRegionHasItsOwnMusicLoop()
    {
        MusicRegion[] regions = [MusicRegion.Generic, MusicRegion.American, MusicRegion.African, MusicRegion.Arabic, MusicRegion.SubContinent, MusicRegion.Europian];
        var loops = regions.Select(GameSounds.MenuMusic).ToList();

        Assert.Equal(regions.Length, loops.Distinct().Count());
        Assert.All(loops, loop => Assert.True(loop.Loopable && loop.Seconds is >= 8 and <= 16, loop.Name));
        Assert.True(GameSounds.CrowdBed.Loopable && GameSounds.FinalMinutes.Loopable);
        Assert.Equal(3, GameSounds.GoalCallOuts.Distinct().Count());
        Assert.Equal(3, GameSounds.EventCallOuts.Distinct().Count());
    }

    /// <summary>
    /// Channels are interleaved: with two channels, channel 1 takes samples 1, 3, 5 and so on.
    /// </summary>
    static float[] Channel(float[] samples, int channels, int channel) => [.. samples.Where((_, i) => i % channels == channel)];

    /// <summary>The sizes of first or second differences, which show jumps and kinks.</summary>
    static float[] Steps(float[] one, int order) =>
        order == 1
            ? [.. one.Skip(1).Select((x, i) => Math.Abs(x - one[i]))]
            : [.. one.Skip(2).Select((x, i) => Math.Abs(x - 2 * one[i + 1] + one[i]))];

    static float Percentile(float[] values, float share)
    {
        // This sorts the caller's array in place, which does no harm to the samples because Steps
        // hands over a new array each time.
        Array.Sort(values);
        // The position is rounded down: 101 values at a share of 0.99 give index 99, the second
        // largest. An empty array would throw.
        return values[(int)(share * (values.Length - 1))];
    }

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(x => x * x));
}
