using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// Makes any item unlockable by a number of watched videos, counted per item name across launches. Once the total is
/// reached it raises <see cref="onComplete"/> and either hides the item or counts again from 0. A skipped video counts nothing.
/// </summary>
public sealed class ItemPurchaser : Component
{
    public string itemName = "";
    public int totalAdsToWatch = 3;
    public bool resetRewardOnComplete;
    public string WatchVideoString = "WatchedVideos_";
    public string UnlockItemString = "ItemUnlocked_";

    /// <summary>Hidden once the item is unlocked, unless it counts again.</summary>
    public SceneObject? mainObject;

    public UiText? _valueText;

    /// <summary>What the completion does, such as <see cref="UnlockItem"/>; it runs once each time the total is reached.</summary>
    public event Action? onComplete;

    string WatchedKey => WatchVideoString + itemName;

    string UnlockKey => UnlockItemString + itemName;

    public int GetWatchedVideos() => Prefs.GetInt(WatchedKey);

    public void SetWatchedVideos(int value)
    {
        Prefs.SetInt(WatchedKey, Math.Max(0, value));
        Prefs.Save();
    }

    public bool isItemUnlocked() => Prefs.GetInt(UnlockKey) == 1;

    public void UnlockItem()
    {
        Prefs.SetInt(UnlockKey, 1);
        Prefs.Save();
    }

    public void ReseReward()
    {
        SetWatchedVideos(0);
        UpdateText();
    }

    public void PurchaseItem()
    {
        if (GameConstants.currentPurchaseType == GameConstants.PurchaseType.RewardedAd)
        {
            RewardedVideo.Ask(OnRewardedAdWatched);
        }
    }

    public void OnRewardedAdWatched()
    {
        SetWatchedVideos(GetWatchedVideos() + 1);
        if (GetWatchedVideos() >= totalAdsToWatch)
        {
            onComplete?.Invoke();
            if (resetRewardOnComplete)
            {
                SetWatchedVideos(0);
            }
            else if (mainObject is { IsDestroyed: false })
            {
                mainObject.Active = false;
            }
        }

        UpdateText();
    }

    public void UpdateText()
    {
        if (_valueText is null || _valueText.IsDestroyed || GameConstants.currentPurchaseType != GameConstants.PurchaseType.RewardedAd)
        {
            return;
        }

        _valueText.Value = totalAdsToWatch <= 1 ? "" : string.Create(CultureInfo.InvariantCulture, $"{GetWatchedVideos()}/{totalAdsToWatch}");
    }

    protected override void OnCreated()
    {
        if (isItemUnlocked() && mainObject is not null)
        {
            mainObject.Active = false;
        }
    }

    protected override void OnStarted() => UpdateText();
}
