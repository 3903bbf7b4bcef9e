using Strivo.Desktop;
using Strivo.Game;
using Strivo.Playtest.Launching;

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
    readonly List<FrameSample> frames = [];
    bool timing;

    /// <returns>The longest frame from the home screen until the match plays.</returns>
    public static FrameSample LongestFrame(GameWindow window)
    {
        using var session = new Session();
        session.World.ScreenSize = Screen.SizeFor(Benchmark.Width, Benchmark.Height);
        session.Launch(new StrivoGame());
        return new LoadRoute(session, window).Travel();
    }

    FrameSample Travel()
    {
        // The first launch's questions come before the home screen and are drawn but not timed, so that the home's own
        // textures are ready as they would be for a player.
        Until("AGREE", 10);
        Tap("AGREE");
        Until("FREE CASH", 10);
        Tap("CLAIM");
        Until("SELECT COUNTRY", 5);
        Tap("DONE");
        Until("QUICK MATCH", 5);

        timing = true;
        RunFor(1);
        Tap("QUICK MATCH");
        Until("START", 5);
        RunFor(1.5f);
        Tap("START");
        RunFor(IntoMatchSeconds);
        return frames.MaxBy(frame => frame.LogicMs + frame.DrawMs);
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

    void Tap(string text)
    {
        var input = session.World.Input;
        input.PostPointerMove(ScreenReader.PressPoint(ui, text, Screen.Size));
        input.PostPointerButton(isDown: true);
        Frame();
        input.PostPointerButton(isDown: false);
        Frame();
    }

    void Frame()
    {
        var frame = Benchmark.TimeFrame(session, window);
        if (timing)
        {
            frames.Add(frame);
        }
    }
}
