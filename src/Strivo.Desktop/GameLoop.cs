using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Strivo.Art.Sounds;
using Strivo.Desktop.Audio;
using Strivo.Game;

namespace Strivo.Desktop;

/// <summary>The program's life: a data folder, a world and a window, and the loop between them.</summary>
static class GameLoop
{
    const string LogName = "strivo.log";

    public static string DefaultDataFolder()
    {
        if (SDL.SDL3.SDL_GetPrefPath("", "Strivo") is { Length: > 0 } preferred)
        {
            return preferred;
        }

        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, "Strivo");
    }

    /// <exception cref="LaunchException">The game cannot start here.</exception>
    public static int Run(string dataFolder, string? preset)
    {
        using var data = DataFolder.Open(dataFolder);
        using var logger = new FileLogger(data.PathOf(LogName));
        var device = new DesktopDevice();
        using var world = new World(new WorldSetup(data, device, logger, Seed: Environment.TickCount, preset));
        using var window = OpenWindow(logger);
        (device.Window, device.World) = (window, world);

        // The mixer is pulled from the device's own thread; without a device the game runs silent, with the same logic.
        using var sound = SoundOutput.TryOpen(world.Audio, logger);

        // Only a player hears the clips, so only here are they made, in the background, loops first.
        _ = GameSounds.PrepareAll();

        var game = new StrivoGame();
        world.Launch(game);
        _ = CodeWarmer.Start(game, logger);
        // Asked to end by the system, as at a log-out or a shutdown, the game ends as Quit ends it, saving first.
        using var ended = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndOrderly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndOrderly);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        while (window.PumpEvents(world) && !world.WantsToQuit && !ended.IsCancellationRequested)
        {
            TellOfLostLog(logger, data);
            var frameSeconds = 1.0 / Math.Max(1, world.Clock.FrameRate);
            var due = pacer.FramesDueOrSleep(clock, frameSeconds);
            if (due == 0)
            {
                continue;
            }

            for (var i = 0; i < due; i++)
            {
                world.RunFrame((float)frameSeconds);
            }

            window.Blend = pacer.Blend;
            window.Draw(world);
        }

        world.Quit();
        return 0;

        void EndOrderly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ended.Cancel();
        }
    }

    /// <summary>A full disk that stops the log stops the saves too, so the player hears of it as of a failed save.</summary>
    static void TellOfLostLog(FileLogger logger, DataFolder data)
    {
        if (logger.TakeFailure() is { } lost)
        {
            Console.Error.WriteLine($"The log {data.PathOf(LogName)} cannot be written: {lost.Message}");
            data.TellPlayer(lost);
        }
    }

    static GameWindow OpenWindow(FileLogger logger)
    {
        try
        {
            var window = GameWindow.Open("Strivo", 1280, 720);
            logger.Log(LogLevel.Information, default, $"Drawing with {window.Renderer}.", null, static (text, _) => text);
            return window;
        }
        catch (LaunchException problem)
        {
            logger.Log(LogLevel.Error, default, problem.Message, problem.InnerException, static (text, _) => text);
            throw;
        }
    }
}
