using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>Turns a rendering into a finished clip: levelled to a peak, faded at its ends or joined into a loop.</summary>
static class Recipe
{
    /// <summary>A rendering of one channel; the channel number (0 or 1) lets left and right differ.</summary>
    public delegate void Render(Span<float> samples, Noise noise, int channel);

    // Long enough that a crowd's swell passes through the join without a dip.
    const float JoinSeconds = 0.5f;
    const float FadeInSeconds = 0.002f;
    const float FadeOutSeconds = 0.02f;

    public static SoundClip Mono(string name, float seconds, float peak, Action<Span<float>, Noise> render) =>
        new(name, seconds, samples =>
        {
            render(samples, new Noise(Seed(name)));
            Finish(samples, peak);
        });

    public static SoundClip Stereo(string name, float seconds, float peak, Render render) =>
        new(name, seconds, samples => Finish(Channels(name, samples.Length / 2, render), samples, peak), channels: 2);

    /// <summary>A loop of any sound: rendered a little longer and joined by a cross-fade.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Render render) =>
        new(name, seconds, samples =>
        {
            var frames = samples.Length / 2;
            var extra = Signal.Frames(JoinSeconds);
            var (left, right) = Channels(name, frames + extra, render);
            var joinedLeft = new float[frames];
            var joinedRight = new float[frames];
            Signal.JoinLoop(left, joinedLeft);
            Signal.JoinLoop(right, joinedRight);
            Level(joinedLeft, joinedRight, peak);
            Signal.Interleave(joinedLeft, joinedRight, samples);
        }, channels: 2)
        { Loopable = true };

    /// <summary>A loop whose rendering already wraps round, as a score does, so it is kept as it is.</summary>
    public static SoundClip Wrapped(string name, float seconds, float peak, Render render) =>
        new(name, seconds, samples =>
        {
            var (left, right) = Channels(name, samples.Length / 2, render);
            Level(left, right, peak);
            Signal.Interleave(left, right, samples);
        }, channels: 2)
        { Loopable = true };

    /// <summary>A stable seed from a name; the runtime's string hash changes from run to run.</summary>
    static int Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var character in name)
        {
            hash = (hash ^ character) * 16777619u;
        }

        return (int)hash;
    }

    static (float[] Left, float[] Right) Channels(string name, int frames, Render render)
    {
        var left = new float[frames];
        var right = new float[frames];
        render(left, new Noise(Seed(name)), 0);
        render(right, new Noise(Seed(name) ^ 0x5bd1e995), 1);
        return (left, right);
    }

    static void Finish((float[] Left, float[] Right) channels, float[] samples, float peak)
    {
        Signal.Fade(channels.Left, FadeInSeconds, FadeOutSeconds);
        Signal.Fade(channels.Right, FadeInSeconds, FadeOutSeconds);
        Level(channels.Left, channels.Right, peak);
        Signal.Interleave(channels.Left, channels.Right, samples);
    }

    static void Finish(Span<float> samples, float peak)
    {
        Signal.Fade(samples, FadeInSeconds, FadeOutSeconds);
        Signal.Normalise(samples, peak);
    }

    static void Level(float[] left, float[] right, float peak)
    {
        var loudest = Math.Max(Signal.Peak(left), Signal.Peak(right));
        if (loudest > 0)
        {
            Signal.Scale(left, peak / loudest);
            Signal.Scale(right, peak / loudest);
        }
    }
}
