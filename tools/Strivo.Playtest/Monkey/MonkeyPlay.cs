using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Monkey;

/// <summary>
/// One seed of the monkey: random presses of the visible controls, weighted toward the rare (<see cref="PressTally"/>),
/// and random keys, videos watched or skipped, the focus lost and regained, and kills and relaunches, for some minutes of
/// game time. Every input is a script command played through the script runner, so the commands so far replay the seed
/// exactly, failure and all.
/// </summary>
public sealed class MonkeyPlay : IDisposable
{
    const string Side = "Strivo.Playtest.Monkey." + nameof(MonkeySide);

    /// <summary>Seconds that a relaunched game plays, without input, before its progress is compared with the saved one.</summary>
    const float SettleSeconds = 2;

    /// <summary>Seconds after which a value that the game holds must be on disk, asked or not: a little longer than the preferences wait.</summary>
    const double SavedWithinSeconds = 6;

    /// <summary>The most failures that one seed reports, so that a game stuck for good does not flood the output; an error ends the seed at once.</summary>
    const int MostFailures = 3;

    static readonly string[] Keys = ["Enter", "Escape", "Space", "Up", "Down", "Left", "Right", "X", "Z", "S", "P", "Tab", "Backspace"];

    /// <summary>What a player presses in a match: runs, passes, shots and sprints, often two at once.</summary>
    static readonly string[] MatchKeys = ["Up", "Down", "Left", "Right", "X", "Z", "Shift"];

    readonly int seed;
    readonly double seconds;
    readonly Random dice;
    readonly TemporaryFolder folder = new();
    readonly ScriptRunner runner;
    readonly List<string> lines = [];
    readonly DeadEndWatch watch = new();
    readonly PressTally tally = new();
    double playedBefore;
    double launchSeconds;
    bool videoDecided;
    bool startAgain;
    List<(string Name, string Handle)> controls = [];

    // Each balance as the game last held it, and since when, in game seconds over every launch.
    Dictionary<string, (int? Value, double Since)> held = [];

    public MonkeyPlay(PlaytestOptions options, int seed, double minutes)
    {
        (this.seed, seconds, dice) = (seed, minutes * 60, new Random(seed));
        runner = new ScriptRunner(options with { Seed = seed, Data = folder.Location }, TextWriter.Null);
    }

    public int Inputs { get; private set; }

    public HashSet<string> ScreensSeen { get; } = [];

    /// <summary>Every screen that the game has, read from its first launch.</summary>
    public string[] AllScreens { get; private set; } = [];

    public List<MonkeyFailure> Failures { get; } = [];

    public double GameSeconds => playedBefore + launchSeconds;

    /// <summary>Every command played so far, as a script.</summary>
    public string Played => string.Join("\n", lines) + "\n";

    /// <summary>Plays the seed to its end, or to its first error.</summary>
    public void Play()
    {
        try
        {
            Relaunch();
            AllScreens = (string[])Inside(nameof(MonkeySide.AllScreens))!;
            while (GameSeconds < seconds && Failures.Count < MostFailures)
            {
                Act();
                Wait(Between(0.1, 1.2));
                Look();
            }
        }
        catch (PlaytestException problem)
        {
            Fail("error", problem.Message, withShow: false);
        }
        catch (Exception problem)
        {
            Fail("error", $"The game threw {problem}", withShow: false);
        }
    }

    public void Dispose()
    {
        runner.Dispose();
        folder.Dispose();
    }

    void Act()
    {
        if (!runner.IsLaunched)
        {
            Relaunch();
            return;
        }

        // After a failure the game is killed and played on from its relaunch, as a player who gave up would.
        if (startAgain)
        {
            startAgain = false;
            KillAndRelaunch(orderly: false);
            return;
        }

        if ((bool)Inside(nameof(MonkeySide.IsVideoShown))!)
        {
            if (!videoDecided)
            {
                videoDecided = true;
                WatchOrSkip();
                return;
            }
        }
        else
        {
            videoDecided = false;
        }

        // In a live match the monkey mostly plays it, as a player does, so that a match lasts to its half time, its
        // substitutions and its end; the pause button and the keys that leave keep a small share of the acts.
        if ((bool)Inside(nameof(MonkeySide.IsMatchLive))! && dice.NextDouble() < 0.95)
        {
            PlayMatch();
            return;
        }

        var roll = dice.NextDouble();
        if (roll < 0.015)
        {
            KillAndRelaunch(orderly: false);
        }
        else if (roll < 0.02)
        {
            KillAndRelaunch(orderly: true);
        }
        else if (roll < 0.06)
        {
            HandsOff(Between(5, 40));
        }
        else if (roll < 0.08)
        {
            Input(dice.NextDouble() < 0.5 ? "focus off" : "focus away");
            Wait(Between(0.2, 5));
            Input("focus on");
        }
        else if (roll < 0.1)
        {
            // A flick across the screen, as the swipe-to-shoot modes take them; elsewhere it drags whatever lies under it.
            var (from, to) = (ScreenPoint(), ScreenPoint());
            Input(string.Create(CultureInfo.InvariantCulture, $"swipe {from.X:0} {from.Y:0} {to.X:0} {to.Y:0} {Between(0.05, 0.6):0.##}"));
        }
        else if (roll < 0.25 || controls.Count == 0)
        {
            var key = Keys[dice.Next(Keys.Length)];
            Input($"key {key} down");
            Wait(Between(0, 1.5));
            Input($"key {key} up");
        }
        else
        {
            // A screen that has stood still a while gets the controls that were not tried yet, so that a dead end is
            // only called when none of them leads anywhere.
            var handles = controls.Select(control => control.Handle).Distinct().ToList();
            var untried = watch.StillSeconds > watch.LimitSeconds / 3 ? watch.Untried(handles) : [];
            Tap(tally.Pick(untried.Count > 0 ? [.. controls.Where(control => untried.Contains(control.Handle))] : controls, dice));
        }
    }

    /// <summary>
    /// Hands off for a while, as a player who watches the match, or leaves the phone on the table; but a control that
    /// comes up meanwhile ends the wait, as it catches a watching player's eye. A button that the match offers for a few
    /// seconds came and went unseen within a long wait. A failure seen meanwhile ends it too, to be reported once.
    /// </summary>
    void HandsOff(double wanted)
    {
        const double Glance = 2;
        var before = controls.Select(control => control.Handle).ToHashSet();
        for (var left = wanted; left > 0 && runner.IsLaunched; left = Math.Round(left - Glance, 2))
        {
            Wait(Math.Min(left, Glance));
            Look();
            if (startAgain || controls.Any(control => !before.Contains(control.Handle)))
            {
                return;
            }
        }
    }

    void PlayMatch()
    {
        if (dice.NextDouble() < 0.25)
        {
            HandsOff(Between(3, 20));
            return;
        }

        var held = MatchKeys.OrderBy(_ => dice.Next()).Take(dice.Next(1, 3)).ToArray();
        foreach (var key in held)
        {
            Input($"key {key} down");
        }

        Wait(Between(0.2, 2.5));
        foreach (var key in held)
        {
            Input($"key {key} up");
        }
    }

    // A video is watched for a while, often to its end, or closed at once.
    void WatchOrSkip()
    {
        if (dice.NextDouble() < 0.5)
        {
            Wait(Between(3, 35));
        }
        else if (controls.FirstOrDefault(control => control.Name == "Close") is { Handle: { } close })
        {
            Tap(close);
        }
    }

    void KillAndRelaunch(bool orderly)
    {
        var killedAt = GameSeconds;
        Input(orderly ? "quit" : "kill");
        EndOfLaunch();
        var saved = Ledger.Saved(Ledger.SavedInts(Path.Combine(folder.Location, PreferenceStore.FileName)), held, killedAt, SavedWithinSeconds);

        Relaunch();
        Wait(SettleSeconds);
        var keys = saved.Keys.ToArray();
        var now = (int?[])Inside(nameof(MonkeySide.Ints), [keys])!;
        var lost = Ledger.Lost(saved, keys.Zip(now).ToDictionary(pair => pair.First, pair => pair.Second));
        if (lost.Count > 0)
        {
            Fail("progress lost", string.Join("\n", lost), withShow: false);
        }
    }

    void Relaunch()
    {
        if (runner.IsLaunched)
        {
            return;
        }

        EndOfLaunch();
        Input("launch");
        watch.Forget();
        tally.Forget();
        held = [];
        Look();
    }

    void EndOfLaunch()
    {
        playedBefore += launchSeconds;
        launchSeconds = 0;
    }

    void Look()
    {
        if (!runner.IsLaunched)
        {
            return;
        }

        launchSeconds = (double)Inside(nameof(MonkeySide.Seconds))!;
        controls = [.. ((string[])Inside(nameof(MonkeySide.Controls))!).Select(Split)];
        var open = (string[])Inside(nameof(MonkeySide.OpenScreens))!;
        ScreensSeen.UnionWith(open);

        // The screens alone do not tell a match from a loading screen, since neither is one of them; the controls do.
        tally.Shown(string.Join(",", open.Order(StringComparer.Ordinal)) + "|"
            + string.Join(",", controls.Select(control => control.Name).Distinct().Order(StringComparer.Ordinal)));

        var keys = Ledger.Balances.Keys.ToArray();
        var values = (int?[])Inside(nameof(MonkeySide.Ints), [keys])!;
        var balances = keys.Zip(values).ToDictionary(pair => pair.First, pair => pair.Second);
        held = balances.ToDictionary(entry => entry.Key,
            entry => held.TryGetValue(entry.Key, out var before) && before.Value == entry.Value ? before : (entry.Value, GameSeconds));

        // A failure already found is reported once; the next act starts the game again.
        if (startAgain)
        {
            return;
        }

        var overdrawn = Ledger.Overdrawn(balances);
        if (overdrawn.Count > 0)
        {
            Fail("balance below 0", string.Join("\n", overdrawn), withShow: true);
            startAgain = true;
            return;
        }

        var fingerprint = (string)Inside(nameof(MonkeySide.Fingerprint))!;
        if (watch.Look(GameSeconds, fingerprint, [.. controls.Select(control => control.Handle)]))
        {
            Fail("dead end", $"For {watch.StillSeconds:0} s nothing on screen changed, and none of its {controls.Count} controls led anywhere.",
                withShow: true);
            startAgain = true;
        }
    }

    /// <summary>A point anywhere on a 16:9 screen, in interface units.</summary>
    Vector2 ScreenPoint() => new((float)Between(0, Screen.DesignSize.X), (float)Between(0, Screen.DesignSize.Y));

    void Tap(string handle)
    {
        watch.Pressed(handle);
        tally.Pressed(handle);
        Input($"tap {Quoted(handle)}");
    }

    void Wait(double wanted)
    {
        // A press that quit the game leaves nothing to wait on; the next act relaunches it.
        if (runner.IsLaunched)
        {
            Run(string.Create(CultureInfo.InvariantCulture, $"wait {wanted:0.##}"));
        }
    }

    void Input(string line)
    {
        Inputs++;
        Run(line);
    }

    void Run(string line)
    {
        lines.Add(line);
        runner.Do(Script.Parse("monkey", line).Commands[0]);
    }

    void Fail(string kind, string message, bool withShow)
    {
        List<string> replay =
        [
            $"# The monkey's seed {seed} failed here ({kind}). Replay: playtest --seed {seed} run FILE",
            .. message.ReplaceLineEndings("\n").Split('\n').Select(line => "# " + line),
            .. lines,
        ];
        if (withShow)
        {
            replay.Add("show");
        }

        Failures.Add(new MonkeyFailure(seed, kind, message, string.Join("\n", replay) + "\n"));
    }

    double Between(double least, double most) => Math.Round(least + (dice.NextDouble() * (most - least)), 2);

    object? Inside(string method, params object?[] arguments) =>
        (runner.Launched ?? throw new PlaytestException("The game is not running.")).CallInside(Side, method, arguments);

    static (string Name, string Handle) Split(string control) => control.Split('\t', 2) is [var name, var handle] ? (name, handle) : (control, control);

    static string Quoted(string text) => "\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";
}
