namespace Strivo.Art.Stadiums;

/// <summary>What to build: which environment, which of the nine designs dresses it, whether it is night, and whom the crowd supports.</summary>
public sealed record StadiumOptions(StadiumEnvironment Environment = StadiumEnvironment.Stadium, int? Dressing = null, bool Night = false)
{
    public CrowdColors Crowd { get; init; } = new(Color.Hex(0xD7182A), Color.Hex(0x1D4ED8));

    public int Spectators { get; init; } = CrowdBuilder.DefaultCount;

    /// <summary>The flags flown over the far stand, the player's side first; a missing one flies plain.</summary>
    public Picture? OwnFlag { get; init; }

    public Picture? OpponentFlag { get; init; }

    /// <summary>How the grass is mown, when the player chose a ground; null keeps the design's own mowing.</summary>
    public MowingPattern? Ground { get; init; }

    /// <summary>The design asked for, or the environment's own, mown as the chosen ground says.</summary>
    public StadiumDressing ChosenDressing
    {
        get
        {
            var dressing = StadiumDressings.At(Dressing ?? EnvironmentLooks.Of(Environment).Dressing);
            return Ground is { } mowing && mowing != dressing.Mowing ? dressing with { Mowing = mowing } : dressing;
        }
    }
}
