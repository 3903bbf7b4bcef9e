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
        if (ScreenRoute.Screens.Contains(sceneName))
        {
            return RunScreen(sceneName, frames, screenshot, output);
        }

        if (sceneName == LaunchRoute.Scene)
        {
            return RunLaunch(output);
        }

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
            Capture(session, window, screenshot, output);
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
            var longest = LoadRoute.LongestFrame(roadWindow);
            longestLoad = longest.Sample;
            output.WriteLine($"Longest frame into a match: logic {longestLoad.LogicMs:0} ms, drawing {longestLoad.DrawMs:0} ms, of which compiling {longest.CompilingMs:0} ms");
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

    /// <summary>
    /// A screen of the game itself, reached by the player's road on a first launch: its settled frames, against the bare pitch
    /// drawn afterwards in the same window, and the longest frame that brings it up or takes it away.
    /// </summary>
    static BenchReport RunScreen(string screen, int frames, string? screenshot, TextWriter output)
    {
        using var window = GameWindow.Open("Strivo bench", Width, Height);
        output.WriteLine($"Renderer: {window.Renderer}");
        var passes = new Dictionary<string, double>();
        List<RoadFrame> all = [];
        double? launchSeconds = null;
        if (screen == ScreenRoute.Home)
        {
            // First in the process, so that its code is compiled as a launch of the program compiles it.
            using var returning = Road.Launch(LaunchRoute.Returning);
            var road = new Road(returning, window);
            launchSeconds = LaunchToHome(road, returning, output);
            all = road.Frames;
        }

        using (var session = Road.Launch())
        {
            var road = new Road(session, window);
            road.Frames.AddRange(all);
            ScreenRoute.Travel(road, frames, settled =>
            {
                if (settled != screen)
                {
                    return;
                }

                passes = TimePasses(window, road.RunFrames);
                if (screenshot is not null)
                {
                    Capture(session, window, screenshot, output);
                }
            });
            all = road.Frames;
        }

        // The intro runs on its own clock and is gone before the road stops, so its passes are timed on a launch of their own.
        if (screen == ScreenRoute.Splash)
        {
            using var again = Road.Launch();
            var road = new Road(again, window);
            road.RunFor(0.5f);
            passes = TimePasses(window, road.RunFrames);
        }

        WriteStretches(all, output);

        using var floorSession = new Session();
        floorSession.Launch(new BenchGame(BenchScenes.Floor, BenchScenes.Floor));
        Draw(floorSession, window, WarmUpFrames);
        var floor = new FrameTimes([.. Draw(floorSession, window, FloorFrames).Select(sample => sample.DrawMs)]);

        var settledFrames = all.Where(frame => frame.Stretch == screen).Select(frame => frame.Sample).ToList();
        var measured = new FrameTimes([.. settledFrames.Select(sample => sample.DrawMs)]);
        var around = ScreenRoute.Around(screen);
        var longestAround = all.Where(frame => around.Contains(frame.Stretch)).Max(frame => frame.TotalMs);
        return new BenchReport(screen, window.Renderer, Width, Height, measured.Count, Round(measured.Median), Round(measured.Percentile(99)),
            Round(measured.Mean), Round(floor.Median), Round(all[0].Sample.DrawMs), passes)
        {
            LogicMs = Round(new FrameTimes([.. settledFrames.Select(sample => sample.LogicMs)]).Median),
            AllocatedBytesPerFrame = (long)settledFrames.Average(sample => sample.AllocatedBytes),
            PeakMemoryMb = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
            ManagedMemoryMb = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            TextureMemoryMb = Megabytes(window.TextureBytes),
            LongestLoadFrameMs = Round(longestAround),
            LaunchToHomeSeconds = launchSeconds is { } seconds ? Round(seconds) : null,
        };
    }

    /// <summary>
    /// A returning player's launch to home, how long it takes and its longest drawings with their causes, and on from home by
    /// the screens' road into a match, each stretch's longest frame.
    /// </summary>
    static BenchReport RunLaunch(TextWriter output)
    {
        using var window = GameWindow.Open("Strivo bench", Width, Height);
        output.WriteLine($"Renderer: {window.Renderer}");
        using var session = Road.Launch(LaunchRoute.Returning);
        var road = new Road(session, window);
        var seconds = LaunchToHome(road, session, output);
        var launch = road.On(LaunchRoute.Stretch);
        foreach (var frame in launch.OrderByDescending(frame => frame.TotalMs).Take(LongestShown))
        {
            output.WriteLine($"  {Describe(frame)}");
        }

        LaunchRoute.PastStartDialog(road);
        ScreenRoute.FromHome(road, FloorFrames, _ => { });
        WriteStretches(road.Frames, output);
        var times = new FrameTimes([.. launch.Select(frame => frame.TotalMs)]);
        var afterHome = road.Frames.Where(frame => frame.Stretch != LaunchRoute.Stretch && !ScreenRoute.Screens.Contains(frame.Stretch));
        return new BenchReport(LaunchRoute.Scene, window.Renderer, Width, Height, times.Count, Round(times.Median), Round(times.Percentile(99)),
            Round(times.Mean), 0, Round(launch[0].TotalMs), new Dictionary<string, double>())
        {
            LogicMs = Round(new FrameTimes([.. launch.Select(frame => frame.Sample.LogicMs)]).Median),
            AllocatedBytesPerFrame = (long)launch.Average(frame => frame.Sample.AllocatedBytes),
            PeakMemoryMb = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
            ManagedMemoryMb = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            TextureMemoryMb = Megabytes(window.TextureBytes),
            LongestLoadFrameMs = Round(afterHome.Max(frame => frame.TotalMs)),
            LaunchToHomeSeconds = Round(seconds),
        };
    }

    const int LongestShown = 6;

    /// <summary>A journey's road into a mode in the bench's window: its longest frame once home was up, with its causes.</summary>
    public static BenchReport RunRoad(string journey, TextWriter output)
    {
        using var window = GameWindow.Open("Strivo bench", Width, Height);
        output.WriteLine($"Renderer: {window.Renderer}");
        var frames = JourneyRoad.Travel(window, journey);
        WriteStretches(frames, output);
        var onTheWay = frames.Where(frame => frame.Stretch == JourneyRoad.OnTheWay).ToList();
        if (onTheWay.Count == 0)
        {
            throw new PlaytestException($"The journey {journey} never came to the home screen.");
        }

        foreach (var frame in onTheWay.OrderByDescending(frame => frame.TotalMs).Take(LongestShown))
        {
            output.WriteLine($"  {Describe(frame)}");
        }

        var times = new FrameTimes([.. onTheWay.Select(frame => frame.TotalMs)]);
        return new BenchReport(Path.GetFileNameWithoutExtension(journey), window.Renderer, Width, Height, times.Count, Round(times.Median),
            Round(times.Percentile(99)), Round(times.Mean), 0, Round(frames[0].TotalMs), new Dictionary<string, double>())
        {
            LogicMs = Round(new FrameTimes([.. onTheWay.Select(frame => frame.Sample.LogicMs)]).Median),
            AllocatedBytesPerFrame = (long)onTheWay.Average(frame => frame.Sample.AllocatedBytes),
            PeakMemoryMb = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
            ManagedMemoryMb = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            TextureMemoryMb = Megabytes(window.TextureBytes),
            LongestLoadFrameMs = Round(times.Percentile(100)),
        };
    }

    static double LaunchToHome(Road road, Session session, TextWriter output)
    {
        var (seconds, gameSeconds) = LaunchRoute.ToHome(road, session);
        var frames = road.On(LaunchRoute.Stretch);
        output.WriteLine($"{LaunchRoute.Stretch}: {seconds:0.00} s of real time, {gameSeconds:0.00} s of the game's, " +
            $"{frames.Count(frame => frame.TotalMs > FramePacer.LongDrawingSeconds * 1000)} drawings over {FramePacer.LongDrawingSeconds * 1000:0} ms");
        return seconds;
    }

    /// <summary>Each stretch's frames: the median drawing, the longest frame and what it spent its time on, and allocations.</summary>
    static void WriteStretches(List<RoadFrame> all, TextWriter output)
    {
        foreach (var stretch in all.Select(frame => frame.Stretch).Distinct())
        {
            var frames = all.Where(frame => frame.Stretch == stretch).ToList();
            var times = new FrameTimes([.. frames.Select(frame => frame.Sample.DrawMs)]);
            output.WriteLine($"{stretch}: {times.Count} frames, drawing {times.Median:0.0} ms median, longest frame {Describe(frames.MaxBy(frame => frame.TotalMs))}, " +
                $"{frames.Average(frame => frame.Sample.AllocatedBytes):0} bytes a frame");
        }
    }

    static string Describe(RoadFrame frame) =>
        $"{frame.TotalMs:0} ms (logic {frame.Sample.LogicMs:0}, drawing {frame.Sample.DrawMs:0}, compiling {frame.CompilingMs:0}" +
        $"{(frame.Cause is { } cause ? "; " + cause : "")})";

    static void Capture(Session session, GameWindow window, string screenshot, TextWriter output)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(screenshot))!);
        File.WriteAllBytes(screenshot, window.CapturePng(session.World, Width, Height));
        output.WriteLine($"Picture: {screenshot}");
    }

    static Dictionary<string, double> TimePasses(Session session, GameWindow window) =>
        TimePasses(window, frames => Draw(session, window, frames));

    // Apart from the timed frames, because waiting after every pass slows the frame down.
    static Dictionary<string, double> TimePasses(GameWindow window, Action<int> drawFrames)
    {
        window.ClearPassTimes();
        window.TimesPasses = true;
        drawFrames(FloorFrames);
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

    /// <summary>Runs frames of the game, one unless a paced road owes more, and draws the last, timing the two apart.</summary>
    internal static FrameSample TimeFrame(Session session, GameWindow window, int gameFrames = 1)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < gameFrames; i++)
        {
            session.RunFrame();
        }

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
