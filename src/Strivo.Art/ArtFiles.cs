using Svg.Skia;

namespace Strivo.Art;

/// <summary>The drawings and fonts that are built into this assembly.</summary>
static class ArtFiles
{
    public static EmbeddedFiles All { get; } = new(typeof(ArtFiles));

    /// <summary>A picture from an SVG file whose view box is the given size. The file is parsed when it is first drawn.</summary>
    public static Picture Svg(string path, int width, int height)
    {
        var document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(All.ReadText(path)));
        return new Picture(path, width, height, canvas => canvas.DrawPicture(document.Value.Picture));
    }
}
