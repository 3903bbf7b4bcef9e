using System.Diagnostics;

namespace Strivo.Engine.Profiling;

/// <summary>
/// Where a world's frames spend their time, by part of the frame and by component type, for a host that wants to know what
/// to make faster. Set on <see cref="World.Profile"/>; a world without one measures nothing and pays nothing.
/// </summary>
public sealed class FrameProfile
{
    readonly Dictionary<string, long> ticks = [];
    readonly Dictionary<string, long> bytes = [];
    readonly Dictionary<(Type, int), string> names = [];
    long allocatedAtLastAdd = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Seconds spent in each part, summed over every frame since the profile was set.</summary>
    public IReadOnlyDictionary<string, double> Seconds =>
        ticks.ToDictionary(part => part.Key, part => part.Value / (double)Stopwatch.Frequency);

    /// <summary>
    /// Managed bytes allocated on the game's thread by each part since the profile was set. A part that holds others (a phase
    /// and its components) is charged only what it allocated outside them, so that each byte is counted once.
    /// </summary>
    public IReadOnlyDictionary<string, long> AllocatedBytes => bytes;

    /// <summary>Starts the sums again, keeping the room that they took, so that a host can profile frame by frame.</summary>
    public void Clear()
    {
        ticks.Clear();
        bytes.Clear();
    }

    /// <summary>Adds the time since <paramref name="start"/>, a <see cref="Stopwatch.GetTimestamp"/>, to a part; returns now.</summary>
    public long Add(string part, long start)
    {
        var now = Stopwatch.GetTimestamp();
        AddTicks(part, now - start);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        bytes.TryGetValue(part, out var sum);
        bytes[part] = sum + allocated - allocatedAtLastAdd;
        allocatedAtLastAdd = allocated;
        return now;
    }

    /// <summary>A timestamp to measure the next part from, after work that no part is charged for, such as drawing.</summary>
    public long Start()
    {
        allocatedAtLastAdd = GC.GetAllocatedBytesForCurrentThread();
        return Stopwatch.GetTimestamp();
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

    /// <summary>Adds this profile's sums to <paramref name="sum"/>, for a host that profiles frame by frame and over a stretch too.</summary>
    public void AddTo(FrameProfile sum)
    {
        foreach (var (part, elapsed) in ticks)
        {
            sum.AddTicks(part, elapsed);
        }

        foreach (var (part, allocated) in bytes)
        {
            sum.bytes[part] = sum.bytes.GetValueOrDefault(part) + allocated;
        }
    }

    void AddTicks(string part, long elapsed)
    {
        ticks.TryGetValue(part, out var sum);
        ticks[part] = sum + elapsed;
    }
}
