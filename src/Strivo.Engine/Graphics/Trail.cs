namespace Strivo.Engine.Graphics;

/// <summary>A ribbon that follows its object, as a struck ball leaves one.</summary>
public sealed class Trail : Component
{
    readonly List<(Vector3 Place, float Born)> points = [];
    int teleports;

    /// <summary>How long a point of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float Width { get; set; } = 0.25f;

    public Color Color { get; set; } = Color.White.WithAlpha(0.6f);

    /// <summary>A new point is laid only this far from the last, so a resting object leaves no pile.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>A point of the ribbon, oldest first, with its share of life left; read by index, as every frame draws them all.</summary>
    public (Vector3 Place, float Freshness) PointAt(int index)
    {
        var (place, born) = points[index];
        return (place, Scalar.Clamp01(1 - (Time.Now - born) / Lifetime));
    }

    public int PointCount => points.Count;

    /// <summary>Drops the ribbon, as after a teleport.</summary>
    public void Clear() => points.Clear();

    protected override void OnLateFrame()
    {
        // A ribbon across a cut would streak over the whole pitch.
        if (Object.Teleports != teleports)
        {
            teleports = Object.Teleports;
            points.Clear();
        }

        // Laid in time order, so the points that have lived out their time are the oldest ones.
        var now = Time.Now;
        var expired = 0;
        while (expired < points.Count && now - points[expired].Born > Lifetime)
        {
            expired++;
        }

        points.RemoveRange(0, expired);
        var place = Object.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Place, place) >= Spacing)
        {
            points.Add((place, now));
        }
    }
}
