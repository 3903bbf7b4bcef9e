namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>
/// The second advert network, which fills only app-open adverts, one unit id at a time. Like our main network it needs no
/// connection: its adverts are our own cards. Loads answer after <see cref="LoadSeconds"/> of real time; tests make
/// any id's loads or shows fail.
/// </summary>
public sealed class OpenAdNetwork : Component
{
    public const string AdapterName = "Strivo.House.OpenAdAdapter";

    static readonly Core.Lifetime.OnlyInstance<OpenAdNetwork> only = new();

    readonly DueReports reports = new();
    int storyCount;

    /// <summary>The network of this launch, or null before the services exist.</summary>
    public static OpenAdNetwork? Current => only.Value;

    public float LoadSeconds = 0.5f;

    /// <summary>What one impression is booked at, in millionths of a dollar: a nominal figure, as our cards earn nothing from outside.</summary>
    public long ValueMicrosPerImpression = 4000;

    public HashSet<string> FailingLoads { get; } = [];

    public HashSet<string> FailingShows { get; } = [];

    /// <summary>Every load asked for, in order.</summary>
    public List<string> LoadLog { get; } = [];

    internal OpenAd? Showing { get; set; }

    public bool IsShowing => Showing?.Card is not null;

    /// <summary>Loads an app-open advert for the id and answers with it, or with the reason that it failed.</summary>
    public void Load(string id, Action<OpenAd?, string?> done)
    {
        LoadLog.Add(id);
        Later(LoadSeconds, () =>
        {
            if (FailingLoads.Contains(id))
            {
                done(null, "No fill.");
            }
            else
            {
                done(new OpenAd(this, id, new OpenAdResponse(AdapterName)), null);
            }
        });
    }

    internal int NextStory() => storyCount++;

    internal void Later(float seconds, Action report) => reports.Later(seconds, report);

    protected override void OnCreated() => only.Claim(this);

    protected override void OnFrame() => reports.RunDue();
}
