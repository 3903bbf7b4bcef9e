/*
 * Saves and loads the team lists of the cup stages and the league as standings files in the
 * current data folder. On saving, RowOf flattens each team to an array in the member order of its
 * StandingsClass, and NrbfWriter turns the rows into bytes. On loading, StandingsReader checks the
 * bytes and returns such rows, which become new teams in a list assigned to GameConstants. The
 * order of values in RowOf, the layout and the matching TeamOf method must therefore change
 * together.
 */
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Standings;

/// <summary>
/// The standings files of the world-cup stages and the league. A loader answers false when its file was there but
/// could be read neither from itself nor from its last good copy, so that the caller can drop the saved competition.
/// </summary>
public static class GameStorage
{
    public const string WorldCupFile = "wcTeamInfo.dat";
    public const string SemiFinalFile = "wcSFTeamInfo.dat";
    public const string FinalFile = "wcfinalTeamInfo.dat";
    public const string LeagueFile = "saveleaguage.dat";

    public static void wcSave(List<tournamentTeam> wcTeams) => Save(WorldCupFile, wcTeams);

    public static void wcS4Save(List<tournamentTeam> wcSFTeams) => Save(SemiFinalFile, wcSFTeams);

    public static void wcFinalSave(List<tournamentTeam> wcFinalTeams) => Save(FinalFile, wcFinalTeams);

    public static void SaveLeaguae(List<leaguaeTeam> leaguaeTeams) =>
        Write(LeagueFile, StandingsClass.League, [.. leaguaeTeams.Select(RowOf)], leaguaeTeams.Capacity);

    public static bool wcLoad() => Load(WorldCupFile, teams => GameConstants.wcPlayingTeams = teams);

    public static bool wcSFLoad() => Load(SemiFinalFile, teams => GameConstants.wcSFTeams = teams);

    public static bool wcFinalLoad() => Load(FinalFile, teams => GameConstants.wcFinalTeams = teams);

    public static bool LoadLeaguae() => Load(LeagueFile, StandingsClass.League, LeagueTeamOf, teams => GameConstants.leaguaePlayingTeams = teams);

    static void Save(string file, List<tournamentTeam> teams) =>
        Write(file, StandingsClass.Tournament, [.. teams.Select(RowOf)], teams.Capacity);

    /// <summary>
    /// Both kinds of standings are written here; capacity is that of the caller's list and only
    /// sets how many spare slots the file carries.
    /// </summary>
    static void Write(string file, StandingsClass layout, List<object?[]> rows, int capacity)
    {
        // StandingsReader refuses more teams than this, so writing them would replace a loadable
        // file with one that cannot be loaded.
        if (rows.Count > StandingsReader.MostTeams)
        {
            Log.Error($"{rows.Count} teams are more than a standings file holds; {file} keeps its last standings.");
            return;
        }

        // A list of 20 teams with capacity 32 gets 32 slots; a capacity of 300 is cut to 256, the
        // most the reader takes. The check above keeps the lower bound under the upper one,
        // without which Clamp throws.
        var slots = Math.Clamp(capacity, rows.Count, StandingsReader.MostSlots);
        DataFolder.Current.Write(file, NrbfWriter.Write(layout, rows, slots, version: rows.Count));
    }

    static bool Load(string file, Action<List<tournamentTeam>> use) => Load(file, StandingsClass.Tournament, TournamentTeamOf, use);

    static bool Load<T>(string file, StandingsClass layout, Func<object?[], T> read, Action<List<T>> use)
    {
        var data = DataFolder.Current;
        // No file counts as success: use is not called and the list in GameConstants stays as it
        // was.
        if (!data.Exists(file))
        {
            return true;
        }

        // Only null means failure; an empty list is a valid result and replaces the current teams.
        if (data.Load(file, bytes => StandingsReader.Read(bytes, layout)) is not { } rows)
        {
            return false;
        }

        use([.. rows.Select(read)]);
        return true;
    }

    static object?[] RowOf(tournamentTeam team) =>
        [team.name, team.PlayerName, team.pointss, team.matchNumber, team.win, team.lose, team.draw, team.playing, team.alreadyPlayedWithHost];

    static object?[] RowOf(leaguaeTeam team) =>
        [team.name, team.pointss, team.matchNumber, team.win, team.lose, team.draw, team.playing, team.alreadyPlayedWithHost];

    /// <summary>
    /// The casts unbox, so each index must hold exactly the type that the layout gives it. League
    /// rows have no PlayerName, which puts their numbers one index earlier.
    /// </summary>
    static tournamentTeam TournamentTeamOf(object?[] row) => new()
    {
        name = (string?)row[0],
        PlayerName = (string?)row[1],
        pointss = (int)row[2]!,
        matchNumber = (int)row[3]!,
        win = (int)row[4]!,
        lose = (int)row[5]!,
        draw = (int)row[6]!,
        playing = (bool)row[7]!,
        alreadyPlayedWithHost = (bool)row[8]!,
    };

    static leaguaeTeam LeagueTeamOf(object?[] row) => new()
    {
        name = (string?)row[0],
        pointss = (int)row[1]!,
        matchNumber = (int)row[2]!,
        win = (int)row[3]!,
        lose = (int)row[4]!,
        draw = (int)row[5]!,
        playing = (bool)row[6]!,
        alreadyPlayedWithHost = (bool)row[7]!,
    };
}
