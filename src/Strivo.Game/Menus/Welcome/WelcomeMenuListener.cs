using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Menus.Welcome;

/// <summary>
/// The home screen: the user's footballer, the way into a quick match and the cards of the other modes. Every button that
/// leaves opens the next menu and then closes this one. A card whose destination does not exist yet is not shown.
/// </summary>
public sealed class WelcomeMenuListener : Component
{
    const int TestingCoins = 10000;

    /// <summary>The last drawn quick-match opponent, which the versus menu's roulette ends on.</summary>
    public static int randomOpponent;

    public static bool isWelcome2D;

    /// <summary>Set by the session play-time counter when a session reward is due.</summary>
    public static bool isSessionRewarded;

    internal SceneObject playButton = null!;
    internal SceneObject penaltiesButton = null!;
    internal SceneObject trainingButton = null!;
    internal SceneObject worldCupButton = null!;
    internal SceneObject spinButton = null!;
    internal SceneObject dailyWheelButton = null!;
    internal SceneObject sessionRewardButton = null!;
    internal SceneObject customizationButton = null!;
    internal SceneObject stadiumButton = null!;
    internal SceneObject gymButton = null!;
    internal SceneObject achievementsButton = null!;
    internal SceneObject settingsButton = null!;
    internal SceneObject shopButton = null!;
    internal SceneObject offersButton = null!;
    internal SceneObject extrasRow = null!;

    internal SceneObject moreExtrasRow = null!;
    internal SceneObject noAdsButton = null!;
    internal SceneObject bonusButton = null!;
    internal SceneObject TestingButtonPanel = null!;
    internal SceneObject TestButtonArrow = null!;
    internal SceneObject TestingButtons = null!;
    internal UiText teamLabel = null!;
    internal UiImage teamFlag = null!;
    internal UiImage quickMatchPicture = null!;
    internal UiImage teamPicture = null!;

    public void playButtonClicked() => Leave(MenuType.MainMenu);

    /// <summary>Draws an opponent other than the user's team and goes to the versus menu, where the roulette reveals it.</summary>
    public void quickButtonClicked()
    {
        isWelcome2D = false;
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        randomOpponent = UserTeam.DrawOpponent();
        ControllerScript.team2Name = ControllerScript.getTeamNameInt(randomOpponent);
        ControllerScript.team2 = randomOpponent;
        Leave(MenuType.VersusMenu);
    }

    public void PaneltiesButtonClicked()
    {
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.PENALTY;
        randomOpponent = UserTeam.DrawOpponent();
        ControllerScript.team2Name = ControllerScript.getTeamNameInt(randomOpponent);
        Leave(MenuType.VersusMenu);
    }

    public void StartTrainingMode()
    {
        GameConstants.TeamMenu = true;
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
        Leave(MenuType.TrainingLevel);
    }

    public void OpenWorldCupSpecialMenu()
    {
        if (GameConstants.GetWatchedRewarded_SpecialWC() >= GameConstants.TotalAds_Special_WC || GameConstants.isItemUnlocked("WorldCup"))
        {
            GameConstants.unlockItem("WorldCup");
            GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
            MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
            Leave(MenuType.WorldCupMenu);
            return;
        }

        MenuNavigation.Open(MenuType.WorldCupSpecialMenu);
        Object.Root.Destroy();
    }

    public void SpinButtonClicked() => Leave(MenuType.SpinMenu);

    /// <summary>The intro cut-scene, which goes home again at its end or its skip.</summary>
    public void WatchIntro()
    {
        isWelcome2D = false;
        LevelsManager.instance?.LoadCutscene();
        Object.Root.Destroy();
    }

    /// <summary>Closes an open shop and this screen for the session reward menu, which opens this screen again when it closes.</summary>
    public void OpenSessionReward()
    {
        if (GameConstants.IsFirstTimeFlowDone())
        {
            Economy.Shop.ShopMenuScript.CloseShop();
            Economy.SessionRewards.SessionRewardListener.AfterSpawnMenu = MenuType.WelcomeMenu;
            isWelcome2D = false;
            MenuNavigation.OpenInstead(this, Economy.SessionRewards.SessionRewardMenu.Path);
        }
    }

    public void OpenDailyWheel() => Leave(MenuType.SpinWheelMenu);

    /// <summary>Opens the daily wheel by itself, once a launch, when the spin it used has come back.</summary>
    public void CheckForSpin()
    {
        if (Economy.Wheels.FortuneWheelManager.DailySpinWaiting(Time.LocalDate)
            && InstantiateMenuManager.instance is { isSpinMenuLoaded: false } spawner)
        {
            spawner.SetSpinMenuLoaded(true);
            Leave(MenuType.SpinWheelMenu);
        }
    }

    public void openCustomization()
    {
        GameConstants.TeamMenu = false;
        Leave(MenuType.UniversalPlayerCustomizationMenu);
    }

    public void OpenStadiumMenu() => Leave(MenuType.StadiumSelectionMenu);

    /// <summary>The team's training, which has no menu kind of its own: it replaces this screen and comes back to it.</summary>
    public void OpenGym()
    {
        isWelcome2D = false;
        MenuNavigation.OpenInstead(this, Economy.Gym.UiPlayerGymMenuScript.Path);
    }

    public void OpenPlayerAchievementMenu()
    {
        MenuManager.state = MenuManager.MenuState.ACHIEVEMENT_MENU;
        Leave(MenuType.PlayerAchievementMenu);
    }

    /// <summary>Team selection, over this screen: it comes back here when closed.</summary>
    public void PlayerGymButtonClicked()
    {
        MenuManager.subState = MenuManager.SubMenuState.MAIN_MENU;
        MenuNavigation.Open(MenuType.CountrySelectionMenu);
    }

    /// <summary>Replaces this screen with the settings, which come back to it.</summary>
    public void OpenSettings()
    {
        if (GameConstants.IsFirstTimeFlowDone())
        {
            Settings.SettingsMenuListener.AfterSpawnMenu = MenuType.WelcomeMenu;
            Leave(MenuType.SettingsMenu);
        }
    }

    public void openShopMenu()
    {
        Economy.Shop.ShopMenuScript.AfterSpawnMenu = MenuType.WelcomeMenu;
        Leave(MenuType.ShopMenu);
    }

    /// <summary>The offer dialog, over this screen.</summary>
    public void OpenOffers() => MenuNavigation.Open(MenuType.InAppDialog);

    /// <summary>The remove-ads drawer, over this screen.</summary>
    /// <summary>The bonus kick, while one is left.</summary>
    public void OpenBonusKicks()
    {
        if (Modes.Bonus.BonusMenu.getTotalKicks() > 0)
        {
            LevelsManager.instance?.LoadBonusLevel();
        }
    }

    public void OpenNoAds() => MenuNavigation.Open(MenuType.NoAdsDialog);

    public void gameSoundOnOff() => ControllerScript.toggleSoundOnOff(!ControllerScript.isSoundOn());

    public void OpenCloseTestingButtons()
    {
        TestingButtons.Active = !TestingButtons.Active;
        TestButtonArrow.LocalAngles = new Vector3(0, 0, TestingButtons.Active ? 90 : -90);
    }

    /// <summary>The debug menu, over this screen; it opens in testing builds only.</summary>
    public void OpenDebugMenu() => Debug.DebuggingMenuListner.Open();

    public void FreeCoinsButton() => SetCoins(TestingCoins);

    public void ResetCoins() => SetCoins(0);

    public void ClearPrefs() => Prefs.DeleteAll();

    protected override void OnEnabled()
    {
        SoundEffectManager.instance?.playMenuBackgroundSound();
        noAdsButton.Active = MenuNavigation.Exists(MenuType.NoAdsDialog) && AdsRemoval.AdsShown && RewardedVideo.IsAvailable;
        offersButton.Active = MenuNavigation.Exists(MenuType.InAppDialog) && GameConstants.currentPurchaseType != GameConstants.PurchaseType.None
            && RewardedVideo.IsAvailable;
    }

    protected override void OnStarted()
    {
        isWelcome2D = false;
        GameConstants.SetFirstTimeFlow(1);
        GameConstants.TeamMenu = false;
        if (GameConstants.GetChallengeRequestedLevel() > GameConstants.GetChallengeTotalLevelUnlocked())
        {
            GameConstants.SetChallengeTotalLevelUnlocked(GameConstants.GetChallengeRequestedLevel());
        }

        GameConstants.directTutorialPlaying = true;
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        MenuManager.subState = MenuManager.SubMenuState.MAIN_MENU;
        ShowOnlyWhatExists();
        ShowTeam();
        HeaderMenuListener.OnUpdateFlag();
        TestingButtonPanel.Active = BuildSetup.IsTesting;
        TestingButtons.Active = false;
        ControllerScript.TeamSelected();
        Prefs.Save();
        if (StartUnlockedCup())
        {
            return;
        }

        CheckForSpin();
    }

    /// <summary>The unlocked notice's play asked for the cup it announced, which starts from the mode menu: once, however many flags are set.</summary>
    bool StartUnlockedCup()
    {
        if (!MenuNavigation.Exists(MenuType.MainMenu) || !Economy.Popups.Unlocked_ItemMenuManager.TakeStartRequest())
        {
            return false;
        }

        playButtonClicked();
        return true;
    }

    protected override void OnFrame()
    {
        // The remove-ads drawer closes over this screen once its last video is claimed; its card goes with it.
        if (noAdsButton.Active && !AdsRemoval.AdsShown)
        {
            noAdsButton.Active = false;
        }

        // Team selection opens over this screen; its choice shows here as soon as it is made.
        if (teamLabel.Value != (ControllerScript.team1Name ?? "").ToUpperInvariant())
        {
            ShowTeam();
        }
    }

    void ShowTeam()
    {
        var team = UserTeam.Load();
        teamLabel.Value = team.ToUpperInvariant();
        Art.Widgets.Kit.ShowFlag(teamFlag, team);
        quickMatchPicture.Picture = ModePictures.QuickMatch(team, WelcomeMenu.QuickPictureWidth, WelcomeMenu.QuickPictureHeight);
        Art.Widgets.Kit.ShowFlag(teamPicture, team);
    }

    void ShowOnlyWhatExists()
    {
        playButton.Active = MenuNavigation.Exists(MenuType.MainMenu);
        penaltiesButton.Active = MenuNavigation.Exists(MenuType.VersusMenu) && Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.Penalty));
        trainingButton.Active = MenuNavigation.Exists(MenuType.TrainingLevel);
        worldCupButton.Active = MenuNavigation.Exists(MenuType.WorldCupMenu) && MenuNavigation.Exists(MenuType.WorldCupSpecialMenu);
        spinButton.Active = MenuNavigation.Exists(MenuType.SpinMenu);
        dailyWheelButton.Active = MenuNavigation.Exists(MenuType.SpinWheelMenu);
        sessionRewardButton.Active = Stage.HasTemplate(Economy.SessionRewards.SessionRewardMenu.Path);
        customizationButton.Active = MenuNavigation.Exists(MenuType.UniversalPlayerCustomizationMenu);
        stadiumButton.Active = MenuNavigation.Exists(MenuType.StadiumSelectionMenu);
        gymButton.Active = Stage.HasTemplate(Economy.Gym.UiPlayerGymMenuScript.Path);
        achievementsButton.Active = MenuNavigation.Exists(MenuType.PlayerAchievementMenu);
        settingsButton.Active = MenuNavigation.Exists(MenuType.SettingsMenu);
        bonusButton.Active = Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.BonusLevel)) && Modes.Bonus.BonusMenu.getTotalKicks() > 0;
        shopButton.Active = MenuNavigation.Exists(MenuType.ShopMenu) && GameConstants.currentPurchaseType != GameConstants.PurchaseType.None;
        extrasRow.Active = extrasRow.Children.Any(button => button.Active);
        moreExtrasRow.Active = moreExtrasRow.Children.Any(button => button.Active);
    }

    static void SetCoins(int coins)
    {
        GameConstants.updateCoins(coins);
        Stage.FindByTag(HeaderMenu.Tag)?.Get<HeaderMenuListener>()?.updateCoins();
    }

    void Leave(MenuType next)
    {
        isWelcome2D = false;
        MenuNavigation.OpenInstead(this, next);
    }
}
