using SkiaSharp;
using Strivo.Art.Brand;

namespace Strivo.Desktop;

/// <summary>The window's icon, painted from the logo's square mark.</summary>
static class WindowIcon
{
    public const int Size = 64;

    /// <summary>Straight-alpha RGBA pixels, as the window system wants them.</summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Logo.WindowIcon.Draw(canvas, SKRect.Create(Size, Size));
        return bitmap;
    }
}
