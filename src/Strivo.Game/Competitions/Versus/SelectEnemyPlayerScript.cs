using Strivo.Art.Widgets;
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Competitions.Versus;

/// <summary>
/// The pre-match screen: both teams with their flags and strengths, the roulette that reveals a drawn opponent, and the start.
/// Every name lookup also sets the opponent's name and strengths, so each ends by looking the shown opponent up again:
/// what the screen shows is what the match plays.
/// </summary>
public sealed partial class SelectEnemyPlayerScript : Component
{
    public const string UnknownOpponent = "???";
    public const string NotReadyCaption = "The match is still being built: kick-off comes soon.";

    const string StadiumKey = "Stadiums_";

    /// <summary>What beating an opponent index costs to unlock, from index 0.</summary>
    public static readonly int[] unlockEnemyPrice = [450, 400, 300, 200, 150, 100, 100, 70, 50, 0];

    /// <summary>The root of the last versus menu made.</summary>
    public static SceneObject? versusMenu;

    /// <summary>Set while a menu made for a quick match, the world map or penalties is open.</summary>
    public static bool isFromWelcome;

    public int playerNum = 8;
    public int opponentTeamNumber;
    public int regionTeamLimit;
    public int region = 1;
    public int playerPrice;
    public int currentPlayerTeam;

    internal UiText team1Name = null!;
    internal UiText team2Name = null!;
    internal UiImage team1Flag = null!;
    internal UiImage team2Flag = null!;
    internal UiImage team1Kit = null!;
    internal UiImage team2Kit = null!;
    internal SceneObject team2FlagObject = null!;
    internal UiImage Speed = null!;
    internal UiImage SpeedOpponent = null!;
    internal UiText SpeedLabel = null!;
    internal UiText SpeedOpponentLabel = null!;
    internal UiText currentRegion = null!;
    internal UiText timeLabel = null!;
    internal UiText playerPriceLabel = null!;
    internal UiText startCaption = null!;
    internal UiButton nextButton = null!;

    /// <summary>The opener's draw, which the roulette ends on.</summary>
    int pendingOpponent;

    Routine? roulette;

    static int TeamCount => ControllerScript.getArrayOfTopInternationalTeams.Length;

    /// <summary>Whether START can load a match: only once the match has a template.</summary>
    static bool MatchExists => Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.Match));

    public bool IsSpinning => roulette is { IsRunning: true };

    /// <summary>A press during the roulette ends it on the drawn opponent and starts the match: a first press is never lost.</summary>
    public void startMatchButtonClicked()
    {
        SettleRoulette();
        if (LoadChosenMatch())
        {
            Object.Root.Destroy();
        }
    }

    /// <summary>
    /// Loads the level of the mode set up here, with the teams shown; the ground picker starts its match the same way.
    /// </summary>
    /// <returns>Whether the menus should close: a penalty level closes them itself.</returns>
    public static bool LoadChosenMatch()
    {
        GameConstants.Customization_BacKBtn = true;
        GameConstants.isAvatarsMenu = false;
        var levels = LevelsManager.instance;
        if (GameModeManager.mode == GameModeManager.GameMode.PENALTY
            || (GameModeManager.mode == GameModeManager.GameMode.WORLDMAP && Menus.WorldMap.MapLevels.ToPlay() is Match.Objectives.PenaltyLevel))
        {
            levels?.LoadPenalty();
            return false;
        }

        Prefs.SetInt(StadiumKey, Prefs.GetInt(StadiumKey));
        switch (GameModeManager.mode)
        {
            case GameModeManager.GameMode.QUICK_MATCH or GameModeManager.GameMode.TOURNAMENT or GameModeManager.GameMode.WORLDCUP
                or GameModeManager.GameMode.QUARTERFINAL or GameModeManager.GameMode.WORLDMAP:
                levels?.LoadMatch();
                break;
            case GameModeManager.GameMode.CHALLENGES:
                levels?.loadTraining();
                break;
        }

        PlayerDataManager.instance()?.UpdatePlayerInJson();
        StandInRoster.Load(ControllerScript.team2Name, isPlayer: false);
        return true;
    }

    /// <summary>The ground picker instead of this menu: it starts the match, or comes back here.</summary>
    public void OpenGrounds()
    {
        SettleRoulette();
        if (Stage.HasTemplate(Economy.Stadiums.StadiumSelectionMenuListener.Path))
        {
            MenuNavigation.OpenInstead(this, Economy.Stadiums.StadiumSelectionMenuListener.Path);
        }
    }

    /// <summary>The line-up screen instead of this menu; its kick-off starts the match and its back returns here.</summary>
    public void LineUpButtonClicked()
    {
        SettleRoulette();
        MenuNavigation.OpenInstead(this, MenuType.LineupMenu);
    }

    public void KickOff()
    {
        GameConstants.SetFirstTimeFlow(1);
        LevelsManager.instance?.LoadMatch();
        Object.Root.Destroy();
    }

    /// <summary>Back to where this mode came from; the welcome screen while that menu does not exist.</summary>
    /// <summary>The kit selection, which leads on through the balls and names to the stadiums and comes back here.</summary>
    public void OpenUniforms()
    {
        SettleRoulette();
        if (Stage.Spawn(Economy.Customization.UniformSelectionMenu.Path) is not null)
        {
            Object.Root.Destroy();
        }
    }

    /// <summary>The ground for this match; it comes back here.</summary>
    public void OpenStadiums()
    {
        SettleRoulette();
        MenuNavigation.BackTo(this, MenuType.StadiumSelectionMenu);
    }

    public void backButtonClicked()
    {
        Menus.Welcome.WelcomeMenuListener.isWelcome2D = false;
        if (GameModeManager.mode == GameModeManager.GameMode.NONE)
        {
            GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        }

        if (Career.RunningCompetition.MenuPath is { } competition)
        {
            MenuNavigation.OpenInstead(this, competition);
            return;
        }

        var back = GameModeManager.mode switch
        {
            GameModeManager.GameMode.WORLDMAP or GameModeManager.GameMode.CHALLENGES => MenuType.TrainingLevel,
            GameModeManager.GameMode.LEAGUE => MenuType.MainMenu,
            GameModeManager.GameMode.QUICK_MATCH => MenuType.UniversalPlayerCustomizationMenu,
            GameModeManager.GameMode.WORLDCUP or GameModeManager.GameMode.QUARTERFINAL => MenuType.WorldCupMenu,
            GameModeManager.GameMode.MAP => MenuType.ChallengesMenu,
            _ => MenuType.WelcomeMenu,
        };
        if (back == MenuType.WorldCupMenu)
        {
            MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
        }

        MenuNavigation.BackTo(this, back);
    }

    /// <summary>Team selection instead of this menu; it comes back here when closed, as this menu closed itself.</summary>
    public void increaseStrength()
    {
        CountrySelection.menuAFterFirstTeam = MenuType.VersusMenu;
        MenuNavigation.OpenInstead(this, MenuType.CountrySelectionMenu);
    }

    protected override void OnStarted()
    {
        if (GameModeManager.mode == GameModeManager.GameMode.NONE)
        {
            GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        }

        var mode = GameModeManager.mode;
        isFromWelcome = mode is GameModeManager.GameMode.QUICK_MATCH or GameModeManager.GameMode.WORLDMAP or GameModeManager.GameMode.PENALTY;
        pendingOpponent = Array.IndexOf(ControllerScript.getArrayOfTopInternationalTeams, ControllerScript.team2Name);
        // A regional team has no roster of its own; it takes the field with a stand-in's footballers.
        StandInRoster.Load(UserTeam.Load(), isPlayer: true);
        currentPlayerTeam = ControllerScript.team1;
        ControllerScript.setPlayerDifficultyLevel(ControllerScript.team1);
        ShowOwnStrength();
        ShowOpponentStrength();
        ShowKit(team2Kit, GameConstants.getUniformOpponent());
        versusMenu = Object.Root;
        MenuManager.state = MenuManager.MenuState.VERSUS_MENU;
        switch (mode)
        {
            case GameModeManager.GameMode.WORLDMAP:
                playerNum = ControllerScript.team2;
                ShowOpponent(ControllerScript.getTeamNameInt(playerNum));
                InstantiateEnemy();
                break;
            case GameModeManager.GameMode.QUICK_MATCH when Competitions.MiniCup.CupResults.IsCupMatch:
                playerNum = ControllerScript.team2;
                SettleOpponent();
                break;
            case GameModeManager.GameMode.QUICK_MATCH or GameModeManager.GameMode.PENALTY:
                playerNum = pendingOpponent > 0 ? pendingOpponent : playerNum;
                InstantiateEnemy();
                break;
            case GameModeManager.GameMode.WORLDCUP or GameModeManager.GameMode.QUARTERFINAL or GameModeManager.GameMode.LEAGUE
                or GameModeManager.GameMode.SUDDEN_DEATH or GameModeManager.GameMode.KNOCKOUT:
                playerNum = ControllerScript.team2;
                SettleOpponent();
                break;
        }

        if (Competitions.MiniCup.CupResults.IsCupMatch)
        {
            // A cup has drawn its opponent: nothing here may pick, or sell, another.
            VersusMenu.HideOpponentPickers(Object.Root);
        }

        ShowOwnTeam();
        timeLabel.Value = ControllerScript.getGamePlayTimeFactor().ToString(System.Globalization.CultureInfo.InvariantCulture);
        currentRegion.Value = GameConstants.selectedContinent.ToUpperInvariant();
        updateEnemyPrice();
    }

    protected override void OnFrame()
    {
        nextButton.Interactable = MatchExists;
        startCaption.Object.Active = !MatchExists;
    }

    protected override void OnDestroyed()
    {
        isFromWelcome = false;
        if (versusMenu == Object.Root)
        {
            versusMenu = null;
        }
    }

    /// <summary>Looks the shown opponent up again, so that its name and strengths are the ones the match will play.</summary>
    void SettleOpponent()
    {
        // A cup names its opponent: the steppers cannot change it.
        if (Competitions.MiniCup.CupResults.IsCupMatch)
        {
            playerNum = ControllerScript.team2;
        }

        ControllerScript.team2 = playerNum;
        ShowOpponent(ControllerScript.getTeamNameInt(playerNum));
        ShowOpponentStrength();
    }

    /// <summary>The shirt a side plays in, so that the two are told apart before kick-off.</summary>
    static void ShowKit(UiImage kit, int index)
    {
        var kits = Art.Kits.KitDesigns.All;
        kit.Picture = kits[(uint)index < (uint)kits.Count ? index : 0].ShirtIcon;
        kit.Tint = Color.White;
    }

    void ShowOwnTeam()
    {
        ShowKit(team1Kit, GameConstants.getUniform() - 1);
        var team = ControllerScript.team1Name ?? "";
        team1Name.Value = team.ToUpperInvariant();
        Kit.ShowFlag(team1Flag, team);
    }

    void ShowOpponent(string team)
    {
        team2Name.Value = team.ToUpperInvariant();
        Kit.ShowFlag(team2Flag, team);
    }

    void ShowOwnStrength()
    {
        GameConstants.getPerformance();
        var share = Math.Clamp(GameConstants.PLAYER_PERFORMANCE_VALUE / 100, 0, 1);
        Speed.FillAmount = share;
        SpeedLabel.Value = Percent(share);
    }

    void ShowOpponentStrength()
    {
        var share = Math.Clamp((GameConstants.ENEMY_DEFENCE_VALUE + GameConstants.ENEMY_ATTACK_VALUE + GameConstants.ENEMY_SPEED_VALUE) / 300, 0, 1);
        SpeedOpponent.FillAmount = share;
        SpeedOpponentLabel.Value = Percent(share);
    }

    static string Percent(float share) => (share * 100).ToString("0", System.Globalization.CultureInfo.InvariantCulture) + "%";
}
