using System.CommandLine;
using Strivo.Playtest.Matches;

namespace Strivo.Playtest.Verbs;

/// <summary><c>matches --count N [--idle] [--one-launch]</c>: the bot plays quick matches from home to home; the last line is the JSON result.</summary>
public static class MatchesVerb
{
    public static Command Create(GameOptions game)
    {
        var count = new Option<int>("--count") { Description = "How many matches, one launch each, the seed counting up.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "The bot only restarts play and answers menus; the user's side is left alone." };
        var oneLaunch = new Option<bool>("--one-launch") { Description = "Play them all in one launch, printing the memory that it holds after each." };
        var command = new Command("matches", "Let the bot play whole quick matches through the keys, at full speed without a window.") { count, idle, oneLaunch };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            var play = parsed.GetValue(oneLaunch) ? (Func<PlaytestOptions, int, bool, TextWriter, MatchesReport>)MatchesRun.PlayInOneLaunch : MatchesRun.Play;
            var report = play(game.Read(parsed), parsed.GetValue(count), parsed.GetValue(idle), Console.Out);
            Console.Out.WriteLine(report.ToJson());
        }));
        return command;
    }
}
