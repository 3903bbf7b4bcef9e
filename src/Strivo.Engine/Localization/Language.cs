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
    /// The content check: each term that a shown text asks to translate and some language lacks, as "code: term".
    /// Untranslated texts still show their source text, so only this finds them.
    /// </summary>
    public static List<string> MissingTerms()
    {
        var missing = new List<string>();
        foreach (var localize in Stage.Running<Localize>())
        {
            var term = localize.Term;
            if (term.Length == 0)
            {
                // A text that code fills in later has nothing to translate yet.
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

        return missing;
    }

    static Translations Book => World.Current.Translations;
}
