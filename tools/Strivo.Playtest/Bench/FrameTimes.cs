namespace Strivo.Playtest.Bench;

/// <summary>The times of a run of frames, in milliseconds, and the figures that a benchmark reports from them.</summary>
public sealed class FrameTimes(IReadOnlyList<double> milliseconds)
{
    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public double Mean => milliseconds.Count == 0 ? double.NaN : milliseconds.Average();

    /// <summary>The nearest-rank percentile, so that it is always a frame that was measured.</summary>
    public double Percentile(double percent)
    {
        if (milliseconds.Count == 0)
        {
            return double.NaN;
        }

        var sorted = milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
