using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// The typefaces of the interface, registered once by the art, which the engine cannot reference.
/// They are shared by every launch of the process and never change once loaded, so they are not per world.
/// </summary>
public static class UiFonts
{
    static readonly Lock Gate = new();
    static readonly SKTypeface?[] Faces = new SKTypeface?[Enum.GetValues<FontFace>().Length];
    static readonly Dictionary<(int Codepoint, FontFace Face), SKTypeface?> Fallbacks = [];

    public static void Register(FontFace face, SKTypeface typeface)
    {
        lock (Gate)
        {
            Faces[(int)face] = typeface;
            Fallbacks.Clear();
        }
    }

    /// <summary>The registered face, or the system's nearest while none is.</summary>
    public static SKTypeface Get(FontFace face)
    {
        lock (Gate)
        {
            return Faces[(int)face] ??= SKTypeface.FromFamilyName("Open Sans", StyleOf(face)) ?? SKTypeface.Default;
        }
    }

    /// <summary>A system typeface with a glyph that the face lacks, as for Arabic or Chinese; null when there is none.</summary>
    internal static SKTypeface? FallbackFor(int codepoint, FontFace face)
    {
        lock (Gate)
        {
            if (!Fallbacks.TryGetValue((codepoint, face), out var typeface))
            {
                var style = StyleOf(face);
                typeface = SKFontManager.Default.MatchCharacter(null, style.Weight, style.Width, style.Slant, null, codepoint);
                Fallbacks[(codepoint, face)] = typeface;
            }

            return typeface;
        }
    }

    static SKFontStyle StyleOf(FontFace face) => face switch
    {
        FontFace.Regular => SKFontStyle.Normal,
        FontFace.SemiBold => new SKFontStyle(SKFontStyleWeight.SemiBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright),
        FontFace.Bold => SKFontStyle.Bold,
        FontFace.ExtraBold => new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright),
        _ => new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Condensed, SKFontStyleSlant.Italic),
    };
}
