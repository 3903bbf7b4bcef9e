using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Language;

/// <summary>
/// The game's languages, one table for each value of <see cref="GameConstants.Languages"/> and in its order, so that
/// a stored language index, a table's place and the value are one number.
/// </summary>
public static class GameLanguages
{
    static readonly (string Code, string Name)[] All =
    [
        ("en", "English"), ("es", "Español"), ("fr", "Français"), ("pt", "Português"), ("ar", "العربية"), ("id", "Bahasa Indonesia"),
        ("tr", "Türkçe"), ("it", "Italiano"), ("vi", "Tiếng Việt"), ("de", "Deutsch"), ("zh", "中文"),
    ];

    public static int Count => All.Length;

    public static string CodeOf(GameConstants.Languages language) => All[(int)language].Code;

    /// <summary>A language's name in that language, as a list of languages shows it.</summary>
    public static string NameOf(GameConstants.Languages language) => All[(int)language].Name;

    /// <summary>The language of a two-letter system language code; anything else is English.</summary>
    public static GameConstants.Languages ForSystemLanguage(string code)
    {
        for (var i = 0; i < All.Length; i++)
        {
            if (string.Equals(All[i].Code, code, StringComparison.OrdinalIgnoreCase))
            {
                return (GameConstants.Languages)i;
            }
        }

        return GameConstants.Languages.English;
    }

    /// <summary>Gives the launch its tables, once; the texts arrive with the translations, and until then each shows its source text.</summary>
    public static void Register()
    {
        if (Strivo.Engine.Localization.Language.Tables.Count > 0)
        {
            return;
        }

        foreach (var (code, name) in All)
        {
            Strivo.Engine.Localization.Language.Add(new LanguageTable(code, name, new Dictionary<string, string>()));
        }
    }
}
