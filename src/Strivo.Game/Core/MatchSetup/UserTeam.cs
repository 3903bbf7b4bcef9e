using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.MatchSetup;

/// <summary>The user's side as the match set-up holds it: the saved name, and the team number that the strength tables and draws go by.</summary>
public static class UserTeam
{
    /// <summary>Reads the saved team and keeps <see cref="ControllerScript.team1"/> on it, so that draws never pair the user with itself.</summary>
    public static string Load()
    {
        GameConstants.loadMySelectedTeam();
        var name = ControllerScript.team1Name ?? "";
        var index = Array.IndexOf(ControllerScript.getArrayOfTopInternationalTeams, name);
        if (index >= 0)
        {
            ControllerScript.team1 = index;
        }

        return name;
    }

    /// <summary>
    /// The quick-match draw: a team number from 1 up, never the user's team. The lookup also names the opponent in
    /// <see cref="ControllerScript.team2Name"/> and sets its strengths, so the mode must be set first.
    /// </summary>
    public static int DrawOpponent()
    {
        var count = ControllerScript.getArrayOfTopInternationalTeams.Length;
        int drawn;
        do
        {
            drawn = Chance.Range(1, count);
        }
        while (ControllerScript.getTeamNameInt(drawn) == ControllerScript.team1Name);

        return drawn;
    }
}
