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
sealed class Road(Session session, GameWindow window)
{
    readonly LiveUi ui = new();

    /// <summary>The stretch that the next frames are booked to; frames on no stretch are drawn but not kept.</summary>
    public string? Stretch { get; set; }

    public List<RoadFrame> Frames { get; } = [];

    public World World => session.World;

    /// <summary>Set on the world while a screen's settled frames run, to find what they allocate.</summary>
    public FrameProfile? SettledProfile { get; set; }

    /// <summary>A first launch of the game on a fresh data folder, with the code compiled ahead as the program does.</summary>
    public static Session Launch() => Launch(null, new Dictionary<string, object>());

    /// <summary>A launch of a build preset on a fresh data folder that holds <paramref name="prefs"/>, as saved by an earlier run.</summary>
    public static Session Launch(string? preset, IReadOnlyDictionary<string, object> prefs)
    {
        var session = new Session(preset: preset);
        session.World.ScreenSize = Screen.SizeFor(Benchmark.Width, Benchmark.Height);
        foreach (var (key, value) in prefs)
        {
            LaunchSide.SetPref(key, value);
        }

        var game = new StrivoGame();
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
                case "launch" or "pref":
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

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Tap(string text) => session.Tap(ui, text, Frame);

    public void Key(string name, bool down)
    {
        session.World.Input.PostKey(LaunchSide.KeyNamed(name), down);
        Frame();
    }

    /// <summary>The frames booked to a stretch.</summary>
    public List<RoadFrame> On(string stretch) => [.. Frames.Where(frame => frame.Stretch == stretch)];

    void Frame()
    {
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        var frame = Benchmark.TimeFrame(session, window);
        if (Stretch is { } stretch)
        {
            Frames.Add(new RoadFrame(stretch, frame, (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds));
        }
    }
}

/// <param name="CompilingMs">The part of the frame that the game's thread spent compiling the game's code.</param>
readonly record struct RoadFrame(string Stretch, FrameSample Sample, double CompilingMs)
{
    public double TotalMs => Sample.LogicMs + Sample.DrawMs;
}
