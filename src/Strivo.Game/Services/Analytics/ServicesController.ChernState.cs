namespace Strivo.Game.Services.Analytics;

public sealed partial class ServicesController
{
    /// <summary>Whether the player left for an advert or came back from it.</summary>
    public enum ChernState
    {
        started = 0,
        returned = 1,
    }
}
