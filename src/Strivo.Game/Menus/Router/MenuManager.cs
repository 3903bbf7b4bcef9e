using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.Router;

/// <summary>
/// Runs when the main menu's content starts: at most one start dialog, a few saved values brought into line, the header,
/// and then the one menu that <see cref="state"/> names. Screens that leave for the main menu write the state first;
/// the router never resets it.
/// </summary>
public sealed partial class MenuManager : Component
{
    /// <summary>What a state whose menu has no template yet, or no menu at all, opens instead: the welcome screen.</summary>
    const MenuType Fallback = MenuType.WelcomeMenu;

    const string LanguageMenuPath = "Menus/LanguageSettings";
    const string PostCustomizationPath = "Menus/PostCustomizationMenu";
    const string TnCPrizeClaimedKey = "TnCPrizeClaimed";
    const int TnCPrizes = 4;

    public static MenuState state = MenuState.WELCOME;

    public static SubMenuState subState = SubMenuState.MAIN_MENU;

    public static void Register(Content content) =>
        content.AddTemplate(LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.MainMenu,
            () => new SceneObject("MainMenu").With(new SceneObject("MenuManager").With(new MenuManager())));

    /// <summary>Whether a launch's session count falls on a setting's rhythm: 0 matches no session and -1 every one.</summary>
    public static bool IsSessionOf(int sessions, int every) => every switch
    {
        0 => false,
        -1 => true,
        _ => sessions % every == 0,
    };

    /// <summary>The quick match of the main menu's own controls: the user's team first when none was chosen yet.</summary>
    public void PlayFriendlyMatch()
    {
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        UserTeam.Load();
        Welcome.WelcomeMenuListener.randomOpponent = UserTeam.DrawOpponent();
        Core.MatchSetup.ControllerScript.team2 = Welcome.WelcomeMenuListener.randomOpponent;
        OpenAfterTeam(MenuType.VersusMenu);
    }

    public void PlayMiniCup()
    {
        GameConstants.TeamMenu = true;
        OpenAfterTeam(MenuType.TNTMenu);
    }

    public void LaterMiniCup() => MenuNavigation.Open(MenuType.WelcomeMenu);

    /// <summary>The start dialog of this main-menu load, if any: the free cash once a launch, on its sessions.</summary>
    public static void ShowFirstRewardDialog()
    {
        var sessions = GameConstants.GetGameSessionTillNow();
        if (!GameConstants.isFirstOpen && (sessions == 1 || IsSessionOf(sessions, GameConstants.appOpenAdShowSession)))
        {
            GameConstants.isFirstOpen = true;
            MenuNavigation.Open(MenuType.FreeCashDialog);
        }
    }

    /// <summary>Opens the menu of a state, or the welcome screen when that menu does not exist (yet).</summary>
    public static void OpenMenuOf(MenuState wanted)
    {
        switch (wanted)
        {
            case MenuState.MAIN_MENU or MenuState.CAREER_MENU:
                OpenOrFallback(MenuType.MainMenu);
                break;
            case MenuState.LEAGUAE_MENU:
                SpawnOrFallback(Competitions.League.LeagueMenu.Open());
                break;
            case MenuState.SUDDEN_DEATH_MENU:
                SpawnOrFallback(Competitions.Ladder.SuddenDeathMenu.Open());
                break;
            case MenuState.LANGUAGE_MENU:
                SpawnOrFallback(LanguageMenuPath);
                break;
            case MenuState.PLAYER_GYM_MENU:
                OpenOrFallback(MenuType.CountrySelectionMenu);
                break;
            case MenuState.PLAYER_POSTCUSTOM_MENU:
                SpawnOrFallback(PostCustomizationPath);
                break;
            case MenuState.TOURNAMENT_MENU:
                OpenOrFallback(MenuType.TNTMenu);
                break;
            case MenuState.VERSUS_MENU when GameModeManager.mode == GameModeManager.GameMode.KNOCKOUT:
                // The tournament ladder's next match is shown on its ladder first.
                SpawnOrFallback(Competitions.Ladder.LadderMenu.Open());
                break;
            case MenuState.VERSUS_MENU:
                OpenOrFallback(MenuType.VersusMenu);
                break;
            case MenuState.CUSTOMIZE_MENU:
                OpenOrFallback(MenuType.UniversalPlayerCustomizationMenu);
                break;
            case MenuState.WORLDCUP_MENU or MenuState.WCKNOCKOUTS when Competitions.Career.RunningCompetition.MenuPath is { } championship:
                // The championship shares the world cup's states; its own groups and knock-outs open while it runs.
                SpawnOrFallback(championship);
                break;
            case MenuState.WORLDCUP_MENU:
                GameConstants.SetWorldCupPlayed();
                GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
                OpenOrFallback(GameConstants.wcknockoutMatch != 0 ? MenuType.WorldCupKnockoutMenu : MenuType.WorldCupMenu);
                break;
            case MenuState.WCKNOCKOUTS:
                OpenOrFallback(MenuType.WorldCupKnockoutMenu);
                break;
            case MenuState.WORLD_MAP:
                OpenOrFallback(MenuType.ChallengesMenu);
                break;
            case MenuState.WELCOME when Challenges.ChallengesMapMenu.TakeContinentWin():
                // A continent's level won from its card leads to its reward menu, which opens the next continent.
                OpenOrFallback(MenuType.SpecialLevelMenu);
                break;
            default:
                // The welcome screen, also for the skill upgrade until it has a menu of its own.
                MenuNavigation.Open(Fallback);
                break;
        }
    }

    protected override void OnStarted()
    {
        // Before the header, which shows its home button only when there is somewhere to go.
        HeaderLinks.GoHome = GoHome;
        MenuNavigation.Open(MenuType.HeaderMenu);
        ShowFirstRewardDialog();
        SoundEffectManager.instance?.stopMatchBackgroundSound();
        UserTeam.Load();
        for (var i = 0; i < TnCPrizes; i++)
        {
            Prefs.SetInt(TnCPrizeClaimedKey + i, 1);
        }

        if (GameConstants.isfirstTime)
        {
            UserTeam.Load();
            GameConstants.isfirstTime = false;
        }

        if (GameConstants.GetChallengeRequestedLevel() > GameConstants.GetChallengeTotalLevelUnlocked())
        {
            GameConstants.SetChallengeTotalLevelUnlocked(GameConstants.GetChallengeRequestedLevel());
        }

        OpenMenuOf(state);
    }

    protected override void OnDestroyed()
    {
        if (HeaderLinks.GoHome == GoHome)
        {
            HeaderLinks.GoHome = null;
        }
    }

    /// <summary>
    /// The header's home button: the main menu loads afresh with the welcome screen, except while that already stands or a
    /// customization waits. The mode menu shares the welcome screen's state, so the screen itself is what is looked for.
    /// </summary>
    static void GoHome()
    {
        if (state is MenuState.PLAYER_POSTCUSTOM_MENU || Stage.FindAll<Welcome.WelcomeMenuListener>().Count > 0)
        {
            return;
        }

        state = MenuState.WELCOME;
        LevelsManager.instance?.LoadMainMenu();
    }

    static void OpenAfterTeam(MenuType next)
    {
        if (Core.MatchSetup.ControllerScript.isSelectedTeam())
        {
            MenuNavigation.Open(next);
        }
        else
        {
            Competitions.TeamSelection.CountrySelection.menuAFterFirstTeam = next;
            MenuNavigation.Open(MenuType.CountrySelectionMenu);
        }
    }

    static void OpenOrFallback(MenuType type) => MenuNavigation.Open(MenuNavigation.Exists(type) ? type : Fallback);

    static void SpawnOrFallback(string path)
    {
        if (Stage.HasTemplate(path))
        {
            Stage.Spawn(path);
        }
        else
        {
            MenuNavigation.Open(Fallback);
        }
    }
}
