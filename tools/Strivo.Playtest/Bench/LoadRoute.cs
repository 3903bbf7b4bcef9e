using System.Runtime;
using Strivo.Desktop;
using Strivo.Game;
using Strivo.Game.Menus.Welcome;
using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Bench;

/// <summary>
/// The player's road from the home screen into open play, drawn frame by frame: the frames that build the match stadium,
/// its textures and its figures are the ones that stall, so the longest of them is what a player feels.
/// </summary>
sealed class LoadRoute(Session session, GameWindow window)
{
    /// <summary>Game time after the start button, for the match to be built and its walk-in to begin.</summary>
    const float IntoMatchSeconds = 6;

    readonly LiveUi ui = new();
    readonly List<(FrameSample Frame, double CompilingMs)> frames = [];
    bool timing;

    /// <returns>The longest frame from the home screen until the match plays, and the part of it that this thread spent compiling the game's code.</returns>
    public static (FrameSample Frame, double CompilingMs) LongestFrame(GameWindow window)
    {
        using var session = new Session();
        session.World.ScreenSize = Screen.SizeFor(Benchmark.Width, Benchmark.Height);
        // As the program does, so that the road is the player's.
        var game = new StrivoGame();
        session.Launch(game);
        _ = CodeWarmer.Start(game, session.Logger);
        return new LoadRoute(session, window).Travel();
    }

    (FrameSample Frame, double CompilingMs) Travel()
    {
        // The first launch's questions come before the home screen and are drawn but not timed, so that the home's own
        // textures are ready as they would be for a player. The road is the gallery's, so that both follow the game's screens.
        foreach (var command in Script.Parse(nameof(HomeGallery.ToHome), HomeGallery.ToHome).Commands)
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
                default:
                    throw new PlaytestException($"The road home has a step that the bench cannot take: {command.Text}");
            }
        }

        timing = true;
        RunFor(1);
        Tap(WelcomeMenu.QuickMatchLabel);
        Until("START", 5);
        RunFor(1.5f);
        Tap("START");
        RunFor(IntoMatchSeconds);
        return frames.MaxBy(frame => frame.Frame.LogicMs + frame.Frame.DrawMs);
    }

    void Until(string text, float seconds)
    {
        var end = session.World.Clock.RealNow + seconds;
        while (!ScreenReader.IsShown(ui, text))
        {
            if (session.World.Clock.RealNow >= end)
            {
                throw new PlaytestException($"The road into a match did not show \"{text}\" within {seconds} s.");
            }

            Frame();
        }
    }

    void RunFor(float seconds)
    {
        var end = session.World.Clock.RealNow + seconds;
        while (session.World.Clock.RealNow < end)
        {
            Frame();
        }
    }

    void Tap(string text) => session.Tap(ui, text, Frame);

    void Frame()
    {
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        var frame = Benchmark.TimeFrame(session, window);
        if (timing)
        {
            frames.Add((frame, (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds));
        }
    }
}
