using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using static Strivo.Game.Core.Rosters.Json_Manager;
using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Core.Rosters;

/// <summary>
/// Loads the two rosters of the next match. The user's roster is copied into the data folder on first use, so that
/// the player's changes survive; the opponent's always comes from the built-in roster.
/// </summary>
public sealed partial class PlayerDataManager : Component
{
    const string RosterFolder = "Rosters/PlayersData/";
    const string LineUpFolder = "Rosters/LineUps/";
    const string Extension = ".json";

    static readonly EmbeddedFiles BuiltIn = new(typeof(PlayerDataManager));
    static readonly OnlyInstance<PlayerDataManager> mInstance = new();

    /// <summary>The user's roster.</summary>
    public readonly TeamsData curTeam = new();

    /// <summary>The opponent's roster.</summary>
    public readonly TeamsData cur_OppTeam = new();

    public static PlayerDataManager? instance() => mInstance.Value;

    /// <summary>The file that holds the user's roster of a team. The name comes from the team tables, never from input.</summary>
    public static string RosterFileOf(TeamName team) => DisplayNameOf(team) + Extension;

    public static string BuiltInRosterOf(TeamName team) => RosterFolder + DisplayNameOf(team) + Extension;

    /// <summary>The built-in roster of a team.</summary>
    public static Teams LoadBuiltIn(TeamName team) => RosterJson.Parse(ReadBuiltIn(BuiltInRosterOf(team)), team);

    /// <summary>The built-in line-up names of a team.</summary>
    public static MultiRoot LoadLineUp(TeamName team) => RosterJson.ParseLineUp(ReadBuiltIn(LineUpFolder + NameOf(team) + Extension));

    public void SettingTeamPlayers(bool isPlayer) =>
        loadPlayerNames((isPlayer ? ControllerScript.team1Name : ControllerScript.team2Name) ?? "", isPlayer);

    /// <summary>
    /// Fills the user's or the opponent's roster. A name that is not a team leaves the roster as it was. A damaged
    /// roster file is set aside and its last good copy used, or else the built-in roster, which then makes a new file.
    /// </summary>
    public void loadPlayerNames(string teamname, bool isPlayer)
    {
        if (!TryGetTeam(teamname, out var team))
        {
            Log.Warning($"\"{teamname}\" is not a team with a roster, so the roster stays as it was.");
            return;
        }

        var resource = BuiltIn.Paths.Contains(BuiltInRosterOf(team)) ? BuiltInRosterOf(team) : null;
        var target = isPlayer ? curTeam : cur_OppTeam;
        if (isPlayer && DataFolder.Current.Load(RosterFileOf(team), bytes => RosterJson.Parse(bytes, team)) is { } saved)
        {
            Fill(target, resource, saved);
            Competitions.Women.WomenRosters.Apply(target);
            return;
        }

        if (resource is null)
        {
            return;
        }

        Fill(target, resource, LoadBuiltIn(team));
        if (isPlayer)
        {
            UniversalPlayerConstants.teamName = NameOf(team);
            UpdatePlayerInJson();
        }

        // After the file is written, so that the user's roster file keeps the names it was made with.
        Competitions.Women.WomenRosters.Apply(target);
    }

    /// <summary>Writes the user's roster to its file, after the player changed a footballer.</summary>
    public void UpdatePlayerInJson()
    {
        if (curTeam.playerNames.Length == 0)
        {
            Log.Warning("The user's roster is not loaded yet, so there is nothing to write.");
            return;
        }

        foreach (var player in curTeam.playerNames)
        {
            player.skinTypeString = NameOf(player.skinType);
        }

        var roster = new Teams { _teamName = curTeam.team, teamPlayers = curTeam.playerNames };
        DataFolder.Current.Write(RosterFileOf(curTeam.team), RosterJson.Write(roster));
    }

    protected override void OnCreated() => mInstance.Claim(this);

    protected override void OnStarted()
    {
        GameConstants.loadMySelectedTeam();
        SettingTeamPlayers(isPlayer: true);
    }

    static void Fill(TeamsData target, string? resource, Teams roster)
    {
        target.teamFile = resource;
        target.team = roster._teamName;
        target.playerNames = roster.teamPlayers;
    }

    static byte[] ReadBuiltIn(string path)
    {
        using var stream = BuiltIn.Open(path);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
