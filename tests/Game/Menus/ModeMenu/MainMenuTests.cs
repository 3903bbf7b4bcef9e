/*
 * Checks the mode menu: which cards it shows, what each lock asks for, and how a mode is opened by
 * coins, by videos or by play. The ModeMenu helper launches a session, sets the coins and enters
 * through the home screen; the tests then work the unlock panel in two steps, first choosing a
 * mode, then buying it. Coins, unlocks and video counts are static state, so a test that needs
 * another starting point sets it before the menu or panel opens. The last test only takes pictures
 * of the panel's states.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Tests.Art.Widgets;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Menus.ModeMenu;

namespace Strivo.Tests.Game.Menus.ModeMenu;

[Collection(Core.GameStatics.Name)]
public sealed class MainMenuTests
{
    /// <summary>Home, then the mode menu through its card, with the coins given and a facade that shows every video.</summary>
    static (Session Session, MainMenuListener Menu) ModeMenu(int coins, bool videos = true)
    {
        // The caller owns the returned session and has to dispose it, which is why the tests put
        // it into a using variable at once.
        var session = HomeLaunch.InGameScene(new Session());
        // As in a fresh process: a testing launch before this one may have shortened every offer's videos.
        GameConstants.TwoThousand_Coins_TotalVid = 5;
        GameConstants.FiveThousand_Coins_TotalVid = 7;
        GameConstants.currentPurchaseType = GameConstants.PurchaseType.RewardedAd;
        if (videos)
        {
            HomeLaunch.WatchEveryVideo();
        }

        // The balance is set before the menu opens, so the menu and its panel start out with it.
        // Share is read only once the menu is known to exist.
        GameConstants.updateCoins(coins);
        HomeLaunch.Press("ALL MODES");
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.MainMenu));
        return (session, MainMenuListener.Share!);
    }

    [Theory]
    [InlineData("FriendlyMatch", 2000, "Complete 4 Challenges to gain access to Friendly Match")]
    [InlineData("Penalties", 500, "Play 1 Quick Match to gain access to Penalties")]
    [InlineData("Tournament", 500, "Play and Complete 8 Levels to gain access to Mini Cup")]
    [InlineData("Career", 5000, "Complete 4 Challenges to gain access to Career")]
    [InlineData("World Cup", 5000, "Play and Complete 12 Levels to gain access to Soccer Cup")]
    public void TheUnlockPanelShowsEachModesConditionAndPrice(string mode, int price, string condition)
    {
        var (session, menu) = ModeMenu(coins: 0);
        using var _ = session;
        menu.worlcupUnlock(mode);
        session.RunFrame();

        Assert.Equal(price, menu.CurPrice);
        // The stored mode name has its spaces removed: "World Cup" becomes "WorldCup", while the
        // other four names stay as they are.
        Assert.Equal(mode.Replace(" ", ""), menu.currentMode);
        Assert.True(HomeLaunch.Shows(condition));
        Assert.True(HomeLaunch.Shows("x     " + price));

        // A name that is none of the five leaves the panel's text and price as they were.
        menu.worlcupUnlock("Nowhere");
        session.RunFrame();
        Assert.Equal(price, menu.CurPrice);
        Assert.True(HomeLaunch.Shows(condition));
    }

    /// <summary>
    /// The edge of the friendly match's price of 2000: with 1999 coins the panel offers the videos,
    /// with exactly 2000 it offers the purchase, and the two buttons are not shown together.
    /// </summary>
    [Fact]
    public void ShortOfThePriceTheTopUpShowsAndAtThePriceTheBuyButton()
    {
        var (session, menu) = ModeMenu(coins: 1999);
        using var _ = session;
        HomeLaunch.Press(MainMenu.LockName(ModeLock.FriendlyMatch));
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("GET 2000"));
        Assert.True(HomeLaunch.Shows(": 0 / 5"));
        Assert.False(HomeLaunch.Shows("UNLOCK 2000"));

        // Short of coins the panel always asks the coin dialog for 120, whatever the price.
        menu.unlockThisMode();
        Assert.Equal(MainMenuListener.PanelNeededCoins, GameConstants.neededCoins);
        Assert.False(GameConstants.isItemUnlocked(ModeLock.FriendlyMatch));

        // The lock is pressed again after the balance changes, so that the panel makes its choice
        // between the two buttons anew.
        GameConstants.updateCoins(2000);
        HomeLaunch.Press(MainMenu.LockName(ModeLock.FriendlyMatch));
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("UNLOCK 2000"));
        Assert.False(HomeLaunch.Shows("GET 2000"));
    }

    /// <summary>
    /// The coins run from 300 to 2300 when the reward is claimed and back to 300 when the mode is
    /// bought for 2000.
    /// </summary>
    [Fact]
    public void TheTopUpPaysTwoThousandAfterItsFiveVideosAndThenTheModeCanBeBought()
    {
        var (session, menu) = ModeMenu(coins: 300);
        using var _ = session;
        HomeLaunch.Press(MainMenu.LockName(ModeLock.FriendlyMatch));
        session.RunFor(0.3f);
        // Watching alone pays nothing: after the fourth video the label reads ": 4 / 5", after the
        // fifth it turns to the claim text, and the balance is still 300.
        for (var video = 1; video <= 5; video++)
        {
            HomeLaunch.Press("GET 2000");
            session.RunFor(0.1f);
            Assert.Equal(300, GameConstants.getCoins());
            Assert.True(HomeLaunch.Shows(video < 5 ? $": {video} / 5" : MainMenuListener.ClaimText));
        }

        // The sixth press claims the reward instead of showing a video, so the watched count stays
        // at 5. The payment gets two seconds to arrive.
        HomeLaunch.Press("GET 2000");
        session.RunFor(2);
        Assert.Equal(2300, GameConstants.getCoins());
        Assert.Equal(5, GameConstants.GetWatchedVideo_TwoThousandCoins());

        HomeLaunch.Press("UNLOCK 2000");
        session.RunFor(0.3f);
        Assert.Equal(300, GameConstants.getCoins());
        Assert.True(GameConstants.isItemUnlocked(ModeLock.FriendlyMatch));
        Assert.False(HomeLaunch.Shows(MainMenu.UnlockHeading));
        // With no lock in sight FirstOrDefault returns a default item, whose Object is null.
        Assert.Null(UiQuery.Visible().FirstOrDefault(item => item.Object.Name == MainMenu.LockName(ModeLock.FriendlyMatch)).Object);
    }

    [Fact]
    public void BuyingTheCareerOpensTheMiniCupTooForItsFiveThousand()
    {
        var (session, menu) = ModeMenu(coins: 6000);
        using var _ = session;
        // Choosing the mode sets the price and name that unlockThisMode then works with, so this
        // call has to come first.
        menu.worlcupUnlock(ModeLock.Career);
        menu.unlockThisMode();

        Assert.True(GameConstants.isItemUnlocked(ModeLock.Career));
        Assert.True(GameConstants.isItemUnlocked(ModeLock.Tournament));
        Assert.True(GameConstants.IsCareerModeIsUnlocked());
        // 6000 - 5000 = 1000: the Mini Cup comes with the career, and its own price of 500 is not
        // taken on top.
        Assert.Equal(1000, GameConstants.getCoins());
    }

    [Fact]
    public void AnOpenFriendlyMatchLeadsThroughTheCustomizationToTheVersusMenuAgainstAnotherTeam()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Unlocked before the menu opens, the card leads on to the customization instead of the
        // unlock panel.
        GameConstants.unlockItem(ModeLock.FriendlyMatch);
        HomeLaunch.Press("ALL MODES");
        session.RunFor(0.5f);

        HomeLaunch.Press(MainMenu.FriendlyMatchLabel);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.UniversalPlayerCustomizationMenu));
        HomeLaunch.Press("NEXT");
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.VersusMenu));
        // The mode menu gives up its shared instance once it has been replaced, so code running
        // after this point cannot reach it through Share.
        Assert.Null(MainMenuListener.Share);
        Assert.NotEqual(ControllerScript.team1Name, ControllerScript.team2Name);
        Assert.Equal(MainMenuListener.randomOpponent, ControllerScript.team2);
    }

    /// <summary>The lock texts that promise an unlock by play keep their promise, and only when it is met; the career's names the friendly's challenges.</summary>
    [Theory]
    [InlineData(3, false, false, false)]
    [InlineData(4, false, true, false)]
    [InlineData(0, true, false, true)]
    public void PlayOpensTheModesItsLockTextsPromise(int challengesCompleted, bool quickMatchPlayed, bool friendlyOpen, bool penaltiesOpen)
    {
        // Career and friendly match hang on the same four challenges, so one expected value serves
        // both: closed at 3, open at 4.
        var careerOpen = friendlyOpen;
        using var session = HomeLaunch.InGameScene(new Session());
        // The stored number is the count of unlocked levels, one ahead of the completed ones: 3
        // completed are stored as 4, and 4 as 5.
        TnCProgress.SetTnCTotalLevelUnlocked(challengesCompleted + 1);
        // Despite its name, this flag is the one that opens the penalties: the case that sets it
        // to 1 has no completed challenges, and the friendly match stays locked there.
        GameConstants.SetPlayedFriendlyMatchFirstMatch(quickMatchPlayed ? 1 : 0);
        HomeLaunch.Press("ALL MODES");
        session.RunFor(0.5f);

        Assert.Equal(friendlyOpen, GameConstants.isItemUnlocked(ModeLock.FriendlyMatch));
        Assert.Equal(penaltiesOpen, GameConstants.isItemUnlocked(ModeLock.Penalties));
        Assert.Equal(!friendlyOpen, UiQuery.Visible().Exists(item => item.Object.Name == MainMenu.LockName(ModeLock.FriendlyMatch)));
        // The penalties card has no lock to show: the lobby asks only for its stake.
        Assert.False(UiQuery.Visible().Exists(item => item.Object.Name == MainMenu.LockName(ModeLock.Penalties)));
        Assert.Equal(careerOpen, GameConstants.isItemUnlocked(ModeLock.Career));
        Assert.Equal(!careerOpen, UiQuery.Visible().Exists(item => item.Object.Name == MainMenu.LockName(ModeLock.Career)));
    }

    /// <summary>From a fresh save the penalties card opens the lobby with the stake in hand, and the coin dialog short of it.</summary>
    [Theory]
    [InlineData(50, MenuType.MultiplayerMenu)]
    [InlineData(49, MenuType.InsufficientCoinsMenu)]
    public void ThePenaltiesCardOpensTheLobbyWithTheStake(int coins, MenuType opened)
    {
        var (session, _) = ModeMenu(coins);
        using var __ = session;
        HomeLaunch.Press("PENALTIES");
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(opened));
        // The stake of 50 is only asked for at this point, not taken: the balance is unchanged
        // whether the lobby or the coin dialog has opened.
        Assert.Equal(coins, GameConstants.getCoins());
    }

    [Theory]
    [InlineData(Strivo.Game.Menus.Router.MenuManager.MenuState.MAIN_MENU)]
    [InlineData(Strivo.Game.Menus.Router.MenuManager.MenuState.CAREER_MENU)]
    public void TheRouterOpensTheModeMenuForItsStates(Strivo.Game.Menus.Router.MenuManager.MenuState state)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // The home screen's menus are cleared first, so the one found below must come from the
        // router.
        global::Strivo.Game.Core.Menus.InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        session.RunFrame();
        Strivo.Game.Menus.Router.MenuManager.OpenMenuOf(state);
        session.RunFrame();
        // Fails both when no mode menu was opened and when the state opened two.
        Assert.Single(Stage.FindAll<MainMenuListener>());
    }

    [Fact]
    public void OnlyModesWithADestinationShowACard()
    {
        var (session, _) = ModeMenu(coins: 0);
        using var __ = session;
        Assert.True(HomeLaunch.Shows(MainMenu.FriendlyMatchLabel));
        Assert.True(HomeLaunch.Shows("CHALLENGES") && HomeLaunch.Shows("PENALTIES"));
        Assert.True(HomeLaunch.Shows("MINI CUP") && HomeLaunch.Shows("WORLD CUP"));
        Assert.True(HomeLaunch.Shows(MainMenu.CareerLabel) && HomeLaunch.Shows("CHAMPIONSHIP"));
        foreach (var hidden in new[] { "LEAGUE" })
        {
            Assert.False(HomeLaunch.Shows(hidden), hidden);
        }

        HomeLaunch.Press("BACK");
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
    }

    /// <summary>
    /// The panel is pictured with too few coins (300) and with enough (2500), then the menu after
    /// the purchase. The panel is opened again after the coins change, since it has to show the buy
    /// button this time.
    /// </summary>
    [Fact]
    public void TheModeMenuAndItsUnlockPanelPaintAtEveryWindowShape()
    {
        var (session, menu) = ModeMenu(coins: 300);
        using var _ = session;
        Shots.Take(session, "modes-menu");
        menu.worlcupUnlock(ModeLock.FriendlyMatch);
        session.RunFor(0.5f);
        Shots.Take(session, "modes-unlock-panel");
        GameConstants.updateCoins(2500);
        menu.worlcupUnlock(ModeLock.FriendlyMatch);
        session.RunFor(0.5f);
        Shots.Take(session, "modes-unlock-buy");
        menu.unlockThisMode();
        session.RunFor(0.5f);
        Shots.Take(session, "modes-menu-open");
    }
}
