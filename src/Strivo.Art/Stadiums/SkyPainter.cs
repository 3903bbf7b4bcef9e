/*
 * Paints the shapes of a sky into a 2048 by 512 picture that wraps round the horizon, with no
 * background fill of its own. The public Paint looks the picture up in Shared by name and kind; on
 * a miss, its callback runs the private Paint for three side-by-side copies, which draws streaks
 * and stars itself and leaves heaped clouds to Heap. One Dice runs through a whole copy, so
 * adding, dropping or reordering a roll moves the shapes drawn after it.
 */
using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Art.Stadiums;

/// <summary>
/// Paints the sky's clouds or stars, once round the horizon: the top of the picture is the zenith and the bottom the horizon,
/// so clouds are flattened toward the bottom, as distance flattens them.
/// </summary>
public static class SkyPainter
{
    const int Width = 2048;
    const int Height = 512;

    public static Picture Paint(SkyKind kind, string name) => Shared.Picture($"Sky {name} {kind}", key => new(key, Width, Height, canvas =>
    {
        // Each shape is drawn three times a picture's width apart, so the sky has no seam behind the camera.
        for (var copy = -1; copy <= 1; copy++)
        {
            var saved = canvas.Save();
            canvas.Translate(copy * Width, 0);
            // Fresh dice with the same seed make the three copies identical, so a cloud cut off at
            // one edge goes on at the other. Broken (2) with a seven-letter name gives 2 * 97 + 7
            // = 201; reordering SkyKind would therefore change the skies.
            Paint(canvas, kind, new Dice((int)kind * 97 + name.Length));
            canvas.RestoreToCount(saved);
        }
    })
    { Repeats = true });

    static void Paint(SKCanvas canvas, SkyKind kind, Dice dice)
    {
        using var paint = new SKPaint { IsAntialias = true };
        switch (kind)
        {
            case SkyKind.Cumulus or SkyKind.Dusk:
                var dusk = kind == SkyKind.Dusk;
                for (var cloud = 0; cloud < 26; cloud++)
                {
                    var (x, v) = (dice.Range(0f, Width), dice.Range(0.5f, 0.9f));
                    // Clouds shrink toward the horizon: size 154 at v 0.5, but 78 at v 0.9.
                    Heap(canvas, paint, dice, x, v * Height, (1.1f - v) * 190 + 40, dusk);
                }

                break;
            case SkyKind.Cirrus or SkyKind.Wisps:
                var count = kind == SkyKind.Cirrus ? 40 : 12;
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeCap = SKStrokeCap.Round;
                for (var streak = 0; streak < count; streak++)
                {
                    var (x, v) = (dice.Range(0f, Width), dice.Range(0.25f, 0.85f));
                    // Width, blur and length all fall as v grows, so low streaks look farther off:
                    // 13.5 pixels wide at v 0.25, about 5 at v 0.85.
                    paint.StrokeWidth = (1 - v) * 14 + 3;
                    paint.Color = SKColors.White.WithAlpha((byte)dice.Range(60, 130));
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 + (1 - v) * 6);
                    var length = dice.Range(120f, 380f) * (1.2f - v);
                    using var path = new SKPathBuilder();
                    path.MoveTo(x, v * Height);
                    path.QuadTo(x + length / 2, v * Height - dice.Range(-18f, 18f), x + length, v * Height + dice.Range(-10f, 10f));
                    canvas.DrawPath(path, paint);
                }

                break;
            case SkyKind.Broken:
                for (var cloud = 0; cloud < 60; cloud++)
                {
                    var (x, v) = (dice.Range(0f, Width), dice.Range(0.2f, 0.95f));
                    Heap(canvas, paint, dice, x, v * Height, (1.1f - v) * 220 + 50, false, grey: true);
                }

                break;
            case SkyKind.Night:
                for (var star = 0; star < 1400; star++)
                {
                    // The power crowds stars toward the zenith: a roll of 0.5 lands at v 0.35
                    // rather than 0.46. The alpha below also fades them toward the horizon, as
                    // haze does.
                    var v = MathF.Pow(dice.Value, 1.4f) * 0.92f;
                    paint.Color = SKColors.White.WithAlpha((byte)(dice.Range(40, 230) * (1 - v * 0.6f)));
                    canvas.DrawCircle(dice.Range(0f, Width), v * Height, dice.Range(0.35f, 0.9f), paint);
                }

                paint.Color = new SKColor(0xF4, 0xF1, 0xE0);
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
                canvas.DrawCircle(Width * 0.31f, Height * 0.34f, 22, paint);
                // The blur made the halo; without clearing it the smaller disc would have no crisp
                // edge.
                paint.MaskFilter = null;
                canvas.DrawCircle(Width * 0.31f, Height * 0.34f, 15, paint);
                paint.Color = new SKColor(0x1A, 0x22, 0x38, 150);
                for (var wisp = 0; wisp < 14; wisp++)
                {
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
                    // From v 0.55 down, the wisps stay below the moon at 0.34.
                    var v = dice.Range(0.55f, 0.92f);
                    canvas.DrawOval(dice.Range(0f, Width), v * Height, dice.Range(80f, 200f), (1 - v) * 30 + 6, paint);
                }

                break;
        }
    }

    // A heap of cloud: a few overlapping puffs, lit on top, greyer underneath.
    static void Heap(SKCanvas canvas, SKPaint paint, Dice dice, float x, float y, float size, bool dusk, bool grey = false)
    {
        // Halfway down the picture puffs keep half their height. At v 0.9 the formula would give
        // 0.1, so the floor of 0.25 stops low clouds from thinning to lines.
        var flatten = MathF.Max(0.25f, 1 - y / Height);
        var puffs = dice.Range(5, 10);
        // The dusk colours win when both flags are set.
        var (top, under) = dusk
            ? (new SKColor(0xFF, 0xE4, 0xC4), new SKColor(0xD9, 0x8A, 0x7A))
            : grey ? (new SKColor(0xEE, 0xF0, 0xF3), new SKColor(0x9A, 0xA3, 0xAF)) : (SKColors.White, new SKColor(0xC9, 0xD3, 0xE0));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.05f);
        for (var puff = 0; puff < puffs; puff++)
        {
            var (dx, dy) = (dice.Range(-1f, 1f) * size * 0.8f, dice.Range(-0.6f, 0.2f) * size * flatten * 0.5f);
            var radius = dice.Range(0.25f, 0.5f) * size;
            // The under colour goes first, larger and slightly lower, so that it shows as a shaded
            // rim beneath the lit oval that covers it.
            paint.Color = under.WithAlpha(grey ? (byte)150 : (byte)190);
            canvas.DrawOval(x + dx, y + dy + radius * 0.15f * flatten, radius, radius * flatten * 0.55f, paint);
            paint.Color = top.WithAlpha(grey ? (byte)150 : (byte)215);
            canvas.DrawOval(x + dx, y + dy - radius * 0.08f * flatten, radius * 0.85f, radius * flatten * 0.42f, paint);
        }
    }
}
