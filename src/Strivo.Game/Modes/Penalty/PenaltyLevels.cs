using static Strivo.Game.Modes.Penalty.GameManager;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The penalty levels: the lobby's match, and the eight penalty challenges of the level sequence over the five kinds of
/// challenge, each with its own targets, hurdles and hints. Places are metres across the mouth from its centre (the
/// kicker's right positive) and up from the ground.
/// </summary>
public static class PenaltyLevels
{
    public static PenaltyGoalLevels Lobby { get; } = new("PENALTY", "Score into the zones: the first to 15 points wins.",
        new PenaltyLevelSettings { Type = PenaltyType.Mulyiplayer });

    public static IReadOnlyList<PenaltyGoalLevels> Challenges { get; } =
    [
        new("FIRST TARGETS", "Hit 3 targets in an empty goal.",
            new PenaltyLevelSettings { Type = PenaltyType.SimpleGoal, Hints = true, Targets = [new(-1.6f, 1.1f), new(1.8f, 0.8f), new(0, 1.6f)] }),
        new("CORNERS", "Find the corners: 3 targets, 5 misses allowed.",
            new PenaltyLevelSettings { Type = PenaltyType.GoalOnly, Targets = [new(-2.9f, 0.7f), new(2.9f, 1.8f), new(-2.8f, 1.9f), new(2.8f, 0.6f)] }),
        new("BEAT THE KEEPER", "The keeper is in goal: hit 3 targets past him.",
            new PenaltyLevelSettings { Type = PenaltyType.GoalKeeper, Targets = [new(-2.8f, 0.7f), new(2.7f, 1.8f), new(-2.6f, 1.7f)] }),
        new("OVER THE WALL", "Lift the ball over the hurdles into 3 targets.",
            new PenaltyLevelSettings { Type = PenaltyType.GoalwithHurdles, Targets = [new(-1.9f, 1.8f), new(1.9f, 1.9f), new(0, 1.9f)], Hurdles = [new(-1.6f, 4), new(1.6f, 4)] }),
        new("MOVING TARGET", "The target moves every 5 seconds: hit it 3 times.",
            new PenaltyLevelSettings { Type = PenaltyType.GoalOnly, ChangingTarget = true, Targets = [new(-2.2f, 1.2f), new(2.2f, 1.2f), new(0, 1.8f), new(-2.6f, 0.6f)] }),
        new("MATCH KEEPER", "A match keeper in his own kit: hit 4 targets, 6 misses allowed.",
            new PenaltyLevelSettings { Type = PenaltyType.Match, TotalObjectives = 4, TotalAttempts = 6, Targets = [new(2.8f, 0.7f), new(-2.8f, 1.8f), new(2.7f, 1.9f), new(-2.9f, 0.6f)] }),
        new("SLALOM", "Hurdles near the posts: hit 3 targets between them.",
            new PenaltyLevelSettings { Type = PenaltyType.GoalwithHurdles, Targets = [new(0.6f, 0.6f), new(-0.8f, 0.7f), new(2.9f, 1.9f)], Hurdles = [new(-2.6f, 3), new(2.4f, 5)] }),
        new("KEEPER'S NIGHTMARE", "The keeper is back: 3 targets, only 4 misses allowed.",
            new PenaltyLevelSettings { Type = PenaltyType.GoalKeeper, TotalAttempts = 4, Targets = [new(2.9f, 1.9f), new(-2.9f, 0.6f), new(-2.8f, 1.9f)] }),
    ];
}
