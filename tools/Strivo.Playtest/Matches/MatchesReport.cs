using System.Text.Json;

namespace Strivo.Playtest.Matches;

/// <summary>The result line of <c>matches</c>: the totals over every match, the speed and the hash of the events.</summary>
public sealed record MatchesReport(
    int Matches, int Finished, int Errors, double LongestStallSeconds, int GoalsFor, int GoalsAgainst, int Shots, int Saves,
    int Passes, int Tackles, int Corners, int ThrowIns, int GoalKicks, double TimesRealTime, string Hash, double TimesProcessorTime)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <param name="wallSeconds">How long the matches took to play, launching aside.</param>
    /// <param name="processorSeconds">The processor time that the process used meanwhile: on a busy machine the wall time says
    /// as much about the others' work as about ours, and this says how fast the play would go on a core of its own.</param>
    public static MatchesReport From(MatchFigures total, double wallSeconds, double processorSeconds) => new(
        total.Matches, total.Finished, total.Errors, Math.Round(total.LongestStallSeconds, 2), total.GoalsFor, total.GoalsAgainst,
        total.Shots, total.Saves, total.Passes, total.Tackles, total.Corners, total.ThrowIns, total.GoalKicks,
        Math.Round(wallSeconds > 0 ? total.GameSeconds / wallSeconds : 0, 1), total.Hash.ToString("x16", CultureInfo.InvariantCulture),
        Math.Round(processorSeconds > 0 ? total.GameSeconds / processorSeconds : 0, 1));

    /// <summary>One line, so that a script can take the last line of the output as the result.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
