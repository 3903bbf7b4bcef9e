using Strivo.Game.Core.Build;
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Popups;
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads.Testing;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.Debug;

/// <summary>
/// The developer panel of a testing build: it grants and clears coins and energies, opens the whole path, and reaches
/// the advert test panel, the frame-rate readouts, the connectivity check and the pop-ups that levels will open. A released build never opens it.
/// </summary>
public sealed class DebuggingMenuListner : Component
{
    public const string Connected = "Online";
    public const string NotConnected = "Offline";
    public const string Checking = "Checking...";

    const int ChestCoins = 100;

    /// <summary>The tools that the toggle shows and hides.</summary>
    internal SceneObject[] debuggingButtons = [];

    internal SceneObject? debugToggleMenu;

    /// <summary>Whether the tools show when the panel opens.</summary>
    public bool ShouldShowDebuggingButtonOnMobile = true;

    internal UiText connectionText = null!;
    internal UiText frameRateText = null!;
    internal UiText statsText = null!;

    /// <summary>Opens the panel, only in a testing build.</summary>
    public static SceneObject? Open() => BuildSetup.IsTesting ? Stage.Spawn(DebugMenu.Path) : null;

    public void ToggleDebuggingButtons()
    {
        ShouldShowDebuggingButtonOnMobile = !ShouldShowDebuggingButtonOnMobile;
        foreach (var button in debuggingButtons)
        {
            button.Active = ShouldShowDebuggingButtonOnMobile;
        }
    }

    public void AddCoins(int value) => HeaderMenuListener.OnUpdateCash(value, true, null, true);

    public void AddEnergies(int value) => HeaderMenuListener.OnUpdateEnergies(value, true, null, true);

    public void SetCoinsToZero()
    {
        GameConstants.updateCoins(0);
        HeaderMenuListener.OnUpdateCash(0, true, null, true);
    }

    public void SetEnergiesToZero()
    {
        GameConstants.updateEnergies(0);
        HeaderMenuListener.OnUpdateEnergies(0, true, null, true);
    }

    /// <summary>Opens every training-and-challenges step and the career modes, with their tutorials off.</summary>
    public void UnlockAllLevel()
    {
        if (LevelsManager.instance?.TnC_Levels.levels is { Count: > 0 } steps)
        {
            TnCProgress.SetTnCTotalLevelUnlocked(steps.Count - 1);
        }

        GameConstants.SetFriendlyMatchTutorial(0);
        GameConstants.SetMiniCupTutorial(0);
        GameConstants.SetWorldCupTutorial(0);
        GameConstants.unlockItem("Career");
        GameConstants.unlockItem("Tournament");
        GameConstants.unlockItem("WorldCup");
    }

    /// <summary>Plays a penalty challenge by its record, the first one included, until the level sequence leads to them.</summary>
    public void PlayPenaltyChallenge(int level)
    {
        Object.Root.Destroy();
        Core.Loading.LevelsManager.instance?.LoadPenaltyChallenge(level);
    }

    /// <summary>Ends a running match at once as a win by invented goals; outside a match it does nothing.</summary>
    public void SetCurrentLevelComplete()
    {
        if (CoreGame.inGame is not { } match)
        {
            return;
        }

        var own = Chance.Range(3, 5);
        match.SetTeamsScores(own, Chance.Range(0, own));
        GameConstants.matchWin = true;
        match.gamefinished();
        Core.MatchSetup.ControllerScript.recordAMatchWon();
    }

    /// <summary>The ball-trick level straight from home, as a won training level's result offers it.</summary>
    public void StartBallTricks()
    {
        Object.Root.Destroy();
        Core.Loading.LevelsManager.instance?.LoadTrickMode();
    }

    /// <summary>A practice free-kick duel, away from the map: the clock at 0 and no wall.</summary>
    public void StartFlickFreeKick()
    {
        Object.Root.Destroy();
        Modes.Flick.FlickRoad.StartPractice();
    }

    /// <summary>The club league's table in place of the screens beneath; it leads home when left.</summary>
    public void OpenClubLeague()
    {
        InstantiateMenuManager.instance?.DestroyAllSpawnedObjects();
        Object.Root.Destroy();
        Stage.Spawn(Competitions.League.LeagueMenu.OpenClub());
    }

    public void OpenAdvertTests()
    {
        if (Stage.HasTemplate(TestingAdsPanel.Path))
        {
            Stage.Spawn(TestingAdsPanel.Path);
        }
    }

    /// <summary>The build's small frame-rate readout in the corner.</summary>
    public void ToggleFrameRate()
    {
        if (BuildSetup.instance()?.FPSObject is { } readout)
        {
            readout.Active = !readout.Active;
        }

        ShowStates();
    }

    /// <summary>The full readout of frame times and memory.</summary>
    public void ToggleStats()
    {
        if (Stage.FindAll<StatsMan>().FirstOrDefault() is { } stats)
        {
            stats.Object.Destroy();
        }
        else
        {
            Stage.Spawn(new SceneObject("Stats").With(new StatsMan()));
        }

        ShowStates();
    }

    /// <summary>Asks the network as the game does before online play, and shows what came back.</summary>
    public void CheckConnection()
    {
        if (GameUtilities.instance is not { } utilities)
        {
            return;
        }

        connectionText.Value = Checking;
        Run(Check(utilities));
    }

    public void Close() => Object.Root.Destroy();

    /// <summary>The one-time starter pack, which a won first level offers once levels exist.</summary>
    public void OpenStarterPack() => OpenPopup(MenuType.StarterPack);

    /// <summary>The prize chest, with a chest of coins, which a won level grants once levels exist.</summary>
    public void OpenPrizeChest()
    {
        ChestboxListener.curPrizeType = PrizeType.Coins;
        ChestboxListener.coinsToReward = ChestCoins;
        ChestboxListener.onClaim = null;
        OpenPopup(MenuType.PrizeChestMenu);
    }

    /// <summary>The notice of a mode now open, which a won level shows once levels exist.</summary>
    public void OpenUnlockedNotice() => OpenPopup(MenuType.UnlockedItemMenu);

    public void OpenSpecialOffer()
    {
        SpecialOfferMenuListener.onClose = null;
        OpenPopup(MenuType.SpecialPlayerOffer);
    }

    public void OpenWorldCupUnlock()
    {
        if (Stage.Spawn(PopupTemplates.WorldCupUnlockPath) is not null)
        {
            Object.Root.Destroy();
        }
    }

    /// <summary>A pop-up over whatever this panel covers; the panel gives way so the pop-up can be used at once.</summary>
    void OpenPopup(MenuType type)
    {
        if (MenuNavigation.Open(type) is not null)
        {
            Object.Root.Destroy();
        }
    }

    protected override void OnStarted()
    {
        if (!ShouldShowDebuggingButtonOnMobile)
        {
            foreach (var button in debuggingButtons)
            {
                button.Active = false;
            }

            debugToggleMenu?.Active = false;
        }

        ShowStates();
    }

    IEnumerable<Wait> Check(GameUtilities utilities)
    {
        var reach = utilities.Probe.IsReachable(TimeSpan.FromSeconds(2));
        yield return Wait.Until(() => reach.IsCompleted);
        utilities.isInternetConnected = reach.IsCompletedSuccessfully && reach.Result;
        connectionText.Value = utilities.isInternetConnected ? Connected : NotConnected;
    }

    void ShowStates()
    {
        ShowState(frameRateText, BuildSetup.instance()?.FPSObject is { Active: true });
        ShowState(statsText, Stage.FindAll<StatsMan>().Count > 0);
    }

    static void ShowState(UiText text, bool on)
    {
        text.Value = on ? "On" : "Off";
        text.Color = on ? Art.Theme.Palette.Go : Art.Theme.Palette.Muted;
    }
}
