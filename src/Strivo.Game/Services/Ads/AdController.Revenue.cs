namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// Books a paid impression under its kind's label. A full-screen kind that pays was on screen, so the next app-open
    /// opportunity is skipped as it is after any of them.
    /// </summary>
    void OnRevenuePaid(string unit, AdRevenue revenue)
    {
        if (RevenueLabelOf(unit) is not { } label)
        {
            return;
        }

        if (KindOf(unit) is { } kind && kind != AppOpen)
        {
            AdConstants.Switches.IsAdWasShowing = true;
        }

        Log.Info($"-------- {label} ad revenue paid --------");
        Analytics.QorvAnalysisManager.Instance?.PaidAdAnalytics(label, revenue);
    }

    string? RevenueLabelOf(string unit) =>
        unit == Static.Unit ? "Static"
        : unit == Interstitial.Unit ? "Interstitial"
        : unit == Rewarded.Unit ? "Rewarded"
        : unit == RewardedInterstitial.Unit ? "RewardedInterstitial"
        : unit == AppOpen.Unit ? nameof(AdType.OPEN_AD)
        : unit == BannerAdUnitId ? "Banner"
        : unit == MRECBannerAdUnitId ? "Native"
        : unit == CenteredMRECBannerAdUnitId ? "CenteredNative"
        : null;
}
