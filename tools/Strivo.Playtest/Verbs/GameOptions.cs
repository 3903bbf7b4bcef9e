using System.CommandLine;

namespace Strivo.Playtest.Verbs;

/// <summary>The options that every verb takes, because every verb launches the game.</summary>
public sealed class GameOptions
{
    static readonly string[] Presets = ["Release", "Testing", "UnlockAll"];

    readonly Option<string> preset = new("--preset") { Description = "The build preset that the game applies.", DefaultValueFactory = _ => "Release", Recursive = true };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the game's chance.", DefaultValueFactory = _ => 1, Recursive = true };
    readonly Option<string?> data = new("--data") { Description = "A data folder to use and keep, instead of a fresh one.", Recursive = true };
    readonly Option<bool> window = new("--window") { Description = "Show the game in a window while it plays.", Recursive = true };

    // For the tool's own tests, which drive a small game of theirs through the real command line.
    readonly Option<string> game = new("--game") { DefaultValueFactory = _ => PlaytestOptions.StrivoGame, Recursive = true, Hidden = true };

    public GameOptions() => preset.AcceptOnlyFromAmong(Presets);

    public void AddTo(Command command)
    {
        command.Add(preset);
        command.Add(seed);
        command.Add(data);
        command.Add(window);
        command.Add(game);
    }

    public PlaytestOptions Read(ParseResult parsed) =>
        new(parsed.GetValue(seed), parsed.GetValue(data), parsed.GetValue(preset)!, parsed.GetValue(window), Game: parsed.GetValue(game)!);
}
