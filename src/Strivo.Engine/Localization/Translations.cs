namespace Strivo.Engine.Localization;

/// <summary>The languages of one launch and the one in use. Game code uses <see cref="Language"/>.</summary>
public sealed class Translations
{
    readonly List<LanguageTable> tables = [];
    int index;

    public IReadOnlyList<LanguageTable> Tables => tables;

    /// <summary>Of the current language in <see cref="Tables"/>; -1 draws every text as written.</summary>
    public int Index
    {
        get => tables.Count == 0 ? -1 : index;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, tables.Count);
            ArgumentOutOfRangeException.ThrowIfLessThan(value, -1);
            if (index != value)
            {
                index = value;
                Version++;
            }
        }
    }

    public LanguageTable? Current => Index >= 0 ? tables[Index] : null;

    /// <summary>Counts changes, so that drawn texts know when to translate again.</summary>
    public int Version { get; private set; }

    public void Add(LanguageTable table)
    {
        tables.Add(table);
        Version++;
    }

    /// <summary>The text for a term in the current language, or the term itself when it has none.</summary>
    public string Translate(string term) => Current?.Find(term) ?? term;
}
