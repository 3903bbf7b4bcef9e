using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Privacy;
using Strivo.Game.Services.Analytics;
using Strivo.Game.Services.DeviceSettings;
using Strivo.Game.Services.RemoteConfig;

namespace Strivo.Game.Services.Ads;

/// <summary>
/// The one controller over the advert network: it starts it, loads every kind, tests availability before a show,
/// retries failed loads with a growing delay on game time, and decides whether a closed rewarded advert earned its reward.
/// Screens reach it through <see cref="AdsManager"/>.
/// </summary>
public sealed partial class AdController : Component
{
    static readonly OnlyInstance<AdController> only = new();
    static readonly LaunchEvent gaveReward = new();
    static readonly LaunchEvent cancelReward = new();
    static readonly LaunchEvent noRewardedVideo = new();
    static readonly LaunchEvent rewardedLoaded = new();
    static readonly LaunchEvent rewardedLoadFailed = new();
    static readonly LaunchEvent bannerLoaded = new();
    static readonly LaunchEvent bannerLoadFailed = new();
    static readonly PerLaunch<Action<RemoteValues>?> remoteConfigSuccess = new(() => null);

    readonly RetryCount interstitialRetries = new();
    int staticAdCount;

    public AdController()
    {
        Static = new AdKind("Static", () => AdConstants.Switches.showStaticAd, removable: true, interstitialRetries) { Unit = AdUnits.Static };
        Interstitial = new AdKind("Interstitial", () => AdConstants.Switches.showInterstitialAd, removable: true, interstitialRetries) { Unit = AdUnits.Interstitial };
        Rewarded = new AdKind("Rewarded ad", () => AdConstants.Switches.showRewardedAd, removable: false, new RetryCount()) { Unit = AdUnits.Rewarded };
        RewardedInterstitial = new AdKind("Rewarded interstitial ad", () => AdConstants.Switches.showRewardedInterstitialAd, removable: false, new RetryCount())
        {
            Unit = AdUnits.RewardedInterstitial,
        };
        AppOpen = new AdKind("App open", () => AdConstants.Switches.showMediationAppOpen, removable: true, new RetryCount()) { Unit = AdUnits.AppOpen };
    }

    public static event Action? gaveRewardMethod { add => gaveReward.Add(value); remove => gaveReward.Remove(value); }

    public static event Action? cancelRewardedAdMethod { add => cancelReward.Add(value); remove => cancelReward.Remove(value); }

    public static event Action? noRewardedVideoMethod { add => noRewardedVideo.Add(value); remove => noRewardedVideo.Remove(value); }

    public static event Action? rewardedAdLoadMethod { add => rewardedLoaded.Add(value); remove => rewardedLoaded.Remove(value); }

    public static event Action? rewardedAdLoadFailedMethod { add => rewardedLoadFailed.Add(value); remove => rewardedLoadFailed.Remove(value); }

    public static event Action? bannerLoadingSuccessfulMethod { add => bannerLoaded.Add(value); remove => bannerLoaded.Remove(value); }

    public static event Action? bannerLoadingFailedMethod { add => bannerLoadFailed.Add(value); remove => bannerLoadFailed.Remove(value); }

    /// <summary>Raised with every fetched value once the analytics manager has applied its own entries.</summary>
    public static event Action<RemoteValues>? onServicesRemoteConfigSuccess
    {
        add => remoteConfigSuccess.Value += value;
        remove => remoteConfigSuccess.Value -= value;
    }

    /// <summary>The live controller, or null: without one every request is dropped.</summary>
    public static AdController? instance => only.Value;

    public AdKind Static { get; }

    public AdKind Interstitial { get; }

    public AdKind Rewarded { get; }

    public AdKind RewardedInterstitial { get; }

    public AdKind AppOpen { get; }

    public bool showAdsOnBecomeActive;

    /// <summary>Loads the app-open advert at start-up and shows it once it has loaded.</summary>
    public bool showAppOpenAdOnInitialize;

    public bool isSdkInitialized { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>The network on this object; tests reach the local one to make loads and shows fail.</summary>
    public IAdNetwork Network => Object.Get<IAdNetwork>() ?? throw new InvalidOperationException("The advert controller has no network beside it.");

    /// <summary>
    /// The answer of the consent step, passed on to the network before it starts. The local network shows the same adverts
    /// either way, so consent completes on the machine at once.
    /// </summary>
    public void SetUserConsent(bool consent)
    {
        if (Network is Local.LocalAdNetwork local)
        {
            local.UserConsent = consent;
        }

        Log.Info($"-------- User consent {(consent ? "given" : "withheld")} --------");
    }

    /// <summary>
    /// Applies the device settings, passes on the privacy step's answer, which gives consent only when the player agreed,
    /// and starts the network. It runs once, after remote configuration has ended.
    /// </summary>
    public void StartAdController()
    {
        if (IsStarted)
        {
            return;
        }

        IsStarted = true;
        Object.Get<DeviceSettingsManager>()?.ApplyDeviceSettings();
        SetUserConsent(PrivacyDialogeManager.ConsentGiven());
        var network = Network;
        network.Initialized += OnNetworkInitialized;
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.DisplayFailed += OnDisplayFailed;
        network.Displayed += OnDisplayed;
        network.Hidden += OnHidden;
        network.RewardReceived += _ => AdConstants.Switches.sawRewarded = true;
        network.RevenuePaid += OnRevenuePaid;
        network.Initialize();
    }

    /// <summary>Hands every fetched value on to the listeners of <see cref="onServicesRemoteConfigSuccess"/>.</summary>
    public static void OnServicesCompleteFetching(RemoteValues values) => remoteConfigSuccess.Value?.Invoke(values);

    /// <summary>Shows the advert that the current situation asks for.</summary>
    public void ChangeState()
    {
        switch (AdConstants.Switches.currentState)
        {
            case AdConstants.States.OnGameOver: ShowAd(AdType.INTERSTITIAL); break;
            case AdConstants.States.OnPlaying or AdConstants.States.OnMainMenu or AdConstants.States.OnHalfSummaryMenu: ShowAd(AdType.STATIC); break;
            case AdConstants.States.OnBecomeActive when showAdsOnBecomeActive: ShowAd(AdType.STATIC); break;
            case AdConstants.States.OnPause:
                ShowAd(staticAdCount % 2 == 0 ? AdType.INTERSTITIAL : AdType.STATIC);
                staticAdCount++;
                break;
            case AdConstants.States.OnRewarded: ShowAd(AdType.REWARDED); break;
            case AdConstants.States.OnRewardedInterstitial: ShowAd(AdType.REWARDED_INTERSTITIAL); break;
        }
    }

    protected override void OnCreated()
    {
        if (only.Claim(this))
        {
            Object.KeepAcrossScenes();
        }
    }

    void OnNetworkInitialized()
    {
        isSdkInitialized = true;
        InitializeKind(Interstitial);
        InitializeKind(Rewarded);
        InitializeKind(RewardedInterstitial);
        InitializeViews();
        InitializeKind(Static);
        InitializeAppOpen();
        CrossPromo.PitchBoards.MarkLoaded();
    }

    void InitializeKind(AdKind kind)
    {
        if (!kind.ReadyToLoad(isSdkInitialized))
        {
            return;
        }

        Log.Info($"-------- Initializing {kind.Label} --------");
        kind.LastTime = Time.LocalDate;
        Load(kind);
    }

    void Load(AdKind kind)
    {
        if (kind.ReadyToLoad(isSdkInitialized))
        {
            kind.Loading = true;
            Network.Load(kind.Unit);
        }
    }

    static void Report(AdType type) => QorvAnalysisManager.Instance?.AdAnalysis(type);

    static void SendRewarded(ServicesController.State state) => ServicesController.Instance?.SendRWAnalysis(state);
}
