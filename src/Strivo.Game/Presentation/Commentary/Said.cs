using System.Globalization;

namespace Strivo.Game.Presentation.Commentary;

/// <summary>A line of the commentator as a term with places, and the names and figures that fill them.</summary>
public sealed record Said(string Term, params object?[] Arguments)
{
    /// <summary>The term of a line that is only a name: with no words of its own, no language needs a text for it.</summary>
    public const string NameAlone = "{0}";

    /// <summary>The line in the words the code writes, odd blanks included.</summary>
    public string Text => Arguments.Length == 0 ? Term : string.Format(CultureInfo.InvariantCulture, Term, Arguments);
}
