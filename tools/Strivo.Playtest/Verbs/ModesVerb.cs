using System.CommandLine;
using Strivo.Game.Autoplay.Runs;
using Strivo.Playtest.Runs;

namespace Strivo.Playtest.Verbs;

/// <summary><c>modes --mode NAME --count N [--level K] [--idle]</c>: the bot plays a mode from home to its result, one launch a game; the last line is the JSON result.</summary>
public static class ModesVerb
{
    public static Command Create(GameOptions game)
    {
        var mode = new Option<string>("--mode") { Description = "The mode to play, as the game's bots name it.", Required = true };
        var count = new Option<int>("--count") { Description = "How many games, one launch each, the seed counting up.", DefaultValueFactory = _ => 1 };
        var level = new Option<int>("--level") { Description = "The level or record to play, where the mode has several.", DefaultValueFactory = _ => -1 };
        var idle = new Option<bool>("--idle") { Description = "The bot answers menus only and leaves play alone." };
        var command = new Command("modes", "Let the bot play a mode from home to its result through real input.") { mode, count, level, idle };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            var name = parsed.GetValue(mode)!;
            var request = new RunRequest(name, parsed.GetValue(idle), Level: parsed.GetValue(level));
            var total = RunsPlay.Play(game.Read(parsed), "modes", request, Math.Max(1, parsed.GetValue(count)), 0, Console.Out, out var speed);
            Console.Out.WriteLine(RunsPlay.ToJson(total, "mode", name, speed));
        }));
        return command;
    }
}
