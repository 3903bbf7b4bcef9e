using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.State;

namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>
/// Listens for the game going to the background and coming back, and picks the app-open source by the switches. Coming
/// back from one of our own interstitials or rewarded videos shows nothing: the player has just seen an advert.
/// </summary>
public sealed class AppOpenAdLauncher : Singleton<AppOpenAdLauncher>
{
    public const string FirstTimePlayedKey = "IsFirstTimePlayed";

    bool awake;

    /// <summary>Starts the second source once: the first load, with no show after it.</summary>
    public void AwakeOpen()
    {
        if (awake)
        {
            return;
        }

        awake = true;
        Log.Info("Loading AOA");
        AppOpenAdManager.ConfigOpenApp = false;
        AppOpenAdManager.Instance.LoadAOA();
    }

    public void OnApplicationStateChange(AppState state) => ShowOpenAd(state);

    /// <summary>
    /// The opportunity that the start dialogs' claim gives every few launches, as if the player had just come back:
    /// -1 sessions means every launch, 0 never.
    /// </summary>
    public static void ShowOnItsSession()
    {
        var session = GameConstants.GetGameSessionTillNow();
        var every = GameConstants.appOpenAdShowSession;
        if (AdController.instance is null || session <= 0 || !(every == -1 || (every != 0 && session % every == 0)))
        {
            return;
        }

        Log.Info("Show Now Start App Open Ad After " + every + " sessions");
        AdConstants.Switches.IsAdWasShowing = false;
        Stage.Find<AppOpenAdLauncher>()?.ShowOpenAd(AppState.Foreground);
    }

    public void ShowOpenAd(AppState state)
    {
        if (state == AppState.Background)
        {
            Log.Info("Game is in Background");
            return;
        }

        Prefs.SetInt(FirstTimePlayedKey, 1);
        Log.Info("========== Game is in Focus ============");
        if (AppOpenAdManager.ResumeFromAds || !AppOpenAdManager.ConfigResumeApp)
        {
            // This return is the one to skip, whichever source would have served it.
            AdConstants.Switches.IsAdWasShowing = false;
        }
        else if (AdConstants.Switches.showMediationAppOpen)
        {
            Log.Info("=============> Calling App Open Ads <===============");
            AdController.instance?.ShowAdIfReady();
        }
        else if (AdConstants.Switches.showNetworkAppOpen && !SkipAfterOurAdvert())
        {
            AppOpenAdManager.Instance.ShowAdIfAvailable();
        }

        AppOpenAdManager.ResumeFromAds = false;
    }

    protected override void OnStarted() => AwakeOpen();

    /// <summary>After any of our full-screen adverts the second source skips one return too, as the first does.</summary>
    static bool SkipAfterOurAdvert()
    {
        var skip = AdConstants.Switches.IsAdWasShowing;
        AdConstants.Switches.IsAdWasShowing = false;
        return skip;
    }

    protected override void OnPauseChanged(bool paused) => OnApplicationStateChange(paused ? AppState.Background : AppState.Foreground);
}
