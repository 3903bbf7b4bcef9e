namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    readonly Dictionary<string, RetryCount> viewRetries = new()
    {
        [AdUnits.Banner] = new(),
        [AdUnits.Mrec] = new(),
        [AdUnits.CenteredMrec] = new(),
    };

    readonly HashSet<string> createdViews = [];

    public string BannerAdUnitId = AdUnits.Banner;

    public string MRECBannerAdUnitId = AdUnits.Mrec;

    public string CenteredMRECBannerAdUnitId = AdUnits.CenteredMrec;

    /// <summary>Shows the banner as soon as it is created.</summary>
    public bool showBannerOnInitialization;

    public bool IsBannerShowing => Network.IsViewShowing(AdUnits.Banner);

    /// <summary>Only while adverts are shown; the adaptive banner is the standard one.</summary>
    public void ShowBannerAd(BannerAdTypes type)
    {
        if (!AdConstants.shouldDisplayAds() || ViewUnit(type) is not { } unit || !createdViews.Contains(unit))
        {
            return;
        }

        if (unit == AdUnits.CenteredMrec)
        {
            AdBreak.isMrecMenuVisible = true;
        }

        Network.ShowView(unit);
    }

    public void ShowBannerAd() => ShowBannerAd(BannerAdTypes.BANNER);

    public void showNativeBannerAd() => ShowBannerAd(BannerAdTypes.NATIVE);

    public void showCenteredNativeBannerAd() => ShowBannerAd(BannerAdTypes.CenteredNative);

    public void HideBannerAd(BannerAdTypes type)
    {
        if (ViewUnit(type) is { } unit)
        {
            Network.HideView(unit);
        }
    }

    public void HideBanner() => HideBannerAd(BannerAdTypes.BANNER);

    public void HideBannerAd() => HideBannerAd(BannerAdTypes.BANNER);

    /// <summary>The adaptive banner is never made; its requests act on the standard banner.</summary>
    public void ShowAdaptiveBannerAd() => ShowBannerAd(BannerAdTypes.ADAPTIVE);

    public void HideAdaptiveBannerAd() => HideBannerAd(BannerAdTypes.ADAPTIVE);

    /// <summary>No view is ever destroyed while the game runs: this hides, and leaves the centred box to its break.</summary>
    public void DestroyBannerAd(BannerAdTypes type)
    {
        if (type != BannerAdTypes.CenteredNative)
        {
            HideBannerAd(type);
        }
    }

    /// <summary>Takes every view down, as removing adverts must.</summary>
    public void HideAllViews()
    {
        HideBannerAd(BannerAdTypes.BANNER);
        HideBannerAd(BannerAdTypes.NATIVE);
        HideBannerAd(BannerAdTypes.CenteredNative);
    }

    public void hideNativeBannerAd() => HideBannerAd(BannerAdTypes.NATIVE);

    public void hideCenteredNativeBannerAd() => HideBannerAd(BannerAdTypes.CenteredNative);

    string? ViewUnit(BannerAdTypes type) => type switch
    {
        BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE => BannerAdUnitId,
        BannerAdTypes.NATIVE => MRECBannerAdUnitId,
        _ => CenteredMRECBannerAdUnitId,
    } is { Length: > 0 } unit ? unit : null;

    bool ViewSwitchedOn(string unit) =>
        AdConstants.shouldDisplayAds() && (unit == BannerAdUnitId ? AdConstants.Switches.showBannerAd : AdConstants.Switches.showNativeBannerAd);

    // A view that was not created at start-up, because its switch was off or adverts were removed, is never created later.
    void InitializeViews()
    {
        foreach (var unit in (string[])[BannerAdUnitId, MRECBannerAdUnitId, CenteredMRECBannerAdUnitId])
        {
            if (unit != "" && ViewSwitchedOn(unit))
            {
                createdViews.Add(unit);
            }
        }

        if (showBannerOnInitialization)
        {
            ShowBannerAd();
        }
    }

    void OnViewLoaded(string unit)
    {
        if (!viewRetries.TryGetValue(unit, out var retries))
        {
            return;
        }

        retries.Reset();
        if (unit == BannerAdUnitId)
        {
            Report(BannerAdTypes.BANNER);
            bannerLoaded.Raise();
        }
        else
        {
            Report(unit == MRECBannerAdUnitId ? BannerAdTypes.NATIVE : BannerAdTypes.CenteredNative);
        }

        // Adverts removed while the view was loading: it must not stay up.
        if (!AdConstants.shouldDisplayAds())
        {
            Network.HideView(unit);
        }
    }

    void OnViewLoadFailed(string unit, string error)
    {
        if (!viewRetries.TryGetValue(unit, out var retries))
        {
            return;
        }

        Log.Info($"-------- {unit} failed to load with error code: {error} --------");
        if (unit == BannerAdUnitId)
        {
            bannerLoadFailed.Raise();
        }

        // A break that could not load is let go rather than shown out of the blue later.
        if (unit == CenteredMRECBannerAdUnitId)
        {
            AdBreak.isMrecMenuVisible = false;
            return;
        }

        CallAfter(retries.Fail(), () =>
        {
            if (AdConstants.shouldDisplayAds())
            {
                Network.ShowView(unit);
            }
        });
    }

    static void Report(BannerAdTypes type) => Analytics.QorvAnalysisManager.Instance?.AdAnalysis(type);
}
