using System.Globalization;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Core.MatchSetup;

/// <summary>The mode the game is in, which every screen that starts a mode sets first, and the tournament's draw.</summary>
public static partial class GameModeManager
{
    /// <summary>Only the first nine international teams are drawn for a tournament.</summary>
    const int TournamentCandidates = 9;

    static readonly string[] MatchTitles = ["Qualifying", "First Round", "Semi Final", "Final"];
    static readonly int[] SkillBases = [60, 70, 80, 90];

    public static GameMode mode = GameMode.NONE;
    public static int tournamentMatchNumber;
    public static int tournamentTotalMatches = 4;
    public static List<string> tornamentPlayingTeams = [];

    public static string tournamentMatchTitle(int matchNumber) => MatchTitles[matchNumber];

    public static string tournamentTeamsSkillLevelPercentage(int matchNumber) =>
        (SkillBases[matchNumber] + Chance.Range(0, 9)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>Draws four different opponents, none of them the user's team; nine candidates leave at least eight.</summary>
    public static void tournamentRandomTeamSelection()
    {
        var own = ControllerScript.getArrayOfTopInternationalTeams[ControllerScript.team1];
        while (tornamentPlayingTeams.Count < tournamentTotalMatches)
        {
            var name = ControllerScript.getArrayOfTopInternationalTeams[Chance.Range(0, TournamentCandidates)];
            if (name != own && !tornamentPlayingTeams.Contains(name))
            {
                tornamentPlayingTeams.Add(name);
            }
        }
    }

    public static void tournamentQuitAndResetStaticVariables()
    {
        tornamentPlayingTeams.Clear();
        tournamentMatchNumber = 0;
    }
}
