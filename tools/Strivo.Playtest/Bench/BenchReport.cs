using System.Text.Json;

namespace Strivo.Playtest.Bench;

/// <summary>What one benchmark run measured, in milliseconds of drawing and finishing a frame.</summary>
/// <param name="PassesMs">Each pass's mean share of a frame, from frames of their own, timed pass by pass.</param>
public sealed record BenchReport(
    string Scene, string Renderer, int Width, int Height, int Frames, double FrameMsMedian, double FrameMsP99, double FrameMsMean,
    double FloorMs, double FirstFrameMs, IReadOnlyDictionary<string, double> PassesMs)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>One line, so that a script can take the last line of the output as the result.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
