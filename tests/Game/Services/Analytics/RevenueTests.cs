/*
 * Checks that a shown advert leaves its revenue in the analytics log, in the form the analytics
 * type asks for. One test shows a real interstitial and reads the event it books; the other hands
 * small amounts straight to PaidAdAnalytics and watches the kept total. Both read the log through
 * Paid, which parses it afresh on each call.
 */
using System.Text.Json;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.AppOpen;
using Strivo.Game.Services.Analytics;
using Strivo.Tests.Game.Core;
using AnalyticsType = Strivo.Game.Services.Analytics.QorvAnalysisManager.AnalyticsType;

namespace Strivo.Tests.Game.Services.Analytics;

[Collection(GameStatics.Name)]
public sealed class RevenueTests
{
    /// <summary>Every impression books its revenue, in the form the analytics type asks for, or nothing at all.</summary>
    [Theory]
    [InlineData(AnalyticsType.ENGINE, QorvAnalysisManager.PaidEvent, "network", "Strivo House")]
    [InlineData(AnalyticsType.SERVICES, QorvAnalysisManager.PaidEventNew, "ad_format", "INTER")]
    [InlineData(AnalyticsType.SOCIAL, null, null, null)]
    [InlineData(AnalyticsType.NONE, null, null, null)]
    public void AShownInterstitialBooksItsPaidImpression(AnalyticsType type, string? expected, string? key, string? value)
    {
        using var game = new ServicesLaunch();
        QorvAnalysisManager.Instance!.analyticsType = type;
        Assert.True(game.RunUntil(game.Controller.IsInterstitialAdAvailable, 3));
        // Paid events already in the log are skipped below, so only those of this interstitial are
        // judged.
        var before = Paid().Count;

        game.Facade.ShowVideoAd();
        game.RunFor(0.5f);
        game.Key(Key.Escape);

        var paid = Paid().Skip(before).ToList();
        // The SOCIAL and NONE types book nothing at all, so there is no event to look into.
        if (expected is null)
        {
            Assert.Empty(paid);
            return;
        }

        var impression = Assert.Single(paid);
        Assert.Equal(expected, impression.GetProperty("event").GetString());
        Assert.Equal(value, impression.GetProperty("params").GetProperty(key!).GetString());
    }

    /// <summary>Second-network revenue adds up across impressions and is sent once it reaches a cent, then starts again.</summary>
    [Fact]
    public void SecondNetworkRevenueIsSentOnceItReachesACent()
    {
        using var game = new ServicesLaunch();
        var analytics = QorvAnalysisManager.Instance!;
        analytics.analyticsType = AnalyticsType.SERVICES;
        var response = new OpenAdResponse(OpenAdNetwork.AdapterName);
        // An amount of 4000 stands for 0.004 of the currency, as the first kept total shows.
        var value = new OpenAdValue(4000, "USD", OpenAdPrecision.Estimated);
        const string Kind = nameof(AdController.AdType.OPEN_AD);

        var kept = new List<string>();
        // The total goes 0.004, 0.008, 0.012. Only the third reaches 0.01, so it is sent whole and
        // the kept total returns to 0.
        for (var i = 0; i < 3; i++)
        {
            analytics.PaidAdAnalytics(Kind, response, value);
            kept.Add(QorvAnalysisManager.getAdValue(Kind));
        }

        Assert.Equal(["0.004", "0.008", "0"], kept);
        var sent = Assert.Single(Paid());
        // Only the first five characters are compared, since adding fractions may leave rounding
        // digits behind them.
        Assert.Equal("0.012", sent.GetProperty("params").GetProperty("value").GetString()![..5]);
        Assert.Equal("Estimated", sent.GetProperty("params").GetProperty("precision").GetString());

        // Without a response the amount is not added; otherwise the total would now be 0.004.
        analytics.PaidAdAnalytics(Kind, null, value);
        Assert.Equal("0", QorvAnalysisManager.getAdValue(Kind));
    }

    /// <summary>
    /// Picks events by the start of their name, so PaidEventNew is found as well only because it
    /// begins with PaidEvent.
    /// </summary>
    static List<JsonElement> Paid() =>
        [.. AnalyticsLog.Current!.Lines.Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("event").GetString()!.StartsWith(QorvAnalysisManager.PaidEvent, StringComparison.Ordinal))];
}
