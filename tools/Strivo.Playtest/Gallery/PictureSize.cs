using System.Globalization;

namespace Strivo.Playtest.Gallery;

/// <summary>A window's size in pixels, written as "1280x720" in folder names and on the command line.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");

    /// <returns>Null unless the text is two positive whole numbers joined by an "x".</returns>
    public static PictureSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var w) && w > 0
        && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var h) && h > 0
            ? new PictureSize(w, h)
            : null;
}
