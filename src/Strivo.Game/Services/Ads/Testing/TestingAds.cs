/*
 * Forwards the presses of an advert test panel to AdController and shows the latest log messages
 * in one text. Most buttons call the controller directly, while the interstitial, rewarded and
 * rewarded interstitial shows set a shared state first and let the controller act on it. While
 * enabled, the component listens to the current world's log, keeps a short queue of messages and
 * rewrites the text after each one.
 */
namespace Strivo.Game.Services.Ads.Testing;

/// <summary>
/// The advert test panel of testing builds: every button calls the advert controller directly, and the panel shows the
/// log as it is written, so that a tester sees each request, load, show and outcome as it happens.
/// </summary>
public sealed class TestingAds : Component
{
    public const string Separator = "\n======================================\n";

    /// <summary>The newest messages that the panel keeps; older ones scroll away.</summary>
    public const int KeptMessages = 7;

    readonly Queue<string> messages = new();

    /// <summary>
    /// Must be assigned before a message arrives while the panel is enabled, because Show writes to
    /// it without a null check.
    /// </summary>
    internal UiText text = null!;

    /// <summary>
    /// With no controller instance the press does nothing; the other buttons that call the
    /// controller follow the same rule.
    /// </summary>
    public void ShowBanner() => AdController.instance?.ShowBannerAd();

    public void HideBanner() => AdController.instance?.HideBannerAd();

    public void DestroyBanner() => AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.BANNER);

    public void ShowAdaptiveBanner() => AdController.instance?.ShowAdaptiveBannerAd();

    public void HideAdaptiveBanner() => AdController.instance?.HideAdaptiveBannerAd();

    public void DestroyAdaptiveBanner() => AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.ADAPTIVE);

    public void ShowNativeBanner() => AdController.instance?.showNativeBannerAd();

    public void HideNativeBanner() => AdController.instance?.hideNativeBannerAd();

    public void DestroyNativeBanner() => AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.NATIVE);

    public void RequestStaticAd() => AdController.instance?.LoadAd(AdController.AdType.STATIC);

    public void ShowStaticAd() => AdController.instance?.ShowAd(AdController.AdType.STATIC);

    public void RequestInterstitilAd() => AdController.instance?.LoadAd(AdController.AdType.INTERSTITIAL);

    public void ShowInterstitilAd() => ChangeState(AdConstants.States.OnGameOver);

    /// <summary>
    /// Loads only when a controller exists and has no rewarded advert available, unlike the other
    /// request buttons, which ask every time.
    /// </summary>
    public void RequestRewardedAd()
    {
        if (AdController.instance is { } controller && !controller.IsRewardedAdAvailable())
        {
            controller.LoadAd(AdController.AdType.REWARDED);
        }
    }

    public void ShowRewardedAd() => ChangeState(AdConstants.States.OnRewarded);

    public void RequestRewardedInterstitialAd() => AdController.instance?.LoadAd(AdController.AdType.REWARDED_INTERSTITIAL);

    public void ShowRewardedInterstitialAd() => ChangeState(AdConstants.States.OnRewardedInterstitial);

    public void ShowRateUs() => AdController.instance?.PromptRateMenu(false);

    /// <summary>
    /// Comparing with true makes a missing controller, which yields null, count as no advert
    /// available.
    /// </summary>
    public void CheckAndShowRewardedAd() => Log.Info(AdController.instance?.IsRewardedAdAvailable() == true
        ? "========== Rewarded Ad Available =========="
        : "========== No Rewarded Ad Available ==========");

    public void CheckAndShowRewardedInterstitailAd() => Log.Info(AdController.instance?.IsRewardedInterstitialAdAvailable() == true
        ? "========== Rewarded Interstitial Ad Available =========="
        : "========== No Rewarded Interstitial Ad Available ==========");

    /// <summary>
    /// Destroys the root of the tree that this component stands in, not just its own object.
    /// </summary>
    public void Close() => Object.Root.Destroy();

    /// <summary>What the panel shows now: the newest messages, each after its separator.</summary>
    public string Shown => string.Concat(messages.Select(message => Separator + message));

    /// <summary>
    /// Paired with the removal in OnDisabled, so a disabled panel gets no messages and re-enabling
    /// it does not subscribe twice.
    /// </summary>
    protected override void OnEnabled() => World.Current.Logged += Show;

    protected override void OnDisabled() => World.Current.Logged -= Show;

    static void ChangeState(AdConstants.States state)
    {
        // The controller's ChangeState takes no argument, so the state must be stored before the
        // call. It is stored even when there is no controller.
        AdConstants.Switches.currentState = state;
        AdController.instance?.ChangeState();
    }

    void Show(string message)
    {
        messages.Enqueue(message);
        // Drops from the front, where the oldest message is: the eighth message pushes out the
        // first.
        while (messages.Count > KeptMessages)
        {
            messages.Dequeue();
        }

        // Each message is preceded by a separator that begins with a line break; trimming the
        // first one keeps the text from opening with an empty line.
        text.Value = Shown.TrimStart('\n');
    }
}
