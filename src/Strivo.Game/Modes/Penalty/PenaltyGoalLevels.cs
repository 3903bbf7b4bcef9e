namespace Strivo.Game.Modes.Penalty;

/// <summary>The record of one penalty level: its picture for the level list, its title and description, and its scene.</summary>
public sealed record PenaltyGoalLevels(string Title, string Discription, PenaltyLevelSettings Settings)
{
    /// <summary>The list's picture of the level: the goal with its targets.</summary>
    public Picture? penaltyLevelImage { get; init; }

    /// <summary>The level's template, as the loader spawns it.</summary>
    public SceneObject LevelPrefab() => PenaltyScene.Build(Settings);
}
