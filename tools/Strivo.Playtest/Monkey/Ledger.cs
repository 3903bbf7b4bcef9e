using System.Text.Json;

namespace Strivo.Playtest.Monkey;

/// <summary>
/// The player's balances and progress as the preferences keep them, and the two ways they go wrong: a balance below 0,
/// and progress that was saved but is gone or lower after a kill and a relaunch.
/// </summary>
public static class Ledger
{
    /// <summary>The balances, which never go below 0.</summary>
    public static readonly IReadOnlyDictionary<string, string> Balances = new Dictionary<string, string>
    {
        ["COINS_KEY"] = "coins",
        ["ENERGIES_KEY"] = "energy",
    };

    // Parts of the keys of what a player earns: balances, unlocked items and modes, levels and career steps. Such a
    // value only rises without the player's doing, and no input comes between a kill and the check.
    static readonly string[] ProgressWords = ["coin", "energ", "unlock", "level", "panel", "progress", "stadium"];

    public static bool IsProgress(string key) => ProgressWords.Any(word => key.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <returns>A sentence for each balance below 0.</returns>
    public static List<string> Overdrawn(IReadOnlyDictionary<string, int?> balances) =>
        [.. balances.Where(entry => entry.Value < 0).Select(entry => $"The {Balances.GetValueOrDefault(entry.Key, entry.Key)} balance is {entry.Value}.")];

    /// <param name="saved">The whole-number preferences on disk when the game was killed.</param>
    /// <param name="relaunched">The same keys as the relaunched game holds them; null for a key it lacks, which the game reads as 0.</param>
    /// <returns>A sentence for each progress value that is missing or lower.</returns>
    public static List<string> Lost(IReadOnlyDictionary<string, int> saved, IReadOnlyDictionary<string, int?> relaunched) =>
        [.. saved.Where(entry => IsProgress(entry.Key) && (relaunched.GetValueOrDefault(entry.Key) ?? 0) < entry.Value)
            .Select(entry => $"\"{entry.Key}\" was saved as {entry.Value}, and after the relaunch it is {relaunched.GetValueOrDefault(entry.Key)?.ToString(CultureInfo.InvariantCulture) ?? "missing"}.")];

    /// <summary>
    /// What a kill must keep: the numbers on disk, and each balance that the game held unchanged for long enough that it
    /// must have reached the disk, so that a balance shown but never saved is found too.
    /// </summary>
    /// <param name="held">Each balance as the game last held it, and since when.</param>
    public static Dictionary<string, int> Saved(
        IReadOnlyDictionary<string, int> onDisk, IReadOnlyDictionary<string, (int? Value, double Since)> held, double killedAt, double savedWithin)
    {
        var saved = new Dictionary<string, int>(onDisk);
        foreach (var (key, (value, since)) in held)
        {
            if (value is { } kept && killedAt - since >= savedWithin)
            {
                saved[key] = kept;
            }
        }

        return saved;
    }

    /// <summary>The whole numbers of a preference file, or none when there is no readable file.</summary>
    public static Dictionary<string, int> SavedInts(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.GetProperty("ints").EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32());
        }
        catch (Exception problem) when (problem is IOException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return [];
        }
    }
}
