using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// Adds up how long each pass of a frame takes, for benchmarks. Each mark waits for the display to finish, which a software
/// rasterizer otherwise defers to the frame's end, so the frame runs a little slower while it is on. Off, it costs nothing.
/// </summary>
sealed class PassTimer(GL gl)
{
    readonly Dictionary<string, double> totals = [];
    readonly Dictionary<string, long> bytes = [];
    long since;
    long allocatedSince;

    public bool Enabled { get; set; }

    /// <summary>Milliseconds spent in each pass since the timer was last cleared.</summary>
    public IReadOnlyDictionary<string, double> Totals => totals;

    /// <summary>Managed bytes that each pass allocated on the drawing thread since the timer was last cleared.</summary>
    public IReadOnlyDictionary<string, long> AllocatedBytes => bytes;

    public void Clear()
    {
        totals.Clear();
        bytes.Clear();
    }

    /// <summary>Starts timing a frame's first pass.</summary>
    public void Start()
    {
        if (Enabled)
        {
            gl.Finish();
            since = Stopwatch.GetTimestamp();
            allocatedSince = GC.GetAllocatedBytesForCurrentThread();
        }
    }

    /// <summary>Ends the pass that ran since the last mark, and counts it under <paramref name="pass"/>.</summary>
    public void Mark(string pass)
    {
        if (!Enabled)
        {
            return;
        }

        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        totals[pass] = totals.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        since = now;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        bytes[pass] = bytes.GetValueOrDefault(pass) + allocated - allocatedSince;
        allocatedSince = allocated;
    }
}
