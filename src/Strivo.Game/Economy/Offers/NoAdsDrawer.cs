/*
 * Runs the ad-removal offer from a stored count of videos left: above zero a press asks for a
 * video, at zero it claims, and below zero the offer is already claimed. Enabling the drawer shows
 * the count, or closes the dialog if adverts are gone.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Offers;

/// <summary>Offers ad removal for ten watched videos, counted across launches; it takes itself away once adverts are gone.</summary>
public sealed class NoAdsDrawer : Component
{
    internal UiText txt_NoAdsPrice = null!;
    internal UiText buyLabel = null!;
    internal SceneObject buyButton = null!;

    public void BuyNoAds()
    {
        // With 1 left, a watched video stores 0 and the caption turns to the claim; the next press
        // stores -1, removes adverts and closes. A negative count matches no case.
        switch (GameConstants.GetWatchedVideo_RemoveAds())
        {
            case 0:
                GameConstants.SetWatchedVideo_RemoveAds(-1);
                disableAds();
                break;
            case > 0:
                ShowAd();
                break;
        }
    }

    public void ShowAd() => RewardedVideo.Ask(UpdateProductStatus_AfterAd);

    public void UpdateProductStatus_AfterAd()
    {
        GameConstants.SetWatchedVideo_RemoveAds(GameConstants.GetWatchedVideo_RemoveAds() - 1);
        // The dialog may be gone when the video ends; the count is stored all the same, but its
        // labels are left alone.
        if (!Object.IsDestroyed)
        {
            UpdateText();
        }
    }

    public void UpdateText()
    {
        var left = GameConstants.GetWatchedVideo_RemoveAds();
        OfferText.Show(txt_NoAdsPrice, left, GameConstants.RemoveAds_TotalVid);
        buyLabel.Value = left > 0 ? "WATCH VIDEO" : left == 0 ? OfferText.ClaimNow : OfferText.Claimed;
        buyButton.Active = left == 0 || left > 0 && RewardedVideo.IsAvailable;
    }

    public void Close() => Object.Root.Destroy();

    protected override void OnEnabled()
    {
        if (AdsRemoval.AdsShown)
        {
            UpdateText();
        }
        else
        {
            Close();
        }
    }

    void disableAds()
    {
        AdsRemoval.Remove();
        Close();
    }
}
