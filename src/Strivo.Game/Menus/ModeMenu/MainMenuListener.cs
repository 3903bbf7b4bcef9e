using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Badges;
using Strivo.Game.Menus.Router;
using Strivo.Game.Menus.Welcome;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.ModeMenu;

/// <summary>
/// The mode menu: each card starts its mode and closes the menu; a mode not yet open wears a lock that leads to the
/// unlock panel. A card whose destination does not exist yet is not shown, so no card ends on a blank screen.
/// </summary>
public sealed partial class MainMenuListener : Component
{
    /// <summary>The championship's group stage, which the world-cup feature registers.</summary>
    public const string GroupStagePath = "Menus/wcGroupStage";

    /// <summary>The last mode menu created.</summary>
    public static MainMenuListener? Share;

    /// <summary>The last drawn opponent of this menu's quick match and penalties.</summary>
    public static int randomOpponent;

    internal SceneObject? lockFriendlyMatch;
    internal SceneObject? lockPenalties;
    internal SceneObject? TNTLock;
    internal SceneObject? lockCareerMode;
    internal SceneObject? LockWorldCup;
    internal SceneObject friendlyMatch_Btn = null!;
    internal SceneObject penaltiesButton = null!;
    internal SceneObject MiniCupBtn = null!;
    internal SceneObject WCupNBtn = null!;
    internal SceneObject championshipButton = null!;
    internal SceneObject challengesButton = null!;
    internal SceneObject leagueButton = null!;
    internal SceneObject? FriendlyMatch_Notification;
    internal UiImage friendlyPicture = null!;

    protected override void OnCreated()
    {
        Share = this;
        GameConstants.TeamMenu = true;
    }

    protected override void OnStarted()
    {
        GameConstants.TutorialOnHai = false;
        ControllerScript.team2 = 1;
        // Here is where a cup that the unlocked notice asked for starts.
        Economy.Popups.Unlocked_ItemMenuManager.TakeStartRequest();
        ModeUnlocks.Apply();
        ShowOnlyWhatExists();
        RefreshLocks();
        friendlyPicture.Picture = ModePictures.QuickMatch(UserTeam.Load(), MainMenu.LeadPictureWidth, MainMenu.LeadPictureHeight);
        NotificationsManager.RefreshAll();
        if (GameConstants.currentPurchaseType == GameConstants.PurchaseType.RewardedAd)
        {
            SetRewardedText();
        }

        StartRequestedCup();
    }

    /// <summary>The unlocked notice's play asked for a cup: it opens in this menu's place.</summary>
    void StartRequestedCup()
    {
        if (Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartTNT && !(TNTLock is { Active: true }))
        {
            Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartTNT = false;
            miniCupButtonClicked();
            Object.Root.Destroy();
        }
        else if (Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartWC)
        {
            Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartWC = false;
            worldCupButtonClicked();
            Object.Root.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (Share == this)
        {
            Share = null;
        }
    }

    /// <summary>The friendly match: a drawn opponent, then the footballer's dress when that menu exists, then the versus menu.</summary>
    public void quickButtonClicked()
    {
        WelcomeMenuListener.isWelcome2D = false;
        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.FriendlyMatch);
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        DrawOpponent();
        var next = MenuNavigation.Exists(MenuType.UniversalPlayerCustomizationMenu) ? MenuType.UniversalPlayerCustomizationMenu : MenuType.VersusMenu;
        OpenAfterTeam(ControllerScript.isSelectedTeam() ? next : MenuType.VersusMenu);
    }

    /// <summary>The penalty lobby, which takes the bet; short of the bet, the coin dialog instead, and the menu stays.</summary>
    public void PaneltiesButtonClicked()
    {
        WelcomeMenuListener.isWelcome2D = false;
        if (GameConstants.getCoins() < GameConstants.betAmount)
        {
            GameConstants.neededCoins = GameConstants.betAmount - GameConstants.getCoins();
            MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
            return;
        }

        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.Penalties);
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.PENALTY;
        GameConstants.SetPlayedPenaltyFirstMatch(1);
        DrawOpponent();
        OpenAfterTeam(MenuType.MultiplayerMenu);
    }

    public void miniCupButtonClicked()
    {
        if (TNTLock is { Active: true })
        {
            worlcupUnlock(ModeLock.Tournament);
            return;
        }

        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.Tournament);
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.TOURNAMENT;
        MenuManager.state = MenuManager.MenuState.TOURNAMENT_MENU;
        OpenAfterTeam(MenuType.TNTMenu);
    }

    public void worldCupButtonClicked()
    {
        GameConstants.SetWorldCupPlayed();
        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.WorldCup);
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        OpenAfterTeam(MenuType.WorldCupMenu);
    }

    /// <summary>The group stage once the world cup is paid for.</summary>
    public void ChampionShipButtonClicked()
    {
        if (GameConstants.isWC_Unlocked() == 1 && Stage.HasTemplate(GroupStagePath))
        {
            GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
            MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
            MenuNavigation.OpenInstead(this, GroupStagePath);
        }
    }

    public void openChallengeMode()
    {
        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.Challenges);
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        OpenAfterTeam(MenuType.ChallengesMenu);
    }

    /// <summary>The league shares the world cup's key, so a later championship skips the entry fee; the league opens no menu itself.</summary>
    public void LeagueButtonClicked()
    {
        GameConstants.leaguaeUnlock(1);
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        Object.Root.Destroy();
    }

    public void backuttonClicked()
    {
        WelcomeMenuListener.isWelcome2D = false;
        MenuManager.state = MenuManager.MenuState.WELCOME;
        MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
    }

    /// <summary>Shows each lock while its mode is shut, and lets its card be pressed only once it is open.</summary>
    internal void RefreshLocks()
    {
        ShowLock(LockWorldCup, ModeLock.WorldCup);
        ShowLock(TNTLock, ModeLock.Tournament);
        ShowLock(lockFriendlyMatch, ModeLock.FriendlyMatch);
        ShowLock(lockPenalties, ModeLock.Penalties);
        ShowLock(lockCareerMode, ModeLock.Career);
    }

    static void ShowLock(SceneObject? lockObject, string mode)
    {
        if (lockObject is null)
        {
            return;
        }

        var open = GameConstants.isItemUnlocked(mode);
        lockObject.Active = !open;
        if (lockObject.Parent?.Get<UiButton>() is { } card)
        {
            card.Interactable = open;
            // The lock dims the card itself; dimmed twice, the lock would fade with it.
            card.DisabledOpacity = 1;
        }
    }

    void ShowOnlyWhatExists()
    {
        friendlyMatch_Btn.Active = MenuNavigation.Exists(MenuType.VersusMenu);
        penaltiesButton.Active = MenuNavigation.Exists(MenuType.MultiplayerMenu);
        MiniCupBtn.Active = MenuNavigation.Exists(MenuType.TNTMenu);
        WCupNBtn.Active = MenuNavigation.Exists(MenuType.WorldCupMenu);
        championshipButton.Active = Stage.HasTemplate(GroupStagePath);
        challengesButton.Active = MenuNavigation.Exists(MenuType.ChallengesMenu);

        // The league has no menu of its own to lead to yet.
        leagueButton.Active = false;
    }

    void DrawOpponent()
    {
        randomOpponent = UserTeam.DrawOpponent();
        ControllerScript.team2Name = ControllerScript.getTeamNameInt(randomOpponent);
        ControllerScript.team2 = randomOpponent;
    }

    void OpenAfterTeam(MenuType next)
    {
        if (!ControllerScript.isSelectedTeam())
        {
            CountrySelection.menuAFterFirstTeam = next;
            next = MenuType.CountrySelectionMenu;
        }

        HeaderMenuListener.OnUpdateFlag();
        MenuNavigation.OpenInstead(this, next);
    }
}
