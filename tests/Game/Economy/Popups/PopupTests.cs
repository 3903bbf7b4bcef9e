/*
 * Checks the popups that sell an item for coins or open it for watched videos. Each test starts a
 * game scene, spawns one popup by its path, lets it settle for 0.3 seconds and presses a button by
 * its label, then reads the balance, the unlocked item or the video count from GameConstants. The
 * purchase that must last is read again in a second launch. HomeLaunch.ResetStatics closes each
 * test, because the static state would otherwise reach the next one.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Popups;
using Strivo.Game.Economy.Shop;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Economy.Popups;

[Collection(GameStatics.Name)]
public sealed class PopupTests
{
    /// <summary>The world cup bought for 300 coins stays open after a relaunch; short of coins nothing is charged.</summary>
    [Theory]
    [InlineData(300, 0, true)]
    [InlineData(299, 299, false)]
    public void TheWorldCupBoughtForCoinsStaysOpenAfterARelaunch(int coins, int left, bool opens)
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        // The two cases sit on either side of the price: 300 coins buy the cup and leave 0, 299
        // buy nothing and stay 299.
        GameConstants.updateCoins(coins);
        Stage.Spawn(PopupTemplates.WorldCupUnlockPath);
        first.RunFor(0.3f);
        HomeLaunch.Press("SPEND 300");
        first.RunFor(1.5f);
        Assert.Equal(left, GameConstants.getCoins());
        Relaunches.Quit(first);

        using var second = HomeLaunch.InGameScene(launches.Launch());
        // Read in the second launch, so the unlock must come from what the first one saved and not
        // from memory.
        Assert.Equal(opens, GameConstants.isItemUnlocked(WorldcupMenuSpecialMenu.WorldCup));
        HomeLaunch.ResetStatics();
    }

    /// <summary>Short of 250 coins the friendly match is not sold: the insufficient-funds dialog opens and the balance stays.</summary>
    [Fact]
    public void TheFriendlyMatchNeverOverdraws()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.updateCoins(100);
        Stage.Spawn(PopupTemplates.UnlockedItemPath);
        session.RunFor(0.3f);
        HomeLaunch.Press("UNLOCK");
        session.RunFor(0.3f);
        // The price is 250 and the balance 100, so the refused purchase records 250 - 100 = 150 as
        // the coins still needed.
        Assert.Equal((100, false, 150), (GameConstants.getCoins(), GameConstants.isItemUnlocked("FriendlyMatch"), GameConstants.neededCoins));
        Assert.True(HomeLaunch.Menus.Exists(MenuType.InsufficientCoinsMenu));
        // The dialog must also be told that coins are what is missing; this static flag carries
        // that.
        Assert.True(InsufficientAmountDialogListener.isCoinMenu);
        HomeLaunch.ResetStatics();
    }

    /// <summary>The world-cup special counts to the needed number of videos, never past it, then opens the cup.</summary>
    [Fact]
    public void TheWorldCupSpecialOpensOnItsLastVideo()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Each video is reported twice. Were both reports counted, the cup would open before the
        // last press and the locked check inside the loop would fail.
        HomeLaunch.WatchEveryVideo(reportsEach: 2);
        Stage.Spawn(WorldCupSpecialMenu.Path);
        session.RunFor(0.3f);
        for (var video = 0; video < GameConstants.TotalAds_Special_WC; video++)
        {
            // Checked before each press, so the cup is known to be locked right up to the last
            // video.
            Assert.False(GameConstants.isItemUnlocked(WorldcupMenuSpecialMenu.WorldCup));
            HomeLaunch.Press("WATCH VIDEO");
        }

        Assert.Equal(GameConstants.TotalAds_Special_WC, GameConstants.GetWatchedRewarded_SpecialWC());
        Assert.True(GameConstants.isItemUnlocked(WorldcupMenuSpecialMenu.WorldCup));
        HomeLaunch.ResetStatics();
    }
}
