/*
 * Plays a run of monkey seeds one after another and adds up what they find. For each seed, Play
 * lets a MonkeyPlay run to its end, then reads its counters, screens and failures, and Print
 * writes out each failure with its replay script. The totals go back to the caller as a
 * MonkeyReport, which is not printed here.
 */
using System.Diagnostics;

namespace Strivo.Playtest.Monkey;

/// <summary>Plays the monkey on seed after seed, each on a fresh data folder, and prints each failure with its replay.</summary>
public static class MonkeyRun
{
    /// <param name="replays">A folder to write each replay script to as well, and each seed's whole script; or null.</param>
    public static MonkeyReport Play(PlaytestOptions options, int seeds, double minutes, string? replays, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var (inputs, errors, deadEnds, gameSeconds) = (0, 0, 0, 0.0);
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        var all = new SortedSet<string>(StringComparer.Ordinal);
        // Seeds are consecutive: from seed 5, a count of 3 plays 5, 6 and 7.
        for (var seed = options.Seed; seed < options.Seed + seeds; seed++)
        {
            var started = clock.Elapsed;
            // Disposed at the end of each pass, so one seed's game and data folder are gone before
            // the next seed starts.
            using var play = new MonkeyPlay(options, seed, minutes);
            play.Play();
            (inputs, gameSeconds) = (inputs + play.Inputs, gameSeconds + play.GameSeconds);
            seen.UnionWith(play.ScreensSeen);
            all.UnionWith(play.AllScreens);
            if (replays is not null)
            {
                Directory.CreateDirectory(replays);
                File.WriteAllText(Path.Combine(replays, $"monkey-{seed}.journey"), play.Played);
            }

            foreach (var failure in play.Failures)
            {
                // Matches the exact text that MonkeyPlay gives as the kind; any other kind counts
                // as an error.
                if (failure.Kind == "dead end")
                {
                    deadEnds++;
                }
                else
                {
                    errors++;
                }

                Print(failure, play.Failures.IndexOf(failure) + 1, replays, output);
            }

            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"seed {seed}: {play.Inputs} inputs, {play.ScreensSeen.Count} screens, {play.Failures.Count} failures, {play.GameSeconds / 60:0.#} game minutes in {(clock.Elapsed - started).TotalSeconds:0} s"));
        }

        // Unseen screens are those listed by any seed's first launch minus those seen by any seed,
        // in ordinal order.
        return new MonkeyReport(seeds, Math.Round(gameSeconds / 60, 1), inputs, [.. seen], [.. all.Except(seen)], errors, deadEnds,
            Math.Round(clock.Elapsed.TotalSeconds, 1));
    }

    static void Print(MonkeyFailure failure, int number, string? replays, TextWriter output)
    {
        output.WriteLine($"FAILED seed {failure.Seed}, {failure.Kind}: {failure.Message.ReplaceLineEndings("\n  ")}");
        if (replays is not null)
        {
            Directory.CreateDirectory(replays);
            var file = Path.Combine(replays, $"monkey-{failure.Seed}-failure-{number}.journey");
            File.WriteAllText(file, failure.Replay);
            output.WriteLine($"replay: playtest --seed {failure.Seed} run {file}");
        }

        output.WriteLine("--- replay script");
        // Write, not WriteLine, because the replay already ends with a line break.
        output.Write(failure.Replay);
        output.WriteLine("--- end of replay script");
    }
}
