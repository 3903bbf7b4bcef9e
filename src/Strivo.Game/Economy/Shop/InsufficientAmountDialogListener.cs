using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Rewards;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// Shown when the player lacks coins or energies: it says how many are needed and offers 200 cash (or 2 energies) for
/// counted videos, shared with the shop's smallest pack, and a video that pays a little at once.
/// </summary>
public sealed class InsufficientAmountDialogListener : Component
{
    /// <summary>What the plain video button pays, as its label promises.</summary>
    public const int VideoCoins = 20;

    public const int VideoEnergies = 1;
    public const int OfferCoins = 200;
    public const int OfferEnergies = 2;

    /// <summary>Raised by the OK button for whoever opened the dialog; the close button forgets every handler.</summary>
    public static event Action? AlertDialogConfirmButtonClicked;

    /// <summary>Coins (true) or energies; callers that want energies set it each time, and closing sets it back.</summary>
    public static bool isCoinMenu = true;

    /// <summary>A menu to open when the dialog goes away, as screens that closed for it ask.</summary>
    public static MenuType? afterSpawnMenu;

    internal UiText txt_Title = null!;
    internal UiText neededCoinsLabel = null!;
    internal UiText txt_InAppText = null!;
    internal UiText Rewarded_AdText = null!;
    internal UiText txt_VideoAdText = null!;
    internal SceneObject coinIcon = null!;
    internal SceneObject EnergyIcon = null!;
    internal SceneObject purchasecoinsButton = null!;
    internal SceneObject videoButton = null!;

    bool coins;

    ShopProduct Offer => ShopProduct.Of(coins ? PurchaseState.InApp_500coins : PurchaseState.InApp_5Energies);

    /// <summary>Watches one more video toward the offer, or pays it once they are all watched.</summary>
    public void PurchaseCoins()
    {
        var offer = Offer;
        if (offer.Left > 0)
        {
            RewardedVideo.Ask(UpdateProductStatus_AfterAd);
            return;
        }

        offer.Left = offer.FullCount();
        Pay(coins ? OfferCoins : OfferEnergies);
        SetRewardedText();
    }

    /// <summary>A video that pays what its label says, once it has run to the end.</summary>
    public void WatchVideoAdsClicked() => RewardedVideo.Ask(() => Pay(coins ? VideoCoins : VideoEnergies));

    public void UpdateProductStatus_AfterAd()
    {
        var offer = Offer;
        offer.Left = Math.Max(0, offer.Left - 1);
        if (!Object.IsDestroyed)
        {
            SetRewardedText();
        }
    }

    public void okButtonClicked()
    {
        AlertDialogConfirmButtonClicked?.Invoke();
        Close();
    }

    public void closeButtonClicked()
    {
        HeaderMenuListener.ShopSettingsChanged(true);
        AlertDialogConfirmButtonClicked = null;
        isCoinMenu = true;
        Close();
    }

    /// <summary>Buys the continent's next country when the coins suffice; otherwise says so, and charges nothing.</summary>
    public void unlockButtonClicked()
    {
        var balance = GameConstants.getCoins();
        if (balance < GameConstants.neededCoins)
        {
            Close();
            AlertDialogManager.descriptionText = "Not enough coins";
            AlertDialogManager.enableCloseButton = true;
            MenuNavigation.Open(MenuType.AlertDialog);
            return;
        }

        CoinTransfer.Credit(GameConstants.neededCoins, isReverse: true);
        GameConstants.unlockItem(GameConstants.selectedContinent + "_" + (GameConstants.lastCountryUnlocked + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Close();
    }

    public void SetRewardedText()
    {
        var offer = Offer;
        OfferText.Show(Rewarded_AdText, offer.Left, offer.FullCount());
    }

    protected override void OnStarted()
    {
        coins = isCoinMenu;
        txt_Title.Value = "INSUFFICIENT " + (coins ? "CASH" : "ENERGIES");
        txt_InAppText.Value = coins ? $"{OfferCoins} Cash" : $"{OfferEnergies} Energies";
        txt_VideoAdText.Value = coins ? $"Watch Video & Get {VideoCoins} Cash" : $"Watch Video & Get {VideoEnergies} Energy";
        coinIcon.Active = coins;
        EnergyIcon.Active = !coins;
        neededCoinsLabel.Value = (coins ? "CASH NEEDED: " : "ENERGIES NEEDED: ") + GameConstants.neededCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var videos = GameConstants.currentPurchaseType != GameConstants.PurchaseType.None && RewardedVideo.IsAvailable;
        purchasecoinsButton.Active = videos;
        videoButton.Active = videos;
        SetRewardedText();
    }

    void Pay(int amount)
    {
        CoinTransfer.Send(Object.IsDestroyed ? null : coins ? coinIcon : EnergyIcon, amount, isCoin: coins);
    }

    void Close()
    {
        if (Object.IsBeingDestroyed)
        {
            return;
        }

        if (afterSpawnMenu is { } next)
        {
            afterSpawnMenu = null;
            MenuNavigation.Open(next);
        }

        Object.Root.Destroy();
    }
}
