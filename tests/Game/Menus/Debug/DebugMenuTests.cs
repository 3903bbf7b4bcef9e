/*
 * Exercises the debug menu by pressing its buttons as a player would and reading the effect from
 * the stage, the stored balances or the menu's own texts. Most tests start from DebugMenu, which
 * launches a testing build and goes through the welcome screen's tools to the menu; the released
 * build is launched separately to show that the menu cannot be opened there. Each test owns its
 * session and disposes of it.
 */
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Debug;
using Strivo.Game.Services.Ads.Testing;
using Strivo.Tests.Art.Widgets;

namespace Strivo.Tests.Game.Menus.Debug;

[Collection(Core.GameStatics.Name)]
public sealed class DebugMenuTests
{
    /// <summary>
    /// Answers at once with a fixed result and ignores the timeout, so the connection check
    /// finishes within a few frames and needs no network.
    /// </summary>
    sealed class AnsweringProbe(bool reachable) : IConnectivityProbe
    {
        public Task<bool> IsReachable(TimeSpan timeout) => Task.FromResult(reachable);

        public Task<long?> PingMilliseconds() => Task.FromResult<long?>(80);
    }

    /// <summary>
    /// The "Testing" preset is required, since a default session has no debug menu. Single fails if
    /// the presses opened none or more than one. The caller must dispose of the returned session.
    /// </summary>
    static (Session Session, DebuggingMenuListner Menu) DebugMenu()
    {
        var session = HomeLaunch.InGameScene(new Session(preset: "Testing"));
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.TestingToolsName);
        HomeLaunch.Press("DEBUG MENU");
        session.RunFor(0.3f);
        return (session, Stage.FindAll<DebuggingMenuListner>().Single());
    }

    [Fact]
    public void AReleasedBuildHasNoDebugMenu()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Both ways in are tested: the direct call returns null, and no button for the menu is
        // visible.
        Assert.Null(DebuggingMenuListner.Open());
        session.RunFrame();
        Assert.Empty(Stage.FindAll<DebuggingMenuListner>());
        Assert.False(HomeLaunch.Shows("DEBUG MENU"));
    }

    [Fact]
    public void ItReachesTheAdvertPanelAndTheFrameRateReadouts()
    {
        var (session, menu) = DebugMenu();
        // The helper hands over a live session, and this variable exists only to dispose of it
        // when the test ends.
        using var _ = session;
        HomeLaunch.Press("ADVERT TESTS");
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(TestingAdsPanel.Heading));
        HomeLaunch.Press("Close");
        session.RunFor(0.3f);

        var corner = BuildSetup.instance()!.FPSObject!;
        // The corner readout is already on in a testing build, so the first press turns it off.
        Assert.True(corner.Active);
        HomeLaunch.Press("FRAME RATE");
        Assert.False(corner.Active);
        Assert.Equal("Off", menu.frameRateText.Value);

        HomeLaunch.Press("FRAME STATS");
        // The wait gives the readout time to be written before its text is read.
        session.RunFor(1.5f);
        var readout = Stage.FindAll<StatsMan>().Single().Readout!.Value;
        Assert.Contains("Current FPS:", readout);
        Assert.Contains("TotalMemoryUsed :", readout);
        HomeLaunch.Press("FRAME STATS");
        session.RunFor(0.1f);
        Assert.Empty(Stage.FindAll<StatsMan>());
        Assert.Null(Stage.FindByName(StatsMan.DisplayName));
    }

    [Theory]
    [InlineData(true, DebuggingMenuListner.Connected)]
    [InlineData(false, DebuggingMenuListner.NotConnected)]
    public void TheConnectionCheckShowsWhatTheNetworkAnswered(bool reachable, string shown)
    {
        var (session, menu) = DebugMenu();
        using var _ = session;
        // The probe is swapped in after the menu has opened but before the press, so the check
        // that the press starts is the one it answers.
        GameUtilities.instance!.Probe = new AnsweringProbe(reachable);
        HomeLaunch.Press("CONNECTION");
        session.RunFor(0.2f);
        Assert.Equal(shown, menu.connectionText.Value);
        Assert.Equal(reachable, GameUtilities.instance.isInternetConnected);
    }

    [Fact]
    public void TheBalancesAreGrantedAndClearedAndTheToggleHidesThoseTools()
    {
        var (session, menu) = DebugMenu();
        using var _ = session;
        var coins = GameConstants.getCoins();
        HomeLaunch.Press("+1000 COINS");
        // The grant is read only after this wait, whereas the two clearing buttons below are
        // checked immediately after their press.
        session.RunFor(1.5f);
        Assert.Equal(coins + 1000, GameConstants.getCoins());
        HomeLaunch.Press("NO ENERGY");
        Assert.Equal(0, GameConstants.getEnergies());
        HomeLaunch.Press("NO COINS");
        Assert.Equal(0, GameConstants.getCoins());

        // The toggle covers the balance tools only: the advert button stays visible, and a second
        // call brings the hidden ones back.
        menu.ToggleDebuggingButtons();
        session.RunFrame();
        Assert.False(HomeLaunch.Shows("NO COINS"));
        Assert.True(HomeLaunch.Shows("ADVERT TESTS"));
        menu.ToggleDebuggingButtons();
        session.RunFrame();
        Assert.True(HomeLaunch.Shows("NO COINS"));
    }

    [Fact]
    public void UnlockAllOpensTheCareerModesWithoutTheirTutorials()
    {
        var (session, menu) = DebugMenu();
        using var _ = session;
        // Written before the unlock, so that the tutorial check below depends on what the unlock
        // does and not on a fresh save.
        GameConstants.SetMiniCupTutorial(1);
        menu.UnlockAllLevel();
        Assert.True(GameConstants.isItemUnlocked("Career") && GameConstants.isItemUnlocked("Tournament") && GameConstants.isItemUnlocked("WorldCup"));
        Assert.False(GameConstants.IsMiniCupTutOn());

        // Outside a match, winning it does nothing.
        menu.SetCurrentLevelComplete();
        Assert.False(GameConstants.matchWin);
        Shots.Take(session, "debug-menu");
    }

    /// <summary>
    /// Each pop-up that no level opens yet is reached from here, over the home screen, and closing it leaves home showing
    /// rather than a summary of a match never played.
    /// </summary>
    [Theory]
    [InlineData("STARTER PACK", "StarterPack", "NO THANKS")]
    [InlineData("PRIZE CHEST", "PrizeChestMenu", null)]
    [InlineData("UNLOCKED", "UnlockedItemMenu", "LATER")]
    [InlineData("SPECIAL OFFER", "SpecialPlayerOffer", "NEVER")]
    [InlineData("WORLD CUP UNLOCK", "WorldCupUnlockDialog", null)]
    public void ItOpensEveryPopupThatLevelsWillOpen(string button, string popup, string? close)
    {
        // The underscore in the tuple is a true discard here, so the variable holding the session
        // needs a different name.
        var (session, _) = DebugMenu();
        using var __ = session;
        HomeLaunch.Press(button);
        session.RunFor(0.5f);
        Assert.NotNull(Stage.FindByName(Stage.InstanceName("Menus/" + popup)));
        // Opening a pop-up must also take the debug menu away.
        Assert.Empty(Stage.FindAll<DebuggingMenuListner>());

        // A null label means that only the opening is checked for that pop-up.
        if (close is not null)
        {
            HomeLaunch.Press(close);
            session.RunFor(0.5f);
            Assert.Null(Stage.FindByName(Stage.InstanceName("Menus/" + popup)));
            Assert.False(HomeLaunch.Menus.Exists(Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType.MatchEndSummary));
            Assert.True(HomeLaunch.Shows(Strivo.Game.Menus.Welcome.WelcomeMenu.QuickMatchLabel));
        }
    }
}
