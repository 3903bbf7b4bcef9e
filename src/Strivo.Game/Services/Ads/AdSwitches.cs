namespace Strivo.Game.Services.Ads;

/// <summary>One launch's advert switches, all on until the device settings and remote configuration say otherwise.</summary>
public sealed class AdSwitches
{
    public AdConstants.States currentState = AdConstants.States.OnGameOver;
    public bool showBannerAd = true;
    public bool showAdaptiveBannerAd = true;
    public bool showNativeBannerAd = true;
    public bool showStaticAd = true;
    public bool showInterstitialAd = true;
    public bool showRewardedAd = true;
    public bool showRewardedInterstitialAd = true;
    public bool showMediationAppOpen = true;
    public bool showNetworkAppOpen = true;

    /// <summary>Seconds from a full-screen kind's last close to its next show.</summary>
    public int adDelay = 1;

    public bool isLowEndDevice;
    public bool limitAds;

    /// <summary>The network granted the reward of the rewarded advert now on screen; cleared when it closes.</summary>
    public bool sawRewarded;

    /// <summary>A full-screen advert was just on screen, so the next app-open opportunity is skipped.</summary>
    public bool IsAdWasShowing;
}
