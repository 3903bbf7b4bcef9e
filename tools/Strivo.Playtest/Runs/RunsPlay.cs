using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Strivo.Game.Autoplay.Runs;
using Strivo.Playtest.Launching;

namespace Strivo.Playtest.Runs;

/// <summary>
/// Plays a bot of the game's <see cref="RunBots"/> on one data folder: each run in a launch of its own, the seed counting
/// up, so that the first launch goes through the first screens and the coins carry from one run to the next as a player's do.
/// With a kill, a run's launch ends as a killed process would after so many games, and a fresh launch plays on from home.
/// </summary>
public static class RunsPlay
{
    /// <summary>Longer than any pause a mode makes on purpose, so that only a stuck screen trips it.</summary>
    public const float StallLimit = 20;

    /// <summary>Several hours of play: a competition's every match, its menus many times over.</summary>
    public const float TimeLimit = 4 * 3600;

    /// <param name="family">"modes", "levels" or "competitions".</param>
    /// <param name="killAt">End the launch after this many games of each run and play on in a fresh one; 0 for never.</param>
    public static RunFigures Play(PlaytestOptions options, string family, RunRequest request, int count, int killAt, TextWriter progress,
        out double timesRealTime)
    {
        using var folder = options.Data is null ? new TemporaryFolder() : null;
        var data = options.Data ?? folder!.Location;
        var total = new RunFigures();
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < count; i++)
        {
            var seed = options.Seed + i;
            var figures = Run(options with { Seed = seed }, data, family, request, killAt, progress);
            total.Add(figures, first: i == 0);
            progress.WriteLine($"{request.Name} {i + 1}: {(figures.Done ? "done" : "unfinished")}, won {figures.Won}, lost {figures.Lost}, drawn {figures.Drawn},"
                + $" coins {figures.CoinsBefore} to {figures.CoinsAfter}" + (figures.Problem is { } problem ? $"  {problem.ReplaceLineEndings("\n  ")}" : ""));

            // An ended launch's load context goes only with a full collection.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }

        timesRealTime = wall.Elapsed.TotalSeconds > 0 ? Math.Round(total.GameSeconds / wall.Elapsed.TotalSeconds, 1) : 0;
        return total;
    }

    static RunFigures Run(PlaytestOptions options, string data, string family, RunRequest request, int killAt, TextWriter progress)
    {
        var figures = new RunFigures();
        var first = true;
        while (true)
        {
            RunFigures part;
            try
            {
                using var launch = new Launch(options, data, new Dictionary<string, object>());
                part = RunFigures.FromJson(launch.PlayRun(family, request.Name, request.Idle, request.Lose, request.Level, request.To,
                    StallLimit, TimeLimit, killAt));
                if (part.Done && part.Problem is null)
                {
                    launch.Quit();
                }
            }
            catch (PlaytestException failure)
            {
                part = new RunFigures { Errors = 1, Problem = failure.Message };
            }

            figures.Add(part, first);
            first = false;
            if (part.Done || part.Problem is not null || killAt <= 0)
            {
                return figures;
            }

            progress.WriteLine($"  killed after {part.Finished} games; launching again");
        }
    }

    /// <summary>The result line: one JSON object, the run's own name under <paramref name="nameKey"/>.</summary>
    public static string ToJson(RunFigures total, string nameKey, string name, double timesRealTime)
    {
        var line = new JsonObject
        {
            [nameKey] = name,
            ["played"] = total.Played,
            ["finished"] = total.Finished,
            ["won"] = total.Won,
            ["lost"] = total.Lost,
            ["drawn"] = total.Drawn,
            ["errors"] = total.Errors,
            ["longestStallSeconds"] = Math.Round(total.LongestStallSeconds, 2),
            ["coinsBefore"] = total.CoinsBefore,
            ["coinsAfter"] = total.CoinsAfter,
            ["champion"] = total.Champion,
            ["timesRealTime"] = timesRealTime,
            ["hash"] = total.Hash.ToString("x16", CultureInfo.InvariantCulture),
            ["entries"] = JsonSerializer.SerializeToNode(total.Entries.Select(entry => new { index = entry.Index, kind = entry.Kind, result = entry.Result })),
        };
        return line.ToJsonString();
    }
}
