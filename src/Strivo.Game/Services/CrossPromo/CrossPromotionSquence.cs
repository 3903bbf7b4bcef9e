using System.Text.Json;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>One promoted thing in a sequence: matched to a card by its id, ignoring case, and renaming the card's identifiers.</summary>
public sealed record CrossPromotioInfo(string gameId, string gameBundle, string gameIosID);

/// <summary>The order in which cards rotate: indices into <see cref="Games"/>, and the seconds between two cards.</summary>
public sealed record CrossPromotionSquence(float delayForPromotionChange, IReadOnlyList<int> sequence, IReadOnlyList<CrossPromotioInfo> Games)
{
    public const float DefaultDelay = 5;

    public static CrossPromotionSquence Empty { get; } = new(DefaultDelay, [], []);

    /// <summary>Reads the sequence's JSON, given as an object or as the text of one; a missing member keeps its default.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a member has the wrong kind.</exception>
    public static CrossPromotionSquence Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The sequence must be one object.");
        }

        var delay = root.TryGetProperty("delayForPromotionChange", out var seconds) ? seconds.GetSingle() : DefaultDelay;
        var order = root.TryGetProperty("sequence", out var indices) ? [.. indices.EnumerateArray().Select(index => index.GetInt32())] : new List<int>();
        var games = root.TryGetProperty("Games", out var list)
            ? [.. list.EnumerateArray().Select(game => new CrossPromotioInfo(Text(game, "gameId"), Text(game, "gameBundle"), Text(game, "gameIosID")))]
            : new List<CrossPromotioInfo>();
        return new CrossPromotionSquence(delay, order, games);
    }

    static string Text(JsonElement game, string name) => game.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
}
