using System.Text.Json;

namespace Strivo.Game.Autoplay.Runs;

/// <summary>
/// What a bot run counts as it plays, read from what the player sees; one launch's figures cross to the tool as JSON, and
/// the tool adds the launches up.
/// </summary>
public sealed class RunFigures
{
    const ulong FnvOffset = 14695981039346656037;
    const ulong FnvPrime = 1099511628211;
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public int Played { get; set; }
    public int Finished { get; set; }
    public int Won { get; set; }
    public int Lost { get; set; }
    public int Drawn { get; set; }
    public int Errors { get; set; }
    public double LongestStallSeconds { get; set; }
    public int CoinsBefore { get; set; }
    public int CoinsAfter { get; set; }
    public double GameSeconds { get; set; }

    /// <summary>The side that won a competition, when the run played one to its end.</summary>
    public string? Champion { get; set; }

    public List<RunEntry> Entries { get; set; } = [];

    /// <summary>Whether the bot reached the run's end, rather than being stopped.</summary>
    public bool Done { get; set; }

    /// <summary>What stopped the run, when something did.</summary>
    public string? Problem { get; set; }

    /// <summary>A hash of what happened, in order: the same seed and input give the same hash.</summary>
    public ulong Hash { get; set; } = FnvOffset;

    /// <summary>Folds an event into the hash: a score, a result, a turn.</summary>
    public void Mix(long value)
    {
        for (var shift = 0; shift < 64; shift += 8)
        {
            Hash = (Hash ^ (byte)(value >> shift)) * FnvPrime;
        }
    }

    /// <summary>Folds a text into the hash, such as a result's heading.</summary>
    public void Mix(string text)
    {
        foreach (var character in text)
        {
            Mix(character);
        }
    }

    /// <summary>Counts a game's end and notes it as an entry.</summary>
    public void Ended(string kind, RunResult result)
    {
        Finished++;
        switch (result)
        {
            case RunResult.Won:
                Won++;
                break;
            case RunResult.Lost:
                Lost++;
                break;
            case RunResult.Drawn:
                Drawn++;
                break;
        }

        Entries.Add(new RunEntry(Entries.Count + 1, kind, result.ToString().ToLowerInvariant()));
        Mix(kind);
        Mix((long)result);
    }

    /// <summary>Adds a later launch's figures to these: the counts sum, the hashes chain, the coins run from first to last.</summary>
    public void Add(RunFigures other, bool first)
    {
        Played += other.Played;
        Finished += other.Finished;
        Won += other.Won;
        Lost += other.Lost;
        Drawn += other.Drawn;
        Errors += other.Errors;
        LongestStallSeconds = Math.Max(LongestStallSeconds, other.LongestStallSeconds);
        CoinsBefore = first ? other.CoinsBefore : CoinsBefore;
        CoinsAfter = other.CoinsAfter;
        GameSeconds += other.GameSeconds;
        Champion = other.Champion ?? Champion;
        foreach (var entry in other.Entries)
        {
            Entries.Add(entry with { Index = Entries.Count + 1 });
        }

        Problem ??= other.Problem;
        Done = other.Done;
        Mix((long)other.Hash);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public static RunFigures FromJson(string json) => JsonSerializer.Deserialize<RunFigures>(json, Json) ?? new RunFigures();
}

public enum RunResult
{
    Won,
    Lost,
    Drawn,
}
