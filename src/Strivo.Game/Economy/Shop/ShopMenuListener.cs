using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Rewards;
using static Strivo.Game.Economy.Shop.PurchaseState;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// The store that the header's cart opens: a coins tab of four coin packs and a deals tab of four deals, on the video
/// counters that the shop's tiles share, so that a video watched here counts there too. As in the shop, a pack pays once
/// its videos are watched and starts again, a deal is granted once and then stays claimed.
/// </summary>
public sealed class ShopMenuListener : Component
{
    public const string Path = "Menus/StoreMenu";

    public const string Coins = "Coins";
    public const string Deals = "Deals";
    public const string Claim = "Claim";
    public const string Claimed = "Claimed";
    public const string WatchToUnlock = "Watch {0} Videos To Unlock";

    /// <summary>The coin packs by their buttons' names, in the tab's order.</summary>
    internal static readonly (string Name, PurchaseState Kind)[] CoinPacks =
        [("500", InApp_500coins), ("1000", InApp_1000coins), ("2000", InApp_2000coins), ("5000", InApp_5000coins)];

    internal static readonly (string Name, PurchaseState Kind)[] DealPacks =
        [("Deal1", InApp_deal1), ("Deal2", InApp_deal2), ("Deal3", InApp_deal3), ("Deal4", InApp_deal4)];

    /// <summary>Runs once when the store closes; nothing in the game sets it yet.</summary>
    public static Action? onShopClose;

    internal UiButton removeAdsButton = null!;
    internal readonly UiButton[] coinPackage = new UiButton[CoinPacks.Length];
    internal readonly UiButton[] dealPackage = new UiButton[DealPacks.Length];
    internal readonly UiText[] txt_coins = new UiText[CoinPacks.Length];
    internal readonly UiText[] txt_deal = new UiText[DealPacks.Length];
    internal readonly UiText[] coinButtonLabels = new UiText[CoinPacks.Length];
    internal readonly UiText[] dealButtonLabels = new UiText[DealPacks.Length];
    internal readonly SceneObject[] coinIcons = new SceneObject[CoinPacks.Length];
    internal readonly SceneObject[] dealIcons = new SceneObject[DealPacks.Length];
    internal readonly SceneObject[] coinVideos = new SceneObject[CoinPacks.Length];
    internal readonly SceneObject[] dealVideos = new SceneObject[DealPacks.Length];
    internal Art.Widgets.TabStrip tabs = null!;
    internal SceneObject coinsWidget = null!;
    internal SceneObject dealsWidget = null!;

    /// <summary>The coins of the pack in progress.</summary>
    public int inappType;

    /// <summary>The name of the last pressed pack or deal.</summary>
    public string selectedDeal = "";

    static bool VideosPay => GameConstants.currentPurchaseType == GameConstants.PurchaseType.RewardedAd;

    /// <summary>Shows the coins or the deals; other names change nothing.</summary>
    public void widgetSelection(string name)
    {
        if (name is not (Coins or Deals))
        {
            return;
        }

        var deals = name == Deals;
        coinsWidget.Active = !deals;
        dealsWidget.Active = deals;
        if (tabs.Selected != (deals ? 1 : 0))
        {
            tabs.Select(deals ? 1 : 0);
        }

        if (deals)
        {
            PluginCallBacksManager.specialAnalytics("ShopMenu", "Deal Opened");
        }
    }

    /// <summary>A pack or deal button: a video while its videos are not all watched, else the pay or the grant. Unknown names do nothing.</summary>
    public void storeButtonClicked(string name)
    {
        var coin = Array.FindIndex(CoinPacks, pack => pack.Name == name);
        var deal = Array.FindIndex(DealPacks, pack => pack.Name == name);
        if (coin < 0 && deal < 0)
        {
            return;
        }

        selectedDeal = name;
        if (!VideosPay)
        {
            return;
        }

        if (coin >= 0)
        {
            var pack = ShopProduct.Of(CoinPacks[coin].Kind);
            inappType = pack.Coins;
            if (pack.Left > 0)
            {
                RewardedVideo.Ask(CheckNGiveCoins(pack));
                return;
            }

            AddCoins(pack, coinIcons[coin]);
            pack.Left = pack.FullCount();
        }
        else
        {
            var offer = ShopProduct.Of(DealPacks[deal].Kind);
            if (offer.IsClaimed)
            {
                // Granted once: a second press would sell it again.
                return;
            }

            if (offer.Left > 0)
            {
                RewardedVideo.Ask(CheckNGiveDeals(offer));
                return;
            }

            inappType = offer.Coins;
            ShopGrants.Grant(offer, dealIcons[deal]);
            if (offer.Coins > 0)
            {
                OnPurchaseComplete();
            }
        }

        ShopItem.RefreshAll();
    }

    /// <summary>The remove-ads drawer, which counts its own videos.</summary>
    public void RemoveAds() => MenuNavigation.Open(MenuType.NoAdsDialog);

    /// <summary>Closes the store; with nothing open beneath, as when it was the way out of a closed screen, home opens.</summary>
    public void backButtonClicked()
    {
        if (Object.IsBeingDestroyed)
        {
            return;
        }

        if (!MenuNavigation.AnyMenuOpen(Object.Root))
        {
            MenuNavigation.Open(MenuType.WelcomeMenu);
        }

        Object.Root.Destroy();
    }

    /// <summary>Every label and button as the counters now stand.</summary>
    public void InitShop_Android()
    {
        for (var i = 0; i < CoinPacks.Length; i++)
        {
            var left = ShopProduct.Of(CoinPacks[i].Kind).Left;
            ShowLabel(txt_coins[i], left <= 0 ? Claim : null, left);
            coinButtonLabels[i].Value = left <= 0 ? "CLAIM" : "WATCH";
            coinVideos[i].Active = left > 0;
        }

        for (var i = 0; i < DealPacks.Length; i++)
        {
            var offer = ShopProduct.Of(DealPacks[i].Kind);
            ShowLabel(txt_deal[i], offer.Left switch { > 0 => null, 0 => Claim, _ => Claimed }, offer.Left);
            dealButtonLabels[i].Value = offer.Left switch { > 0 => "WATCH", 0 => "CLAIM", _ => OfferText.Claimed };
            dealPackage[i].Interactable = !offer.IsClaimed;
            dealVideos[i].Active = offer.Left > 0;
        }

        // Adverts already gone: the deal that removes them with coins, and the drawer, have nothing left to give.
        var adsShown = AdsRemoval.AdsShown;
        dealPackage[2].Interactable &= adsShown;
        removeAdsButton.Interactable = adsShown;
    }

    protected override void OnEnabled() => ShopItem.onRefresh += InitShop_Android;

    protected override void OnStarted()
    {
        ShopGrants.MarkCovered();
        widgetSelection(Coins);
        InitShop_Android();
        PluginCallBacksManager.specialAnalytics("ShopMenu", "Appeared");
    }

    protected override void OnDisabled()
    {
        ShopItem.onRefresh -= InitShop_Android;
        if (onShopClose is { } close)
        {
            onShopClose = null;
            close();
        }
    }

    static void ShowLabel(UiText text, string? fixedText, int left)
    {
        if (fixedText is null)
        {
            FilledTerm.Show(text, WatchToUnlock, left);
        }
        else
        {
            FilledTerm.Show(text, fixedText);
        }
    }

    void AddCoins(ShopProduct pack, SceneObject from)
    {
        ShopGrants.Pay(pack, from);
        OnPurchaseComplete();
    }

    void OnPurchaseComplete() => PluginCallBacksManager.setPurchasedInApps("Coins_" + inappType.ToString(CultureInfo.InvariantCulture));

    /// <summary>A watched video counts on the pack's counter, which never goes below 0 by videos.</summary>
    Action CheckNGiveCoins(ShopProduct pack) => () =>
    {
        pack.Left = Math.Max(0, pack.Left - 1);
        ShopItem.RefreshAll();
    };

    Action CheckNGiveDeals(ShopProduct offer) => () =>
    {
        if (offer.Left > 0)
        {
            offer.Left--;
        }

        ShopItem.RefreshAll();
    };
}
