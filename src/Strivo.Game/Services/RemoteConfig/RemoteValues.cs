using System.Text.Json;

namespace Strivo.Game.Services.RemoteConfig;

/// <summary>The fetched key and value pairs, in the order the configuration lists them.</summary>
public sealed class RemoteValues(IReadOnlyList<KeyValuePair<string, JsonElement>> all)
{
    public static RemoteValues Empty { get; } = new([]);

    public IReadOnlyList<KeyValuePair<string, JsonElement>> All { get; } = all;

    public JsonElement? this[string key] => All.FirstOrDefault(pair => pair.Key == key) is { Key: not null } found ? found.Value : null;
}
