using Strivo.Art.Theme;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Services.Rating;

/// <summary>
/// The star-rating dialog. It pauses the game while it is open and puts the time scale back as it found it. Four or five
/// stars lead to the store's review flow, and the game then never asks again; fewer stars only close the dialog, so
/// that an unhappy player is not sent to the store.
/// </summary>
public sealed class NativeAndroidRateDialogListener : Component
{
    public const string ProductName = "Strivo";

    /// <summary>The 0-based star from which the player is asked to rate in the store.</summary>
    public const int StoreFromStar = 3;

    public const int StarCount = RatingStars.Count;

    internal static readonly Color activeStar = RatingStars.Lit;
    internal static readonly Color passiveStar = RatingStars.Unlit;

    internal UiText title = null!;
    internal readonly UiImage[] stars = new UiImage[StarCount];
    public const string HintText = "One star is poor, five is great.";
    public const string LowText = "Thanks for telling us. We will keep working to make it better.";
    public const string StoreText = "Thank you! Would you say so in the store too? It helps us more than anything.";

    /// <summary>The line under the stars: a hint, then thanks, and for a good rating the request to rate in the store.</summary>
    internal UiText finalPanel = null!;
    internal UiButton rateButton = null!;
    internal UiButton exitButton = null!;

    bool closed;

    /// <summary>The chosen rating, 0-based; the dialog opens with none chosen.</summary>
    public int index { get; private set; } = -1;

    /// <summary>Lights the stars up to the one chosen and lets the player send the rating.</summary>
    public void starsClicked(int starIndex)
    {
        index = Math.Clamp(starIndex, 0, StarCount - 1);
        RatingStars.Light(stars, index);

        rateButton.Interactable = true;
        finalPanel.Value = index >= StoreFromStar ? StoreText : LowText;
    }

    public void rateInStoreClicked()
    {
        if (index >= StoreFromStar)
        {
            // The store takes the player out of the game; the return must not open an app-open advert.
            AdConstants.Switches.IsAdWasShowing = true;
            InAppReview.requireRate();
            AdConstants.userHasRatedApp();
        }

        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        TimeScale.Release(this);
        Object.Root.Destroy();
    }

    protected override void OnStarted()
    {
        TimeScale.Request(this, 0);
        rateButton.Interactable = false;
        finalPanel.Value = HintText;
    }

    // Closed any other way, the game must not stay paused.
    protected override void OnDestroyed()
    {
        if (!closed)
        {
            closed = true;
            TimeScale.Release(this);
        }
    }
}
