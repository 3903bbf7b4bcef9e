namespace Strivo.Game.Services.Analytics;

public sealed partial class QorvAnalysisManager
{
    /// <summary>Where advert and paid-impression events go.</summary>
    public enum AnalyticsType
    {
        ENGINE = 0,
        SERVICES = 1,
        SOCIAL = 2,
        NONE = 3,
    }
}
