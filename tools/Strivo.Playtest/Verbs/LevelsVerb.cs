/*
 * Describes a stretch of levels as one RunRequest and lets RunsPlay play it, with the same
 * reporting as the competitions and modes verbs. A failure surfaces as an exception, which
 * Tool.Guard turns into exit code 1.
 */
using System.CommandLine;
using Strivo.Game.Autoplay.Runs;
using Strivo.Playtest.Runs;

namespace Strivo.Playtest.Verbs;

/// <summary><c>levels [--name NAME] [--from K] [--to M] [--idle]</c>: the bot plays levels of the game's progression in one launch; the last line is the JSON result.</summary>
public static class LevelsVerb
{
    public static Command Create(GameOptions game)
    {
        var name = new Option<string>("--name") { Description = "Which levels: the level sequence, or a map's.", DefaultValueFactory = _ => "sequence" };
        var from = new Option<int>("--from") { Description = "The first entry to play, from 1.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last entry to play; -1 for the last there is.", DefaultValueFactory = _ => -1 };
        var idle = new Option<bool>("--idle") { Description = "The bot answers menus only and leaves play alone." };
        var command = new Command("levels", "Let the bot play levels from their list or map through real input.") { name, from, to, idle };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            var chosen = parsed.GetValue(name)!;
            // Both ends are included, so --from 3 --to 5 asks for entries 3, 4 and 5. A --to of -1
            // goes through unchanged to mean the last entry.
            var request = new RunRequest(chosen, parsed.GetValue(idle), Level: parsed.GetValue(from), To: parsed.GetValue(to));
            // The 1 and 0 stand where the modes verb has its count and the competitions verb its
            // kill point: one run, with no kill asked for.
            var total = RunsPlay.Play(game.Read(parsed), "levels", request, 1, 0, Console.Out, out var speed);
            Console.Out.WriteLine(RunsPlay.ToJson(total, "name", chosen, speed));
        }));
        return command;
    }
}
