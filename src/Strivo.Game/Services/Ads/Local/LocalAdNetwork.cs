namespace Strivo.Game.Services.Ads.Local;

/// <summary>
/// Our own advert network: its adverts are cards about the game, drawn by the game, so it needs no connection.
/// Loads answer after <see cref="LoadSeconds"/> of real time, on a later frame, so the controller's retry rules run;
/// tests make any unit's loads or shows fail.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    const int LoadLogLength = 256;

    readonly DueReports reports = new();
    readonly HashSet<string> ready = [];
    readonly Dictionary<string, SceneObject> views = [];
    readonly HashSet<string> wantedViews = [];
    int storyCount;

    public event Action? Initialized;

    public event Action<string>? Loaded;

    public event Action<string, string>? LoadFailed;

    public event Action<string, string>? DisplayFailed;

    public event Action<string>? Displayed;

    public event Action<string>? Hidden;

    public event Action<string>? RewardReceived;

    public event Action<string, AdRevenue>? RevenuePaid;

    public const string Name = "Strivo House";

    public float LoadSeconds = 0.5f;

    /// <summary>
    /// What one impression of our own cards is booked at, in dollars. House adverts earn nothing from outside, but the
    /// revenue reports still run, so the figure is a nominal one that the analytics can add up.
    /// </summary>
    public double RevenuePerImpression = 0.004;

    /// <summary>Units whose loads fail, as when the network has nothing to fill them with.</summary>
    public HashSet<string> FailingLoads { get; } = [];

    /// <summary>Units whose shows fail after they loaded.</summary>
    public HashSet<string> FailingShows { get; } = [];

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the player agreed to personalised adverts; ours are the same either way, so it is only kept.</summary>
    public bool UserConsent { get; set; }

    /// <summary>The latest loads asked for, with the game time at which each was asked.</summary>
    public List<(string Unit, float At)> LoadLog { get; } = [];

    /// <summary>The full-screen card on screen, if any.</summary>
    public AdCard? Showing { get; private set; }

    public void Initialize() => Later(0, () =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void Load(string unit)
    {
        LoadLog.Add((unit, Time.Now));
        if (LoadLog.Count > LoadLogLength)
        {
            LoadLog.RemoveAt(0);
        }

        Later(LoadSeconds, () => Answer(unit));
    }

    public bool IsReady(string unit) => IsInitialized && ready.Contains(unit);

    public void Show(string unit)
    {
        if (!ready.Remove(unit) || FailingShows.Contains(unit) || Showing.Exists())
        {
            Later(0, () => DisplayFailed?.Invoke(unit, "AdNotReady"));
            return;
        }

        var story = AdStory.All[storyCount++ % AdStory.All.Count];
        var kind = AdUnits.IsRewarded(unit) ? AdCardKind.Rewarded : AdCardKind.Closable;
        Showing = AdCard.Open(kind, story, new AdCard.Reports(
            () =>
            {
                Displayed?.Invoke(unit);
                Pay(unit);
            },
            () => RewardReceived?.Invoke(unit),
            () =>
            {
                Showing = null;
                Hidden?.Invoke(unit);
            }));
    }

    public void ShowView(string unit)
    {
        wantedViews.Add(unit);
        Later(LoadSeconds, () => AnswerView(unit));
    }

    public void HideView(string unit)
    {
        wantedViews.Remove(unit);
        if (views.TryGetValue(unit, out var view) && view.Exists())
        {
            view.Hide();
            if (unit == AdUnits.CenteredMrec)
            {
                AdBreak.isMrecMenuVisible = false;
            }
        }
    }

    public bool IsViewShowing(string unit) => views.TryGetValue(unit, out var view) && view.Exists() && view.Active;

    protected override void OnFrame() => reports.RunDue();

    protected override void OnDestroyed()
    {
        foreach (var view in views.Values)
        {
            view.OrNull()?.Destroy();
        }
    }

    void Answer(string unit)
    {
        if (FailingLoads.Contains(unit))
        {
            LoadFailed?.Invoke(unit, "NoFill");
            return;
        }

        ready.Add(unit);
        Loaded?.Invoke(unit);
    }

    void AnswerView(string unit)
    {
        // Hidden again while it loaded: it stays down.
        if (!wantedViews.Contains(unit))
        {
            return;
        }

        if (FailingLoads.Contains(unit))
        {
            LoadFailed?.Invoke(unit, "NoFill");
            return;
        }

        if (!views.TryGetValue(unit, out var view) || view.IsDestroyed)
        {
            view = views[unit] = Stage.Spawn(AdViewTemplate.Build(unit, () => HideView(unit)));
            view.KeepAcrossScenes();
        }

        view.Show();
        Loaded?.Invoke(unit);
        Pay(unit);
    }

    void Pay(string unit) =>
        RevenuePaid?.Invoke(unit, new AdRevenue(RevenuePerImpression, "estimated", Name, unit, FormatOf(unit), "US"));

    static string FormatOf(string unit) => unit switch
    {
        AdUnits.Banner => "BANNER",
        AdUnits.Mrec or AdUnits.CenteredMrec => "MREC",
        AdUnits.Rewarded => "REWARDED",
        AdUnits.RewardedInterstitial => "REWARDED_INTER",
        AdUnits.AppOpen => "APPOPEN",
        _ => "INTER",
    };

    void Later(float seconds, Action report) => reports.Later(seconds, report);
}
