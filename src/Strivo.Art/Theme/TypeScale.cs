namespace Strivo.Art.Theme;

/// <summary>The type roles of the screens: condensed extra-bold italic capitals for headings, semi-bold for reading, never under 16 units.</summary>
public static class TypeScale
{
    /// <summary>The big word of a moment: a splash, a victory, a score.</summary>
    public static TextRole Display { get; } = new(FontFace.Heading, 72);

    public static TextRole Heading { get; } = new(FontFace.Heading, 44);

    public static TextRole Title { get; } = new(FontFace.Heading, 28);

    public static TextRole Button { get; } = new(FontFace.Heading, 26);

    /// <summary>Counts that change, such as coins, where the figures must not jump about.</summary>
    public static TextRole Number { get; } = new(FontFace.ExtraBold, 24);

    public static TextRole Body { get; } = new(FontFace.SemiBold, 20);

    public static TextRole Caption { get; } = new(FontFace.SemiBold, 16);

    /// <summary>Badges and key caps: short capitals, small but still at the floor of 16.</summary>
    public static TextRole Tag { get; } = new(FontFace.ExtraBold, 16);
}
