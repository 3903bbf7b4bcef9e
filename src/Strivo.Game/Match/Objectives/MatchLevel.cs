namespace Strivo.Game.Match.Objectives;

/// <summary>A map level played as a match against an objective.</summary>
public sealed partial class MatchLevel : MayhemLevel
{
    public override MayhemType cur_MayhemType => MayhemType.Match;

    public MatchSubType matchSubType;

    /// <summary>Completed passes in a Pass level.</summary>
    public int matchPassess;

    /// <summary>Saves of the user's keeper in a Defend level.</summary>
    public int goalsToDefend;

    /// <summary>Game seconds that the user's side must hold the ball in a Possession level.</summary>
    public float possessionTime;

    /// <summary>Match seconds already on the clock when the level kicks off, so a level can start late in the game.</summary>
    public float timePassed;

    /// <summary>With <see cref="isHalf"/> 2: the level starts in the second half, ends changed.</summary>
    public bool isHalfTime;

    public int isHalf;
}
