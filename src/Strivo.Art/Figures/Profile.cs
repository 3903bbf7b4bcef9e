namespace Strivo.Art.Figures;

/// <summary>The sizes of a body part's sections at stations along it, with a smooth curve between them.</summary>
sealed class Profile(params (float At, float Width, float Front, float Back)[] stations)
{
    public (float Width, float Front, float Back) At(float at)
    {
        if (at <= stations[0].At)
        {
            return Sizes(stations[0]);
        }

        if (at >= stations[^1].At)
        {
            return Sizes(stations[^1]);
        }

        var i = 0;
        while (stations[i + 1].At < at)
        {
            i++;
        }

        var (a, b) = (stations[Math.Max(i - 1, 0)], stations[Math.Min(i + 2, stations.Length - 1)]);
        var (p, q) = (stations[i], stations[i + 1]);
        var t = (at - p.At) / (q.At - p.At);
        return (Curve(a.Width, p.Width, q.Width, b.Width, t), Curve(a.Front, p.Front, q.Front, b.Front, t), Curve(a.Back, p.Back, q.Back, b.Back, t));
    }

    /// <summary>The same shape with every size multiplied, and some added, as clothes over a limb are.</summary>
    public Profile Grown(float factor, float added = 0) =>
        new([.. stations.Select(s => (s.At, s.Width * factor + added, s.Front * factor + added, s.Back * factor + added))]);

    static (float, float, float) Sizes((float At, float Width, float Front, float Back) station) => (station.Width, station.Front, station.Back);

    // A Catmull-Rom curve, which keeps the sizes from wobbling between stations.
    static float Curve(float a, float p, float q, float b, float t) =>
        0.5f * (2 * p + (q - a) * t + (2 * a - 5 * p + 4 * q - b) * t * t + (3 * p - a - 3 * q + b) * t * t * t);
}
