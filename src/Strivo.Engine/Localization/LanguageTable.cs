using System.Text.Json;

namespace Strivo.Engine.Localization;

/// <summary>One language's translations: each term, which is the source text as the code writes it, to its text in this language.</summary>
public sealed class LanguageTable(string code, string name, IReadOnlyDictionary<string, string> texts)
{
    /// <summary>Such as "en" or "ar".</summary>
    public string Code { get; } = code;

    /// <summary>In the language itself, for the language menu.</summary>
    public string Name { get; } = name;

    public IReadOnlyDictionary<string, string> Texts { get; } = texts;

    /// <summary>The language that the code's terms are written in: it shows each term as it stands and lacks none.</summary>
    public bool IsSource { get; init; }

    /// <summary>Reads a JSON object of term to text, as the game's data holds it.</summary>
    /// <exception cref="InvalidDataException">The data is not such an object.</exception>
    public static LanguageTable FromJson(string code, string name, string json)
    {
        var texts = new Dictionary<string, string>();
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                texts[entry.Name] = entry.Value.GetString() ?? "";
            }
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"The translations for \"{code}\" are not an object of texts.", problem);
        }

        return new LanguageTable(code, name, texts);
    }

    public string? Find(string term) => Texts.TryGetValue(term, out var text) && text.Length > 0 ? text : IsSource ? term : null;
}
