using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.Shop;
using static Strivo.Game.Core.State.SavedPrefs;

namespace Strivo.Game.Economy.Customization;

public sealed partial class UniversalPlayerCustomizationListener
{
    public const int ItemPrice = 100;
    public const string ClaimText = "CLAIM NOW!";

    /// <summary>Unlocks the tapped locked item for <see cref="ItemPrice"/> coins and puts it on; with nothing waiting it does nothing.</summary>
    public void UnlockButtonClicked()
    {
        if (OpenPanel is not { } panel || storeIndex < 1 || panel.IsUnlocked(storeIndex))
        {
            UnlockSprite.Hide();
            return;
        }

        if (!CoinPurchase.TryPay(ItemPrice))
        {
            return;
        }

        OnPurchaseComplete(panel, storeIndex);
    }

    /// <summary>The open panel's offer: a video lowers its count; at 0 the next tap unlocks the whole panel.</summary>
    public void unlockItem()
    {
        if (OpenPanel is not { VideosKey: { } key } panel)
        {
            return;
        }

        var left = Prefs.GetInt(key, panel.TotalVideos);
        if (left > 0)
        {
            isFromAllKits = false;
            RewardedVideo.Ask(() => VideoWatched(key, panel.TotalVideos));
        }
        else if (left == 0)
        {
            buyItem(panel);
            Store(key, -1);
            SetRewardedAdstext();
        }
    }

    /// <summary>The unlock-everything offer, counted as the panel offers are.</summary>
    public void UnlockAllKits()
    {
        var left = Prefs.GetInt(ItemPanels.FullCustomizationVideosKey, ItemPanels.FullCustomizationVideos);
        if (left > 0)
        {
            isFromAllKits = true;
            RewardedVideo.Ask(() => VideoWatched(ItemPanels.FullCustomizationVideosKey, ItemPanels.FullCustomizationVideos));
        }
        else if (left == 0)
        {
            BuyAllKits();
            Store(ItemPanels.FullCustomizationVideosKey, -1);
            SetRewardedAdstext();
        }
    }

    /// <summary>
    /// A watched video lowers the counter of the offer it was asked for, which the request remembers itself: a skipped
    /// request for everything leaves nothing behind that a later panel video could lower instead.
    /// </summary>
    void VideoWatched(string counter, int total)
    {
        isFromAllKits = false;
        var left = Prefs.GetInt(counter, total);
        if (left > 0)
        {
            Store(counter, left - 1);
        }

        SetRewardedAdstext();
    }

    void OnPurchaseComplete(ItemPanel panel, int number)
    {
        Prefs.SetInt(panel.KeyOf(number), 1);
        Prefs.Save();
        storeIndex = 0;
        UnlockSprite.Hide();
        ItemSelection(panel.Type, number);
        CheckAllPurchases(panel);
    }

    /// <summary>A panel whose every item is owned needs no offer any more.</summary>
    void CheckAllPurchases(ItemPanel panel)
    {
        if (Enumerable.Range(1, panel.Count).All(panel.IsUnlocked))
        {
            PluginCallBacksManager.setPurchasedInApps(panel.AllName);
            if (panel.VideosKey is { } key)
            {
                Store(key, -1);
            }

            SetUnlockControls();
        }
    }

    void buyItem(ItemPanel panel)
    {
        for (var n = 1; n <= panel.Count; n++)
        {
            Prefs.SetInt(panel.KeyOf(n), 1);
        }

        PluginCallBacksManager.setPurchasedInApps(panel.AllName);
        Prefs.Save();
        RefreshItems(panel);
        SetUnlockControls();
    }

    void BuyAllKits()
    {
        PluginCallBacksManager.setPurchasedInApps(ItemPanels.FullCustomization);
        foreach (var panel in ItemPanels.All.Where(panel => panel.VideosKey is not null))
        {
            Store(panel.VideosKey!, -1);
            buyItem(panel);
        }

        if (OpenPanel is { } open)
        {
            ApplyEverythingUnlocked(open);
            RefreshItems(open);
        }

        SetUnlockControls();
    }

    /// <summary>Once everything is owned, a panel not yet unlocked as a whole (the avatars) is unlocked the first time it opens.</summary>
    static void ApplyEverythingUnlocked(ItemPanel panel)
    {
        if (PluginCallBacksManager.checkPurchasedInApps(ItemPanels.FullCustomization) && !PluginCallBacksManager.checkPurchasedInApps(panel.AllName))
        {
            for (var n = 1; n <= panel.Count; n++)
            {
                Prefs.SetInt(panel.KeyOf(n), 1);
            }

            PluginCallBacksManager.setPurchasedInApps(panel.AllName);
        }
    }

    /// <summary>
    /// The offers show only in builds that pay by videos, while a video can be had, and while they are not yet claimed.
    /// The avatars have none.
    /// </summary>
    void SetUnlockControls()
    {
        var videos = GameConstants.currentPurchaseType == GameConstants.PurchaseType.RewardedAd && RewardedVideo.IsAvailable;
        var all = Prefs.GetInt(ItemPanels.FullCustomizationVideosKey, ItemPanels.FullCustomizationVideos);
        var kitsLeft = ItemPanels.All.Take(4).Any(panel => Prefs.GetInt(panel.VideosKey!, panel.TotalVideos) >= 0);
        buyButton.Active = videos && all >= 0 && kitsLeft && cur_Panel != PanelsType.Avatars;
        itemUnlockButton.Active = videos && OpenPanel is { VideosKey: { } key } panel && Prefs.GetInt(key, panel.TotalVideos) >= 0;
        SetRewardedAdstext();
    }

    /// <summary>Each offer reads its videos watched out of its total, and "CLAIM NOW!" once the last is watched.</summary>
    public void SetRewardedAdstext()
    {
        if (OpenPanel is { VideosKey: { } key } panel)
        {
            unlockPanelText.Value = panel.UnlockAllTitle;
            var left = Prefs.GetInt(key, panel.TotalVideos);
            unlockPanelPrice.Value = OfferText(left, panel.TotalVideos);
            if (left < 0)
            {
                itemUnlockButton.Hide();
            }
        }

        var all = Prefs.GetInt(ItemPanels.FullCustomizationVideosKey, ItemPanels.FullCustomizationVideos);
        unlockAllAccessoriesText.Value = OfferText(all, ItemPanels.FullCustomizationVideos);
        if (all < 0)
        {
            buyButton.Hide();
        }
    }

    public static string OfferText(int left, int total) =>
        left == 0 ? ClaimText : (total - Math.Max(left, 0)).ToString(CultureInfo.InvariantCulture) + " / " + total.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every tab shows its badge while its panel has new items, and each new item its own.</summary>
    void CheckForNotifications()
    {
        for (var panel = 0; panel < ItemPanels.All.Count; panel++)
        {
            var type = (PanelsType)panel;
            var fresh = ItemBadges.PanelHasNew(type);
            ShowIf(tabs.Object.Children[panel].FindChild("Badge"), fresh);
            var buttons = itemButtons[panel];
            for (var i = 0; i < buttons.Length; i++)
            {
                ShowIf(buttons[i].FindChild("Badge"), fresh && ItemBadges.IsNew(type, i));
            }
        }
    }

    static void ShowIf(SceneObject? item, bool shown)
    {
        if (item is not null)
        {
            item.Active = shown;
        }
    }
}
