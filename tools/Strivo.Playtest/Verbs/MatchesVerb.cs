/*
 * Gathers the options of a quick-match run and gives them to MatchesRun, which plays and writes
 * its progress to the console. The JSON report follows once all matches are over, so a run that
 * throws prints none and exits with 1 through Tool.Guard.
 */
using System.CommandLine;
using Strivo.Playtest.Matches;

namespace Strivo.Playtest.Verbs;

/// <summary><c>matches --count N [--idle] [--trace FILE] [--profile] [--one-launch] [--draw-every N]</c>: the bot plays quick matches from home to home; the last line is the JSON result.</summary>
public static class MatchesVerb
{
    public static Command Create(GameOptions game)
    {
        var count = new Option<int>("--count") { Description = "How many matches, one launch each, the seed counting up (unless in one launch).", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "The bot only restarts play and answers menus; the user's side is left alone." };
        var trace = new Option<FileInfo?>("--trace") { Description = "Write a line for every frame of every match: diff two runs' files to find where they part." };
        var profile = new Option<bool>("--profile") { Description = "Also write where the frames spent their time: parts of the frame, component types, the solver's stages." };
        var oneLaunch = new Option<bool>("--one-launch") { Description = "Play them all in one launch, printing the memory that it holds after each." };
        var drawEvery = new Option<int>("--draw-every")
        {
            Description = "With --window, draw one frame in N as fast as it can, rather than every frame at the game's pace.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("matches", "Let the bot play whole quick matches through the keys, at full speed without a window.") { count, idle, trace, profile, oneLaunch, drawEvery };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            // The drawing interval belongs to this verb alone, so it is added to a copy of the
            // shared options. Anything below 1 becomes 1, which draws every frame: --draw-every 0
            // gives 1, and 4 stays 4.
            var options = game.Read(parsed) with { DrawEvery = Math.Max(1, parsed.GetValue(drawEvery)) };
            // The trace path is null when --trace is not given, which leaves the trace out. The
            // idle, profile and one-launch flags are independent and may be combined.
            var report = MatchesRun.Play(options, parsed.GetValue(count), parsed.GetValue(idle), Console.Out, parsed.GetValue(trace)?.FullName,
                parsed.GetValue(profile), parsed.GetValue(oneLaunch));
            Console.Out.WriteLine(report.ToJson());
        }));
        return command;
    }
}
