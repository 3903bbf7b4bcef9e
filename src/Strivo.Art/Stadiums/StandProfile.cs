namespace Strivo.Art.Stadiums;

/// <summary>
/// The cross-section of the stands, in metres outward from the front wall and up from the grass: a lower tier, an upper tier
/// that overhangs its back rows, and a roof that shades both.
/// </summary>
public static class StandProfile
{
    public const float RowDepth = 0.8f;

    public const int LowerRows = 16;
    public static readonly Vector2 LowerStart = new(0.8f, 1.3f);
    public const float LowerRise = 0.4f;

    public const int UpperRows = 15;
    public static readonly Vector2 UpperStart = new(12.2f, 11.6f);
    public const float UpperRise = 0.55f;

    /// <summary>The face of the upper tier, where a ribbon of boards runs.</summary>
    public static readonly Vector2 FasciaBottom = new(11.5f, 9.6f);

    public static readonly Vector2 FasciaTop = new(11.5f, 11.6f);

    /// <summary>The roof's leading edge, underneath, where the lamps of a roof-edge stadium hang.</summary>
    public static readonly Vector2 RoofEdge = new(2, 27.5f);

    public const float RoofEdgeDepth = 1.6f;

    public static readonly Vector2 RoofBack = new(26, 24.5f);

    public const float OuterWall = 27.5f;

    /// <summary>Where row <paramref name="row"/>'s seats meet its step, front and back.</summary>
    public static (Vector2 Front, Vector2 Back) Tread(bool upper, int row)
    {
        var (start, rise) = upper ? (UpperStart, UpperRise) : (LowerStart, LowerRise);
        var front = start + new Vector2(row * RowDepth, (row + 1) * rise);
        return (front, front + new Vector2(RowDepth, 0));
    }

    public static int Rows(bool upper) => upper ? UpperRows : LowerRows;
}
