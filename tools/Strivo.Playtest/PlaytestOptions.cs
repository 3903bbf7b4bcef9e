namespace Strivo.Playtest;

/// <summary>How the tool runs the game.</summary>
/// <param name="Data">A data folder to keep; null for a fresh one that is deleted afterwards.</param>
/// <param name="Game">The game's assembly-qualified type name, so that tests can drive a game of their own.</param>
/// <param name="Width">The window's width in pixels, which the game is laid out for and its pictures are taken at.</param>
/// <param name="Height">The window's height in pixels.</param>
/// <param name="DrawEvery">With a window: 1 to draw every frame at the game's own pace, or N to draw one frame in N as fast as
/// it can, for long runs that watch what drawing holds rather than how the game looks.</param>
public sealed record PlaytestOptions(
    int Seed = 1, string? Data = null, string Preset = "Release", bool Window = false, string Language = "en",
    string Game = PlaytestOptions.StrivoGame, int Width = 1280, int Height = 720, int DrawEvery = 1)
{
    public const string StrivoGame = "Strivo.Game.StrivoGame, Strivo.Game";
}
