using System.Diagnostics;
using System.Runtime;
using Strivo.Desktop;
using Strivo.Engine.Profiling;
using Strivo.Game;
using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Bench;

/// <summary>
/// The game driven through its screens in the real window, as the program runs it, each frame timed and booked to the
/// stretch of road that it belongs to, so that a screen's settled frames and the frames into and out of it can be told apart.
/// </summary>
sealed class Road(Session session, GameWindow window, IGame? game = null)
{
    readonly LiveUi ui = new();

    /// <summary>Called after each frame, outside its timing, so that a road can move on to the next stretch as the screen changes.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The stretch that the next frames are booked to; frames on no stretch are drawn but not kept.</summary>
    public string? Stretch { get; set; }

    public List<RoadFrame> Frames { get; } = [];

    public World World => session.World;

    /// <summary>Set on the world while a screen's settled frames run, to find what they allocate.</summary>
    public FrameProfile? SettledProfile { get; set; }

    /// <summary>A launch of the game on a fresh data folder, with the code compiled ahead as the program does.</summary>
    /// <param name="saved">Sets what an earlier run would have saved; a first launch without it.</param>
    /// <param name="preset">A build preset, for roads that only a testing build has.</param>
    public static Session Launch(Action? saved = null, string? preset = null) => Launch(saved, preset, out _);

    /// <param name="game">The game launched, for a road that turns its autoplay on.</param>
    public static Session Launch(Action? saved, string? preset, out StrivoGame game)
    {
        var session = new Session(preset: preset);
        session.World.ScreenSize = Screen.SizeFor(Benchmark.Width, Benchmark.Height);
        saved?.Invoke();
        game = new StrivoGame();
        session.Launch(game);
        _ = CodeWarmer.Start(game, session.Logger);
        return session;
    }

    /// <summary>Takes a script's steps past its launch, which the session has made already.</summary>
    public void Follow(string name, string script)
    {
        foreach (var command in Script.Parse(name, script).Commands)
        {
            switch (command.Verb)
            {
                case "launch":
                    break;
                case "until":
                    Until(command.Argument(0), command.Seconds(1, ScriptRunner.DefaultTimeout));
                    break;
                case "tap":
                    Tap(command.Argument(0));
                    break;
                case "wait":
                    RunFor(command.Seconds(0, 0));
                    break;
                case "key":
                    Key(command.Argument(0), command.Argument(1).Equals("down", StringComparison.OrdinalIgnoreCase));
                    break;
                case "swipe":
                    session.Swipe(new Vector2(command.Number(0), command.Number(1)), new Vector2(command.Number(2), command.Number(3)), command.Number(4), Frame);
                    break;
                case "autoplay":
                    (game?.Autoplay ?? throw new PlaytestException("This game has no autoplay.")).Enabled =
                        command.Argument(0).Equals("on", StringComparison.OrdinalIgnoreCase);
                    break;
                case "expect" when !Shows(command.Argument(0)):
                    throw new PlaytestException($"The bench's road expected \"{command.Argument(0)}\", which is not on screen.");
                case "absent" when Shows(command.Argument(0)):
                    throw new PlaytestException($"The bench's road expected no \"{command.Argument(0)}\", which is on screen.");
                case "expect" or "absent" or "pref":
                    // Checked above, or set before the launch.
                    break;
                case "quit" or "kill":
                    // The road ends where the game would; what a journey shows or prints afterwards is not drawn.
                    return;
                case "screenshot" or "strip" or "print" or "show" or "hover":
                    break;
                default:
                    throw new PlaytestException($"The bench's road has a step that it cannot take: {command.Text}");
            }
        }
    }

    public void Until(string text, float seconds)
    {
        var end = session.World.Clock.RealNow + seconds;
        while (!ScreenReader.IsShown(ui, text))
        {
            if (session.World.Clock.RealNow >= end)
            {
                throw new PlaytestException($"The bench's road did not show \"{text}\" within {seconds} s.");
            }

            Frame();
        }
    }

    public void RunFor(float seconds)
    {
        var end = session.World.Clock.RealNow + seconds;
        while (session.World.Clock.RealNow < end)
        {
            Frame();
        }
    }

    /// <summary>Until the game's real clock reads <paramref name="seconds"/> since the launch.</summary>
    public void RunUntilClock(float seconds) => RunFor(seconds - (float)session.World.Clock.RealNow);

    /// <summary>
    /// Until the text shows, at the program's own pace: frames run as the real time that has passed owes them, and each
    /// drawing, booked as one frame, shows the latest.
    /// </summary>
    /// <returns>The real seconds that it took.</returns>
    public double PacedUntil(string text, float seconds)
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var taken = Stopwatch.StartNew();
        while (!ScreenReader.IsShown(ui, text))
        {
            if (taken.Elapsed.TotalSeconds >= seconds)
            {
                throw new PlaytestException($"The bench's road did not show \"{text}\" within {seconds} s of real time.");
            }

            var frameSeconds = 1.0 / Math.Max(1, session.World.Clock.FrameRate);
            var due = pacer.FramesDueOrSleep(clock, frameSeconds);
            if (due == 0)
            {
                continue;
            }

            window.Blend = pacer.Blend;
            Frame(due);
        }

        window.Blend = 1;
        return taken.Elapsed.TotalSeconds;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Tap(string text) => session.Tap(ui, text, Frame);

    public bool Shows(string text) => ScreenReader.IsShown(ui, text);

    public void Key(string name, bool down)
    {
        session.World.Input.PostKey(LaunchSide.KeyNamed(name), down);
        Frame();
    }

    /// <summary>The frames booked to a stretch.</summary>
    public List<RoadFrame> On(string stretch) => [.. Frames.Where(frame => frame.Stretch == stretch)];

    void Frame() => Frame(1);

    void Frame(int gameFrames)
    {
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        // A profile that the world already has, such as the settled frames', sums this frame's profile as well.
        var outer = session.World.Profile;
        profile.Clear();
        session.World.Profile = profile;
        var frame = Benchmark.TimeFrame(session, window, gameFrames);
        session.World.Profile = outer;
        if (outer is not null)
        {
            profile.AddTo(outer);
        }

        if (Stretch is { } stretch)
        {
            var compiling = (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds;
            Frames.Add(new RoadFrame(stretch, frame, compiling) { Cause = frame.LogicMs >= LongLogicMs ? CauseOf(profile) : null });
        }

        AfterFrame?.Invoke();
    }

    // Logic that takes this long is worth a name in the figures: the parts that took it.
    const double LongLogicMs = 50;

    readonly FrameProfile profile = new();

    static string CauseOf(FrameProfile profile) =>
        string.Join(", ", profile.Seconds.OrderByDescending(part => part.Value).Take(3).Select(part => $"{part.Key} {part.Value * 1000:0} ms"));
}

/// <param name="CompilingMs">The part of the frame that the game's thread spent compiling the game's code.</param>
readonly record struct RoadFrame(string Stretch, FrameSample Sample, double CompilingMs)
{
    public double TotalMs => Sample.LogicMs + Sample.DrawMs;

    /// <summary>For a frame of long logic, the parts of the frame that took most of it.</summary>
    public string? Cause { get; init; }
}
