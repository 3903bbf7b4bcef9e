using SkiaSharp;
using Strivo.Engine.Graphics;

namespace Strivo.Tests.Engine.Graphics;

public sealed class PictureTests
{
    [Fact]
    public void APaintThatClearsItsCanvasStaysInsideItsArea()
    {
        // A face texture clears to the skin colour; shown as a card's icon it once filled the whole screen.
        var picture = new Picture("Cleared", 8, 8, canvas => canvas.Clear(SKColors.Red));
        using var bitmap = new SKBitmap(40, 40, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            picture.Draw(canvas, SKRect.Create(10, 10, 10, 10));
        }

        Assert.Equal(SKColors.Red, bitmap.GetPixel(15, 15));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(5, 5));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(25, 25));
    }
}
