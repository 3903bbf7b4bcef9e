namespace Strivo.Engine.Localization;

/// <summary>Makes the text on its object draw in the current language. The term is the text's own value unless given.</summary>
public sealed class Localize(string? term = null) : Component
{
    /// <summary>A fixed term, for a text whose value is not its source text, such as one filled in by code.</summary>
    public string? FixedTerm { get; set; } = term;

    /// <summary>What is looked up: the fixed term, or the value of the text beside it.</summary>
    public string Term => FixedTerm ?? Object.Get<UiText>()?.Value ?? "";

    internal string Translate(string value) => Language.Translate(FixedTerm ?? value);
}
