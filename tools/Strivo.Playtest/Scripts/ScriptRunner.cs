using Strivo.Playtest.Launching;

namespace Strivo.Playtest.Scripts;

/// <summary>
/// Plays scripts against launches of the game. The data folder outlives each launch, as a player's does, while every
/// launch starts with fresh statics. A failure names the line and shows what was on screen.
/// </summary>
public sealed class ScriptRunner : IDisposable
{
    /// <summary>How long <c>until</c> waits without a number of seconds, in game time.</summary>
    public const float DefaultTimeout = 30;

    readonly PlaytestOptions options;
    readonly TextWriter output;
    readonly TemporaryFolder? ownFolder;
    readonly string dataFolder;
    readonly Dictionary<string, object> prefs = [];
    Launch? launch;

    public ScriptRunner(PlaytestOptions options, TextWriter output)
    {
        (this.options, this.output) = (options, output);
        dataFolder = options.Data ?? (ownFolder = new TemporaryFolder()).Location;
    }

    public bool IsLaunched => launch is not null;

    /// <summary>The running launch, for a verb that plays commands and also reads the game between them.</summary>
    internal Launch? Launched => launch;

    /// <summary>Plays every command, and at the end kills a launch that is still running.</summary>
    /// <exception cref="PlaytestException">A command failed, the game threw or logged an error.</exception>
    public void Run(Script script)
    {
        foreach (var command in script.Commands)
        {
            Do(command);
        }

        EndLaunch();
    }

    /// <summary>Plays one command; a failure is described with its line and the screen.</summary>
    public void Do(ScriptCommand command)
    {
        try
        {
            Execute(command);
            if (launch is { HasQuit: true })
            {
                EndLaunch();
                output.WriteLine($"{command.Where}: the game quit");
            }
        }
        catch (Exception problem)
        {
            var screen = launch is null ? "  (the game is not running)" : SafeShow(launch);
            var reason = problem is PlaytestException ? problem.Message : $"The game threw {problem}";
            EndLaunch(quietly: true);
            throw new PlaytestException($"{command.Where}\n  {reason.ReplaceLineEndings("\n  ")}\nOn screen:\n{screen}", problem);
        }
    }

    /// <summary>Opens a gallery art sheet in place of the game's first scene.</summary>
    public void LaunchSheet(string page) => launch = Started(page);

    /// <summary>The layout faults of what the running launch shows now.</summary>
    public string[] LayoutProblems() => Running().LayoutProblems();

    /// <inheritdoc cref="LaunchSide.ShowBanner"/>
    public bool ShowBanner() => Running().ShowBanner();

    /// <summary>Each shown term that some language lacks, as "code: term".</summary>
    public string[] MissingTerms() => Running().MissingTerms();

    /// <summary>A picture of the running launch's current frame.</summary>
    /// <param name="size">"WIDTHxHEIGHT" in pixels, for a window of another shape; 1280x720 when null.</param>
    public void Screenshot(string path, string? size = null) => Running().Screenshot(path, size);

    /// <summary>Ends the running launch as a killed process would.</summary>
    public void Dispose()
    {
        EndLaunch(quietly: true);
        ownFolder?.Dispose();
    }

    static string SafeShow(Launch running)
    {
        try
        {
            return running.Show();
        }
        catch (Exception problem)
        {
            return $"  (the screen cannot be read: {problem.Message})";
        }
    }

    void Execute(ScriptCommand command)
    {
        switch (command.Verb)
        {
            case "pref":
                prefs[command.Argument(0)] = IsLaunched
                    ? throw new PlaytestException("A pref is set before a launch; this one comes while the game runs.")
                    : Script.PrefValue(command.Arguments[1]);
                break;
            case "launch":
                // "launch Testing" starts that build preset, for routes that only a testing build has.
                launch = IsLaunched ? throw new PlaytestException("The game is running already; quit or kill it first.")
                    : Started(null, command.Arguments.Count > 0 ? command.Argument(0) : null);
                break;
            case "quit":
                Running().Quit();
                EndLaunch();
                break;
            case "kill":
                _ = Running();
                EndLaunch();
                break;
            case "wait":
                Running().RunFor(command.Seconds(0, 0));
                break;
            case "until" when command.Argument(0) == "event" && !command.Arguments[0].Quoted:
                var limit = command.Seconds(2, DefaultTimeout);
                if (!Running().RunUntilEvent(command.Argument(1), limit))
                {
                    throw new PlaytestException($"No {command.Argument(1)} came within {limit:0.###} s of game time.");
                }

                break;
            case "until":
                var seconds = command.Seconds(1, DefaultTimeout);
                if (!Running().RunUntilShown(command.Argument(0), seconds))
                {
                    throw new PlaytestException(Running().HasQuit
                        ? $"The game quit before \"{command.Argument(0)}\" appeared."
                        : $"\"{command.Argument(0)}\" did not appear within {seconds:0.###} s of game time.");
                }

                break;
            case "expect" when !Running().IsShown(command.Argument(0)):
                throw new PlaytestException($"\"{command.Argument(0)}\" is not on screen.");
            case "absent" when Running().IsShown(command.Argument(0)):
                throw new PlaytestException($"\"{command.Argument(0)}\" is on screen.");
            case "tap":
                Running().Tap(command.Argument(0));
                break;
            case "hover":
                Running().Hover(command.Argument(0));
                break;
            case "drag":
                Running().Drag(command.Argument(0), command.Argument(1));
                break;
            case "swipe":
                Running().Swipe(command.Number(0), command.Number(1), command.Number(2), command.Number(3), command.Number(4));
                break;
            case "key":
                Running().PressKey(command.Argument(0), command.Argument(1).Equals("down", StringComparison.OrdinalIgnoreCase));
                break;
            case "autoplay":
                Running().SetAutoplay(command.Argument(0).Equals("on", StringComparison.OrdinalIgnoreCase));
                break;
            case "focus":
                var focus = command.Argument(0).ToLowerInvariant();
                Running().SetFocus(focused: focus == "on", away: focus == "away");
                break;
            case "show":
                output.WriteLine(Running().Show());
                break;
            case "print":
                output.WriteLine(Running().Print(command.Argument(0)));
                break;
            case "strip":
                Running().Strip(command.Argument(0), int.Parse(command.Argument(1), CultureInfo.InvariantCulture),
                    int.Parse(command.Argument(2), CultureInfo.InvariantCulture), command.Arguments.Count > 3 ? command.Argument(3) : null);
                output.WriteLine($"strip {command.Argument(0)}");
                break;
            case "screenshot":
                Running().Screenshot(command.Argument(0), command.Arguments.Count > 1 ? command.Argument(1) : null);
                output.WriteLine($"screenshot {command.Argument(0)}");
                break;
        }
    }

    Launch Started(string? sheet, string? preset = null)
    {
        var started = new Launch(preset is null ? options : options with { Preset = preset }, dataFolder, prefs, sheet);
        prefs.Clear();
        return started;
    }

    Launch Running() => launch ?? throw new PlaytestException("The game is not running; launch it first.");

    /// <param name="quietly">After a failure, which a second one must not hide.</param>
    void EndLaunch(bool quietly = false)
    {
        if (launch is not { } ending)
        {
            return;
        }

        launch = null;
        try
        {
            ending.Dispose();
        }
        catch (Exception) when (quietly)
        {
        }
    }
}
