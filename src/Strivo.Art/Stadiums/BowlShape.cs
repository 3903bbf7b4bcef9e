namespace Strivo.Art.Stadiums;

/// <summary>
/// The stands' footprint: a rectangle round the grass with rounded corners, walked as stations that each know where they
/// stand on the front wall, which way is outward, and how far round the bowl they are.
/// </summary>
public static class BowlShape
{
    public const float CornerRadius = 12;

    const int CornerSteps = 8;
    const float SideStep = 9;

    static readonly Vector2 Low = PitchPainter.From;
    static readonly Vector2 High = PitchPainter.To;

    /// <summary>Once round the front wall, the first station repeated at the end so the bowl closes.</summary>
    public static IReadOnlyList<BowlStation> Stations { get; } = Walk();

    public static float Perimeter => Stations[^1].Along;

    /// <summary>A point on the footprint pushed outward by a distance, at a height.</summary>
    public static Vector3 Place(BowlStation station, float outward, float height) =>
        new(station.Point.X + station.Outward.X * outward, height, station.Point.Y + station.Outward.Y * outward);

    static List<BowlStation> Walk()
    {
        var centres = new Vector2[]
        {
            new(High.X - CornerRadius, High.Y - CornerRadius),
            new(High.X - CornerRadius, Low.Y + CornerRadius),
            new(Low.X + CornerRadius, Low.Y + CornerRadius),
            new(Low.X + CornerRadius, High.Y - CornerRadius),
        };
        var points = new List<(Vector2 Point, Vector2 Outward)>();
        for (var corner = 0; corner < 4; corner++)
        {
            // Clockwise seen from above, from the +z end round to the +x side, with x and z as the vector's two parts.
            var start = 90f - 90 * corner;
            for (var step = 0; step <= CornerSteps; step++)
            {
                var angle = float.DegreesToRadians(start - 90f * step / CornerSteps);
                var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                points.Add((centres[corner] + outward * CornerRadius, outward));
            }

            var next = centres[(corner + 1) % 4];
            var from = points[^1];
            var to = next + from.Outward * CornerRadius;
            var steps = (int)MathF.Ceiling(Vector2.Distance(from.Point, to) / SideStep);
            for (var step = 1; step < steps; step++)
            {
                points.Add((Vector2.Lerp(from.Point, to, step / (float)steps), from.Outward));
            }
        }

        points.Add(points[0]);
        var stations = new List<BowlStation>();
        var along = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            if (i > 0)
            {
                along += Vector2.Distance(points[i - 1].Point, points[i].Point);
            }

            stations.Add(new BowlStation(points[i].Point, points[i].Outward, along));
        }

        return stations;
    }
}
