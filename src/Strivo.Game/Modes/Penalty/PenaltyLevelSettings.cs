namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// What one penalty scene holds: its kind, the targets in the goal's mouth (metres from the goal's centre across and up;
/// positive across is the kicker's right), the hurdles on the ground (across, metres out from the line), whether the target
/// moves on by itself, and the goals and misses that decide it.
/// </summary>
public sealed record PenaltyLevelSettings
{
    public required GameManager.PenaltyType Type { get; init; }

    public IReadOnlyList<Vector2> Targets { get; init; } = [];

    public IReadOnlyList<Vector2> Hurdles { get; init; } = [];

    /// <summary>Whether each target shows a "SWIPE HERE" hint the first time.</summary>
    public bool Hints { get; init; }

    public bool ChangingTarget { get; init; }

    public int TotalObjectives { get; init; } = 3;

    public int TotalAttempts { get; init; } = 5;

    public int TargetScore { get; init; } = 15;
}
