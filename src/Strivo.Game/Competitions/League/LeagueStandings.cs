using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Standings;
using Strivo.Game.Core.State;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The league's rules over its standings list: drawing a new league, choosing the next opponent, entering a match day
/// and deciding the winners. The list is the one the standings file keeps; its order after a match day is by points,
/// lowest first.
/// </summary>
public static class LeagueStandings
{
    /// <summary>The user's record is told apart by this creation position.</summary>
    public const int UserMatchNumber = 10;

    const int Opponents = 9;

    static List<leaguaeTeam> Teams => GameConstants.leaguaePlayingTeams;

    /// <summary>A new league: the user's team first, then nine of the shuffled league names, never the user's own.</summary>
    public static void Draw(string user, Func<int, int, int> range)
    {
        var names = ControllerScript.getArrayOfLeagueTeams();
        for (var i = 0; i < names.Length; i++)
        {
            var j = range(i, names.Length);
            (names[i], names[j]) = (names[j], names[i]);
        }

        Teams.Clear();
        Teams.Add(new leaguaeTeam { name = user, matchNumber = UserMatchNumber, playing = true });
        foreach (var name in names.Where(name => name != user).Take(Opponents))
        {
            Teams.Add(new leaguaeTeam { name = name, matchNumber = Teams.Count - 1 });
        }
    }

    /// <summary>The first team in list order that has not met the user yet, now marked as met; null when all have.</summary>
    public static string? TakeNextOpponent(string user)
    {
        var next = Teams.FirstOrDefault(team => !team.alreadyPlayedWithHost && team.name != user);
        if (next is null)
        {
            return null;
        }

        next.alreadyPlayedWithHost = true;
        return next.name;
    }

    /// <summary>
    /// A match day: the user's result against the opponent, and the other eight paired in list order, where each pair
    /// is a draw or a win for its second team; then the table is sorted by points, lowest first.
    /// </summary>
    public static void EnterMatchDay(string user, string opponent, GameConstants.Winner result, Func<int, int, int> range)
    {
        var (own, other) = result switch
        {
            GameConstants.Winner.PLAYER => (GameConstants.leaguaeMatchWinPoints, GameConstants.leaguaeMatchLosePoints),
            GameConstants.Winner.AI => (GameConstants.leaguaeMatchLosePoints, GameConstants.leaguaeMatchWinPoints),
            _ => (GameConstants.leaguaeMatchDrawPoints, GameConstants.leaguaeMatchDrawPoints),
        };
        foreach (var team in Teams)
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

        var rest = Teams.Where(team => team.name != user && team.name != opponent).ToList();
        for (var i = 0; i + 1 < rest.Count; i += 2)
        {
            var drawn = range(0, 2) == 1;
            Score(rest[i], drawn ? 1 : 0);
            Score(rest[i + 1], drawn ? 1 : 2);
        }

        var sorted = Teams.OrderBy(team => team.pointss).ToList();
        Teams.Clear();
        Teams.AddRange(sorted);
    }

    /// <summary>Every team with the highest points: a shared first place is a win for each of them.</summary>
    public static IReadOnlyList<string> Winners()
    {
        if (Teams.Count == 0)
        {
            return [];
        }

        var best = Teams.Max(team => team.pointss);
        return [.. Teams.Where(team => team.pointss == best).Select(team => team.name ?? "")];
    }

    /// <summary>A copy of the standings as they stand, for putting back a match day that is to be played again.</summary>
    public static List<leaguaeTeam> Snapshot() => [.. Teams.Select(Copy)];

    /// <summary>Puts back the standings of a <see cref="Snapshot"/>.</summary>
    public static void Restore(IEnumerable<leaguaeTeam> snapshot)
    {
        var teams = snapshot.Select(Copy).ToList();
        Teams.Clear();
        Teams.AddRange(teams);
    }

    static leaguaeTeam Copy(leaguaeTeam team) => new()
    {
        name = team.name,
        pointss = team.pointss,
        matchNumber = team.matchNumber,
        win = team.win,
        lose = team.lose,
        draw = team.draw,
        playing = team.playing,
        alreadyPlayedWithHost = team.alreadyPlayedWithHost,
    };

    /// <summary>Adds a result by its points: 2 a win, 1 a draw, 0 a loss.</summary>
    static void Score(leaguaeTeam team, int points)
    {
        team.pointss += points;
        if (points == GameConstants.leaguaeMatchWinPoints)
        {
            team.win++;
        }
        else if (points == GameConstants.leaguaeMatchDrawPoints)
        {
            team.draw++;
        }
        else
        {
            team.lose++;
        }
    }
}
