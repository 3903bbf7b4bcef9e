using System.Globalization;

namespace Strivo.Engine.Localization;

/// <summary>
/// Makes the text on its object draw in the current language. The term is the text's own value unless given,
/// and may hold places for arguments, as in "{0} COINS", so that each language orders the words its own way.
/// </summary>
public sealed class Localize(string? term = null) : Component
{
    object?[]? arguments;

    /// <summary>A fixed term, for a text whose value is not its source text, such as one filled in by code.</summary>
    public string? FixedTerm { get; set; } = term;

    /// <summary>What is looked up: the fixed term, or the value of the text beside it.</summary>
    public string Term => FixedTerm ?? Object.Get<UiText>()?.Value ?? "";

    /// <summary>Counts changes of the arguments, so that the text knows to draw again.</summary>
    internal int Revision { get; private set; }

    /// <summary>Fills the term's places; the drawn text changes, the text's value does not.</summary>
    public void SetArguments(params object?[] values)
    {
        arguments = values;
        Revision++;
    }

    internal string Translate(string value)
    {
        var text = Language.Translate(FixedTerm ?? value);
        return arguments is null ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }
}
