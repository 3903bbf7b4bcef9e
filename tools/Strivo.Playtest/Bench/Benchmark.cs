using System.Diagnostics;
using Strivo.Desktop;

namespace Strivo.Playtest.Bench;

/// <summary>
/// Draws a scene in the real window and times each frame's drawing up to the display's having finished it: a software
/// renderer does its work when the frame is flushed, so timing the calls alone would show almost nothing.
/// </summary>
public static class Benchmark
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Frames drawn before timing, for uploads, first uses of shaders and the interface's fade in.</summary>
    const int WarmUpFrames = 60;

    /// <summary>The floor and the passes need fewer frames: they explain the result rather than being it.</summary>
    const int FloorFrames = 60;

    /// <param name="load">Whether to also time the road from the home screen into a match, which takes a minute.</param>
    public static BenchReport Run(string sceneName, int frames, string? screenshot, bool load, TextWriter output)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        using var session = new Session();
        using var window = GameWindow.Open("Strivo bench", Width, Height);
        output.WriteLine($"Renderer: {window.Renderer}");
        session.Launch(new BenchGame(BenchScenes.Find(sceneName), BenchScenes.Floor));
        var firstFrame = TimeFrame(session, window);
        Draw(session, window, WarmUpFrames);
        var samples = Draw(session, window, frames);
        var measured = new FrameTimes([.. samples.Select(sample => sample.DrawMs)]);
        var passes = TimePasses(session, window);
        if (screenshot is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(screenshot))!);
            File.WriteAllBytes(screenshot, window.CapturePng(session.World, Width, Height));
            output.WriteLine($"Picture: {screenshot}");
        }

        Stage.LoadScene(BenchGame.FloorName);
        Draw(session, window, WarmUpFrames);
        var floor = new FrameTimes([.. Draw(session, window, FloorFrames).Select(sample => sample.DrawMs)]);
        var textureBytes = window.TextureBytes;

        // Closed early, as the road gets a window of its own: the bench's already holds the match stadium's textures and
        // meshes. What the process has built once (the stadium's pictures, the match's compiled code) stays warm, so after
        // the match scene this is a later match's road; after another scene, such as the sheet, it is nearer a first one.
        window.Dispose();
        var longestLoad = default(FrameSample);
        if (load)
        {
            using var roadWindow = GameWindow.Open("Strivo bench", Width, Height);
            (longestLoad, var compiling) = LoadRoute.LongestFrame(roadWindow);
            output.WriteLine($"Longest frame into a match: logic {longestLoad.LogicMs:0} ms, drawing {longestLoad.DrawMs:0} ms, of which compiling {compiling:0} ms");
        }

        return new BenchReport(sceneName, window.Renderer, Width, Height, measured.Count, Round(measured.Median), Round(measured.Percentile(99)),
            Round(measured.Mean), Round(floor.Median), Round(firstFrame.DrawMs), passes)
        {
            LogicMs = Round(new FrameTimes([.. samples.Select(sample => sample.LogicMs)]).Median),
            AllocatedBytesPerFrame = (long)samples.Average(sample => sample.AllocatedBytes),
            PeakMemoryMb = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
            ManagedMemoryMb = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            TextureMemoryMb = Megabytes(textureBytes),
            LongestLoadFrameMs = Round(longestLoad.LogicMs + longestLoad.DrawMs),
        };
    }

    // Apart from the timed frames, because waiting after every pass slows the frame down.
    static Dictionary<string, double> TimePasses(Session session, GameWindow window)
    {
        window.ClearPassTimes();
        window.TimesPasses = true;
        Draw(session, window, FloorFrames);
        window.TimesPasses = false;
        return window.PassMilliseconds.ToDictionary(pass => pass.Key, pass => Round(pass.Value / FloorFrames));
    }

    static List<FrameSample> Draw(Session session, GameWindow window, int frames)
    {
        var samples = new List<FrameSample>(frames);
        for (var i = 0; i < frames; i++)
        {
            samples.Add(TimeFrame(session, window));
        }

        return samples;
    }

    /// <summary>Runs one frame of the game and draws it, timing the two apart.</summary>
    internal static FrameSample TimeFrame(Session session, GameWindow window)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        session.RunFrame();
        var ran = Stopwatch.GetTimestamp();
        if (!window.PumpEvents(session.World))
        {
            throw new PlaytestException("The window was closed.");
        }

        var drawing = Stopwatch.GetTimestamp();
        window.Draw(session.World);
        window.Finish();
        var drawn = Stopwatch.GetTimestamp();
        return new FrameSample(Stopwatch.GetElapsedTime(drawing, drawn).TotalMilliseconds, Stopwatch.GetElapsedTime(started, ran).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    static double Round(double milliseconds) => Math.Round(milliseconds, 2);
}
