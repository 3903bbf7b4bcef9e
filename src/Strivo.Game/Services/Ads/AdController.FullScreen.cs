/*
 * Carries a full-screen advert from request to close. A show request needs an empty screen and an
 * available kind; BeginFullScreen then sets the shared flags and hands the unit to the network,
 * while a request that fails the test loads the kind instead. The network answers through the
 * handlers that StartAdController subscribes, and KindOf turns the unit they receive back into its
 * kind. OnHidden and OnDisplayFailed clear IsShowingFullScreen, so one of them must arrive before
 * another full-screen advert can start.
 */
using OpenAds = Strivo.Game.Services.Ads.AppOpen.AppOpenAdManager;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// True here does not promise a show: ShowAd also refuses while another full-screen advert is
    /// up, and skips this kind once adverts are removed.
    /// </summary>
    public bool IsStaticAdAvailable() => Static.Available(Network, isSdkInitialized);

    public bool IsInterstitialAdAvailable() => Interstitial.Available(Network, isSdkInitialized);

    public bool IsRewardedAdAvailable() => Rewarded.Available(Network, isSdkInitialized);

    public bool IsRewardedInterstitialAdAvailable() => RewardedInterstitial.Available(Network, isSdkInitialized);

    /// <summary>Whether one of the full-screen adverts is on screen now.</summary>
    public bool IsShowingFullScreen { get; private set; }

    public void LoadAd(AdType type)
    {
        // With adverts removed the guards on the first two cases fail and nothing loads, while the
        // rewarded kinds carry no guard and still do. NO_AD and OPEN_AD match no case.
        switch (type)
        {
            case AdType.STATIC when AdConstants.shouldDisplayAds(): Load(Static.Unit != "" ? Static : Interstitial); break;
            case AdType.INTERSTITIAL when AdConstants.shouldDisplayAds(): Load(Interstitial); break;
            case AdType.REWARDED_INTERSTITIAL: Load(RewardedInterstitial.Unit != "" ? RewardedInterstitial : Rewarded); break;
            case AdType.REWARDED: Load(Rewarded); break;
        }
    }

    /// <summary>
    /// Shows a kind when it is available and loads it otherwise. A rewarded request always ends in one outcome:
    /// the no-video event at once, or later the reward or the skip when the advert closes.
    /// </summary>
    public void ShowAd(AdType type)
    {
        switch (type)
        {
            case AdType.STATIC when AdConstants.shouldDisplayAds(): ShowInterstitialKind(Static.Unit != "" ? Static : Interstitial, type); break;
            case AdType.INTERSTITIAL when AdConstants.shouldDisplayAds(): ShowInterstitialKind(Interstitial, type); break;
            case AdType.REWARDED: ShowRewardedKind(Rewarded, type); break;
            case AdType.REWARDED_INTERSTITIAL:
                var kind = RewardedInterstitial.Unit != "" ? RewardedInterstitial : Rewarded;
                // When Rewarded stands in for a rewarded interstitial without a unit, the type
                // changes with it, so analytics count the kind that was really shown.
                ShowRewardedKind(kind, kind == Rewarded ? AdType.REWARDED : type);
                break;
        }
    }

    void ShowInterstitialKind(AdKind kind, AdType type)
    {
        if (!IsShowingFullScreen && kind.Available(Network, isSdkInitialized))
        {
            Log.Info($"-------- {kind.Label} Displayed --------");
            Report(type);
            ServicesController.Instance?.SendChernRateAnalysis(ServicesController.ChernType.ad_interstitial_chernrate, ServicesController.ChernState.started);
            // The |= keeps a flag that is already set; a Static advert leaves it as it was, and an
            // Interstitial standing in for Static sets it.
            OpenAds.ResumeFromAds |= kind == Interstitial;
            BeginFullScreen(kind);
            return;
        }

        Log.Info($"-------- {kind.Label} Ad is not ready yet --------");
        Load(kind);
    }

    void ShowRewardedKind(AdKind kind, AdType type)
    {
        if (!IsShowingFullScreen && kind.Available(Network, isSdkInitialized))
        {
            SendRewarded(ServicesController.State.clicked);
            Report(type);
            // Drops any grant left from an earlier advert, such as one that arrived after its
            // close, so that only this showing can earn the reward.
            AdConstants.Switches.sawRewarded = false;
            OpenAds.ResumeFromAds |= kind == Rewarded;
            BeginFullScreen(kind);
            return;
        }

        Log.Info($"-------- {kind.Label} is not ready yet --------");
        NoAdAvailable();
        Load(kind);
    }

    /// <summary>
    /// The flags are set before the network is called, so a handler that it raised from within Show
    /// would find them set and could clear them; set afterwards, they would stay on.
    /// </summary>
    void BeginFullScreen(AdKind kind)
    {
        IsShowingFullScreen = true;
        AdBreak.canShowMRECMenu = false;
        Network.Show(kind.Unit);
    }

    /// <summary>The no-advert step: a rewarded request that cannot be served ends here, before the request returns.</summary>
    void NoAdAvailable()
    {
        Log.Info("-------- No Rewarded Ad Available --------");
        Report(AdType.NO_AD);
        SendRewarded(ServicesController.State.failed);
        noRewardedVideo.Raise();
    }

    /// <summary>
    /// Null means that the unit is a view or unknown: the load handlers pass it to the view code,
    /// and the display and close handlers ignore it.
    /// </summary>
    AdKind? KindOf(string unit) =>
        unit == Static.Unit ? Static
        : unit == Interstitial.Unit ? Interstitial
        : unit == Rewarded.Unit ? Rewarded
        : unit == RewardedInterstitial.Unit ? RewardedInterstitial
        : unit == AppOpen.Unit ? AppOpen
        : null;

    void OnLoaded(string unit)
    {
        if (KindOf(unit) is not { } kind)
        {
            OnViewLoaded(unit);
            return;
        }

        Log.Info($"-------- {kind.Label} loaded --------");
        kind.Loading = false;
        // Static and Interstitial share one retry count, so a load of either one shortens the next
        // delay of both.
        kind.Retries.Reset();
        if (kind == Rewarded)
        {
            rewardedLoaded.Raise();
        }

        if (kind == AppOpen && showAppOpenAdOnInitialize)
        {
            // Cleared before the show, so only the first app-open load shows itself; later loads
            // wait for a call to ShowAdIfReady.
            showAppOpenAdOnInitialize = false;
            ShowAdIfReady();
        }
    }

    void OnLoadFailed(string unit, string error)
    {
        if (KindOf(unit) is not { } kind)
        {
            OnViewLoadFailed(unit, error);
            return;
        }

        Log.Info($"-------- {kind.Label} failed to load with error code: {error} --------");
        kind.Loading = false;
        if (kind == AppOpen)
        {
            // App-open failures are only logged; the next return to the game tries again.
            return;
        }

        if (kind == Rewarded)
        {
            rewardedLoadFailed.Raise();
        }

        AdBreak.canShowMRECMenu = true;
        // The delayed call goes through Load, which tests readiness again when the wait ends.
        CallAfter(kind.Retries.Fail(), () => Load(kind));
    }

    void OnDisplayFailed(string unit, string error)
    {
        if (KindOf(unit) is not { } kind)
        {
            return;
        }

        Log.Info($"-------- {kind.Label} failed to display with error code: {error} --------");
        IsShowingFullScreen = false;
        AdBreak.canShowMRECMenu = true;
        if (AdUnits.IsRewarded(unit))
        {
            SendRewarded(ServicesController.State.failed);
            // The request was accepted earlier, so this gives the waiting listener its outcome:
            // no-video in place of a reward or a skip.
            NoAdAvailable();
        }

        Load(kind);
    }

    void OnDisplayed(string unit)
    {
        if (KindOf(unit) is { } kind && AdUnits.IsRewarded(unit))
        {
            Log.Info($"-------- {kind.Label} displayed --------");
            SendRewarded(ServicesController.State.shown);
            // Rewarded kinds report their start here, once on screen; the interstitial kinds
            // already did so when the show was requested.
            ServicesController.Instance?.SendChernRateAnalysis(ServicesController.ChernType.ad_rewarded_chernrate, ServicesController.ChernState.started);
        }

        if (unit != AppOpen.Unit)
        {
            AdConstants.Switches.IsAdWasShowing = true;
        }
    }

    void OnHidden(string unit)
    {
        if (KindOf(unit) is not { } kind)
        {
            return;
        }

        Log.Info($"-------- {kind.Label} dismissed --------");
        // Cleared before the reward events below, so a listener that asks for another advert at
        // once is not refused because of the one just closed.
        IsShowingFullScreen = false;
        kind.LastTime = Time.LocalDate;
        // Closing an app-open advert clears the flag; closing another kind sets it, and the next
        // ShowAdIfReady uses it up by skipping one opportunity.
        AdConstants.Switches.IsAdWasShowing = kind != AppOpen;
        AdBreak.canShowMRECMenu = true;
        if (AdUnits.IsRewarded(unit))
        {
            SendRewarded(ServicesController.State.closed);
            ServicesController.Instance?.SendChernRateAnalysis(ServicesController.ChernType.ad_rewarded_chernrate, ServicesController.ChernState.returned);
            DecideForReward();
        }
        else if (kind != AppOpen)
        {
            ServicesController.Instance?.SendChernRateAnalysis(ServicesController.ChernType.ad_interstitial_chernrate, ServicesController.ChernState.returned);
        }

        Load(kind);
    }

    /// <summary>The reward counts only when the network granted it before the advert closed.</summary>
    void DecideForReward()
    {
        // Read and cleared before the events are raised, so one grant pays once: a grant followed
        // by the close raises gaveReward, a close alone raises cancelReward.
        var earned = AdConstants.Switches.sawRewarded;
        AdConstants.Switches.sawRewarded = false;
        if (earned)
        {
            Log.Info("-------- Gave Reward --------");
            SendRewarded(ServicesController.State.successfull);
            gaveReward.Raise();
        }
        else
        {
            Log.Info("-------- Reward Skipped --------");
            SendRewarded(ServicesController.State.cancel);
            cancelReward.Raise();
        }
    }
}
