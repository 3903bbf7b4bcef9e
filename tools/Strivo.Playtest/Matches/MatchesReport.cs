using System.Text.Json;

namespace Strivo.Playtest.Matches;

/// <summary>The result line of <c>matches</c>: the totals over every match, the speed and the hash of the events.</summary>
public sealed record MatchesReport(
    int Matches, int Finished, int Errors, double LongestStallSeconds, int GoalsFor, int GoalsAgainst, int Shots, int Saves,
    int Passes, int Tackles, int Corners, int ThrowIns, int GoalKicks, double TimesRealTime, string Hash)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <param name="wallSeconds">How long the matches took to play, launching aside.</param>
    public static MatchesReport From(MatchFigures total, double wallSeconds) => new(
        total.Matches, total.Finished, total.Errors, Math.Round(total.LongestStallSeconds, 2), total.GoalsFor, total.GoalsAgainst,
        total.Shots, total.Saves, total.Passes, total.Tackles, total.Corners, total.ThrowIns, total.GoalKicks,
        Math.Round(wallSeconds > 0 ? total.GameSeconds / wallSeconds : 0, 1), total.Hash.ToString("x16", CultureInfo.InvariantCulture));

    /// <summary>One line, so that a script can take the last line of the output as the result.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
