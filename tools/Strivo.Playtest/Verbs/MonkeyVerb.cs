/*
 * Runs random input through MonkeyRun and makes the exit code from what the report counts.
 * Failures found in play are results here rather than exceptions, so the action returns its own
 * code instead of going through Tool.Guard, which gives 0 to every run that returns.
 */
using System.CommandLine;
using Strivo.Playtest.Monkey;

namespace Strivo.Playtest.Verbs;

/// <summary><c>monkey --seeds N --minutes M</c>: random input that must never get the game stuck; the last line is the JSON result.</summary>
public static class MonkeyVerb
{
    public static Command Create(GameOptions game)
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, counting up from --seed, each on a fresh data folder.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes of random input on each seed.", DefaultValueFactory = _ => 2 };
        var replays = new Option<DirectoryInfo?>("--replays") { Description = "Also write each failure's replay script into this folder." };
        var command = new Command("monkey",
            "Press random visible controls and keys, watch and skip videos, lose the focus, kill and relaunch; fail on an error, "
            + "a balance below 0, saved progress lost or a dead end, and print a script that replays it.")
        {
            seeds, minutes, replays,
        };
        command.SetAction(parsed =>
        {
            var report = MonkeyRun.Play(game.Read(parsed), parsed.GetValue(seeds), parsed.GetValue(minutes), parsed.GetValue(replays)?.FullName, Console.Out);
            Console.Out.WriteLine(report.ToJson());
            // The report is already printed by now, so a failing run still leaves its JSON. Either
            // count is enough to fail: 0 errors and 2 dead ends give 1.
            return report.Errors + report.DeadEnds > 0 ? 1 : 0;
        });
        return command;
    }
}
