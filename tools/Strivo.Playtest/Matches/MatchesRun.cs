using System.Diagnostics;
using Strivo.Playtest.Launching;

namespace Strivo.Playtest.Matches;

/// <summary>
/// Plays quick matches one launch each, on one data folder, so that the first launch goes through the first screens and
/// the others start at home; a launch that fails costs its own match only.
/// </summary>
public static class MatchesRun
{
    /// <summary>Longer than any pause the match makes on purpose, so that only a stuck match trips it.</summary>
    public const float StallLimit = 60;

    /// <summary>A match's own length, its breaks and menus many times over.</summary>
    public const float TimeLimit = 3600;

    /// <param name="progress">Gets a line for each match.</param>
    /// <param name="tracePath">A file to write every frame of every match to, see <see cref="MatchTally"/>; null for none.</param>
    /// <param name="profile">Whether to write, before the result, where the frames spent their time.</param>
    public static MatchesReport Play(PlaytestOptions options, int count, bool idle, TextWriter progress, string? tracePath = null, bool profile = false)
    {
        if (tracePath is not null)
        {
            File.WriteAllText(tracePath, "");
        }

        using var folder = options.Data is null ? new TemporaryFolder() : null;
        var data = options.Data ?? folder!.Location;
        var total = new MatchFigures();
        var clock = Stopwatch.StartNew();
        var wall = TimeSpan.Zero;
        var processor = TimeSpan.Zero;
        for (var i = 0; i < count; i++)
        {
            MatchFigures figures;
            if (tracePath is not null)
            {
                File.AppendAllText(tracePath, $"match {i + 1}, seed {options.Seed + i}\n");
            }

            try
            {
                using var launch = new Launch(options with { Seed = options.Seed + i }, data, new Dictionary<string, object>());
                var started = clock.Elapsed;
                var used = Environment.CpuUsage.TotalTime;
                figures = MatchFigures.FromJson(launch.PlayMatch(idle, StallLimit, TimeLimit, tracePath, profile));
                wall += clock.Elapsed - started;
                processor += Environment.CpuUsage.TotalTime - used;
            }
            catch (PlaytestException failure)
            {
                figures = new MatchFigures { Errors = 1, Problem = failure.Message };
            }

            // An ended launch's load context goes only with a full collection, which a long run of matches rarely makes by
            // itself: collected here, outside the timed play, the working set stays that of one launch.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();

            // A launch that never reached a match still owes its match.
            figures.Matches = Math.Max(figures.Matches, 1);
            total.Add(figures);
            progress.WriteLine($"match {i + 1}: {(figures.Finished > 0 ? "finished" : "unfinished")} {figures.GoalsFor}-{figures.GoalsAgainst}"
                + $"  ({Environment.WorkingSet / (1024 * 1024)} MB)"
                + (figures.Problem is { } problem ? $"  {problem.ReplaceLineEndings("\n  ")}" : ""));
        }

        if (total.Profile is { } measured)
        {
            WriteProfile(measured, total.GameSeconds, wall.TotalSeconds, progress);
        }

        return MatchesReport.From(total, wall.TotalSeconds, processor.TotalSeconds);
    }

    /// <summary>The parts by their share of the wall time, the costliest first, with what each costs per second of play.</summary>
    static void WriteProfile(Dictionary<string, double> measured, double gameSeconds, double wallSeconds, TextWriter progress)
    {
        progress.WriteLine($"profile over {gameSeconds:0} s of play in {wallSeconds:0.0} s (share of the wall time, then ms per second of play):");
        foreach (var (part, seconds) in measured.Where(part => part.Value >= wallSeconds / 1000).OrderByDescending(part => part.Value))
        {
            progress.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {100 * seconds / wallSeconds,5:0.0}%  {1000 * seconds / gameSeconds,7:0.000}  {part}"));
        }
    }

    /// <summary>
    /// Plays the matches one after another in a single launch, from home through the match and back each time, and prints
    /// after each what the process holds once the garbage is gone: what one match leaves behind shows as a rising line.
    /// </summary>
    public static MatchesReport PlayInOneLaunch(PlaytestOptions options, int count, bool idle, TextWriter progress)
    {
        using var folder = options.Data is null ? new TemporaryFolder() : null;
        var total = new MatchFigures();
        var wall = TimeSpan.Zero;
        var processor = TimeSpan.Zero;
        using (var launch = new Launch(options, options.Data ?? folder!.Location, new Dictionary<string, object>()))
        {
            for (var i = 0; i < count; i++)
            {
                var started = Stopwatch.GetTimestamp();
                var used = Environment.CpuUsage.TotalTime;
                var figures = MatchFigures.FromJson(launch.PlayMatch(idle, StallLimit, TimeLimit));
                wall += Stopwatch.GetElapsedTime(started);
                processor += Environment.CpuUsage.TotalTime - used;
                figures.Matches = Math.Max(figures.Matches, 1);
                total.Add(figures);
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                progress.WriteLine($"match {i + 1}: {(figures.Finished > 0 ? "finished" : "unfinished")} {figures.GoalsFor}-{figures.GoalsAgainst}"
                    + $"  (working set {Environment.WorkingSet / (1024 * 1024)} MB, peak {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB, managed {GC.GetTotalMemory(forceFullCollection: false) / (1024 * 1024)} MB)"
                    + (figures.Problem is { } problem ? $"  {problem.ReplaceLineEndings("\n  ")}" : ""));
                if (figures.Problem is not null)
                {
                    break;
                }
            }
        }

        return MatchesReport.From(total, wall.TotalSeconds, processor.TotalSeconds);
    }
}
