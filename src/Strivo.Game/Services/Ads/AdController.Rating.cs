namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    static readonly LaunchEvent reviewDialog = new();

    /// <summary>Raised when the rating step runs; the listener opens the star-rating dialog.</summary>
    public static event Action? reviewDialogMethod { add => reviewDialog.Add(value); remove => reviewDialog.Remove(value); }

    /// <summary>
    /// The rating step, only until the player has gone to rate: the box advert goes down so that it does not sit beside
    /// the dialog. With nobody to show a dialog, a pop-up request pauses the game instead.
    /// </summary>
    public void PromptRateMenu(bool ratePopUp)
    {
        if (!AdConstants.shouldDisplayRateMenu())
        {
            return;
        }

        hideNativeBannerAd();
        if (reviewDialog.HasHandlers)
        {
            reviewDialog.Raise();
        }
        else if (ratePopUp)
        {
            TimeScale.Request(this, 0);
        }
    }
}
