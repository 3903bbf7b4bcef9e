namespace Strivo.Game.Match.Objectives;

/// <summary>A map level played as a penalty challenge.</summary>
public sealed class PenaltyLevel : MayhemLevel
{
    public override MayhemType cur_MayhemType => MayhemType.Penalty;

    /// <summary>The user must also outscore the computer, not only reach the goals.</summary>
    public bool isOnlyPenaltyGoal;

    /// <summary>The clock, in match seconds, at which a free-kick duel starts.</summary>
    public float timePassed;

    /// <summary>A wall stands in front of the free kicks of the duel.</summary>
    public bool freekickHurdles;
}
