namespace Strivo.Game.Match.Spawning;

/// <summary>
/// The slots of a side, in metres, for the side that defends +z; the other side's are mirrored through the centre spot.
/// Footballers keep within a few metres of their slots off the ball, so the slots spread over the whole pitch.
/// </summary>
public static class Formation
{
    /// <summary>The centre spot: the goals are centred on this x.</summary>
    public static readonly Vector3 Centre = new(0.5f, 0, 0);

    /// <summary>
    /// Four at the back, four in midfield, two up front; slot 1 takes kick-offs and slot 3 receives them. The full-backs and
    /// wide men stand near the touch lines, so that play spreads to the wings and crosses come in from them.
    /// </summary>
    static readonly Vector3[] slots =
    [
        new(-23, 0, 30), new(-4, 0, 4), new(4, 0, 34), new(-7, 0, 10),
        new(23, 0, 30), new(-26, 0, 8), new(26, 0, 8), new(9, 0, 14),
        new(-11, 0, -22), new(11, 0, -22),
    ];

    /// <summary>Everyone in his own half; the taker stands beside the ball and the receiver to his −x side, where he faces.</summary>
    static readonly Vector3[] kickOff =
    [
        new(-20, 0, 26), new(1, 0, 0.5f), new(4, 0, 28), new(-6, 0, 1.5f),
        new(20, 0, 26), new(-22, 0, 12), new(22, 0, 12), new(8, 0, 14),
        new(-14, 0, 4), new(14, 0, 4),
    ];

    public const int Size = 10;

    /// <summary>Formation slot <paramref name="index"/> of a side.</summary>
    public static Vector3 Slot(bool userSide, int index) => Place(slots[index], userSide);

    /// <summary>The side that does not kick off waits this far from the centre spot at least: outside the centre circle.</summary>
    public const float CircleClearance = 10.2f;

    /// <summary>Kick-off spot <paramref name="index"/> of a side; the side that does not kick off keeps out of the centre circle.</summary>
    public static Vector3 KickOffSpot(bool userSide, int index, bool kicksOff = true)
    {
        var spot = Place(kickOff[index], userSide);
        var fromCentre = (spot - Centre) with { Y = 0 };
        if (kicksOff || fromCentre.Length() >= CircleClearance)
        {
            return spot;
        }

        // Straight back into its own half, where it would otherwise stand on the circle's line or inside it.
        var ownHalf = userSide ? 1 : -1;
        var across = Math.Clamp(fromCentre.X, -CircleClearance * 0.7f, CircleClearance * 0.7f);
        var along = MathF.Sqrt((CircleClearance * CircleClearance) - (across * across));
        return Centre + new Vector3(across, 0, ownHalf * along);
    }

    /// <summary>The user defends +z in the first half; the computer's side is the user's turned about the centre spot.</summary>
    static Vector3 Place(Vector3 slot, bool userSide) =>
        Centre + (userSide ? slot : new Vector3(-slot.X, 0, -slot.Z));
}
