namespace Strivo.Engine.Audio;

/// <summary>
/// A named sound of 48 kHz samples, synthesised when it is first wanted so that start-up never waits.
/// Its length is declared up front, so that the game knows when a sound ends before, or without, its samples.
/// They are kept as 16 bits, as sound files are: the game's sounds last a few minutes in all, which as floats took 54 MB.
/// </summary>
public sealed class SoundClip
{
    readonly Action<float[]> synthesise;
    // Two locks, so that asking for the synthesis never waits while it runs: only the one who needs the samples now does.
    readonly Lock starting = new();
    readonly Lock making = new();
    Task? preparing;
    short[]? samples;

    /// <summary>What a sample of 1 is kept as.</summary>
    public const float FullScale = short.MaxValue;

    /// <param name="fill">Writes the interleaved samples into an array of <see cref="Frames"/> × <paramref name="channels"/>.
    /// It runs once, perhaps on a pool thread, and must depend on nothing but its own seed.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Channels = channels;
        Frames = (int)Math.Round(seconds * AudioMixer.SampleRate);
        synthesise = fill;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int Channels { get; }

    public int Frames { get; }

    public float Seconds => Frames / (float)AudioMixer.SampleRate;

    /// <summary>Made so that its end runs on into its start without a seam, to be played as a loop.</summary>
    public bool Loopable { get; init; }

    /// <summary>Whether the samples exist, so that the sound thread can play them without waiting.</summary>
    public bool IsReady => Volatile.Read(ref samples) is not null;

    /// <summary>Why the synthesis failed, if it did; such a clip stays silent.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The samples as parts of <see cref="FullScale"/>, synthesised on this thread if no one has made them yet.</summary>
    public short[] Samples => Volatile.Read(ref samples) ?? Synthesise();

    public override string ToString() => Name;

    /// <summary>Starts the synthesis on the thread pool, if it has not begun; the task ends when the clip is ready.</summary>
    public Task Prepare()
    {
        lock (starting)
        {
            return preparing ??= IsReady ? Task.CompletedTask : Task.Run(() =>
            {
                try
                {
                    Synthesise();
                }
                catch (Exception exception)
                {
                    Failure = exception;
                }
            });
        }
    }

    short[] Synthesise()
    {
        lock (making)
        {
            if (samples is not null)
            {
                return samples;
            }

            var made = new float[Frames * Channels];
            synthesise(made);
            var kept = new short[made.Length];
            for (var i = 0; i < made.Length; i++)
            {
                kept[i] = (short)Math.Clamp(MathF.Round(made[i] * FullScale), -FullScale, FullScale);
            }

            Volatile.Write(ref samples, kept);
            return kept;
        }
    }
}
