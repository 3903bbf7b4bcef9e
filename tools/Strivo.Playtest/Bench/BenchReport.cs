using System.Text.Json;

namespace Strivo.Playtest.Bench;

/// <summary>What one benchmark run measured, in milliseconds of drawing and finishing a frame.</summary>
/// <param name="PassesMs">Each pass's mean share of a frame, from frames of their own, timed pass by pass.</param>
public sealed record BenchReport(
    string Scene, string Renderer, int Width, int Height, int Frames, double FrameMsMedian, double FrameMsP99, double FrameMsMean,
    double FloorMs, double FirstFrameMs, IReadOnlyDictionary<string, double> PassesMs)
{
    /// <summary>The median time of the game's own frame, components, physics and animation, without drawing.</summary>
    public double LogicMs { get; init; }

    /// <summary>Managed bytes that a frame of open play allocates on the game's thread, as a mean.</summary>
    public long AllocatedBytesPerFrame { get; init; }

    /// <summary>The process's largest working set over the whole run.</summary>
    public double PeakMemoryMb { get; init; }

    /// <summary>What the managed heap had taken from the system at the end, garbage and all.</summary>
    public double ManagedMemoryMb { get; init; }

    /// <summary>What the textures of the scene's pictures took at the end, which a software GL keeps in the process.</summary>
    public double TextureMemoryMb { get; init; }

    /// <summary>
    /// The longest frame from the home screen up through loading the match into open play; for a screen of the game, the
    /// longest that brings it up or takes it away.
    /// </summary>
    public double LongestLoadFrameMs { get; init; }

    /// <summary>For the home screen: real seconds from a returning player's launch to home, at the program's own pace.</summary>
    public double? LaunchToHomeSeconds { get; init; }

    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>One line, so that a script can take the last line of the output as the result.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
