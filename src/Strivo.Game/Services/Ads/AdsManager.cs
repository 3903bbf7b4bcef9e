using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Services.Ads;

/// <summary>
/// The advert facade that every screen calls. A rewarded request ends in exactly one outcome on the static events
/// (reward, skip or no video), and the handlers that screens put on those events end with it, so a later request
/// only ever runs its own. Services that listen for the whole launch, as the reward hub does, use
/// <see cref="Rewarded"/> and <see cref="NoVideo"/>, which no screen can clear.
/// </summary>
public sealed class AdsManager : Component
{
    static readonly OnlyInstance<AdsManager> only = new();
    static readonly LaunchEvent gaveReward = new();
    static readonly LaunchEvent skippedReward = new();
    static readonly LaunchEvent noRewardedVideo = new();
    static readonly LaunchEvent hubRewarded = new();
    static readonly LaunchEvent hubNoVideo = new();
    static readonly LaunchEvent hubSkipped = new();

    public static AdsManager? instance => only.Value;

    /// <summary>
    /// The height at the bottom of the view that screens keep free of controls while the banner is up, in interface units.
    /// </summary>
    public static float BannerSpace => AdController.instance is { IsBannerShowing: true } ? Local.AdViewTemplate.BannerBand : 0;

    /// <summary>While a full-screen advert is up, a new request is ignored: its outcome would be the other advert's.</summary>
    public static bool IsAdvertOnScreen => AdController.instance is { IsShowingFullScreen: true } || AppOpen.OpenAdNetwork.Current is { IsShowing: true };

    /// <summary>The current request's reward; its handlers are removed by the outcome.</summary>
    public static event Action? gaveRewardMethod { add => gaveReward.Add(value); remove => gaveReward.Remove(value); }

    public static event Action? skippedRewardedMethod { add => skippedReward.Add(value); remove => skippedReward.Remove(value); }

    public static event Action? noRewardedVideoMethod { add => noRewardedVideo.Add(value); remove => noRewardedVideo.Remove(value); }

    /// <summary>Every earned reward of the launch, before the request's own handlers run.</summary>
    public static event Action? Rewarded { add => hubRewarded.Add(value); remove => hubRewarded.Remove(value); }

    /// <summary>Every no-video outcome of the launch, before the request's own handlers run.</summary>
    public static event Action? NoVideo { add => hubNoVideo.Add(value); remove => hubNoVideo.Remove(value); }

    /// <summary>Every video closed early in the launch, before the request's own handlers run.</summary>
    public static event Action? Skipped { add => hubSkipped.Add(value); remove => hubSkipped.Remove(value); }

    /// <summary>Clears the screens' reward handlers; the hub's stay, so spins and power kicks still pay.</summary>
    public static void makeRewardEventNull() => gaveReward.Clear();

    /// <summary>Asks for a rewarded video for the handlers that the screen has put on the static events.</summary>
    public void ShowRewardedAd() => RequestReward(AdController.AdType.REWARDED);

    /// <summary>The request that owns the three events: earlier handlers are dropped, and these end with the outcome.</summary>
    public void ShowRewardedAd(Action? OnSuccessful, Action? OnNoAd, Action? SkippedRewad)
    {
        if (IsBusy())
        {
            return;
        }

        ClearRequest();
        noRewardedVideo.Add(OnNoAd);
        skippedReward.Add(SkippedRewad);
        gaveReward.Add(OnSuccessful);
        RequestReward(AdController.AdType.REWARDED);
    }

    /// <summary>The same rewarded video; the rewarded-interstitial kind is not what screens want.</summary>
    public void ShowRewardedInterstitialAd() => RequestReward(AdController.AdType.REWARDED);

    public void LoadRewardedAd() => AdController.instance?.LoadAd(AdController.AdType.REWARDED);

    public void LoadRewardedInterstitialAd() => LoadRewardedAd();

    /// <summary>An interstitial, despite the name.</summary>
    public void ShowVideoAd() => AdController.instance?.ShowAd(AdController.AdType.INTERSTITIAL);

    public void ShowStaticAd() => AdController.instance?.ShowAd(AdController.AdType.INTERSTITIAL);

    public void Showbanner() => AdController.instance?.ShowBannerAd(AdController.BannerAdTypes.BANNER);

    public void ShowNativebannerAd() => AdController.instance?.ShowBannerAd(AdController.BannerAdTypes.NATIVE);

    public void HideNativeBanner() => AdController.instance?.HideBannerAd(AdController.BannerAdTypes.NATIVE);

    public void DestroyNativeBanner() => HideNativeBanner();

    /// <summary>Does nothing: a banner, once shown, stays while screens change, in the band that they keep clear for it.</summary>
    public void HideBanner() { }

    /// <inheritdoc cref="HideBanner"/>
    public void DestroyBanner() { }

    public void RemoveAds() => AdConstants.disableAds();

    public void ReEnableAds() => AdConstants.EnableAds();

    public bool ShouldDisplayAds() => AdConstants.shouldDisplayAds();

    /// <summary>Ends the current request with the no-video outcome.</summary>
    public static void NoVideoAdAvailable() => Settle(hubNoVideo, noRewardedVideo);

    /// <summary>Starts the store's review flow; the game learns nothing back, and <paramref name="ratePopUp"/> changes nothing.</summary>
    public void PromptRateMenu(bool ratePopUp) => Rating.InAppReview.requireRate();

    protected override void OnCreated() => only.Claim(this);

    protected override void OnEnabled()
    {
        AdController.gaveRewardMethod += OnCompleted;
        AdController.cancelRewardedAdMethod += OnSkipped;
        AdController.noRewardedVideoMethod += NoVideoAdAvailable;
        Core.Loading.LevelsManager.LoadStarting += TakeBannersDown;
    }

    protected override void OnDisabled()
    {
        AdController.gaveRewardMethod -= OnCompleted;
        AdController.cancelRewardedAdMethod -= OnSkipped;
        AdController.noRewardedVideoMethod -= NoVideoAdAvailable;
        Core.Loading.LevelsManager.LoadStarting -= TakeBannersDown;
    }

    // A load takes the MREC of a pause or a menu down with the level it belonged to; the banner stays, as it always does.
    void TakeBannersDown(Core.Loading.LevelsManager.SceneType next)
    {
        DestroyBanner();
        DestroyNativeBanner();
    }

    static void OnCompleted()
    {
        Log.Info("================ Rewarded ad has completed. The user should be rewarded now. ================");
        Settle(hubRewarded, gaveReward);
    }

    static void OnSkipped()
    {
        Log.Info("================ Rewarded ad was skipped. The user should NOT be rewarded. ================");
        Settle(hubSkipped, skippedReward);
    }

    /// <summary>Takes the request's handlers off before running them, so that a handler that asks again starts afresh.</summary>
    static void Settle(LaunchEvent service, LaunchEvent outcome)
    {
        var own = outcome.Take();
        ClearRequest();
        service.Raise();
        LaunchEvent.Invoke(own);
    }

    static void ClearRequest()
    {
        gaveReward.Clear();
        skippedReward.Clear();
        noRewardedVideo.Clear();
    }

    static bool IsBusy()
    {
        if (IsAdvertOnScreen)
        {
            Log.Warning("A rewarded video was asked for while an advert is on screen; the request is ignored.");
            return true;
        }

        return false;
    }

    void RequestReward(AdController.AdType type)
    {
        if (IsBusy())
        {
            return;
        }

        if (AdController.instance is not { } controller)
        {
            // Without a controller nothing could ever answer, and the screen would wait for ever.
            Log.Warning("A rewarded video was asked for, but no advert controller runs.");
            NoVideoAdAvailable();
            return;
        }

        controller.ShowAd(type);
    }
}
