namespace Strivo.Game.Match;

/// <summary>
/// The physics layers of the match. While the ball is in the air it passes through the footballers' bodies, so a
/// lofted pass is not caught by whoever stands under its path.
/// </summary>
public static class MatchLayers
{
    public const int Ball = 10;
    public const int Footballers = 15;

    /// <summary>Keepers catch high balls, so their layer keeps touching the ball in the air.</summary>
    public const int Keepers = 16;
}
