using Strivo.Art.Widgets;
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;
using Strivo.Game.Presentation.Substitution;

namespace Strivo.Game.Presentation.Lineup;

/// <summary>
/// The line-up before a match: both teams with their flags and strengths, the user's eleven on the board with the bench
/// beside it, and the opponent's line-up as a team sheet. Kick-off saves the line-up and the formation and starts the match.
/// </summary>
public sealed class PLayerListController : Component
{
    public const string Path = "Menus/LineupMenu";

    /// <summary>Each country's goalkeeper as its team sheet's first line, blanks and all, so that the sheets line up.</summary>
    static readonly Dictionary<string, string> Keepers = new(StringComparer.Ordinal)
    {
        ["Morocco"] = "         1 Lirat",
        ["South Korea"] = "         1  Zuv",
        ["Germany"] = "       1  Dosk",
        ["Portugal"] = "       1  Jiv",
        ["Mexico"] = "      11 Marp",
        ["Poland"] = "         1  Halvek ",
        ["Denmark"] = "        1  Nuro ",
        ["Russia"] = "       1  Zaw",
        ["Costa Rica"] = "         1  Broln",
        ["Saudi Arabia"] = "       1  Tiru",
        ["Australia"] = "       1  Gelb",
        ["France"] = "       1  Vuj",
        ["Brazil"] = "       1  Gorun",
        ["Switzerland"] = "         1  Zoq",
        ["Japan"] = "        1  Ozw",
        ["Iceland"] = "       1  Qaz",
        ["Iran"] = "        1  Nolk",
        ["Argentina"] = "      1  Wibo",
        ["Egypt"] = "       1  Wosh",
        ["Uruguay"] = "       1  Kavro",
        ["Spain"] = "       1  Zuk",
        ["Serbia"] = "          1  Vusa",
    };

    public const string OtherKeeper = "      1  Selk";

    internal UiImage team1Flag = null!;
    internal UiImage team2Flag = null!;
    internal UiText Team1Name = null!;
    internal UiText Team2Name = null!;
    internal UiText Team2LineUp = null!;
    internal UiImage ownTeamSkills = null!;
    internal UiImage opponentTeamSkills = null!;
    internal UiText ownSkillsLabel = null!;
    internal UiText opponentSkillsLabel = null!;
    internal SubstituteMenuListener board = null!;

    /// <summary>The team sheet's lines; only the first, the keeper's, depends on the country.</summary>
    public string[] tempList = [OtherKeeper];

    /// <summary>Sets the keeper's line of a country, matched exactly, as the names are shown.</summary>
    public void checkTeamMembers(string country) => tempList[0] = Keepers.GetValueOrDefault(country, OtherKeeper);

    /// <summary>The team sheet: every line followed by <paramref name="ending"/>.</summary>
    public string SheetOf(string ending) => string.Concat(tempList.Select(line => line + ending));

    /// <summary>A side's strength as a share of full: the figures are percentages.</summary>
    public static float OwnStrength() => Math.Clamp(GameConstants.PLAYER_PERFORMANCE_VALUE / 100, 0, 1);

    public static float OpponentStrength() =>
        Math.Clamp((GameConstants.ENEMY_ATTACK_VALUE + GameConstants.ENEMY_SPEED_VALUE + GameConstants.ENEMY_DEFENCE_VALUE) / 100 / 3, 0, 1);

    public void KickOff()
    {
        board.SaveRoster();
        GameConstants.SetFirstTimeFlow(1);
        LevelsManager.instance?.LoadMatch();
        Object.Root.Destroy();
    }

    /// <summary>Back to the versus menu, keeping what was changed on the board.</summary>
    public void BackButtonClicked()
    {
        board.SaveRoster();
        MenuNavigation.BackTo(this, MenuType.VersusMenu);
    }

    protected override void OnStarted()
    {
        var team1 = ControllerScript.team1Name ?? "";
        var team2 = ControllerScript.team2Name ?? "";
        Kit.ShowFlag(team1Flag, team1);
        Kit.ShowFlag(team2Flag, team2);
        Team1Name.Value = team1.ToUpperInvariant();
        Team2Name.Value = team2.ToUpperInvariant();
        GameConstants.getPerformance();
        ShowStrength(ownTeamSkills, ownSkillsLabel, OwnStrength());
        ShowStrength(opponentTeamSkills, opponentSkillsLabel, OpponentStrength());

        StandInRoster.Load(team2, isPlayer: false);
        var opponents = PlayerDataManager.instance()?.cur_OppTeam.playerNames ?? [];
        tempList = [OtherKeeper, .. opponents.Take(10).Select((player, i) => $"{i + 2,8}  {player.name}")];
        checkTeamMembers(team2);
        Team2LineUp.Value = SheetOf(" \n");
        if (PlayerDataManager.instance() is { } rosters)
        {
            board.Open(rosters.curTeam);
        }

        GameConstants.SettingButton = false;
    }

    static void ShowStrength(UiImage bar, UiText label, float share)
    {
        bar.FillAmount = share;
        label.Value = (share * 100).ToString("f0", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
