/*
 * Paints the intro's pictures with Skia, each held in a static property that pairs a pixel size
 * with a paint method. The painters use fixed coordinates within that size, so a size and its
 * method must change together. Each layers its drawing from back to front with one paint, whose
 * shader, mask filter, style and colour carry over until they are set again, so the order of
 * statements matters. At and Pentagon supply the geometry of the ball's patches and seams.
 */
using SkiaSharp;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>
/// The drawings that the start-up intro animates: the mark's ball, its swoosh, the wordmark, and streaks of light.
/// Each is a separate picture so that the intro can move them one by one.
/// </summary>
public static class IntroArt
{
    /// <summary>A match ball, lit from the top left.</summary>
    public static Picture Ball { get; } = new("Intro ball", 200, 200, PaintBall);

    /// <summary>The sweep of the ball's flight, thick and bright at its head, fading to nothing at its tail.</summary>
    public static Picture Swoosh { get; } = new("Intro swoosh", 640, 160, PaintSwoosh);

    /// <summary>The game's name in slanted capitals, filled with light and edged in night.</summary>
    public static Picture Wordmark { get; } = new("Intro wordmark", 600, 170, PaintWordmark);

    /// <summary>A thin, slanted streak of light with a soft halo.</summary>
    public static Picture Streak { get; } = new("Intro streak", 900, 60, PaintStreak);

    /// <summary>
    /// The burst of light as the name strikes: bright behind the mark and gone well before the edges, so that it lights the
    /// mark rather than washing the whole night grey.
    /// </summary>
    public static Picture Burst { get; } = new("Intro burst", 400, 200, PaintBurst);

    static void PaintBurst(SKCanvas canvas)
    {
        // A round glow squashed to the mark's wide shape.
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(200, 100), 200,
            [Color.White.WithAlpha(0.8f), Palette.Energy.WithAlpha(0.3f), Color.Clear], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        // Halves heights about the centre, so the round glow of radius 200 reaches 200 sideways
        // but 100 up and down and fades out at the picture's edges. The rectangle's y from -100 to
        // 300 likewise becomes 0 to 200.
        canvas.Scale(1, 0.5f, 200, 100);
        canvas.DrawRect(0, -100, 400, 400, paint);
    }

    static void PaintBall(SKCanvas canvas)
    {
        const float R = 92;
        var centre = new SKPoint(100, 100);
        using var paint = new SKPaint { IsAntialias = true };
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(72, 66), R * 1.5f,
            [Color.White, Color.Hex(0xDCE6F7), Color.Hex(0x8FA3C8)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = shade;
            canvas.DrawCircle(centre, R, paint);
        }

        paint.Shader = null;
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(centre.X, centre.Y, R);
            using var circle = clip.Detach();
            // The outer patches reach past the ball's edge, so what is drawn until Restore is cut
            // to its circle.
            canvas.ClipPath(circle, antialias: true);
        }

        // Seen a little from the upper left: a central patch, five around it that the edge cuts off, and the seams between.
        var middle = new SKPoint(92, 90);
        paint.Color = Palette.Night;
        using (var patches = new SKPathBuilder())
        {
            Pentagon(patches, middle, 27, -90);
            for (var k = 0; k < 5; k++)
            {
                var angle = -90 + 72 * k;
                // Each outer patch sits 80 from the middle with one corner turned back to it. For
                // k = 0 its centre is (92, 10) and that corner (92, 37), facing the central
                // patch's top corner at (92, 63).
                Pentagon(patches, At(middle, 80, angle), 27, angle + 180);
            }

            using var path = patches.Detach();
            canvas.DrawPath(path, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Palette.Night.WithAlpha(0.8f);
        for (var k = 0; k < 5; k++)
        {
            var angle = -90 + 72 * k;
            var inner = At(At(middle, 80, angle), 27, angle + 180);
            canvas.DrawLine(At(middle, 27, angle), inner, paint);
            var left = At(At(middle, 80, angle), 27, angle + 180 + 72);
            var next = At(At(middle, 80, angle + 72), 27, angle + 72 + 180 - 72);
            canvas.DrawLine(left, next, paint);
        }

        // Back to filling, or the shading would only trace the ball's rim. The shade is clear
        // within 87 pixels of its upper-left centre and darkens toward the lower right; the
        // paint's alpha, still 0.8 from the seams, multiplies into it and into the gloss.
        paint.Style = SKPaintStyle.Fill;
        using (var volume = SKShader.CreateRadialGradient(new SKPoint(64, 56), R * 1.9f,
            [Color.Clear, Color.Clear, Palette.Night.WithAlpha(0.55f)], [0, 0.5f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = volume;
            canvas.DrawCircle(centre, R, paint);
            paint.Shader = null;
        }

        // The clip ends before the outline is drawn, as half of that 5-wide stroke lies outside
        // the radius and would be cut away.
        canvas.Restore();
        paint.Style = SKPaintStyle.Fill;
        using (var gloss = SKShader.CreateRadialGradient(new SKPoint(70, 58), 46, [Color.White.WithAlpha(0.75f), Color.Clear], SKShaderTileMode.Clamp))
        {
            paint.Shader = gloss;
            canvas.DrawCircle(70, 58, 46, paint);
        }

        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.Color = Palette.Night;
        canvas.DrawCircle(centre, R, paint);
    }

    static void PaintSwoosh(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 128);
        // Two edges join the same two points, out along the lower and back along the upper: they
        // meet in a tip at either end and lie about 20 pixels apart near the middle.
        builder.CubicTo(180, 150, 430, 128, 640, 24);
        builder.CubicTo(450, 100, 200, 124, 0, 128);
        builder.Close();
        using var path = builder.Detach();
        using var fill = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(640, 0),
            [Palette.Energy.WithAlpha(0), Palette.Energy.WithAlpha(0.85f), Palette.Go], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        paint.Shader = fill;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        // With a shader set, only the colour's alpha counts: the blurred pass glows at half
        // strength, then opaque white draws the sharp shape over it at full strength.
        paint.Color = Color.White.WithAlpha(0.5f);
        canvas.DrawPath(path, paint);
        paint.MaskFilter?.Dispose();
        paint.MaskFilter = null;
        paint.Color = Color.White;
        canvas.DrawPath(path, paint);
    }

    static void PaintWordmark(SKCanvas canvas)
    {
        const string Name = "STRIVO";
        using var font = new SKFont(UiFonts.Get(FontFace.Heading), 160) { Subpixel = true };
        var width = font.MeasureText(Name, out var bounds);
        // Fits the name into 560 by 150, which leaves margins of 20 and 10 in the picture. A name
        // measuring 700 by 120 would get min(0.8, 1.25) = 0.8, so the tighter side decides.
        var scale = Math.Min(560 / width, 150 / bounds.Height);
        canvas.Save();
        canvas.Translate(300, 85);
        canvas.Scale(scale);
        // Centres the text on the translated origin; the baseline moves by the middle of the glyph
        // bounds, as the letters stand above it.
        var origin = new SKPoint(-width / 2, -bounds.MidY);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = Color.Black.WithAlpha(0.45f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        canvas.DrawText(Name, origin.X + 4, origin.Y + 10, SKTextAlign.Left, font, paint);
        paint.MaskFilter.Dispose();
        paint.MaskFilter = null;

        // The outline goes under the fill, which covers the inner half of the stroke and leaves 7
        // units showing around the letters.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 14;
        paint.Color = Palette.Night;
        canvas.DrawText(Name, origin.X, origin.Y, SKTextAlign.Left, font, paint);

        paint.Style = SKPaintStyle.Fill;
        using var light = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top + origin.Y), new SKPoint(0, bounds.Bottom + origin.Y),
            [Color.White, Palette.Text, Palette.Energy.Lighter(0.55f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawText(Name, origin.X, origin.Y, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }

    static void PaintStreak(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(900, 0),
            [Color.Clear, Color.White.WithAlpha(0.9f), Color.Clear], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 14;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        // The line climbs 40 pixels through the picture's centre at (450, 30), drawn first wide
        // and blurred as the halo, then 3 wide without the filter as the core.
        canvas.DrawLine(0, 50, 900, 10, paint);
        paint.MaskFilter.Dispose();
        paint.MaskFilter = null;
        paint.StrokeWidth = 3;
        canvas.DrawLine(0, 50, 900, 10, paint);
    }

    /// <summary>
    /// Angles are in degrees and y grows downward, so -90 points up and larger angles turn
    /// clockwise.
    /// </summary>
    static SKPoint At(SKPoint centre, float distance, float degrees) =>
        new(centre.X + distance * Scalar.Cos(degrees), centre.Y + distance * Scalar.Sin(degrees));

    /// <summary>
    /// Adds one closed outline to the path, so several can be filled in a single draw; firstDegrees
    /// aims one corner and the others follow at steps of 72 degrees.
    /// </summary>
    static void Pentagon(SKPathBuilder into, SKPoint centre, float radius, float firstDegrees)
    {
        into.MoveTo(At(centre, radius, firstDegrees));
        for (var k = 1; k < 5; k++)
        {
            into.LineTo(At(centre, radius, firstDegrees + 72 * k));
        }

        into.Close();
    }
}
