using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.Badges;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.ModeMenu;

public sealed partial class MainMenuListener
{
    /// <summary>The coins the unlock panel asks the coin dialog for, whatever the price.</summary>
    public const int PanelNeededCoins = 120;

    public const string ClaimText = "Claim Now!";

    public const string TopUpTerm = "GET {0}";
    public const string BuyTerm = "UNLOCK {0}";

    /// <summary>The mode shown in the unlock panel, without spaces.</summary>
    public string currentMode = "";

    public int CurPrice;

    /// <summary>The coins of the current top-up.</summary>
    public int coinsToAdd;

    internal SceneObject alertPanel = null!;
    internal UiText alertLockText = null!;
    internal UiText alertPriceText = null!;
    internal SceneObject buyModeButton = null!;
    internal UiText buyBtnPtice = null!;
    internal SceneObject topUp = null!;
    internal SceneObject topUpButton = null!;
    internal UiText topUpAmount = null!;
    internal UiText topUpProgress = null!;
    internal SceneObject adLabel = null!;

    ModeLock? CurrentLock => ModeLock.Of(currentMode);

    /// <summary>Opens the unlock panel for a mode: what opens it, its price, and buying or topping up by the balance.</summary>
    public void worlcupUnlock(string modeName)
    {
        currentMode = modeName.Replace(" ", "", StringComparison.Ordinal);
        if (CurrentLock is { } modeLock)
        {
            FilledTerm.Show(alertLockText, modeLock.Condition, modeLock.Level?.Invoke());
            CurPrice = modeLock.Price;
        }

        alertPriceText.Value = "x     " + CurPrice;
        alertPanel.Active = true;
        if (GameConstants.getCoins() < CurPrice)
        {
            FilledTerm.Show(topUpAmount, TopUpTerm, CurrentLock?.TopUp ?? ModeLock.SmallTopUp);
            if (GameConstants.currentPurchaseType == GameConstants.PurchaseType.RewardedAd)
            {
                SetRewardedText();
            }

            topUp.Active = GameConstants.currentPurchaseType != GameConstants.PurchaseType.None && RewardedVideo.IsAvailable;
            buyModeButton.Active = false;
        }
        else
        {
            ShowBuy();
        }
    }

    public void closeAlertBody() => alertPanel.Active = false;

    /// <summary>Buys the mode in the panel; its lock goes for good.</summary>
    public void unlockThisMode()
    {
        if (GameConstants.getCoins() < CurPrice)
        {
            alertPanel.Active = false;
            GameConstants.neededCoins = PanelNeededCoins;
            MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
            return;
        }

        alertPanel.Active = false;
        if (CurrentLock is not { } modeLock)
        {
            return;
        }

        foreach (var key in modeLock.Keys)
        {
            GameConstants.unlockItem(key);
        }

        if (modeLock.Mode == ModeLock.Penalties)
        {
            GameConstants.SetFirstTimeFlow(1);
            GameConstants.SetPenaltiesUnlocked(1);
        }
        else if (modeLock.Mode == ModeLock.Career)
        {
            GameConstants.SetFirstTimeFlow(1);
            GameConstants.SetCareerUnlocked(1);
        }

        RefreshLocks();
        // The mode is seen open for the first time: its badge goes up.
        NotificationsManager.RefreshAll();
        CoinTransfer.Quietly(CurPrice, isReverse: true);
    }

    /// <summary>The top-up: a video while any are left to watch; once none are, the coins, and the count starts again.</summary>
    public void Buy500Coins()
    {
        if (GameConstants.currentPurchaseType != GameConstants.PurchaseType.RewardedAd || CurrentLock is not { } modeLock)
        {
            return;
        }

        coinsToAdd = modeLock.TopUp;
        if (modeLock.VideosLeft != 0)
        {
            RewardedVideo.Ask(() => VideoWatched(modeLock));
            return;
        }

        CoinTransfer.Credit(coinsToAdd, onCoinsCOmplete);
        modeLock.SetVideosLeft(modeLock.VideosTotal);
        SetRewardedText();
    }

    /// <summary>The top-up's progress: videos watched of the total, or the claim once all are watched.</summary>
    internal void SetRewardedText()
    {
        if (CurrentLock is not { } modeLock || modeLock.Mode is not (ModeLock.FriendlyMatch or ModeLock.Career or ModeLock.WorldCup))
        {
            return;
        }

        var left = modeLock.VideosLeft;
        adLabel.Active = left > 0;
        // The count says what it counts, as every counted-video offer does; the claim keeps this panel's own words.
        if (left > 0)
        {
            OfferText.Show(topUpProgress, left, modeLock.VideosTotal);
        }
        else
        {
            FilledTerm.Show(topUpProgress, ClaimText);
        }
    }

    void VideoWatched(ModeLock modeLock)
    {
        modeLock.SetVideosLeft(Math.Max(0, modeLock.VideosLeft - 1));
        SetRewardedText();
    }

    void onCoinsCOmplete()
    {
        if (GameConstants.getCoins() >= CurPrice)
        {
            ShowBuy();
        }
        else
        {
            buyModeButton.Active = false;
        }
    }

    void ShowBuy()
    {
        topUp.Active = false;
        buyModeButton.Active = true;
        FilledTerm.Show(buyBtnPtice, BuyTerm, CurPrice);
    }
}
