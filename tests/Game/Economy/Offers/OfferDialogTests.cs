/*
 * Covers the offers paid for with watched videos: the no-ads drawer, the free-cash dialog and the
 * rotating offer dialog. A test starts a game scene, usually lets HomeLaunch answer video requests
 * as watched, opens a dialog by its menu type and presses its buttons, then compares labels, coins
 * and the video counters in GameConstants. Those counters hold the videos still to watch, not the
 * ones watched. Much of the state is static and outlives a session, so tests end with
 * HomeLaunch.ResetStatics and share one collection.
 */
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Offer = Strivo.Game.Economy.Offers.InAppDialogMenuListener.inappState;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Economy.Offers;

[Collection(GameStatics.Name)]
public sealed class OfferDialogTests
{
    /// <summary>Ten watched videos, counted across a relaunch, then one more press removes the adverts through the facade.</summary>
    [Fact]
    public void RemoveAdsCountsItsTenVideosAcrossARelaunchAndThenTakesEffect()
    {
        // Three launches share what was saved: the first watches six videos, the second the other
        // four and claims, the third checks that the adverts stay away. Each of the first two
        // sessions is quit before the next launch begins.
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        var shown = HomeLaunch.WatchEveryVideo();
        var drawer = OpenDrawer(first);
        for (var video = 0; video < 6; video++)
        {
            drawer.BuyNoAds();
        }

        Assert.Equal("VIDEOS: 6 / 10", drawer.txt_NoAdsPrice.Value);
        Relaunches.Quit(first);

        var second = HomeLaunch.InGameScene(launches.Launch());
        var facadeRemoved = 0;
        shown = HomeLaunch.WatchEveryVideo();
        // Replaces the static facade hook with a counter, so the check after the claim can tell
        // that the removal was passed on exactly once.
        AdsRemoval.FacadeRemoveAds = () => facadeRemoved++;
        drawer = OpenDrawer(second);
        Assert.Equal("VIDEOS: 6 / 10", drawer.txt_NoAdsPrice.Value);
        for (var video = 0; video < 4; video++)
        {
            drawer.BuyNoAds();
        }

        // The function returned by WatchEveryVideo counts the videos shown since that call, hence
        // 4 and not 10. With 6 + 4 = 10 watched the button turns to its claim text, but the
        // adverts are still on: the tenth video earns the claim and the next press carries it out.
        Assert.Equal((4, OfferText.ClaimNow, true), (shown(), drawer.txt_NoAdsPrice.Value, AdsRemoval.AdsShown));
        drawer.BuyNoAds();
        second.RunFrame();
        // The counter has run down from 10 to 0 by the tenth video; the claim moves it on to -1,
        // which sets a claimed offer apart from one that is merely ready.
        Assert.Equal((false, 1, -1), (AdsRemoval.AdsShown, facadeRemoved, GameConstants.GetWatchedVideo_RemoveAds()));
        Assert.False(HomeLaunch.Menus.Exists(MenuType.NoAdsDialog));
        Relaunches.Quit(second);

        using var third = HomeLaunch.InGameScene(launches.Launch());
        Assert.False(AdsRemoval.AdsShown);
        HomeLaunch.ResetStatics();
    }

    /// <summary>A facade that reports one video twice pays what the button promised once.</summary>
    [Fact]
    public void AWatchedVideoPaysOnceHoweverOftenItIsReported()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.WatchEveryVideo(reportsEach: 2);
        var drawer = OpenDrawer(session);
        drawer.BuyNoAds();
        // The counter runs downwards, so one video leaves the total minus one. If the second
        // report were counted too, it would stand at the total minus two.
        Assert.Equal(GameConstants.RemoveAds_TotalVid - 1, GameConstants.GetWatchedVideo_RemoveAds());

        GameConstants.startLoadingdelay = 6;
        try
        {
            var coins = GameConstants.getCoins();
            MenuNavigation.Open(MenuType.FreeCashDialog);
            session.RunFor(0.2f);
            HomeLaunch.Press("CLAIM 2X");
            Assert.Equal(coins + FreeCashDialogListener.DoubleCash, GameConstants.getCoins());
        }
        finally
        {
            // This static delay would carry over into later tests, so it is put back to 1 even
            // when an assert above fails.
            GameConstants.startLoadingdelay = 1;
            HomeLaunch.ResetStatics();
        }
    }

    /// <summary>
    /// Unlike the other tests here, the scene starts with the free-cash dialog allowed and no
    /// videos answered. The doubled claim must then be absent, and the plain claim must credit the
    /// single amount, close the dialog and bring up the country selection.
    /// </summary>
    [Fact]
    public void TheFreeCashClaimCreditsFiftyAndLeadsAFirstRunToItsTeam()
    {
        using var session = HomeLaunch.InGameScene(new Session(), freeCash: true);
        session.RunFor(0.3f);
        var coins = GameConstants.getCoins();
        Assert.False(HomeLaunch.Shows("CLAIM 2X"));
        HomeLaunch.Press("CLAIM");
        session.RunFor(0.2f);

        Assert.Equal(coins + FreeCashDialogListener.SingleCash, GameConstants.getCoins());
        Assert.False(HomeLaunch.Menus.Exists(MenuType.FreeCashDialog));
        Assert.NotNull(Stage.Find<CountrySelection>());
        Assert.True(GameConstants.isTeamSelectedFIrstTime());
    }

    /// <summary>Six openings show ads, balls, cash, ads, cash, cash; a claimed offer gives way to the cash.</summary>
    [Fact]
    public void TheOfferDialogRotatesAndCountsItsVideos()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.currentPurchaseType = GameConstants.PurchaseType.RewardedAd;
        HomeLaunch.WatchEveryVideo();
        var shownOffers = new List<Offer>();
        // The offer is chosen when the dialog opens, so its static state is read one frame later.
        // The dialog is then destroyed and another frame run before the next opening, so that each
        // round starts without the previous dialog.
        for (var opening = 0; opening < 6; opening++)
        {
            var dialog = MenuNavigation.Open(MenuType.InAppDialog)!;
            session.RunFrame();
            shownOffers.Add(InAppDialogMenuListener.state);
            dialog.Destroy();
            session.RunFrame();
        }

        // The order is no plain cycle of three: the fifth opening shows cash where a repeat of the
        // first three would show balls.
        Assert.Equal([Offer.REMOVE_ADS, Offer.BALLS, Offer.COINS_FEST, Offer.REMOVE_ADS, Offer.COINS_FEST, Offer.COINS_FEST], shownOffers);

        var coins = GameConstants.getCoins();
        // Sets the rotation by hand so that the next opening lands on the cash offer, whatever the
        // six openings above left behind.
        InAppDialogMenuListener.randomOffers = 2;
        MenuNavigation.Open(MenuType.InAppDialog);
        session.RunFrame();
        var menu = Stage.Find<InAppDialogMenuListener>()!;
        // Each press here watches one video and pays nothing. After the last one the button shows
        // its claim text with the balance unchanged, and one further press pays.
        for (var press = 0; press < GameConstants.OneThousand_Coins_TotalVid; press++)
        {
            menu.buyOffer();
        }

        Assert.Equal((OfferText.ClaimNow, coins), (menu.offerPrice.Value, GameConstants.getCoins()));
        menu.buyOffer();
        Assert.Equal(coins + InAppDialogMenuListener.FestCoins, GameConstants.getCoins());
        // Unlike the removed adverts, the cash offer can be earned again: the claim puts its
        // countdown back to the full number of videos.
        Assert.Equal(GameConstants.OneThousand_Coins_TotalVid, GameConstants.GetWatchedVideo_OneThousandCoins());
        GameConstants.currentPurchaseType = GameConstants.PurchaseType.None;
        HomeLaunch.ResetStatics();
    }

    /// <summary>
    /// Needs a running game scene. The 0.2 seconds give the dialog time to appear before its drawer
    /// is looked up; a drawer that is missing surfaces as a null in the caller.
    /// </summary>
    static NoAdsDrawer OpenDrawer(Session session)
    {
        MenuNavigation.Open(MenuType.NoAdsDialog);
        session.RunFor(0.2f);
        return Stage.Find<NoAdsDrawer>()!;
    }
}
