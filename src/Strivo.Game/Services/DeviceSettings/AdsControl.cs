namespace Strivo.Game.Services.DeviceSettings;

/// <summary>One set of advert switches and the pause between full-screen adverts, as the settings text writes it.</summary>
public sealed record AdsControl(
    int AdDelay,
    bool banner,
    bool adaptiveBanner,
    bool native,
    bool staticAd,
    bool interstitialAd,
    bool RewardedAd,
    bool RewardedInterstitialAd,
    bool MediationAppOpenAd,
    bool NetworkAppOpenAd);
