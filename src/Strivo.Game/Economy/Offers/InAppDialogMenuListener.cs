using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.Animation;

namespace Strivo.Game.Economy.Offers;

/// <summary>
/// One offer at a time, in rotation over the openings: ad removal, all balls or 1000 cash, each claimed after its counted videos.
/// A watched video counts one; the grant needs a further press once none is left to watch.
/// </summary>
public sealed partial class InAppDialogMenuListener : Component
{
    public const int FestCoins = 1000;
    const int LastOffer = 5;
    const string BallsPanel = "BallsPanel_";
    const int Balls = 10;

    /// <summary>Run once when the dialog closes, then cleared.</summary>
    public static Action? onClose;

    public static inappState state;

    /// <summary>Where the rotation stands; it starts again with each run of the game.</summary>
    public static int randomOffers;

    internal UiText offerTitle = null!;
    internal UiText offerDescription = null!;
    internal UiText offerPrice = null!;
    internal UiImage offerImage = null!;
    internal SceneObject buyButton = null!;
    internal UiText buyLabel = null!;

    /// <summary>[0] ad removal, [2] balls, [3] cash.</summary>
    public IReadOnlyList<Picture> offerType { get; init; } = [];

    public bool wantToPurchase;

    bool isTypeWrited;

    public static void ChangeState(int newState) => state = (inappState)newState;

    public void Init()
    {
        if (GameConstants.currentPurchaseType == GameConstants.PurchaseType.None)
        {
            return;
        }

        var r = randomOffers;
        state = r switch
        {
            0 or 3 => GameConstants.GetWatchedVideo_RemoveAds() < 0 ? inappState.COINS_FEST : inappState.REMOVE_ADS,
            1 => GameConstants.GetWatchedVideo_UnlockBalls() < 0 ? inappState.COINS_FEST : inappState.BALLS,
            _ => inappState.COINS_FEST,
        };
        changeState();
        randomOffers = r < LastOffer ? r + 1 : 0;
    }

    /// <summary>Shows the offer, and claims it or asks for its next video when a press asked for that.</summary>
    public void changeState()
    {
        if (Offer(state) is { } offer)
        {
            offerTitle.Value = offer.Title;
            offerDescription.Value = offer.Description;
            offerImage.Picture = offerType.Count > offer.Picture ? offerType[offer.Picture] : null;
            UpdateText();
            if (wantToPurchase)
            {
                var left = offer.Left();
                if (left > 0)
                {
                    ShowAd();
                }
                else if (left == 0)
                {
                    offer.Claim(this);
                    UpdateText();
                }
            }
        }

        if (!isTypeWrited && offerDescription.Object.Get<UI2DTextTypeWriter>() is { } typewriter)
        {
            typewriter.Init();
        }

        isTypeWrited = true;
        wantToPurchase = false;
    }

    public void buyOffer()
    {
        if (GameConstants.currentPurchaseType == GameConstants.PurchaseType.None || Offer(state) is not { } offer || offer.Left() < 0)
        {
            backButtonClicked();
            return;
        }

        wantToPurchase = true;
        changeState();
    }

    public void UpdateText()
    {
        if (Offer(state) is not { } offer)
        {
            return;
        }

        var left = offer.Left();
        OfferText.Show(offerPrice, left, offer.Full());
        buyLabel.Value = left switch
        {
            > 0 => "WATCH VIDEO",
            0 => OfferText.ClaimNow,
            _ => "CLOSE",
        };
        // The video button waits for the advert facade; a claim needs none.
        buyButton.Active = left <= 0 || RewardedVideo.IsAvailable;
    }

    public void ShowAd() => RewardedVideo.Ask(UpdateProductStatus_AfterAd);

    /// <summary>A watched video: one fewer to watch for the offer on display.</summary>
    public void UpdateProductStatus_AfterAd()
    {
        if (Offer(state) is { } offer)
        {
            offer.Store(offer.Left() - 1);
        }

        if (!Object.IsDestroyed)
        {
            UpdateText();
        }
    }

    public void backButtonClicked()
    {
        if (LevelsManager.instance?.cur_LevelType == LevelsManager.SceneType.MainMenu)
        {
            HeaderMenuListener.ShopSettingsChanged(true);
        }

        var closing = onClose;
        onClose = null;
        closing?.Invoke();
        Object.Root.Destroy();
    }

    protected override void OnStarted() => Init();

    void coinFest()
    {
        CoinTransfer.Quietly(FestCoins);
        GameConstants.SetWatchedVideo_OneThousandCoins(GameConstants.OneThousand_Coins_TotalVid);
    }

    void unlockBalls()
    {
        for (var ball = 0; ball < Balls; ball++)
        {
            GameConstants.unlockItem(BallsPanel + ball);
        }

        GameConstants.SetWatchedVideo_UnlockBalls(-1);
    }

    void disableAds()
    {
        AdsRemoval.Remove();
        GameConstants.SetWatchedVideo_RemoveAds(-1);
    }

    static OfferRow? Offer(inappState shown) => shown switch
    {
        inappState.BALLS => new("UNLOCK FOOTBALLS", "UNLOCK ALL FOOTBALLS", 2, GameConstants.GetWatchedVideo_UnlockBalls,
            () => GameConstants.UnlockBalls_TotalVid, GameConstants.SetWatchedVideo_UnlockBalls, dialog => dialog.unlockBalls()),
        inappState.COINS_FEST => new("TREASURE OF CASH", "GET 1000 CASH", 3, GameConstants.GetWatchedVideo_OneThousandCoins,
            () => GameConstants.OneThousand_Coins_TotalVid, GameConstants.SetWatchedVideo_OneThousandCoins, dialog => dialog.coinFest()),
        inappState.REMOVE_ADS => new("REMOVE ADS", "THIS WILL REMOVE ALL ADS FROM THE GAME", 0, GameConstants.GetWatchedVideo_RemoveAds,
            () => GameConstants.RemoveAds_TotalVid, GameConstants.SetWatchedVideo_RemoveAds, dialog => dialog.disableAds()),
        _ => null,
    };
}
