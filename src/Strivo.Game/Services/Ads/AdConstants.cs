using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Services.Ads;

/// <summary>
/// The advert switches shared by the whole advert layer, and the ads-removed state that the player earns by watching videos.
/// The removed state is read from the preferences on every test, so a relaunch keeps it.
/// </summary>
public static partial class AdConstants
{
    public const string AdsKey = "ADS_KEY";
    public const string AdsRemovedKey = "ADS_REMOVED";
    public const string RateKey = "RATE_KEY";

    static readonly PerLaunch<AdSwitches> switches = new(() => new AdSwitches());

    /// <summary>This launch's switches; device settings and remote configuration write them before the first advert loads.</summary>
    public static AdSwitches Switches => switches.Value;

    public static bool shouldDisplayAds() => Prefs.GetInt(AdsKey, 1) == 1;

    /// <summary>Removes adverts for good; rewarded videos stay available.</summary>
    public static void disableAds()
    {
        Prefs.SetInt(AdsRemovedKey, 1);
        Prefs.SetInt(AdsKey, 0);
        Prefs.Save();
        AdController.instance?.HideAllViews();
    }

    public static void EnableAds()
    {
        Prefs.SetInt(AdsRemovedKey, 0);
        Prefs.SetInt(AdsKey, 1);
        Prefs.Save();
    }

    /// <summary>The platform's report alone, with no request made; on the desktop it is the reachability setting.</summary>
    public static bool GetInternetStatus() => isInternetReachable();

    public static bool isInternetReachable() => ServiceSettings.Current?.Reachable ?? true;

    public static bool shouldDisplayRateMenu() => Prefs.GetInt(RateKey, 1) == 1;

    public static void userHasRatedApp()
    {
        Prefs.SetInt(RateKey, 0);
        Prefs.Save();
        AdController.instance?.HideBanner();
    }
}
