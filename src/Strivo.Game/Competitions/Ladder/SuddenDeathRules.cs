using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>
/// Sudden death's eight opponents: the international teams 8 down to 1 from the first slot to the last, with team 9
/// standing in for the user's own team, and the opponent of each match.
/// </summary>
public static class SuddenDeathRules
{
    public const int Matches = 8;

    /// <summary>The team that stands in when the user's own team is among the eight.</summary>
    public const int StandIn = 9;

    static string[] Teams => ControllerScript.getArrayOfTopInternationalTeams;

    /// <summary>The team number of each slot, first to last.</summary>
    public static int[] Slots(string user)
    {
        var slots = new int[Matches];
        for (var t = Matches; t >= 1; t--)
        {
            slots[Matches - t] = Teams[t] == user ? StandIn : t;
        }

        return slots;
    }

    /// <summary>The opponent of match <paramref name="n"/> (1 to 8): the team of its slot.</summary>
    public static int OpponentOf(int n, string user) => Slots(user)[n - 1];

    /// <summary>The three capitals that stand for a team on the ladder and the summary.</summary>
    public static string Short(string team) => team.Length <= 3 ? team.ToUpperInvariant() : team[..3].ToUpperInvariant();
}
