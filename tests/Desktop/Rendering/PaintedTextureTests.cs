using SkiaSharp;
using Strivo.Desktop.Rendering;

namespace Strivo.Tests.Desktop.Rendering;

public sealed class PaintedTextureTests
{
    // Tall enough to be painted in several bands, with shapes that cross every band's edge, soft edges and see-through parts.
    static readonly Picture Banded = new("Bands", 640, 1000, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 40, 90, 160), StrokeWidth = 7 };
        canvas.DrawCircle(320, 500, 300, paint);
        paint.Color = SKColors.White;
        for (var i = 0; i < 20; i++)
        {
            canvas.DrawLine(i * 31, 0, 640 - (i * 17), 1000, paint);
        }
    });

    // Skia rasterizes an edge a little differently where the band's clip cuts it, so a pixel of a soft edge may move by a
    // few steps; a band in the wrong place or left out moves whole shapes.
    [Fact]
    public void PaintsInBandsWhatAWholePaintingShows()
    {
        using var whole = Banded.Rasterize(Banded.Width, Banded.Height);
        using var wholeTexture = PaintedTexture.Of(whole);
        using var bandedTexture = PaintedTexture.Paint(Banded);
        var expected = wholeTexture.Level(0);
        var banded = bandedTexture.Level(0);
        Assert.Equal(expected.Length, banded.Length);
        var (worst, total) = (0, 0L);
        for (var i = 0; i < expected.Length; i += 4)
        {
            for (var c = 0; c < 4; c++)
            {
                // Colour as it shows, weighed by its cover: a see-through pixel's own colour is not seen.
                var (a, b) = c == 3 ? (expected[i + 3], banded[i + 3]) : (expected[i + c] * expected[i + 3] / 255, banded[i + c] * banded[i + 3] / 255);
                (worst, total) = (Math.Max(worst, Math.Abs(a - b)), total + Math.Abs(a - b));
            }
        }

        Assert.InRange(worst, 0, 40);
        Assert.InRange(total / (double)expected.Length, 0, 0.2);
    }

    [Theory]
    [InlineData(4, 4, new[] { 4, 2, 1 })]
    [InlineData(5, 3, new[] { 5, 2, 1 })]
    [InlineData(1, 6, new[] { 1, 1, 1 })]
    public void HasEveryLevelDownToOnePixelAndKeepsTheMeanColour(int width, int height, int[] widths)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = (byte)(i % 4 == 3 ? 255 : i * 37 % 256);
        }

        using var texture = PaintedTexture.Of(pixels, width, height);
        Assert.Equal(widths.Length, texture.LevelCount);
        Assert.Equal(4, texture.Level(texture.LevelCount - 1).Length);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            Assert.Equal(widths[level] * Math.Max(1, height >> level) * 4, texture.Level(level).Length);
        }

        // A flat colour stays the same colour all the way down.
        using var flat = PaintedTexture.Of([.. Enumerable.Repeat<byte>(90, 5 * 3 * 4)], 5, 3);
        for (var level = 0; level < flat.LevelCount; level++)
        {
            Assert.All(flat.Level(level).ToArray(), value => Assert.Equal(90, value));
        }
    }
}
