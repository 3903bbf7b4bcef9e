namespace Strivo.Game.Services.Ads;

/// <summary>The unit of each advert kind. An empty unit switches its kind off.</summary>
public static class AdUnits
{
    public const string Static = "static";
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded";
    public const string RewardedInterstitial = "rewarded-interstitial";
    public const string AppOpen = "app-open";
    public const string Banner = "banner";
    public const string Mrec = "mrec";
    public const string CenteredMrec = "mrec-centred";

    public static bool IsRewarded(string unit) => unit is Rewarded or RewardedInterstitial;
}
