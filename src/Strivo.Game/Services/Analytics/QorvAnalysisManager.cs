using Strivo.Game.Core.Lifetime;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.DeviceSettings;
using Strivo.Game.Services.RemoteConfig;

namespace Strivo.Game.Services.Analytics;

/// <summary>
/// Starts analytics, fetches remote configuration, writes each fetched value into the entries that it matches and hands
/// the whole set on, then reports that configuration has ended, in success or failure, so the advert controller starts
/// with whatever is in force. It also sends the advert and paid-impression events.
/// </summary>
public sealed partial class QorvAnalysisManager : Component
{
    static readonly OnlyInstance<QorvAnalysisManager> only = new();
    static readonly LaunchEvent musicRequested = new();

    readonly List<ServicesRemoteData> remote_Data = [];

    public static QorvAnalysisManager? Instance => only.Value;

    /// <summary>The region whose menu music should play: the audio, made after configuration, reads it whenever it starts the music.</summary>
    public static int MenuMusicRegion => Instance?.regioinIndex ?? 0;

    /// <summary>Raised when the menu music should start again, for the region now in force.</summary>
    public static event Action? MenuMusicRequested { add => musicRequested.Add(value); remove => musicRequested.Remove(value); }

    /// <summary>Raised once the analytics start-up has ended.</summary>
    public event Action? OnServicesInitialized;

    /// <summary>Raised once the fetched values are applied, or the fetch failed; never left out.</summary>
    public event Action? OnRemoteConfigInitialized;

    public bool sendAnalytics = true;

    /// <summary>Where the advert and paid-impression events go; they all end in the analytics file.</summary>
    public AnalyticsType analyticsType = AnalyticsType.ENGINE;

    /// <summary>The menu-music region, which the audio singleton reads each time it starts the menu music.</summary>
    public int regioinIndex;

    public int ShowInWorldAdCrossPromoOnSession;

    public bool ShouldShowInWorldAdCrossPromo_WelcomeMenu;

    public bool ShouldShowInWorldAdCrossPromo_HalfTime;

    public bool StartWomenWorldCupwith_RW_Ad_only;

    /// <summary>Whether the fetch has ended, with values or without.</summary>
    public bool IsConfigured { get; private set; }

    public void AdAnalysis(AdController.AdType type)
    {
        var name = type switch
        {
            AdController.AdType.STATIC => "ad_static",
            AdController.AdType.INTERSTITIAL => "ad_interstitial",
            AdController.AdType.REWARDED => "ad_rewarded",
            AdController.AdType.REWARDED_INTERSTITIAL => "ad_rewarded_interstitial",
            AdController.AdType.NO_AD => "ad_no_reward",
            _ => "ad_app_open",
        };
        AdAnalysis(name);
    }

    public void AdAnalysis(AdController.BannerAdTypes type) => AdAnalysis(type switch
    {
        AdController.BannerAdTypes.BANNER => "ad_banner",
        AdController.BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
        AdController.BannerAdTypes.NATIVE => "ad_native",
        _ => "ad_native_Idle",
    });

    public void AdAnalysis(string name)
    {
        if (!sendAnalytics)
        {
            return;
        }

        switch (analyticsType)
        {
            case AnalyticsType.ENGINE or AnalyticsType.SERVICES: AnalyticsLog.Send(name); break;
            case AnalyticsType.NONE: Log.Info("No analytics sent"); break;
        }
    }

    /// <summary>Reads the configuration and applies it. It always ends by raising <see cref="OnRemoteConfigInitialized"/>.</summary>
    public void FetchServices()
    {
        RemoteValues? values = null;
        try
        {
            values = RemoteConfigFile.Fetch();
            if (values is null)
            {
                Log.Info("No remote configuration: the local defaults stay in force.");
            }
            else
            {
                ServicesRemoteData.Walk(values, remote_Data);
                AdController.OnServicesCompleteFetching(values);
                Log.Info("Remote configuration fetched and applied.");
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"Remote configuration failed part way, so the rest keeps its defaults: {exception.Message}");
        }

        IsConfigured = true;
        OnRemoteConfigInitialized?.Invoke();
        musicRequested.Raise();
    }

    protected override void OnCreated()
    {
        if (!only.Claim(this))
        {
            return;
        }

        remote_Data.AddRange(
        [
            new("Region", DataType.NUMBER, entry => regioinIndex = entry.DefaultValue_Number),
            new("ShowInWorldAdCrossPromoOnSession", DataType.NUMBER, entry => ShowInWorldAdCrossPromoOnSession = entry.DefaultValue_Number),
            new("ShouldShowInWorldAdCrossPromo_WelcomeMenu", DataType.BOOLEAN, entry => ShouldShowInWorldAdCrossPromo_WelcomeMenu = entry.DefaultValue_Boolean),
            new("ShouldShowInWorldAdCrossPromo_HalfTime", DataType.BOOLEAN, entry => ShouldShowInWorldAdCrossPromo_HalfTime = entry.DefaultValue_Boolean),
            new("StartWomenWorldCupwith_RW_Ad_only", DataType.BOOLEAN, entry => StartWomenWorldCupwith_RW_Ad_only = entry.DefaultValue_Boolean),
        ]);
        if (Object.Get<DeviceSettingsManager>() is { } device)
        {
            remote_Data.Add(new ServicesRemoteData("Device_Settings", DataType.JSON, entry => device.deviceSettingsJson = entry.DefaultValue_Json)
            {
                DefaultValue_Json = device.deviceSettingsJson,
            });
        }
    }

    /// <summary>The start-up ends on a later frame, so that every service of the object has been created and wired first.</summary>
    protected override void OnStarted() => Run(StartUp());

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        OnServicesInitialized?.Invoke();
        FetchServices();
    }
}
