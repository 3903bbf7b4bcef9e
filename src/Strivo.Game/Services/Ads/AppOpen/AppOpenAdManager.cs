using Strivo.Game.Core.Lifetime;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>
/// The second app-open source. It tries three unit ids in tiers, falling to the next on a failure within one load
/// attempt, and back to the first after a success or after the third failure. An advert older than four hours counts as
/// gone, as the network no longer pays for it.
/// </summary>
public sealed class AppOpenAdManager
{
    public const string ID_TIER_1 = "open-tier-1";
    public const string ID_TIER_2 = "open-tier-2";
    public const string ID_TIER_3 = "open-tier-3";

    /// <summary>How long a loaded advert stays good.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(4);

    static readonly PerLaunch<AppOpenAdManager?> instance = new(() => null);
    static readonly PerLaunch<Flags> flags = new(() => new Flags());

    DateTime loadTime;

    AppOpenAdManager()
    {
    }

    /// <summary>The manager, made on first use.</summary>
    public static AppOpenAdManager Instance => instance.Value ??= new AppOpenAdManager();

    /// <summary>Allows the show that follows the first successful load.</summary>
    public static bool ConfigOpenApp { get => flags.Value.OpenApp; set => flags.Value.OpenApp = value; }

    /// <summary>Allows app-open adverts on returning to the game.</summary>
    public static bool ConfigResumeApp { get => flags.Value.ResumeApp; set => flags.Value.ResumeApp = value; }

    /// <summary>The game is coming back from one of its own interstitials or rewarded videos; set just before they show.</summary>
    public static bool ResumeFromAds { get => flags.Value.ResumeFromAds; set => flags.Value.ResumeFromAds = value; }

    public OpenAd? ad { get; private set; }

    public bool isShowingAd { get; private set; }

    public bool showFirstOpen { get; private set; }

    /// <summary>The tier to load next, 1 to 3.</summary>
    public int tierIndex { get; private set; } = 1;

    /// <summary>Whether a load attempt is running through the tiers.</summary>
    public bool IsLoading { get; private set; }

    public bool IsAdAvailable => ad is not null && Time.LocalDate - loadTime < Lifetime;

    static OpenAdNetwork? Network => OpenAdNetwork.Current;

    /// <summary>Loads from the current tier; each failure tries the next at once, until the third has failed.</summary>
    public void LoadAOA()
    {
        if (Network is not { } network)
        {
            return;
        }

        var id = tierIndex switch
        {
            2 => ID_TIER_2,
            3 => ID_TIER_3,
            _ => ID_TIER_1,
        };
        IsLoading = true;
        network.Load(id, (loaded, error) =>
        {
            if (loaded is null)
            {
                Log.Info($"Failed to load AOA tier {tierIndex} - id: {id}. Reason: {error}");
                tierIndex++;
                if (tierIndex > 3)
                {
                    tierIndex = 1;
                    IsLoading = false;
                    return;
                }

                LoadAOA();
                return;
            }

            IsLoading = false;
            ad = loaded;
            tierIndex = 1;
            loadTime = Time.LocalDate;
            if (!showFirstOpen && ConfigOpenApp)
            {
                ShowAdIfAvailable();
                showFirstOpen = true;
            }
        });
    }

    /// <summary>Shows the loaded advert, or loads one when there is none; only while adverts are shown.</summary>
    public void ShowAdIfAvailable()
    {
        if (!AdConstants.shouldDisplayAds())
        {
            return;
        }

        if (!IsAdAvailable)
        {
            // An expired advert is dropped, so that a late load can never show it after all.
            ad = null;
            if (!IsLoading)
            {
                LoadAOA();
            }

            return;
        }

        if (isShowingAd || ad is not { } shown)
        {
            return;
        }

        shown.Closed += () =>
        {
            AdBreak.canShowMRECMenu = true;
            ad = null;
            isShowingAd = false;
            LoadAOA();
        };
        shown.FailedToPresent += reason =>
        {
            Log.Info($"Failed to present the ad (reason: {reason})");
            AdBreak.canShowMRECMenu = true;
            ad = null;
            isShowingAd = false;
            LoadAOA();
        };
        shown.Opened += () => isShowingAd = true;
        shown.Paid += value =>
        {
            QorvAnalysisManager.Instance?.PaidAdAnalytics(nameof(AdController.AdType.OPEN_AD), shown.Response, value);
            Log.Info($"Received paid event. (currency: {value.CurrencyCode}, value: {value.ValueMicros}");
        };
        QorvAnalysisManager.Instance?.AdAnalysis(AdController.AdType.OPEN_AD);
        // While the card is up, the idle timer must not count toward a break behind it.
        AdBreak.canShowMRECMenu = false;
        isShowingAd = true;
        shown.Show();
    }

    // The three switches live for one launch, as the game's other statics do.
    sealed class Flags
    {
        public bool OpenApp = true;
        public bool ResumeApp = true;
        public bool ResumeFromAds;
    }
}
