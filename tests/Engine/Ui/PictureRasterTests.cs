using SkiaSharp;

namespace Strivo.Tests.Engine.Ui;

/// <summary>A picture shown at the same size again is drawn from the image of its first painting, and never once it has changed.</summary>
public sealed class PictureRasterTests
{
    [Fact]
    public void APictureIsKeptAtItsSizeAndPaintedAnewWhenItChangesOrGrowsFar()
    {
        var colour = SKColors.Red;
        var paints = 0;
        var picture = new Picture("Square", 10, 10, canvas =>
        {
            paints++;
            canvas.Clear(colour);
        });
        using var raster = new PictureRaster();
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        var canvas = surface.Canvas;
        var area = SKRect.Create(10, 10, 40, 40);

        Assert.Null(raster.For(canvas, picture, area));
        var kept = raster.For(canvas, picture, area);
        Assert.NotNull(kept);
        Assert.Equal((40, 40), (kept.Width, kept.Height));
        Assert.Same(kept, raster.For(canvas, picture, area));
        Assert.Equal(SKColors.Red, Pixel(kept));
        Assert.Equal(1, paints);

        // Growing a little, the kept image stands in; far past it, the picture is painted as it is, until the size holds.
        Assert.Same(kept, raster.For(canvas, picture, SKRect.Create(10, 10, 42, 42)));
        Assert.Null(raster.For(canvas, picture, SKRect.Create(10, 10, 80, 80)));
        Assert.Equal(80, raster.For(canvas, picture, SKRect.Create(10, 10, 80, 80))!.Width);

        // A picture that says it changed is painted anew, and a turned canvas is painted on directly.
        colour = SKColors.Blue;
        picture.Changed();
        Assert.Null(raster.For(canvas, picture, area));
        Assert.Equal(SKColors.Blue, Pixel(raster.For(canvas, picture, area)!));
        canvas.RotateDegrees(10);
        Assert.Null(raster.For(canvas, picture, area));
        Assert.Null(raster.For(canvas, picture, area));
    }

    static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(image.Width / 2, image.Height / 2);
    }
}
