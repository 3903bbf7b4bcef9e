using SkiaSharp;

namespace Strivo.Art.Fonts;

/// <summary>The typefaces built into the art, handed to the interface at launch.</summary>
public static class ArtFonts
{
    static readonly Lazy<bool> Registered = new(RegisterAll);

    /// <summary>Loads the faces once per process; later calls do nothing.</summary>
    public static void Register() => _ = Registered.Value;

    static bool RegisterAll()
    {
        UiFonts.Register(FontFace.Regular, Load("OpenSans-Regular.ttf"));
        UiFonts.Register(FontFace.SemiBold, Load("OpenSans-SemiBold.ttf"));
        UiFonts.Register(FontFace.Bold, Load("OpenSans-Bold.ttf"));
        UiFonts.Register(FontFace.ExtraBold, Load("OpenSans-ExtraBold.ttf"));
        UiFonts.Register(FontFace.Heading, Load("OpenSans_Condensed-ExtraBoldItalic.ttf"));
        return true;
    }

    static SKTypeface Load(string file)
    {
        using var stream = ArtFiles.All.Open($"Fonts/{file}");
        return SKTypeface.FromStream(stream) ?? throw new InvalidDataException($"The built-in font \"{file}\" cannot be read.");
    }
}
