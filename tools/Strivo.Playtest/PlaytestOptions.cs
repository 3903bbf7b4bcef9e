namespace Strivo.Playtest;

/// <summary>How the tool runs the game.</summary>
/// <param name="Data">A data folder to keep; null for a fresh one that is deleted afterwards.</param>
/// <param name="Game">The game's assembly-qualified type name, so that tests can drive a game of their own.</param>
public sealed record PlaytestOptions(
    int Seed = 1, string? Data = null, string Preset = "Release", bool Window = false, string Language = "en",
    string Game = PlaytestOptions.StrivoGame)
{
    public const string StrivoGame = "Strivo.Game.StrivoGame, Strivo.Game";
}
