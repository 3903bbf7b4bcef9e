namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    /// <summary>The full-screen kinds; the last two are only analytics labels.</summary>
    public enum AdType
    {
        STATIC = 0,
        INTERSTITIAL = 1,
        REWARDED = 2,
        REWARDED_INTERSTITIAL = 3,
        NO_AD = 4,
        OPEN_AD = 5,
    }
}
