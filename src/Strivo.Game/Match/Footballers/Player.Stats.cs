using Strivo.Game.Core.Stats;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>A pass that arrived counts for the side that now has the ball.</summary>
    public void UpdateGameStatsPassValues(SceneObject newOwner)
    {
        if (newOwner.Tag == MatchTags.UserTeam && isPlayerPass)
        {
            GameStatsScript.ownTeamPasses++;
        }
        else
        {
            GameStatsScript.otherTeamPasses++;
        }

        isPassGiven = false;
        isPlayerPass = false;
    }

    /// <summary>The first shot of a possession counts an attack; the ball arms the count again when the other side wins it.</summary>
    public void UpdateGameStatsAttackValues()
    {
        if (coreGame is not { gameStatsUpdate: true } referee)
        {
            return;
        }

        if (IsUser)
        {
            GameStatsScript.ownTeamAttacks++;
        }
        else
        {
            GameStatsScript.otherTeamAttacks++;
        }

        referee.gameStatsUpdate = false;
    }
}
