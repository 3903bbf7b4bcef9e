namespace Strivo.Game.Autoplay.Runs;

/// <summary>What a bot run is asked to play.</summary>
/// <param name="Name">The mode, level family or competition, as the tool's verb names it ("lobby", "minicup", ...).</param>
/// <param name="Idle">The bot answers menus only and leaves play alone, as a player who puts the mouse down.</param>
/// <param name="Lose">The bot plays to lose, to reach a competition's losing end.</param>
/// <param name="Level">The level or record to play, or -1 for the bot's own choice.</param>
/// <param name="To">The last level to play, or -1 for the same as <paramref name="Level"/>.</param>
public sealed record RunRequest(string Name, bool Idle = false, bool Lose = false, int Level = -1, int To = -1);
