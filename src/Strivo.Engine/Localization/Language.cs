namespace Strivo.Engine.Localization;

/// <summary>The running game's languages. Changing <see cref="Index"/> changes every drawn text at once.</summary>
public static class Language
{
    public static IReadOnlyList<LanguageTable> Tables => Book.Tables;

    /// <inheritdoc cref="Translations.Index"/>
    public static int Index
    {
        get => Book.Index;
        set => Book.Index = value;
    }

    public static LanguageTable? Current => Book.Current;

    /// <inheritdoc cref="Translations.Version"/>
    public static int Version => Book.Version;

    public static void Add(LanguageTable table) => Book.Add(table);

    /// <summary>Chooses the language with this code, if there is one.</summary>
    /// <returns>Whether there was.</returns>
    public static bool Choose(string code)
    {
        for (var i = 0; i < Book.Tables.Count; i++)
        {
            if (string.Equals(Book.Tables[i].Code, code, StringComparison.OrdinalIgnoreCase))
            {
                Book.Index = i;
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc cref="Translations.Translate"/>
    public static string Translate(string term) => Book.Translate(term);

    /// <summary>
    /// The content check: each term that a shown text asks to translate and some language lacks, as "code: term", and each
    /// shown text with words that asks for no translation. Untranslated texts still show their source text, so only this finds them.
    /// </summary>
    public static List<string> MissingTerms()
    {
        var missing = new List<string>();
        foreach (var localize in Stage.Running<Localize>())
        {
            var term = localize.Term;
            if (!term.Any(char.IsLetter))
            {
                // A text that code fills in later, or a term of places and figures alone, has no words to translate.
                continue;
            }

            foreach (var table in Book.Tables)
            {
                var entry = $"{table.Code}: {term}";
                if (table.Find(term) is null && !missing.Contains(entry))
                {
                    missing.Add(entry);
                }
            }
        }

        // A text that asks for no translation shows its English in every language, so it is missing from each one.
        foreach (var text in Stage.Running<UiText>())
        {
            if (IsUnlocalized(text))
            {
                foreach (var table in Book.Tables)
                {
                    var entry = $"{table.Code}: {text.Value} (at {text.Object.Path}, neither localized nor verbatim)";
                    if (!missing.Contains(entry))
                    {
                        missing.Add(entry);
                    }
                }
            }
        }

        return missing;
    }

    /// <summary>
    /// Whether a text would show as written in every language without saying so: it has letters, and neither a
    /// <see cref="Localize"/> nor a <see cref="Verbatim"/>.
    /// </summary>
    public static bool IsUnlocalized(UiText text) =>
        text.Value.Any(char.IsLetter) && text.Object.Get<Localize>() is null && text.Object.Get<Verbatim>() is null;

    static Translations Book => World.Current.Translations;
}
