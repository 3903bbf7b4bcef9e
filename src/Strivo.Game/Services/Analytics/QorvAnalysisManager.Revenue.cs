using System.Globalization;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.AppOpen;

namespace Strivo.Game.Services.Analytics;

public sealed partial class QorvAnalysisManager
{
    public const string PaidEvent = "paid_ad_impressions";
    public const string PaidEventNew = "paid_ad_impressions_new";
    public const string RevenueKeyPrefix = "tROAS";

    /// <summary>The name under which the mediation platform is reported.</summary>
    const string Platform = "Strivo Mediation";

    // Second-network revenue is summed until it reaches a cent, so that the analytics are not flooded with fractions.
    const decimal SmallestReport = 0.01m;

    /// <summary>A paid impression of the mediation network.</summary>
    public void PaidAdAnalytics(string adString, AdRevenue adInfo)
    {
        if (!sendAnalytics)
        {
            return;
        }

        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                AnalyticsLog.Send(
                    PaidEvent,
                    ("valueMicros", Text(adInfo.Revenue)),
                    ("currency", adInfo.CountryCode),
                    ("precision", adInfo.Precision),
                    ("network", adInfo.NetworkName));
                break;
            case AnalyticsType.SERVICES:
                AnalyticsLog.Send(
                    PaidEventNew,
                    ("ad_platform", Platform),
                    ("ad_source", adInfo.NetworkName),
                    ("ad_unit_name", adInfo.AdUnitIdentifier),
                    ("ad_format", adInfo.AdFormat),
                    ("value", Text(adInfo.Revenue)),
                    ("currency", "USD"));
                Log.Info($"Paid impression of {adString} sent.");
                break;
            case AnalyticsType.NONE:
                Log.Info("No analytics sent");
                break;
        }
    }

    /// <summary>
    /// A paid impression of the second network. Under <see cref="AnalyticsType.SERVICES"/> the values are summed per advert
    /// kind across launches and sent once the sum reaches a cent; a failed send keeps the sum for the next one.
    /// </summary>
    public void PaidAdAnalytics(string adString, OpenAdResponse? info, OpenAdValue? adValue)
    {
        if (info is null || adValue is null || !sendAnalytics)
        {
            return;
        }

        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                AnalyticsLog.Send(
                    PaidEvent,
                    ("valueMicros", adValue.ValueMicros.ToString(CultureInfo.InvariantCulture)),
                    ("currency", adValue.CurrencyCode),
                    ("precision", adValue.Precision.ToString()),
                    ("network", info.MediationAdapterClassName));
                break;
            case AnalyticsType.SERVICES:
                SendSummed(adString, info, adValue);
                break;
            case AnalyticsType.NONE:
                Log.Info("No analytics sent");
                break;
        }
    }

    /// <summary>The revenue of a kind not yet reported, as decimal text; "0" when there is none.</summary>
    public static string getAdValue(string str) => Prefs.GetString(RevenueKeyPrefix + str, "0");

    public static void setAdValue(string str, string val)
    {
        Prefs.SetString(RevenueKeyPrefix + str, val);
        Prefs.Save();
    }

    static void SendSummed(string adString, OpenAdResponse info, OpenAdValue adValue)
    {
        var value = (decimal)(adValue.ValueMicros / 1_000_000f);
        var kept = decimal.TryParse(getAdValue(adString), NumberStyles.Float, CultureInfo.InvariantCulture, out var earlier) ? earlier : 0;
        var sum = value + kept;
        if (sum < SmallestReport)
        {
            setAdValue(adString, sum.ToString(CultureInfo.InvariantCulture));
            return;
        }

        try
        {
            AnalyticsLog.Send(
                PaidEventNew,
                ("value", Text((double)sum)),
                ("currency", adValue.CurrencyCode ?? ""),
                ("precision", adValue.Precision.ToString()),
                ("network", info.MediationAdapterClassName ?? ""));
            setAdValue(adString, "0");
        }
        catch (Exception exception)
        {
            Log.Error($"The paid impression of {adString} could not be sent: {exception.Message}");
        }
    }

    static string Text(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
