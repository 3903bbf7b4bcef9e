/*
 * Sets up one bot run through a named competition and passes it to RunsPlay, which the levels and
 * modes verbs also use. The total comes back with a speed, and both go into the JSON line written
 * last.
 */
using System.CommandLine;
using Strivo.Game.Autoplay.Runs;
using Strivo.Playtest.Runs;

namespace Strivo.Playtest.Verbs;

/// <summary><c>competitions --name NAME [--lose] [--kill-at N]</c>: the bot plays a competition from home to its end; the last line is the JSON result.</summary>
public static class CompetitionsVerb
{
    public static Command Create(GameOptions game)
    {
        var name = new Option<string>("--name") { Description = "The competition, as the game's bots name it.", Required = true };
        var lose = new Option<bool>("--lose") { Description = "The bot plays to lose, to reach the competition's losing end." };
        var killAt = new Option<int>("--kill-at")
        {
            Description = "End the launch as a killed process would after this many matches, and play on from a fresh launch.",
            DefaultValueFactory = _ => 0,
        };
        var command = new Command("competitions", "Let the bot play a competition from home to its end through real matches.") { name, lose, killAt };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            var chosen = parsed.GetValue(name)!;
            var request = new RunRequest(chosen, Lose: parsed.GetValue(lose));
            // The 1 asks for a single game, where the modes verb passes its count. The default
            // kill value of 0 is what the levels and modes verbs pass too.
            var total = RunsPlay.Play(game.Read(parsed), "competitions", request, 1, parsed.GetValue(killAt), Console.Out, out var speed);
            // RunsPlay.ToJson writes the key as "played", so it is renamed here: "played":3
            // becomes "matches":3. The quotes and colon in the pattern keep it to the key.
            Console.Out.WriteLine(RunsPlay.ToJson(total, "name", chosen, speed).Replace("\"played\":", "\"matches\":", StringComparison.Ordinal));
        }));
        return command;
    }
}
