using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Referee;

/// <summary>
/// Where everyone stands for a corner: the attackers crowd the box and the defenders mark them goal-side. Slots are
/// across the goal (x) and out from its line (d), so one table serves both ends.
/// </summary>
public static class SetPieceFormation
{
    static readonly Vector2[] attack =
    [
        new(-6, 8), new(0, 7), new(6, 8), new(-3, 12), new(3, 12),
        new(-10, 16), new(10, 16), new(0, 18), new(-15, 30), new(15, 30),
    ];

    static readonly Vector2[] defence =
    [
        new(-5, 6), new(0, 5), new(5, 6), new(-2, 10), new(2, 10),
        new(-8, 12), new(8, 12), new(0, 15), new(-6, 22), new(6, 40),
    ];

    /// <summary>Slot <paramref name="index"/> at the end whose goal line lies on the side of <paramref name="cornerZ"/>.</summary>
    public static Vector3 Slot(bool attacking, int index, float cornerZ)
    {
        var sign = cornerZ >= Formation.Centre.Z ? 1 : -1;
        var slot = (attacking ? attack : defence)[index % attack.Length];
        return new Vector3(Formation.Centre.X + slot.X, 0, sign * (MatchContent.GoalLine - slot.Y));
    }
}
