using SkiaSharp;
using Strivo.Art.Fonts;
using Strivo.Playtest.Gallery;

namespace Strivo.Tests.Art.Widgets;

/// <summary>
/// Paints the running interface as a window of each common shape would show it, over a floodlit stadium at night, and
/// fails when the interface paints next to nothing or a control reaches past the view or lies over another.
/// The pictures are written only when STRIVO_ART_SHOTS names a folder; otherwise they are painted and dropped.
/// </summary>
static class Shots
{
    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1024, 768)];

    /// <summary>Below this share of the picture changed by the interface, a screen has as good as failed to paint.</summary>
    const float LeastPainted = 0.01f;

    public static void Take(Session session, string name)
    {
        ArtFonts.Register();
        try
        {
            foreach (var (width, height) in Windows)
            {
                session.World.ScreenSize = Screen.SizeFor(width, height);
                Assert.Empty(LayoutCheck.Problems(UiQuery.Visible(), Screen.Size).Select(problem => $"{name} at {width}x{height}: {problem}"));
                using var bitmap = new SKBitmap(width, height);
                using var canvas = new SKCanvas(bitmap);
                PaintStadium(canvas, width, height);
                using var backdrop = bitmap.Copy();
                UiPainter.Paint(canvas, width / Screen.Size.X);
                var painted = Changed(backdrop, bitmap);
                Assert.True(painted >= LeastPainted, $"{name} at {width}x{height} changed only {painted:P2} of the picture.");
                Save(bitmap, $"{name}-{width}x{height}");
            }
        }
        finally
        {
            session.World.ScreenSize = Screen.DesignSize;
        }
    }

    static float Changed(SKBitmap before, SKBitmap after)
    {
        var (first, second) = (before.Pixels, after.Pixels);
        return first.Zip(second).Count(pair => pair.First != pair.Second) / (float)first.Length;
    }

    static void Save(SKBitmap bitmap, string name)
    {
        var folder = Environment.GetEnvironmentVariable("STRIVO_ART_SHOTS");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        Directory.CreateDirectory(folder);
        using var file = File.Create(System.IO.Path.Combine(folder, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Sky, stands, floodlights and a striped pitch, enough to judge a menu as it will stand over the live stadium.</summary>
    static void PaintStadium(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height * 0.55f),
            [new SKColor(0x06, 0x0C, 0x22), new SKColor(0x1A, 0x2C, 0x5C)], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, width, height, paint);
        }

        paint.Shader = null;
        paint.Color = new SKColor(0x0D, 0x17, 0x33);
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(0, height * 0.30f);
            builder.QuadTo(width / 2f, height * 0.18f, width, height * 0.30f);
            builder.LineTo(width, height * 0.58f);
            builder.LineTo(0, height * 0.58f);
            builder.Close();
            using var stands = builder.Detach();
            canvas.DrawPath(stands, paint);
        }

        var crowd = new Dice(7);
        for (var i = 0; i < 1400; i++)
        {
            var x = crowd.Range(0f, width);
            var y = crowd.Range(height * 0.27f, height * 0.57f);
            paint.Color = crowd.Pick<SKColor>([new(0xC8, 0x1E, 0x3C), new(0xF4, 0xF7, 0xFF), new(0x24, 0x4C, 0xB0), new(0x30, 0x3A, 0x58)]).WithAlpha(120);
            canvas.DrawCircle(x, y, width / 700f, paint);
        }

        paint.Color = SKColors.White;
        using (var grass = SKShader.CreateLinearGradient(new SKPoint(0, height * 0.58f), new SKPoint(0, height),
            [new SKColor(0x1E, 0x6B, 0x34), new SKColor(0x2F, 0x9A, 0x48)], SKShaderTileMode.Clamp))
        {
            paint.Shader = grass;
            canvas.DrawRect(0, height * 0.58f, width, height * 0.42f, paint);
        }

        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(14);
        for (var stripe = 0; stripe < 12; stripe += 2)
        {
            canvas.DrawRect(stripe * width / 12f, height * 0.58f, width / 12f, height * 0.42f, paint);
        }

        foreach (var x in new[] { 0.12f, 0.88f })
        {
            using var glow = SKShader.CreateRadialGradient(new SKPoint(width * x, height * 0.12f), width * 0.25f,
                [SKColors.White.WithAlpha(150), new SKColor(0xBF, 0xD8, 0xFF, 40), SKColors.Transparent], [0, 0.15f, 1], SKShaderTileMode.Clamp);
            paint.Shader = glow;
            canvas.DrawRect(0, 0, width, height, paint);
        }

        paint.Shader = null;
    }
}
