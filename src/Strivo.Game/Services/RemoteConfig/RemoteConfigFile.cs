using System.Text.Json;

namespace Strivo.Game.Services.RemoteConfig;

/// <summary>
/// Remote configuration on the machine: an optional <c>remote-config.json</c> in the data folder, one object of keys and values.
/// Without the file the fetch fails and every default stays; a malformed file logs one warning and does the same.
/// </summary>
public static class RemoteConfigFile
{
    public const string Name = "remote-config.json";

    /// <returns>The values, or null when the fetch fails.</returns>
    public static RemoteValues? Fetch()
    {
        var path = DataFolder.Current.PathOf(Name);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(Utf8Text.WithoutMark(File.ReadAllBytes(path)), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"{Name} must hold one object of keys and values; the defaults stay.");
                return null;
            }

            return new RemoteValues([.. document.RootElement.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, member.Value.Clone()))]);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Name} cannot be read, so the defaults stay: {exception.Message}");
            return null;
        }
    }
}
