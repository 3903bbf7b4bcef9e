namespace Strivo.Game.Services.Ads;

/// <summary>
/// One full-screen advert kind: its unit, its switch and its pacing. The rewarded kinds ignore the ads-removed state,
/// so that videos that pay stay available after the player has removed adverts.
/// </summary>
public sealed class AdKind(string label, Func<bool> switchedOn, bool removable, RetryCount retries)
{
    public string Label { get; } = label;

    public string Unit { get; set; } = "";

    public RetryCount Retries { get; } = retries;

    public bool Loading { get; set; }

    /// <summary>The last initialisation or close; the kind may show again <see cref="AdSwitches.adDelay"/> seconds later.</summary>
    public DateTime LastTime { get; set; }

    public bool ReadyToLoad(bool sdkReady) =>
        Unit != "" && (!removable || AdConstants.shouldDisplayAds()) && switchedOn() && !Loading && sdkReady;

    public bool Available(IAdNetwork network, bool sdkReady) =>
        Unit != "" && network.IsReady(Unit) && (!removable || AdConstants.shouldDisplayAds()) && switchedOn()
        && Time.LocalDate >= LastTime.AddSeconds(AdConstants.Switches.adDelay) && sdkReady;
}
