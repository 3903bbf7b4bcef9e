namespace Strivo.Game.Match.Objectives;

/// <summary>A map level played as a penalty challenge.</summary>
public sealed class PenaltyLevel : MayhemLevel
{
    public override MayhemType cur_MayhemType => MayhemType.Penalty;

    public int matchGoal;

    /// <summary>The user must also outscore the computer, not only reach the goals.</summary>
    public bool isOnlyPenaltyGoal;
}
