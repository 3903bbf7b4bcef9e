namespace Strivo.Game.Services.Ads.Local;

public enum AdCardKind
{
    /// <summary>An interstitial or app-open card: it may be closed at once.</summary>
    Closable,

    /// <summary>Pays once it has run its whole time; closing it earlier forfeits the reward.</summary>
    Rewarded,
}
