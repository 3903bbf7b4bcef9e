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

    // The picture being painted off this thread at the size first asked for, to be taken up when the size holds.
    Task<SKImage?>? ahead;
    (Picture? Picture, int Revision, int Width, int Height) aheadFor;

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
            // Shown for the first time, and painted ahead with the rest of its screen: no need to paint it here as well.
            if (image is null && kept.Picture is null && TakeAhead((picture, picture.Revision, width, height), context) is { } first)
            {
                image = first;
                kept = wanted;
                return image;
            }

            PaintAhead(picture, width, height);
            return image is not null && (kept.Picture, kept.Revision, kept.Context) == (picture, picture.Revision, wanted.Item5)
                && Near(width, kept.Width) && Near(height, kept.Height) ? image : null;
        }

        Dispose();
        if (TakeAhead((picture, picture.Revision, width, height), context) is { } painted)
        {
            image = painted;
            kept = wanted;
            return image;
        }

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

    /// <summary>Starts painting a picture that has never been shown here, at the size it is about to show at.</summary>
    public void PaintAheadFirst(Picture picture, SKMatrix matrix, SKRect area)
    {
        if (image is not null || kept.Picture is not null || ahead is not null
            || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
        {
            return;
        }

        var (width, height) = ((int)MathF.Ceiling(area.Width * matrix.ScaleX), (int)MathF.Ceiling(area.Height * matrix.ScaleY));
        if (width > 0 && height > 0 && width <= MostPixels && height <= MostPixels)
        {
            PaintAhead(picture, width, height);
        }
    }

    /// <summary>
    /// Starts painting the picture at a size on another core: a screen that comes up shows dozens of pictures at once, and
    /// painting each on this thread when its size has held made the frame after it as long as the first.
    /// </summary>
    void PaintAhead(Picture picture, int width, int height)
    {
        var wanted = (picture, picture.Revision, width, height);
        if (ahead is not null && aheadFor == wanted)
        {
            return;
        }

        DropAhead();
        aheadFor = wanted;
        ahead = Task.Run(() => Paint(picture, width, height));
    }

    static SKImage? Paint(Picture picture, int width, int height)
    {
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);

            // Many images may show one picture; its paint is only ever run by one thread at a time.
            lock (picture)
            {
                picture.Draw(surface.Canvas, SKRect.Create(width, height));
            }

            return surface.Snapshot();
        }
#pragma warning disable CA1031 // A painter that needs this thread's world fails here and is painted on this thread instead.
        catch (Exception)
#pragma warning restore CA1031
        {
            return null;
        }
    }

    /// <summary>The picture painted ahead at this size, moved onto the canvas's context; null when there is none.</summary>
    SKImage? TakeAhead((Picture, int, int, int) wanted, GRRecordingContext? context)
    {
        if (ahead is null || aheadFor != wanted)
        {
            return null;
        }

        var painted = ahead.Result;
        ahead = null;
        if (painted is null || context is not GRContext gpu)
        {
            return painted;
        }

        var uploaded = painted.ToTextureImage(gpu);
        if (uploaded is null)
        {
            return painted;
        }

        painted.Dispose();
        return uploaded;
    }

    void DropAhead()
    {
        if (ahead is { } pending)
        {
            ahead = null;
            _ = pending.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
        }
    }

    static bool Near(int wanted, int had) => wanted >= had / 2 && wanted * 10 <= had * 11;

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>Lets go of the image and of any picture still being painted ahead.</summary>
    public void Release()
    {
        Dispose();
        DropAhead();
    }
}
