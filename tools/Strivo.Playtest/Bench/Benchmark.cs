using System.Diagnostics;
using Strivo.Desktop;
using Strivo.Engine.Profiling;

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
    /// <param name="allocations">For a screen or level, also list what allocates in its settled frames, by part of the frame.</param>
    public static BenchReport Run(string sceneName, int frames, string? screenshot, bool load, TextWriter output, bool allocations = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        if (ScreenRoute.Screens.Contains(sceneName))
        {
            return RunScreen(sceneName, Road.Launch, (road, settled) => ScreenRoute.Travel(road, frames, settled), screenshot, output, allocations);
        }

        if (LevelRoute.Has(sceneName))
        {
            return RunScreen(sceneName, () => LevelRoute.Launch(sceneName), (road, settled) => LevelRoute.Travel(road, sceneName, frames, settled), screenshot, output,
                allocations);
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
    /// A screen or level of the game itself, reached by the player's road from a launch: its settled frames, against the bare
    /// pitch drawn afterwards in the same window, and the longest frame that brings it up or takes it away.
    /// </summary>
    /// <param name="travel">Walks the road, calling back on each settled screen while it is still up.</param>
    static BenchReport RunScreen(string screen, Func<Session> launch, Action<Road, Action<string>> travel, string? screenshot, TextWriter output,
        bool allocations)
    {
        using var window = GameWindow.Open("Strivo bench", Width, Height);
        output.WriteLine($"Renderer: {window.Renderer}");
        var passes = new Dictionary<string, double>();
        List<RoadFrame> all;
        using (var session = launch())
        {
            var road = new Road(session, window) { SettledProfile = allocations ? new FrameProfile() : null };
            travel(road, settled =>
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
            if (road.SettledProfile is { } profile)
            {
                var settledCount = Math.Max(1, road.On(screen).Count);
                output.WriteLine("Allocated a settled frame, by part:");
                foreach (var (part, bytes) in profile.AllocatedBytes.Where(part => part.Value > 0).OrderByDescending(part => part.Value).Take(15))
                {
                    output.WriteLine($"  {bytes / settledCount,8} B  {part}");
                }
            }
        }

        // The intro runs on its own clock and is gone before the road stops, so its passes are timed on a launch of their own.
        if (screen == ScreenRoute.Splash)
        {
            using var again = Road.Launch();
            var road = new Road(again, window);
            road.RunFor(0.5f);
            passes = TimePasses(window, road.RunFrames);
        }

        foreach (var stretch in all.Select(frame => frame.Stretch).Distinct())
        {
            var times = new FrameTimes([.. all.Where(frame => frame.Stretch == stretch).Select(frame => frame.Sample.DrawMs)]);
            var longest = all.Where(frame => frame.Stretch == stretch).MaxBy(frame => frame.TotalMs);
            output.WriteLine($"{stretch}: {times.Count} frames, drawing {times.Median:0.0} ms median, longest frame {longest.TotalMs:0} ms " +
                $"(logic {longest.Sample.LogicMs:0}, drawing {longest.Sample.DrawMs:0}, compiling {longest.CompilingMs:0}), " +
                $"{all.Where(frame => frame.Stretch == stretch).Average(frame => frame.Sample.AllocatedBytes):0} bytes a frame");
        }

        if (PassAllocations is { } drawing)
        {
            output.WriteLine($"Allocated a drawing, by pass: {drawing}");
        }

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
        };
    }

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
        if (window.PassAllocatedBytes.Any(pass => pass.Value > 0))
        {
            PassAllocations = string.Join(", ", window.PassAllocatedBytes.Where(pass => pass.Value > 0).Select(pass => $"{pass.Key} {pass.Value / FloorFrames} B"));
        }

        return window.PassMilliseconds.ToDictionary(pass => pass.Key, pass => Round(pass.Value / FloorFrames));
    }

    /// <summary>What the passes of the last timed frames allocated a frame, if anything, for the output's account.</summary>
    static string? PassAllocations { get; set; }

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
