namespace Strivo.Game.Services.Analytics;

public sealed partial class ServicesController
{
    /// <summary>The outcome of an offer or advert, sent as the "state" parameter.</summary>
    public enum State
    {
        shown = 0,
        closed = 1,
        clicked = 2,
        successfull = 3,
        failed = 4,
        cancel = 5,
    }
}
