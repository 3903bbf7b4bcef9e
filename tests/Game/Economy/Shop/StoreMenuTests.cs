/*
 * Opens the store menu over the home scene and checks its labels, buttons and pages against
 * balances, video counters and the analytics log. OpenStore spawns the menu, and the tests then
 * call its click handlers by name or press its visible tabs. Pack and deal counters belong to
 * ShopProduct and not to the menu, so a test can set one before the store opens, and a claimed
 * deal stays claimed when the store is opened again.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Services.Analytics;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using static Strivo.Game.Economy.Shop.PurchaseState;

namespace Strivo.Tests.Game.Economy.Shop;

[Collection(GameStatics.Name)]
public sealed class StoreMenuTests
{
    /// <summary>
    /// Looks the menu up by its type, so a store opened earlier must be closed and given time to go
    /// before this is called again.
    /// </summary>
    static ShopMenuListener OpenStore(Session session)
    {
        Stage.Spawn(ShopMenuListener.Path);
        session.RunFor(0.3f);
        return Stage.Find<ShopMenuListener>()!;
    }

    /// <summary>
    /// A pack's videos count on the counter that the shop's tile shares; the press after the last one pays the pack and
    /// starts it again, and a video never pays by itself.
    /// </summary>
    [Fact]
    public void ACoinPackCountsItsVideosOnTheSharedCounterAndPaysOnThePressAfterTheLast()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var shown = HomeLaunch.WatchEveryVideo();
        var store = OpenStore(session);
        var pack = ShopProduct.Of(InApp_1000coins);
        var coins = GameConstants.getCoins();
        Assert.Equal("Watch 4 Videos To Unlock", store.txt_coins[1].Value);

        // Four presses take the counter from 4 to 0. At 0 the label offers the claim while the
        // coins are still unchanged.
        for (var video = 0; video < GameConstants.OneThousand_Coins_TotalVid; video++)
        {
            store.storeButtonClicked("1000");
        }

        Assert.Equal((0, ShopMenuListener.Claim, coins, 4), (pack.Left, store.txt_coins[1].Value, GameConstants.getCoins(), shown()));
        // The fifth press pays 1000 and puts the counter back to 4 without a video, so shown()
        // stays at 4.
        store.storeButtonClicked("1000");
        session.RunFor(0.3f);
        Assert.Equal((coins + 1000, 4, "Watch 4 Videos To Unlock", 4), (GameConstants.getCoins(), pack.Left, store.txt_coins[1].Value, shown()));

        store.storeButtonClicked("750");
        Assert.Equal(4, shown());
        HomeLaunch.ResetStatics();
    }

    /// <summary>
    /// A deal whose videos are watched is granted once: deal 3 removes adverts and pays its coins, after which it and the
    /// remove-ads drawer's button take no press, and a second press grants nothing, also when the store opens again.
    /// </summary>
    [Fact]
    public void ADealIsGrantedOnceAndTheAdvertsGoneTakeTheirButtonsAway()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.WatchEveryVideo();
        var deal = ShopProduct.Of(InApp_deal3);
        // Zero stands for all videos watched. It is set before the store opens, so the first label
        // already reads as a claim.
        deal.Left = 0;
        var store = OpenStore(session);
        Assert.Equal(ShopMenuListener.Claim, store.txt_deal[2].Value);
        var coins = GameConstants.getCoins();

        store.storeButtonClicked("Deal3");
        session.RunFor(0.3f);
        Assert.Equal((coins + 1000, false, ShopMenuListener.Claimed), (GameConstants.getCoins(), AdsRemoval.AdsShown, store.txt_deal[2].Value));
        Assert.False(store.dealPackage[2].Interactable);
        Assert.False(store.removeAdsButton.Interactable);

        store.backButtonClicked();
        session.RunFor(0.3f);
        store = OpenStore(session);
        // Calling the handler directly goes past the disabled button, so the handler itself must
        // refuse: a second grant would leave coins + 2000.
        store.storeButtonClicked("Deal3");
        session.RunFor(0.3f);
        Assert.Equal(coins + 1000, GameConstants.getCoins());
        Assert.False(store.dealPackage[2].Interactable);
        HomeLaunch.ResetStatics();
    }

    [Fact]
    public void TheTabsShowTheirPageAndTheDealsAreCountedAsOpened()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var store = OpenStore(session);
        Assert.Equal((true, false), (store.coinsWidget.Active, store.dealsWidget.Active));

        HomeLaunch.Press("DEALS");
        Assert.Equal((false, true), (store.coinsWidget.Active, store.dealsWidget.Active));
        // A name without a page here must change nothing, so the deals page stays open.
        store.widgetSelection("Energies");
        Assert.Equal((false, true), (store.coinsWidget.Active, store.dealsWidget.Active));
        HomeLaunch.Press("COINS");
        Assert.True(store.coinsWidget.Active);

        // Opening the store logs one line and the deals tab another; the unknown name and the
        // return to coins add none.
        var events = AnalyticsLog.Current!.Lines.Where(line => line.Contains("\"ShopMenu\"", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, events.Count);
        Assert.Contains("Appeared", events[0], StringComparison.Ordinal);
        Assert.Contains("Deal Opened", events[1], StringComparison.Ordinal);
        HomeLaunch.ResetStatics();
    }
}
