using Strivo.Game.Core.Rosters;

namespace Strivo.Game.Competitions.TeamSelection;

/// <summary>
/// Rosters for every team that can be chosen. A team of the regional tables without a roster of its own still plays:
/// it fields the footballers of a team that has one.
/// </summary>
public static class StandInRoster
{
    /// <summary>Whose footballers a team without a roster fields.</summary>
    public const string StandIn = "England";

    public static bool HasOwnRoster(string team) => Json_Manager.TryGetTeam(team, out _);

    /// <summary>Loads the user's or the opponent's roster for a team, or the stand-in's when the team has none.</summary>
    public static void Load(string team, bool isPlayer) =>
        PlayerDataManager.instance()?.loadPlayerNames(HasOwnRoster(team) ? team : StandIn, isPlayer);
}
