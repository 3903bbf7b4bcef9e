namespace Strivo.Game.Core.Language;

/// <summary>A text with figures or names in it, translated as one term so that each language puts them where it wants.</summary>
public static class FilledTerm
{
    /// <summary>Shows <paramref name="term"/> with its places filled; its value is the source text, which checks and scripts read.</summary>
    public static void Show(UiText text, string term, params object?[] arguments)
    {
        text.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, term, arguments);
        var localize = text.Object.Get<Localize>() ?? text.Object.Add(new Localize());
        localize.FixedTerm = term;
        localize.SetArguments(arguments);
    }
}
