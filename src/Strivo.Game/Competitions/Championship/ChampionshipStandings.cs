using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Standings;
using Strivo.Game.Core.State;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// The championship's rules over its sixteen group records: the line-up, the four groups of four by list position, the
/// tables, the match days and the knock-out bracket that the tables give.
/// </summary>
public static class ChampionshipStandings
{
    public const int GroupSize = 4;
    public const int Groups = 4;
    public const int GroupMatches = 3;

    static List<tournamentTeam> Teams => GameConstants.wcPlayingTeams;

    /// <summary>
    /// The sixteen names: the user's team in place of the first European team, or, when it is European itself, in the
    /// place it had, so that no name is listed twice.
    /// </summary>
    public static string[] LineUp(string user)
    {
        var lineUp = ControllerScript.EuropianTeams.ToArray();
        var own = Array.IndexOf(lineUp, user);
        if (own > 0)
        {
            lineUp[own] = lineUp[0];
        }

        lineUp[0] = user;
        return lineUp;
    }

    /// <summary>The sixteen records in the order 0, 15, 14, …, 1 of the line-up, so group A is the user's team and 15, 14, 13.</summary>
    public static void Create(string user)
    {
        var lineUp = LineUp(user);
        Teams.Clear();
        for (var i = 0; i < lineUp.Length; i++)
        {
            var k = i == 0 ? 0 : lineUp.Length - i;
            Teams.Add(new tournamentTeam { name = lineUp[k], PlayerName = ChampionshipNames.Of(k), matchNumber = k });
        }
    }

    /// <summary>A group's records by points, highest first; equal points keep list order.</summary>
    public static List<tournamentTeam> Table(int group) =>
        [.. Teams.Skip(group * GroupSize).Take(GroupSize).OrderByDescending(team => team.pointss)];

    /// <summary>The first team of group A's table that has not met the user yet, now marked as met.</summary>
    public static tournamentTeam? TakeNextOpponent(string user)
    {
        var next = Table(0).FirstOrDefault(team => !team.alreadyPlayedWithHost && team.name != user);
        next?.alreadyPlayedWithHost = true;
        return next;
    }

    /// <summary>Whether the user's team is in the top two of group A.</summary>
    public static bool Qualified(string user) => Table(0).Take(2).Any(team => team.name == user);

    /// <summary>
    /// A match day: the user's result for both sides, 2, 1 or 0 points; the two other teams of group A a drawn result;
    /// each other group a set of four results by the match day.
    /// </summary>
    public static void EnterMatchDay(string user, string opponent, GameConstants.Winner result, int matchDay, Func<int, int, int> range)
    {
        var groupA = Teams.Take(GroupSize).ToList();
        var (own, other) = result switch
        {
            GameConstants.Winner.PLAYER => (2, 0),
            GameConstants.Winner.AI => (0, 2),
            _ => (GameConstants.wcMatchDrawPoints, GameConstants.wcMatchDrawPoints),
        };
        foreach (var team in groupA)
        {
            if (team.name == user)
            {
                Score(team, own);
            }
            else if (team.name == opponent)
            {
                Score(team, other);
            }
        }

        var rest = groupA.Where(team => team.name != user && team.name != opponent).ToList();
        int[] pair = range(0, 3) switch { 2 => [1, 1], 1 => [2, 0], _ => [0, 2] };
        for (var i = 0; i < rest.Count && i < pair.Length; i++)
        {
            Score(rest[i], pair[i]);
        }

        for (var g = 1; g < Groups; g++)
        {
            var values = OtherGroupResults(matchDay, range(0, 2));
            var group = Teams.Skip(g * GroupSize).Take(GroupSize).ToList();
            for (var i = 0; i < group.Count; i++)
            {
                Score(group[i], values[i]);
            }
        }
    }

    static int[] OtherGroupResults(int matchDay, int r) => (matchDay, r) switch
    {
        (1, 1) => [0, 2, 0, 2],
        (1, _) => [1, 0, 2, 1],
        (2, 1) => [2, 0, 2, 0],
        (2, _) => [2, 0, 0, 2],
        (_, 1) => [2, 0, 2, 0],
        _ => [1, 1, 0, 2],
    };

    /// <summary>The eight qualifiers in bracket order: first of A to D, then second of A to D.</summary>
    public static string[] Qualifiers()
    {
        var firsts = new string[Groups];
        var seconds = new string[Groups];
        for (var g = 0; g < Groups; g++)
        {
            var table = Table(g);
            firsts[g] = table.Count > 0 ? table[0].name ?? "" : "";
            seconds[g] = table.Count > 1 ? table[1].name ?? "" : "";
        }

        return [.. firsts, .. seconds];
    }

    /// <summary>The user's opponent at a knock-out stage: B's first, then D's first, then C's second.</summary>
    public static string KnockoutOpponent(int stage)
    {
        var q = Qualifiers();
        return stage switch
        {
            0 => q[1],
            1 => q[3],
            _ => q[6],
        };
    }

    static void Score(tournamentTeam team, int points)
    {
        team.pointss += points;
        switch (points)
        {
            case 2:
                team.win++;
                break;
            case 1:
                team.draw++;
                break;
            default:
                team.lose++;
                break;
        }
    }
}
