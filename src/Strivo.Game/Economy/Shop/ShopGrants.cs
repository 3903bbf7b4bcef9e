using Strivo.Game.Core.Textures;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Rewards;
using static Strivo.Game.Economy.Shop.PurchaseState;

namespace Strivo.Game.Economy.Shop;

/// <summary>What each shop offer gives, and which other offers it makes owned, so that nothing is sold twice.</summary>
public static class ShopGrants
{
    public const string ShirtPanel = "ShirtPanel_";
    public const string ShortPanel = "ShortPanel_";
    public const string ShoePanel = "ShoePanel_";
    public const string SkinPanel = "SkinPanel_";
    public const string BallsPanel = "BallsPanel_";
    public const string Stadiums = "Stadiums_";
    public const string FullCustomization = "FullCustomization_";
    public const int StadiumCount = 9;

    /// <summary>The counters that one-time offers share: a deal and the unlocks it holds.</summary>
    static readonly string[] KitCounters = ["AllShirtsVideos", "AllShortsVideos", "AllShoesVideos", "AllSkinsVideos"];

    /// <summary>Gives a paid pack's coins or energies, flying them from <paramref name="from"/> to the header.</summary>
    public static void Pay(ShopProduct product, SceneObject? from)
    {
        if (product.Coins > 0)
        {
            CoinTransfer.Send(from, product.Coins);
        }

        if (product.Offer == OfferKind.EnergyPack)
        {
            CoinTransfer.Send(from, product.Energies, isCoin: false);
        }
    }

    /// <summary>Grants a one-time offer and marks it, and every offer that it now wholly covers, as claimed.</summary>
    public static void Grant(ShopProduct product, SceneObject? from)
    {
        switch (product.Kind)
        {
            case InApp_unlock_balls:
                UnlockBalls();
                break;
            case InApp_unlock_stadiums:
                UnlockStadiums();
                break;
            case InApp_unlock_shirts:
                PluginCallBacksManager.unlockItem(ShirtPanel, CountOf(catalogue => catalogue.Sprite_Kit.Count));
                break;
            case InApp_unlock_shorts:
                PluginCallBacksManager.unlockItem(ShortPanel, CountOf(catalogue => catalogue.Sprite_shorts.Count));
                break;
            case InApp_unlock_shoes:
                PluginCallBacksManager.unlockItem(ShoePanel, CountOf(catalogue => catalogue.Sprite_shoes.Count));
                break;
            case InApp_unlock_skins:
                PluginCallBacksManager.unlockItem(SkinPanel, CountOf(catalogue => catalogue.skins.Count));
                break;
            case InApp_deal1:
                PluginCallBacksManager.setPurchasedInApps(FullCustomization);
                foreach (var counter in KitCounters)
                {
                    ShopProduct.Counter(counter).Left = -1;
                }

                break;
            case InApp_deal2:
                UnlockBalls();
                UnlockStadiums();
                ShopProduct.Of(InApp_unlock_balls).Left = -1;
                ShopProduct.Of(InApp_unlock_stadiums).Left = -1;
                break;
            case InApp_deal3:
                AdsRemoval.Remove();
                Pay(product, from);
                break;
            case InApp_deal4:
                AdsRemoval.Remove();
                PluginCallBacksManager.unlockItem(ShirtPanel, CountOf(catalogue => catalogue.Sprite_Kit.Count));
                ShopProduct.Of(InApp_unlock_shirts).Left = -1;
                break;
        }

        product.Left = -1;
        MarkCovered();
    }

    /// <summary>
    /// A deal whose every part is owned by other means is claimed too. Deal 3 keeps its coins on sale, so it is covered
    /// only once the adverts are gone and it was itself bought.
    /// </summary>
    public static void MarkCovered()
    {
        if (KitCounters.All(counter => ShopProduct.Counter(counter).Left < 0))
        {
            ShopProduct.Of(InApp_deal1).Left = -1;
        }

        if (ShopProduct.Of(InApp_unlock_balls).Left < 0 && ShopProduct.Of(InApp_unlock_stadiums).Left < 0)
        {
            ShopProduct.Of(InApp_deal2).Left = -1;
        }

        if (!AdsRemoval.AdsShown && ShopProduct.Of(InApp_unlock_shirts).Left < 0)
        {
            ShopProduct.Of(InApp_deal4).Left = -1;
        }
    }

    static void UnlockBalls() => PluginCallBacksManager.unlockItem(BallsPanel, CountOf(catalogue => catalogue.Sprite_balls.Count));

    static void UnlockStadiums() => PluginCallBacksManager.unlockItem(Stadiums, StadiumCount);

    /// <summary>Items are numbered from 1, so every one of them lies below the count plus one.</summary>
    static int CountOf(Func<TexturesAssignScript, int> count) =>
        (TexturesAssignScript.TextureInstance is { } catalogue ? count(catalogue) : 0) + 1;
}
