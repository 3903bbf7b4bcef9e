using SkiaSharp;

namespace Strivo.Art.Kits;

/// <summary>Block shirt numbers built from bars, so that they need no typeface and look alike on every kit.</summary>
static class Digits
{
    // Bars lit for each digit: top, upper right, lower right, bottom, lower left, upper left, middle.
    static readonly string[] Bars = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    /// <summary>Draws a number centred on a point, with an outline so it reads over any pattern.</summary>
    public static void Draw(SKCanvas canvas, int number, SKPoint centre, float height, Color fill, Color outline)
    {
        using var shape = Shape(number.ToString(System.Globalization.CultureInfo.InvariantCulture), height);
        var bounds = shape.Bounds;
        var saved = canvas.Save();
        canvas.Translate(centre.X - bounds.MidX, centre.Y - bounds.MidY);
        // Slanted like the headings.
        canvas.Concat(SKMatrix.CreateSkew(-0.12f, 0));
        using var paint = new SKPaint { IsAntialias = true, Color = outline, Style = SKPaintStyle.Stroke, StrokeWidth = height * 0.09f, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill;
        canvas.DrawPath(shape, paint);
        canvas.RestoreToCount(saved);
    }

    static SKPath Shape(string digits, float h)
    {
        var (w, t, gap) = (h * 0.56f, h * 0.19f, h * 0.1f);
        using var bars = new SKPathBuilder();
        var x = 0f;
        foreach (var digit in digits)
        {
            var lit = Bars[digit - '0'];
            // A one is a single bar, not a seven-segment stub at the right of an empty box.
            var left = digit == '1' ? x - (w - t) : x;
            foreach (var bar in lit)
            {
                var rect = bar switch
                {
                    'a' => SKRect.Create(left, 0, w, t),
                    'b' => SKRect.Create(left + w - t, 0, t, h / 2 + t / 2),
                    'c' => SKRect.Create(left + w - t, h / 2 - t / 2, t, h / 2 + t / 2),
                    'd' => SKRect.Create(left, h - t, w, t),
                    'e' => SKRect.Create(left, h / 2 - t / 2, t, h / 2 + t / 2),
                    'f' => SKRect.Create(left, 0, t, h / 2 + t / 2),
                    _ => SKRect.Create(left, h / 2 - t / 2, w, t),
                };
                bars.AddRect(rect);
            }
            x += (digit == '1' ? t : w) + gap;
        }
        // One outline for the union, so the stroke does not trace where bars overlap.
        using var overlapping = bars.Detach();
        return overlapping.Simplify() ?? new SKPath(overlapping);
    }
}
