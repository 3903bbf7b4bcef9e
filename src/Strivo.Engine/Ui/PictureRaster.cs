using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// A picture painted once at the size that it shows at, and drawn from then on as an image: painting a vector picture anew
/// costs a software renderer a layer and every shape of it, in each frame that the picture moves or fades.
/// </summary>
sealed class PictureRaster : IDisposable
{
    // Larger than any screen, so that a picture zoomed far past it is painted rather than kept.
    const int MostPixels = 4096;

    SKImage? image;
    (Picture? Picture, int Revision, int Width, int Height, nint Context) kept;
    (Picture? Picture, int Revision, int Width, int Height, nint Context) asked;

    /// <returns>
    /// The picture as an image for the canvas, or null where it is to be painted: the first time that it shows at a size, as
    /// a picture that grows or shrinks would be made anew every frame, and when it is turned or slanted.
    /// </returns>
    public SKImage? For(SKCanvas canvas, Picture picture, SKRect area)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
        {
            return null;
        }

        var (width, height) = ((int)MathF.Ceiling(area.Width * matrix.ScaleX), (int)MathF.Ceiling(area.Height * matrix.ScaleY));
        if (width <= 0 || height <= 0 || width > MostPixels || height > MostPixels)
        {
            return null;
        }

        // An image belongs to the context that made it.
        var context = canvas.Context;
        var wanted = (picture, picture.Revision, width, height, context?.Handle ?? 0);
        var again = asked == wanted;
        asked = wanted;
        if (image is not null && kept == wanted)
        {
            return image;
        }

        // While it grows or shrinks, the image of another size stands in, if near enough not to blur; once the size holds,
        // it is painted anew at that size.
        if (!again)
        {
            return image is not null && (kept.Picture, kept.Revision, kept.Context) == (picture, picture.Revision, wanted.Item5)
                && Near(width, kept.Width) && Near(height, kept.Height) ? image : null;
        }

        Dispose();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        picture.Draw(surface.Canvas, SKRect.Create(width, height));
        image = surface.Snapshot();
        kept = wanted;
        return image;
    }

    static bool Near(int wanted, int had) => wanted >= had / 2 && wanted * 10 <= had * 11;

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }
}
