namespace Strivo.Game.Match.Objectives;

/// <summary>A map level played from the spot: as the shoot-out when only a penalty goal counts, else as the flick free kick.</summary>
public sealed class PenaltyLevel : MayhemLevel
{
    public override MayhemType cur_MayhemType => MayhemType.Penalty;

    /// <summary>The user must also outscore the computer, not only reach the goals.</summary>
    public bool isOnlyPenaltyGoal;

    /// <summary>Match time that the flick free kick shows.</summary>
    public float timePassed;

    /// <summary>The free kick is taken against a wall.</summary>
    public bool freekickHurdles;
}
