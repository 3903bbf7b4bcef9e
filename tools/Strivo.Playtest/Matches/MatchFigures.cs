using System.Text.Json;

namespace Strivo.Playtest.Matches;

/// <summary>
/// What one launch's matches came to, read from the match's own counters and the referee's states. It crosses the
/// launch's load context as JSON, since the two sides share no type of ours.
/// </summary>
public sealed record MatchFigures
{
    public int Matches { get; set; }
    public int Finished { get; set; }
    public int Errors { get; set; }
    public double LongestStallSeconds { get; set; }
    public int GoalsFor { get; set; }
    public int GoalsAgainst { get; set; }
    public int Shots { get; set; }
    public int Saves { get; set; }
    public int Passes { get; set; }
    public int Tackles { get; set; }
    public int Corners { get; set; }
    public int ThrowIns { get; set; }
    public int GoalKicks { get; set; }

    /// <summary>Seconds of play, as the frames counted them, so that a run can say how much faster than real time it went.</summary>
    public double GameSeconds { get; set; }

    /// <summary>Of the referee's states and the score, in order, so that the same seed gives the same value.</summary>
    public ulong Hash { get; set; } = FnvOffset;

    /// <summary>Seconds spent in each part of the frames, when measured; a part's name is indented under the part it lies in.</summary>
    public Dictionary<string, double>? Profile { get; set; }

    /// <summary>Why the launch ended early, if it did.</summary>
    public string? Problem { get; set; }

    const ulong FnvOffset = 14695981039346656037;
    const ulong FnvPrime = 1099511628211;

    public void Mix(long value)
    {
        for (var shift = 0; shift < 64; shift += 8)
        {
            Hash = (Hash ^ (byte)(value >> shift)) * FnvPrime;
        }
    }

    /// <summary>Adds another launch's figures to these; the hashes chain in order.</summary>
    public void Add(MatchFigures other)
    {
        Matches += other.Matches;
        Finished += other.Finished;
        Errors += other.Errors;
        LongestStallSeconds = Math.Max(LongestStallSeconds, other.LongestStallSeconds);
        GoalsFor += other.GoalsFor;
        GoalsAgainst += other.GoalsAgainst;
        Shots += other.Shots;
        Saves += other.Saves;
        Passes += other.Passes;
        Tackles += other.Tackles;
        Corners += other.Corners;
        ThrowIns += other.ThrowIns;
        GoalKicks += other.GoalKicks;
        GameSeconds += other.GameSeconds;
        if (other.Profile is { } measured)
        {
            Profile ??= [];
            foreach (var (part, seconds) in measured)
            {
                Profile[part] = Profile.GetValueOrDefault(part) + seconds;
            }
        }

        Mix((long)other.Hash);
    }

    public string ToJson() => JsonSerializer.Serialize(this, MatchFiguresJson.Default.MatchFigures);

    public static MatchFigures FromJson(string json) => JsonSerializer.Deserialize(json, MatchFiguresJson.Default.MatchFigures)!;
}
