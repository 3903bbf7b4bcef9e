namespace Strivo.Game.Modes.Penalty;

/// <summary>The physics layers of the penalty scene.</summary>
public static class PenaltyLayers
{
    /// <summary>The wall of trigger volumes behind and around the goal that the aiming ray lands on; the ball passes through it.</summary>
    public const int Aim = 21;
}
