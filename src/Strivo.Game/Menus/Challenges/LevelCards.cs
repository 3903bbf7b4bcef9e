using Strivo.Engine.Graphics;

namespace Strivo.Game.Menus.Challenges;

/// <summary>What a step's card and popup show: its title, its task and its picture.</summary>
public sealed record LevelCard(string Title, string Text, Picture? Picture);

/// <summary>
/// Where the list finds the training and penalty steps' titles and tasks: each kind's level table answers for its own
/// records by their place among their kind. Until a table answers, a step shows its kind and number.
/// </summary>
public static class LevelCards
{
    public static Func<int, LevelCard?>? Training { get; set; }

    public static Func<int, LevelCard?>? Penalty { get; set; }
}
