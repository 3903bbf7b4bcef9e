using SkiaSharp;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// A part of the interface as last painted, shown again while its fingerprint stays the same: painting the interface costs a
/// software renderer as much as a 3D pass, and most frames change nothing in it.
/// </summary>
sealed class KeptLayer : IDisposable
{
    SKSurface? surface;
    SKImage? image;
    (int Fingerprint, int Width, int Height, float PixelsPerUnit) key;

    /// <param name="end">The item to stop before, counted as the survey lists them.</param>
    public SKImage Picture(GRContext context, (int Fingerprint, int Width, int Height, float PixelsPerUnit) wanted, IViewPainter views, UiPaintPart part,
        int end = int.MaxValue)
    {
        if (image is not null && key == wanted)
        {
            return image;
        }

        // A snapshot still held would make Skia copy the surface before painting over it.
        image?.Dispose();
        image = null;
        if (surface is null || key.Width != wanted.Width || key.Height != wanted.Height)
        {
            surface?.Dispose();
            surface = SKSurface.Create(context, false, new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException("Skia cannot keep the interface's picture.");
        }

        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var saved = canvas.Save();
        UiPainter.PaintLaidOut(canvas, wanted.PixelsPerUnit, views, part, to: end);
        canvas.RestoreToCount(saved);
        image = surface.Snapshot();
        key = wanted;
        return image;
    }

    /// <summary>Lets the memory go while the interface has no use for it.</summary>
    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
    }
}
