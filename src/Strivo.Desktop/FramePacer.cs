using System.Diagnostics;

namespace Strivo.Desktop;

/// <summary>
/// How many game frames the real time that has passed owes, and whether there is anything new to draw. Game time keeps up
/// with real time through slow drawings and through the stalls of building a scene (compiling its code, painting its
/// pictures), so that the game's waits (the intro, the start-up's delays, the loading overlay) last what they say on a slow
/// or busy machine too. Only a stall longer than any of those, such as a machine that slept, is dropped rather than raced.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Real time that is made up after a stall; a game frame costs a fraction of a millisecond, so the burst is short.</summary>
    public const double MostSecondsOwed = 5;

    /// <summary>A drawing that takes longer than this is a stall that the player feels.</summary>
    public const double LongDrawingSeconds = 0.25;

    double owed;

    /// <summary>What has built up towards the next frame, as a share of one frame, for drawing between frames.</summary>
    public float Blend { get; private set; }

    /// <summary>The frames that are due after <paramref name="elapsedSeconds"/> more of real time.</summary>
    public int FramesDue(double elapsedSeconds, double frameSeconds)
    {
        owed = Math.Min(owed + Math.Max(0, elapsedSeconds), Math.Max(MostSecondsOwed, frameSeconds));
        var due = (int)((owed + Tolerance) / frameSeconds);
        owed = Math.Max(0, owed - due * frameSeconds);
        Blend = (float)Math.Clamp(owed / frameSeconds, 0, 1);
        return due;
    }

    /// <summary>
    /// The frames due after the real time that <paramref name="clock"/> has measured, which starts again; when none is, sleeps
    /// until one is, since the same picture need not be drawn again.
    /// </summary>
    public int FramesDueOrSleep(Stopwatch clock, double frameSeconds)
    {
        var due = FramesDue(clock.Elapsed.TotalSeconds, frameSeconds);
        clock.Restart();
        if (due == 0)
        {
            Thread.Sleep(UntilDue(frameSeconds));
        }

        return due;
    }

    /// <summary>Real time until the next frame is due.</summary>
    public TimeSpan UntilDue(double frameSeconds) => TimeSpan.FromSeconds(Math.Max(0, frameSeconds - owed));

    // A frame's worth of real time measured a hair short would wait a whole extra frame.
    const double Tolerance = 1e-6;
}
