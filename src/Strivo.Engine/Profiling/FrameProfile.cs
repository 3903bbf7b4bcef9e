using System.Diagnostics;

namespace Strivo.Engine.Profiling;

/// <summary>
/// Where a world's frames spend their time, by part of the frame and by component type, for a host that wants to know what
/// to make faster. Set on <see cref="World.Profile"/>; a world without one measures nothing and pays nothing.
/// </summary>
public sealed class FrameProfile
{
    readonly Dictionary<string, long> ticks = [];
    readonly Dictionary<(Type, int), string> names = [];

    /// <summary>Seconds spent in each part, summed over every frame since the profile was set.</summary>
    public IReadOnlyDictionary<string, double> Seconds =>
        ticks.ToDictionary(part => part.Key, part => part.Value / (double)Stopwatch.Frequency);

    /// <summary>Starts the sums again, keeping the room that they took, so that a host can profile frame by frame.</summary>
    public void Clear() => ticks.Clear();

    /// <summary>Adds the time since <paramref name="start"/>, a <see cref="Stopwatch.GetTimestamp"/>, to a part; returns now.</summary>
    public long Add(string part, long start)
    {
        var now = Stopwatch.GetTimestamp();
        AddTicks(part, now - start);
        return now;
    }

    /// <summary>As <see cref="Add"/> when a profile is set; without one it costs nothing and returns 0.</summary>
    internal static long Lap(FrameProfile? profile, string part, long mark) => profile is null ? 0 : profile.Add(part, mark);

    /// <summary>Adds milliseconds measured elsewhere, such as the solver's own timings.</summary>
    public void AddMilliseconds(string part, double milliseconds) => AddTicks(part, (long)(milliseconds * Stopwatch.Frequency / 1000));

    /// <summary>The part's name for a component type in one phase, made once, so that measuring allocates nothing.</summary>
    internal string PartOf(Type type, int phase, string phaseName)
    {
        if (!names.TryGetValue((type, phase), out var name))
        {
            name = $"{phaseName} {type.Name}";
            names[(type, phase)] = name;
        }

        return name;
    }

    void AddTicks(string part, long elapsed)
    {
        ticks.TryGetValue(part, out var sum);
        ticks[part] = sum + elapsed;
    }
}
