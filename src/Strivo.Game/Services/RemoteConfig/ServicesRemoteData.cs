using System.Text.Json;

namespace Strivo.Game.Services.RemoteConfig;

/// <summary>
/// One remote-configuration entry: a fetched key fills it when the entry's name contains the key, and then its handler runs.
/// A value of the wrong kind leaves the entry's default and logs one warning.
/// </summary>
public sealed class ServicesRemoteData(string name, DataType type, Action<ServicesRemoteData> onFetched)
{
    public string name { get; } = name;

    public DataType type { get; } = type;

    public int DefaultValue_Number { get; set; }

    public string DefaultValue_String { get; set; } = "";

    public bool DefaultValue_Boolean { get; set; }

    public string DefaultValue_Json { get; set; } = "";

    public Action<ServicesRemoteData> onFetched { get; } = onFetched;

    /// <summary>Walks the fetched values over the entries in order; a key may fill several entries, and the last key walked wins.</summary>
    public static void Walk(RemoteValues values, IReadOnlyList<ServicesRemoteData> entries)
    {
        foreach (var (key, value) in values.All)
        {
            foreach (var entry in entries)
            {
                if (key.Length > 0 && entry.name.Contains(key, StringComparison.Ordinal) && entry.TryFill(key, value))
                {
                    entry.onFetched(entry);
                }
            }
        }
    }

    bool TryFill(string key, JsonElement value)
    {
        switch (type, value.ValueKind)
        {
            case (DataType.NUMBER, JsonValueKind.Number):
                DefaultValue_Number = (int)Math.Clamp(Math.Truncate(value.GetDouble()), int.MinValue, int.MaxValue);
                return true;
            case (DataType.STRING, JsonValueKind.String):
                DefaultValue_String = value.GetString()!;
                return true;
            case (DataType.BOOLEAN, JsonValueKind.True or JsonValueKind.False):
                DefaultValue_Boolean = value.GetBoolean();
                return true;
            case (DataType.JSON, JsonValueKind.Object or JsonValueKind.Array):
                DefaultValue_Json = value.GetRawText();
                return true;
            case (DataType.JSON, JsonValueKind.String):
                DefaultValue_Json = value.GetString()!;
                return true;
            default:
                Log.Warning($"remote-config.json: \"{key}\" should be {Describe(type)}, not {value.ValueKind.ToString().ToLowerInvariant()}; its default stays.");
                return false;
        }
    }

    static string Describe(DataType type) => type switch
    {
        DataType.NUMBER => "a number",
        DataType.STRING => "a text",
        DataType.BOOLEAN => "true or false",
        _ => "an object or an array",
    };
}
