using Strivo.Playtest.Launching;

namespace Strivo.Playtest;

/// <summary>A world on a simulated machine, run as fast as it goes. A logged error fails the frame in which it happens.</summary>
public sealed class Session : IDisposable
{
    readonly TemporaryFolder? ownFolder;
    readonly DataFolder data;

    public Session(int seed = 1, string? dataFolder = null, string? preset = null, SimulatedDevice? device = null)
    {
        dataFolder ??= (ownFolder = new TemporaryFolder()).Location;
        data = DataFolder.Open(dataFolder);
        Device = device ?? new SimulatedDevice();
        World = new World(new WorldSetup(data, Device, Logger, seed, preset));
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public World World { get; }

    public SimulatedDevice Device { get; }

    public RecordingLogger Logger { get; } = new();

    /// <summary>For a test that provokes errors and reads them from <see cref="Logger"/>.</summary>
    public bool ToleratesErrors { get; set; }

    float FrameSeconds => 1f / World.Clock.FrameRate;

    /// <summary>Registers the game and opens its first scene; an error logged meanwhile fails here.</summary>
    public void Launch(IGame game)
    {
        World.Launch(game);
        ThrowIfErrorLogged();
    }

    public void RunFrame()
    {
        Device.LocalDate += TimeSpan.FromSeconds(FrameSeconds);
        World.RunFrame(FrameSeconds);
        ThrowIfErrorLogged();
        FrameEnded?.Invoke();
    }

    /// <summary>A press and release at the centre of what <paramref name="target"/> names, a frame each, as a player's tap.</summary>
    /// <param name="frame">Runs one frame; <see cref="RunFrame"/> when null, or one that also draws it.</param>
    public void Tap(IUiSource ui, string target, Action? frame = null)
    {
        frame ??= RunFrame;
        World.Input.PostPointerMove(ScreenReader.PressPoint(ui, target, Screen.Size));
        World.Input.PostPointerButton(isDown: true);
        frame();
        World.Input.PostPointerButton(isDown: false);
        frame();
    }

    /// <summary>
    /// A drag from one point to another, in interface units, over some seconds of real time: pressed in one frame, moved a
    /// step each frame after it, and let go in the frame of the last step. The steps are stamped at even times from the
    /// press to the release, as a hand's moves are, so that the release velocity is the drag's own for any length of time,
    /// not only a whole number of frames.
    /// </summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds, Action? frame = null)
    {
        frame ??= RunFrame;
        World.Input.PostPointerMove(from);
        World.Input.PostPointerButton(isDown: true);
        frame();
        var pressedAt = World.Clock.RealNow;
        var steps = Math.Max(1, (int)MathF.Round(seconds * World.Clock.FrameRate));
        for (var step = 1; step <= steps; step++)
        {
            var at = pressedAt + (seconds * step / (double)steps);
            World.Input.PostPointerMove(Vector2.Lerp(from, to, step / (float)steps), at);
            if (step == steps)
            {
                World.Input.PostPointerButton(isDown: false, at);
            }

            frame();
        }
    }

    /// <summary>Plays on for some real time, which is game time too at time scale 1.</summary>
    public void RunFor(float seconds) => RunUntil(() => false, seconds);

    /// <returns>Whether the condition came true in time.</returns>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var end = World.Clock.RealNow + seconds;
        while (!condition())
        {
            if (World.Clock.RealNow + FrameSeconds / 2 >= end)
            {
                return false;
            }

            RunFrame();
        }

        return true;
    }

    public void ThrowIfErrorLogged()
    {
        if (!ToleratesErrors && Logger.Errors.Count > 0)
        {
            throw new PlaytestException($"The game logged an error: {Logger.Errors[0]}");
        }
    }

    public void Dispose()
    {
        World.Dispose();
        data.Dispose();
        ownFolder?.Dispose();
    }
}
