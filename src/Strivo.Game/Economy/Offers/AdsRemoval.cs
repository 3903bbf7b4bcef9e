namespace Strivo.Game.Economy.Offers;

/// <summary>
/// The ads-removed state in the save, which the advert facade also reads. Removing goes through <see cref="FacadeRemoveAds"/>
/// as well once the facade sets it, so that it can hide its banner at once.
/// </summary>
public static class AdsRemoval
{
    public const string AdsKey = "ADS_KEY";
    public const string RemovedKey = "ADS_REMOVED";

    /// <summary>The advert facade's own removal, set by it when it starts; the save alone carries the state meanwhile.</summary>
    public static Action? FacadeRemoveAds { get; set; }

    /// <summary>Whether adverts are still shown: until they are removed.</summary>
    public static bool AdsShown => Prefs.GetInt(AdsKey, 1) == 1;

    public static void Remove()
    {
        Prefs.SetInt(AdsKey, 0);
        Prefs.SetInt(RemovedKey, 1);
        Prefs.Save();
        FacadeRemoveAds?.Invoke();
    }
}
