namespace Strivo.Game.Services.Analytics;

public sealed partial class ServicesController
{
    /// <summary>The phases of a friendly match that are reported.</summary>
    public enum MatchState
    {
        kick_off_1 = 0,
        half_summary = 1,
        kick_off_2 = 2,
        match_end = 3,
    }
}
