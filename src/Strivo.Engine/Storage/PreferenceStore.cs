using System.Buffers;
using System.Text.Json;

namespace Strivo.Engine.Storage;

/// <summary>
/// The values behind <see cref="Prefs"/>, in one JSON file. It is written only between frames,
/// so a purchase and its price are saved together or not at all.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    // Changes that nobody asked to save still reach the disk this soon.
    const float LongestUnsavedSeconds = 5;

    readonly DataFolder folder;
    Values values;
    bool changed;
    float unsavedSeconds;

    internal PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        values = folder.Load(FileName, Parse) ?? new Values();
    }

    /// <summary>
    /// A count below 0 is no count, so the file that holds one is damaged: it is set aside for the last good copy, or,
    /// without one, the counts below 0 are read as 0 and everything else is kept.
    /// </summary>
    internal void RequireCounts(IReadOnlyList<string> keys)
    {
        if (Negative(values, keys) is null)
        {
            return;
        }

        values = folder.Load(FileName, json => Parse(json) is var parsed && Negative(parsed, keys) is { } key
            ? throw new InvalidDataException($"{key} is below 0.")
            : parsed) ?? values;
        foreach (var key in keys)
        {
            if (Ints.GetValueOrDefault(key) < 0)
            {
                Ints[key] = 0;
                changed = true;
            }
        }
    }

    static string? Negative(Values values, IReadOnlyList<string> keys) => keys.FirstOrDefault(key => values.Ints.GetValueOrDefault(key) < 0);

    internal Dictionary<string, int> Ints => values.Ints;

    internal Dictionary<string, float> Floats => values.Floats;

    internal Dictionary<string, string> Strings => values.Strings;

    internal void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (!table.TryGetValue(key, out var old) || !old.Equals(value))
        {
            Delete(key);
            table[key] = value;
            changed = true;
        }
    }

    internal void Delete(string key) => changed |= Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);

    internal void DeleteAll()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
        changed = true;
    }

    internal void RequestWrite() => unsavedSeconds = LongestUnsavedSeconds;

    internal void WriteIfDue(float realSeconds)
    {
        unsavedSeconds = changed ? unsavedSeconds + realSeconds : 0;
        if (unsavedSeconds >= LongestUnsavedSeconds)
        {
            WriteIfChanged();
        }
    }

    internal void WriteIfChanged()
    {
        unsavedSeconds = 0;
        if (changed)
        {
            changed = !folder.Write(FileName, Serialize());
        }
    }

    static Values Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(Utf8Text.WithoutMark(json));
        try
        {
            return new Values
            {
                Ints = ReadTable(document, "ints", value => value.GetInt32()),
                Floats = ReadTable(document, "floats", ReadFinite),
                Strings = ReadTable(document, "strings", value => value.GetString() ?? ""),
            };
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new InvalidDataException("It does not hold tables of preferences.", exception);
        }
    }

    // A number beyond a float's range reads as infinite, which no later save could write.
    static float ReadFinite(JsonElement value) =>
        value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException($"{value} is too large.");

    static Dictionary<string, T> ReadTable<T>(JsonDocument document, string name, Func<JsonElement, T> read) =>
        document.RootElement.GetProperty(name).EnumerateObject().ToDictionary(entry => entry.Name, entry => read(entry.Value));

    static void WriteTable<T>(Utf8JsonWriter json, string name, Dictionary<string, T> table, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in table.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            write(key, value);
        }

        json.WriteEndObject();
    }

    ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteTable(json, "ints", Ints, json.WriteNumber);
        WriteTable(json, "floats", Floats, json.WriteNumber);
        WriteTable(json, "strings", Strings, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
