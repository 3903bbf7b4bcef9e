namespace Strivo.Game.Services.Analytics;

public sealed partial class ServicesController
{
    /// <summary>The churn-rate events, each sent under its own name.</summary>
    public enum ChernType
    {
        ad_interstitial_chernrate = 0,
        ad_rewarded_chernrate = 1,
        ad_static_chernrate = 2,
    }
}
