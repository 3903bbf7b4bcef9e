using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Shop;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using static Strivo.Game.Economy.Shop.PurchaseState;

namespace Strivo.Tests.Game.Economy.Shop;

[Collection(GameStatics.Name)]
public sealed class ShopItemTests
{
    /// <summary>The tile of a kind, on its panel, which the shop shows as a player's tab press would.</summary>
    static ShopItem Tile(PurchaseState kind)
    {
        var menu = Stage.FindByName(Stage.InstanceName(ShopMenu.Path))!.Get<ShopMenuScript>()!;
        for (var panel = 0; panel < ShopCatalogue.Panels.Count; panel++)
        {
            if (ShopCatalogue.In(ShopCatalogue.Panels[panel]).Any(product => product.Kind == kind))
            {
                menu.SelectPanel(panel);
                return menu.Object.GetAllInChildren<ShopItem>().First(item => item.purchaseState == kind);
            }
        }

        throw new InvalidOperationException($"No tile sells {kind}.");
    }

    /// <summary>Five videos make "CLAIM NOW!", the press pays 2000 once and the tile starts again at 0 of 5.</summary>
    [Fact]
    public void TheTwoThousandTileNeedsFiveVideosAndAPress()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var shown = HomeLaunch.WatchEveryVideo();
        Stage.Spawn(ShopMenu.Path);
        session.RunFor(0.3f);
        var tile = Tile(InApp_2000coins);
        Assert.Equal("VIDEOS: 0 / 5", tile.txt_price.Value);
        var coins = GameConstants.getCoins();
        for (var video = 0; video < 5; video++)
        {
            tile.BuyButton();
        }

        Assert.Equal((OfferText.ClaimNow, coins, 5), (tile.txt_price.Value, GameConstants.getCoins(), shown()));
        tile.BuyButton();
        Assert.Equal((coins + 2000, "VIDEOS: 0 / 5", 5), (GameConstants.getCoins(), tile.txt_price.Value, shown()));
        HomeLaunch.ResetStatics();
    }

    /// <summary>
    /// Deal 3 leaves the 1000-coin pack on sale, and a repeatable pack's counter never goes below 0, so it always pays again.
    /// </summary>
    [Fact]
    public void ARepeatablePackNeverCountsBelowZeroAndAlwaysPaysAgain()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.WatchEveryVideo();
        Stage.Spawn(ShopMenu.Path);
        session.RunFor(0.3f);
        var deal = ShopProduct.Of(InApp_deal3);
        deal.Left = 0;
        var coins = GameConstants.getCoins();
        Tile(InApp_deal3).BuyButton();
        Assert.Equal((coins + 1000, false, -1), (GameConstants.getCoins(), AdsRemoval.AdsShown, deal.Left));
        Assert.Equal(GameConstants.OneThousand_Coins_TotalVid, ShopProduct.Of(InApp_1000coins).Left);

        var pack = ShopProduct.Of(InApp_1000coins);
        pack.Left = 0;
        Tile(InApp_1000coins).UpdateProductStatus_AfterAd();
        Assert.Equal(0, pack.Left);
        Tile(InApp_1000coins).BuyButton();
        Assert.Equal((coins + 2000, GameConstants.OneThousand_Coins_TotalVid), (GameConstants.getCoins(), pack.Left));
        Tile(InApp_deal3).BuyButton();
        Assert.Equal(coins + 2000, GameConstants.getCoins());
        HomeLaunch.ResetStatics();
    }

    /// <summary>The four kit unlocks one by one make deal 1 claimed; deal 1 makes all four claimed.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KitOffersAndTheFullKitDealCoverEachOther(bool oneByOne)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        PurchaseState[] kit = [InApp_unlock_shirts, InApp_unlock_shorts, InApp_unlock_shoes, InApp_unlock_skins];
        foreach (var kind in oneByOne ? kit : [InApp_deal1])
        {
            ShopProduct.Of(kind).Left = 0;
            ShopGrants.Grant(ShopProduct.Of(kind), null);
        }

        Assert.All([.. kit, InApp_deal1], kind => Assert.True(ShopProduct.Of(kind).IsClaimed, kind.ToString()));
        HomeLaunch.ResetStatics();
    }

    /// <summary>The header's energy button opens the shop on its energies, its coin button on its coins; closing leaves home as it was.</summary>
    [Theory]
    [InlineData(true, ShopCatalogue.Energies)]
    [InlineData(false, ShopCatalogue.Coins)]
    public void TheHeaderOpensTheShopAtItsButtonsPanel(bool energy, string panel)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Stage.FindByTag(Strivo.Game.Core.Header.HeaderMenu.Tag)!.Get<Strivo.Game.Core.Header.HeaderMenuListener>()!.OpenShop(energy);
        session.RunFor(0.3f);
        var first = ShopCatalogue.In(panel).First().Title;
        Assert.True(HomeLaunch.Shows(first));
        HomeLaunch.Press("Back");
        session.RunFor(0.3f);
        Assert.False(HomeLaunch.Shows(first));
        Assert.True(HomeLaunch.Menus.Exists(Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType.WelcomeMenu));
        HomeLaunch.ResetStatics();
    }
}
