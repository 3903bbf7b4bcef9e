using Strivo.Game.Core.State;

namespace Strivo.Game.Core.MatchSetup;

/// <summary>
/// The match set-up that the screens on the way into a match fill in and the match reads:
/// who plays whom, the team tables and the strengths that a team number stands for.
/// </summary>
public static partial class ControllerScript
{
    /// <summary>The cups' stand-in when a draw names the user's own team.</summary>
    const int CupStandIn = 18;

    /// <summary>Who stands in when the user's team is <see cref="CupStandIn"/> itself.</summary>
    const int CupStandInForStandIn = 31;

    const int MapStandIn = 31;

    public static int team1;
    public static int team2;

    /// <summary>The user's team; the first kit wears its colours.</summary>
    public static string? team1Name
    {
        get => Art.Kits.KitDesigns.HomeTeam;
        set => Art.Kits.KitDesigns.HomeTeam = value;
    }

    public static string team2Name = "Brazil";
    public static string? myRegion;
    public static int challenges_Team1;
    public static int challenges_Team2;
    public static int challenges_PlayerKitIndex;
    public static int challenges_OpponentKitIndex;
    public static string? challenges_team1Name;
    public static string? challenges_team2Name;
    public static bool isGameEnd;
    public static bool isTorunament;
    public static bool sprintEnabled;
    public static bool powerEnabled;
    public static bool hasRateUsPopupShown;

    /// <summary>
    /// Names the opponent for a drawn team number and sets its strengths. A cup never pairs the user's team with itself:
    /// when the draw names it, another team stands in.
    /// </summary>
    public static string getTeamNameInt(int TeamNumber)
    {
        var mode = GameModeManager.mode;
        if (mode != GameModeManager.GameMode.WORLDMAP)
        {
            setOpponentDifficultyLevel(TeamNumber);
        }

        if (TeamNumber == team1)
        {
            TeamNumber = mode switch
            {
                GameModeManager.GameMode.WORLDCUP or GameModeManager.GameMode.QUARTERFINAL =>
                    team1 == CupStandIn ? CupStandInForStandIn : CupStandIn,
                GameModeManager.GameMode.MAP => MapStandIn,
                _ => TeamNumber,
            };
        }

        string[]? list = mode switch
        {
            GameModeManager.GameMode.QUICK_MATCH or GameModeManager.GameMode.WORLDMAP or GameModeManager.GameMode.WORLDCUP
                or GameModeManager.GameMode.QUARTERFINAL or GameModeManager.GameMode.PENALTY => getArrayOfTopInternationalTeams,
            // The tournament ladder and sudden death draw from the same list.
            GameModeManager.GameMode.KNOCKOUT or GameModeManager.GameMode.SUDDEN_DEATH => getArrayOfTopInternationalTeams,
            GameModeManager.GameMode.LEAGUE => LeagueTeams,
            _ => null,
        };
        if (list is null)
        {
            return "";
        }

        team2Name = list[TeamNumber];
        return team2Name;
    }

    /// <summary>Whether random draws may offer this team; some teams of the list have no side to field.</summary>
    public static bool isValidTeam(int teamNumber) =>
        !TeamNotExists.Contains(getArrayOfTopInternationalTeams[teamNumber], StringComparer.Ordinal);

    public static void setPlayerDifficultyLevel(int teamIndex)
    {
        var (defence, speed, attack) = StrengthsOf(teamIndex);
        GameConstants.PLAYER_DEFENCE_VALUE = defence;
        GameConstants.PLAYER_SPEED_VALUE = speed;
        GameConstants.PLAYER_ATTACK_VALUE = attack;
        GameConstants.PLAYER_PERFORMANCE_VALUE = (2 * speed + attack) / 3;
    }

    public static void setOpponentDifficultyLevel(int teamIndex)
    {
        var (defence, speed, attack) = StrengthsOf(teamIndex);
        GameConstants.ENEMY_DEFENCE_VALUE = defence;
        GameConstants.ENEMY_SPEED_VALUE = speed;
        GameConstants.ENEMY_ATTACK_VALUE = attack;
    }

    static (float Defence, float Speed, float Attack) StrengthsOf(int teamIndex) =>
        (uint)teamIndex < (uint)Strengths.Length ? Strengths[teamIndex] : Strongest;
}
