namespace Strivo.Engine.Ui;

/// <summary>The faces that the interface writes in; the game's art registers a typeface for each.</summary>
public enum FontFace
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,

    /// <summary>Condensed extra-bold italic, for headings in capitals.</summary>
    Heading,
}
