namespace Strivo.Game.Core.Stats;

/// <summary>The statistics of the match in progress, read by the result and summary screens.</summary>
public static class GameStatsScript
{
    public static int ownTeamGoals;
    public static int otherTeamGoals;
    public static int ownTempTeamGoals;
    public static int otherTempTeamGoals;
    public static int ownTeamAttacks;
    public static int otherTeamAttacks;
    public static int ownTeamCorner;
    public static int otherTeamCorner;
    public static int ownTeamPasses;
    public static int otherTeamPasses;
    public static int totalOwnPlayerDeaths;
    public static int totalOpponentDeaths;
    public static int iSaveGoal;
    public static int oponentSaveGoal;

    /// <summary>Slides that took the ball off its holder, by the tackler's side.</summary>
    public static int ownTeamTackles;
    public static int otherTeamTackles;

    public static void resetStatsData()
    {
        ownTeamGoals = otherTeamGoals = ownTempTeamGoals = otherTempTeamGoals = 0;
        ownTeamAttacks = otherTeamAttacks = ownTeamCorner = otherTeamCorner = 0;
        ownTeamPasses = otherTeamPasses = totalOwnPlayerDeaths = totalOpponentDeaths = 0;
        iSaveGoal = oponentSaveGoal = ownTeamTackles = otherTeamTackles = 0;
    }
}
