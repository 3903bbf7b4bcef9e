using Strivo.Game.Services.Ads.Local;

namespace Strivo.Game.Services.Ads.AppOpen;

/// <summary>
/// One loaded app-open advert of the second network. It shows once, as one of our own cards, and tells its owner through
/// its events; every event comes on a frame after the call that caused it.
/// </summary>
public sealed class OpenAd(OpenAdNetwork network, string id, OpenAdResponse response)
{
    bool shown;

    public event Action? Closed;

    public event Action<string>? FailedToPresent;

    public event Action? Opened;

    public event Action? ImpressionRecorded;

    public event Action<OpenAdValue>? Paid;

    public string Id { get; } = id;

    public OpenAdResponse Response { get; } = response;

    /// <summary>The card on screen, while it is there.</summary>
    public AdCard? Card { get; private set; }

    public void Show()
    {
        if (shown || network.FailingShows.Contains(Id) || AdsManager.IsAdvertOnScreen)
        {
            network.Later(0, () => FailedToPresent?.Invoke(shown ? "AdAlreadyUsed" : "AdNotReady"));
            return;
        }

        shown = true;
        var story = AdStory.All[network.NextStory() % AdStory.All.Count];
        Card = AdCard.Open(AdCardKind.Closable, story, new AdCard.Reports(
            () =>
            {
                Opened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(new OpenAdValue(network.ValueMicrosPerImpression, "USD", OpenAdPrecision.Estimated));
            },
            () => { },
            () =>
            {
                Card = null;
                Closed?.Invoke();
            }));
        network.Showing = this;
    }
}
