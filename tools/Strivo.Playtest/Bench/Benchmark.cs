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

    public static BenchReport Run(string sceneName, int frames, string? screenshot, TextWriter output)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        using var session = new Session();
        using var window = GameWindow.Open("Strivo bench", Width, Height);
        output.WriteLine($"Renderer: {window.Renderer}");
        session.Launch(new BenchGame(BenchScenes.Find(sceneName), BenchScenes.Floor));
        session.RunFrame();
        var firstFrame = TimeFrame(session, window);
        Draw(session, window, WarmUpFrames);
        var measured = new FrameTimes(Draw(session, window, frames));
        var passes = TimePasses(session, window);
        if (screenshot is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(screenshot))!);
            File.WriteAllBytes(screenshot, window.CapturePng(session.World, Width, Height));
            output.WriteLine($"Picture: {screenshot}");
        }

        Stage.LoadScene(BenchGame.FloorName);
        Draw(session, window, WarmUpFrames);
        var floor = new FrameTimes(Draw(session, window, FloorFrames));
        return new BenchReport(sceneName, window.Renderer, Width, Height, measured.Count, Round(measured.Median), Round(measured.Percentile(99)),
            Round(measured.Mean), Round(floor.Median), Round(firstFrame), passes);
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

    static List<double> Draw(Session session, GameWindow window, int frames)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            session.RunFrame();
            times.Add(TimeFrame(session, window));
        }

        return times;
    }

    static double TimeFrame(Session session, GameWindow window)
    {
        if (!window.PumpEvents(session.World))
        {
            throw new PlaytestException("The window was closed.");
        }

        var started = Stopwatch.GetTimestamp();
        window.Draw(session.World);
        window.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static double Round(double milliseconds) => Math.Round(milliseconds, 2);
}
