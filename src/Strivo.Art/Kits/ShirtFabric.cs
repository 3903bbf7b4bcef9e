/*
 * Paints a rectangle of shirt cloth: the body colour first, then the kit's pattern in the second
 * colour, often with trim on top. Paint clips to the area and moves the origin to its top left
 * corner, so the pattern branches draw in local coordinates and may run past the edges. For the
 * back it also flips the x axis. Star and Weave draw with the canvas as Paint has set it up, and
 * the canvas state is restored at the end.
 */
using SkiaSharp;

namespace Strivo.Art.Kits;

/// <summary>The shirt's body cloth with its pattern, shared by the texture and the icon so the two always agree.</summary>
static class ShirtFabric
{
    /// <param name="back">The back continues the front round the body, so side-dependent patterns are mirrored.</param>
    public static void Paint(SKCanvas canvas, SKRect area, KitDesign kit, bool back)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Shirt };
        canvas.DrawRect(area, paint);
        // Fixed sizes below are written for a cloth 256 units wide and scaled by width alone: at
        // 512 pixels s is 2 and a 28-unit hoop is 56 pixels tall. Height only decides how much of
        // the pattern fits.
        var s = area.Width / 256;
        paint.Color = kit.Second;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        if (back)
        {
            // Together with the scale this maps x to w - x, so the half painted on the front's
            // right lands on the back's left, where the two meet at the seam.
            canvas.Translate(area.Width, 0);
            canvas.Scale(-1, 1);
        }
        var (w, h) = (area.Width, area.Height);
        switch (kit.Pattern)
        {
            case ShirtPattern.Plain:
                // Plain, but cut: piping down both side seams and a faint weave keep it from looking unfinished.
                paint.Color = kit.Trim;
                canvas.DrawRect(0, 0, 10 * s, h, paint);
                canvas.DrawRect(w - 10 * s, 0, 10 * s, h, paint);
                // Drawn after the piping, so the half-transparent threads cross it too.
                Weave(canvas, w, h, s, kit.Shirt.Darker(0.12f));
                break;
            case ShirtPattern.Stripes:
                // At a width of 256 the stripes start at 16, 80, 144 and 208 and are 32 wide. The
                // 16 left at either edge joins the other side's 16 into one full 32 gap at the
                // seam.
                for (var x = w / 16; x < w; x += w / 4)
                    canvas.DrawRect(x, 0, w / 8, h, paint);
                break;
            case ShirtPattern.Hoops:
                for (var y = 40 * s; y < h; y += 56 * s)
                    canvas.DrawRect(0, y, w, 28 * s, paint);
                break;
            case ShirtPattern.Sash:
                using (var sash = new SKPathBuilder())
                {
                    sash.AddPoly([new(w * 0.05f, 0), new(w * 0.3f, 0), new(w * 0.95f, h), new(w * 0.7f, h)]);
                    canvas.DrawPath(sash, paint);
                    paint.Color = kit.Trim;
                    paint.Style = SKPaintStyle.Stroke;
                    paint.StrokeWidth = 4 * s;
                    // The builder can be drawn twice because DrawPath paints a snapshot and leaves
                    // it intact.
                    canvas.DrawPath(sash, paint);
                }
                break;
            case ShirtPattern.Halves:
                canvas.DrawRect(w / 2, 0, w / 2, h, paint);
                break;
            case ShirtPattern.Pinstripes:
                paint.StrokeWidth = 2.5f * s;
                for (var x = 8 * s; x < w; x += 18 * s)
                    canvas.DrawLine(x, 0, x, h, paint);
                break;
            case ShirtPattern.Chevron:
                using (var chevron = new SKPathBuilder())
                {
                    chevron.AddPoly([new(0, 58 * s), new(w / 2, 118 * s), new(w, 58 * s), new(w, 98 * s), new(w / 2, 158 * s), new(0, 98 * s)]);
                    canvas.DrawPath(chevron, paint);
                    using var edge = new SKPaint { IsAntialias = true, Color = kit.Trim, Style = SKPaintStyle.Stroke, StrokeWidth = 5 * s };
                    canvas.DrawPath(chevron, edge);
                }
                break;
            case ShirtPattern.Band:
                canvas.DrawRect(0, 74 * s, w, 44 * s, paint);
                paint.Color = kit.Trim;
                // The lines cover 68 to 73 and 119 to 124 around a band from 74 to 118, leaving
                // one unit of shirt showing on both sides.
                canvas.DrawRect(0, 68 * s, w, 5 * s, paint);
                canvas.DrawRect(0, 119 * s, w, 5 * s, paint);
                break;
            case ShirtPattern.Shoulders:
                using (var yoke = new SKPathBuilder())
                {
                    yoke.MoveTo(0, 0);
                    yoke.LineTo(w, 0);
                    yoke.LineTo(w, 46 * s);
                    yoke.QuadTo(w / 2, 84 * s, 0, 46 * s);
                    yoke.Close();
                    canvas.DrawPath(yoke, paint);
                    using var edge = new SKPaint { IsAntialias = true, Color = kit.Trim, Style = SKPaintStyle.Stroke, StrokeWidth = 6 * s };
                    // Lowers the outline so that it runs just below the yoke's curve instead of on
                    // it; RestoreToCount undoes the shift.
                    canvas.Translate(0, 5 * s);
                    canvas.DrawPath(yoke, edge);
                }
                break;
            case ShirtPattern.Fade:
                // Both stops share one colour and differ in alpha, so the shirt shows through
                // without a tint. Clamping keeps the top 35% clear. The shader must be cleared
                // before the thin lines, or it would override their trim colour.
                paint.Shader = SKShader.CreateLinearGradient(new(0, h * 0.35f), new(0, h), [kit.Second.WithAlpha(0), kit.Second], SKShaderTileMode.Clamp);
                canvas.DrawRect(0, 0, w, h, paint);
                paint.Shader = null;
                paint.Color = kit.Trim.WithAlpha(0.35f);
                for (var y = 150 * s; y < h; y += 12 * s)
                    canvas.DrawRect(0, y, w, 3 * s, paint);
                break;
            case ShirtPattern.Diagonals:
                paint.StrokeWidth = 9 * s;
                // Lines rise to the right at 45 degrees, from (x, h) to (x + h, 0), so starting at
                // -h is what fills the top left corner.
                for (var x = -h; x < w; x += 30 * s)
                    canvas.DrawLine(x, h, x + h, 0, paint);
                break;
            case ShirtPattern.Stars:
                canvas.DrawRect(0, 70 * s, w, 52 * s, paint);
                paint.Color = kit.Trim;
                canvas.DrawRect(0, 126 * s, w, 6 * s, paint);
                canvas.DrawRect(0, 138 * s, w, 6 * s, paint);
                paint.Color = kit.Shirt;
                // Shirt-coloured stars look cut out of the band, whose middle is 96. A width of
                // 256 holds eight, centred from 18 to 242.
                for (var x = 18 * s; x < w; x += 32 * s)
                    Star(canvas, x, 96 * s, 11 * s, paint);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A five-pointed star with a point upward.</summary>
    public static void Star(SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        using var star = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees alternate outer tips with inner corners at 0.4 of the radius.
            // Point 0 has angle 0 and lies straight up, since y grows downward.
            var angle = MathF.PI * i / 5;
            var r = i % 2 == 0 ? radius : radius * 0.4f;
            var point = new SKPoint(x + r * MathF.Sin(angle), y - r * MathF.Cos(angle));
            if (i == 0)
                star.MoveTo(point);
            else
                star.LineTo(point);
        }
        star.Close();
        canvas.DrawPath(star, paint);
    }

    static void Weave(SKCanvas canvas, float w, float h, float s, Color color)
    {
        using var thread = new SKPaint { IsAntialias = true, Color = color.WithAlpha(0.5f), StrokeWidth = 1.5f * s };
        for (var x = -h; x < w; x += 7 * s)
            canvas.DrawLine(x, h, x + h, 0, thread);
    }
}
