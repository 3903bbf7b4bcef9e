using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Art.Stadiums;

/// <summary>
/// Paints the grass: mown bands, the unevenness of real turf, wear where play gathers, and every marking at its real size.
/// It draws in pitch metres, x to the right and z up the picture, so the markings read as the rules state them.
/// </summary>
public static class PitchPainter
{
    /// <summary>The painted grass reaches from the stands' front wall on one side to the other.</summary>
    public static readonly Vector2 From = new(PitchGeometry.TouchLineLeftX - PitchGeometry.GrassOutside, -PitchGeometry.GoalLineZ - PitchGeometry.GrassOutside);

    public static readonly Vector2 To = new(PitchGeometry.TouchLineRightX + PitchGeometry.GrassOutside, PitchGeometry.GoalLineZ + PitchGeometry.GrassOutside);

    const int PixelsAcross = 2048;

    static readonly SKColor Chalk = new(0xF6, 0xF8, 0xF2, 0xF0);
    static readonly SKColor Worn = new(0xA8, 0x95, 0x5E);

    public static Vector2 Size => To - From;

    /// <summary>The whole grass as one texture, with uv (0, 0) at the far left corner (-x, +z).</summary>
    public static Picture Grass(StadiumDressing dressing)
    {
        var height = (int)MathF.Round(PixelsAcross * Size.Y / Size.X);
        // The mowing is in the name: one design may be mown several ways, and each is its own texture.
        return Shared.Picture($"Grass {dressing.Name} {dressing.Mowing}", name => new Picture(name, PixelsAcross, height, canvas =>
        {
            var scale = PixelsAcross / Size.X;
            canvas.Translate(-From.X * scale, To.Y * scale);
            canvas.Scale(scale, -scale);
            PaintMowing(canvas, dressing);
            PaintUnevenness(canvas, dressing);
            PaintWear(canvas);
            PaintMarkings(canvas);
        }));
    }

    /// <summary>Fine blades and specks for <see cref="Material.Detail"/>: mid-grey on average, so it only adds grain.</summary>
    public static Picture Grain { get; } = new("Grass grain", 256, 256, canvas =>
    {
        canvas.Clear(new SKColor(128, 128, 128));
        var dice = new Dice(11);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.2f, StrokeCap = SKStrokeCap.Round };
        for (var blade = 0; blade < 2600; blade++)
        {
            var shade = (byte)dice.Range(96, 164);
            paint.Color = new SKColor(shade, shade, shade, 200);
            var (x, y) = (dice.Range(0f, 256f), dice.Range(0f, 256f));
            var (dx, dy) = (dice.Range(-1.5f, 1.5f), dice.Range(2f, 5f));
            // Blades near an edge are drawn again across it, so that the grain tiles without a seam.
            foreach (var (ox, oy) in ((float, float)[])[(0, 0), (-256, 0), (0, -256), (-256, -256)])
            {
                canvas.DrawLine(x + ox, y + oy, x + ox + dx, y + oy + dy, paint);
            }
        }
    })
    { Repeats = true };

    /// <summary>The mown bands alone, in pitch metres, so that a small picture of a ground is mown just as the match's grass.</summary>
    public static void PaintMowing(SKCanvas canvas, StadiumDressing dressing)
    {
        canvas.Clear(dressing.GrassDark);
        using var light = new SKPaint { Color = dressing.GrassLight, IsAntialias = true };
        var (from, to) = (From - new Vector2(20), To + new Vector2(20));
        switch (dressing.Mowing)
        {
            case MowingPattern.Stripes or MowingPattern.WideStripes:
                var band = dressing.Mowing == MowingPattern.Stripes ? 5f : 10f;
                for (var z = -band * 14; z < to.Y; z += band * 2)
                {
                    canvas.DrawRect(from.X, z, to.X - from.X, band, light);
                }

                break;
            case MowingPattern.Checks or MowingPattern.Diamonds:
                var saved = canvas.Save();
                var side = 6.25f;
                if (dressing.Mowing == MowingPattern.Diamonds)
                {
                    canvas.RotateDegrees(45, PitchGeometry.CentreX, 0);
                    side = 7;
                }

                for (var i = -20; i < 20; i++)
                {
                    for (var j = -20; j < 20; j++)
                    {
                        if ((i + j) % 2 == 0)
                        {
                            canvas.DrawRect(PitchGeometry.CentreX + i * side, j * side, side, side, light);
                        }
                    }
                }

                canvas.RestoreToCount(saved);
                break;
            case MowingPattern.Rings:
                light.Style = SKPaintStyle.Stroke;
                light.StrokeWidth = 4.5f;
                for (var radius = 2.25f; radius < 90; radius += 9)
                {
                    canvas.DrawCircle(PitchGeometry.CentreX, 0, radius, light);
                }

                break;
        }
    }

    // Broad, faint patches of lighter and darker green, so the bands do not look printed.
    static void PaintUnevenness(SKCanvas canvas, StadiumDressing dressing)
    {
        var dice = new Dice(dressing.Name.Length * 31 + 7);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) };
        for (var patch = 0; patch < 160; patch++)
        {
            var lighter = dice.Value < 0.5f;
            paint.Color = (lighter ? new SKColor(0xE8, 0xF5, 0x9A) : new SKColor(0x10, 0x3A, 0x12)).WithAlpha((byte)dice.Range(6, 16));
            canvas.DrawOval(dice.Range(From.X, To.X), dice.Range(From.Y, To.Y), dice.Range(2f, 7f), dice.Range(2f, 7f), paint);
        }
    }

    // Where keepers stand and the ball is placed the grass thins to earth.
    static void PaintWear(SKCanvas canvas)
    {
        var dice = new Dice(5);
        using var paint = new SKPaint { IsAntialias = true };
        void Patch(float x, float z, float rx, float rz, byte alpha, float blur)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            paint.Color = Worn.WithAlpha(alpha);
            canvas.DrawOval(x, z, rx, rz, paint);
            paint.MaskFilter?.Dispose();
        }

        foreach (var end in (int[])[-1, 1])
        {
            var line = PitchGeometry.GoalLine(end);
            Patch(PitchGeometry.CentreX, line - end * 3, 6, 3.2f, 70, 1.6f);
            Patch(PitchGeometry.CentreX, line - end * 1.2f, 3.2f, 1.3f, 120, 0.7f);
            Patch(PitchGeometry.CentreX, line - end * PitchGeometry.PenaltySpotDistance, 0.9f, 0.7f, 110, 0.35f);
            for (var speck = 0; speck < 60; speck++)
            {
                Patch(PitchGeometry.CentreX + dice.Range(-6f, 6f), line - end * dice.Range(0.3f, 6f), dice.Range(0.15f, 0.5f), dice.Range(0.1f, 0.3f),
                    (byte)dice.Range(60, 140), 0.12f);
            }
        }

        Patch(PitchGeometry.CentreX, 0, 1.4f, 1.1f, 80, 0.5f);
        // Linesmen run the same strip all match long.
        Patch(PitchGeometry.TouchLineLeftX - 1.2f, 25, 0.6f, 22, 40, 0.5f);
        Patch(PitchGeometry.TouchLineRightX + 1.2f, -25, 0.6f, 22, 40, 0.5f);
    }

    static void PaintMarkings(SKCanvas canvas)
    {
        const float half = PitchGeometry.LineWidth / 2;
        using var line = new SKPaint { Color = Chalk, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = PitchGeometry.LineWidth };
        using var dot = new SKPaint { Color = Chalk, IsAntialias = true };
        var (left, right, top) = (PitchGeometry.TouchLineLeftX + half, PitchGeometry.TouchLineRightX - half, PitchGeometry.GoalLineZ - half);
        const float x = PitchGeometry.CentreX;
        canvas.DrawRect(left, -top, right - left, 2 * top, line);
        canvas.DrawLine(left, 0, right, 0, line);
        canvas.DrawCircle(x, 0, PitchGeometry.CentreCircleRadius - half, line);
        canvas.DrawCircle(x, 0, 0.2f, dot);
        foreach (var end in (int[])[-1, 1])
        {
            var goal = end * top;
            var box = (PitchGeometry.PenaltyAreaWidth / 2 - half, PitchGeometry.PenaltyAreaDepth - half);
            var small = (PitchGeometry.GoalAreaWidth / 2 - half, PitchGeometry.GoalAreaDepth - half);
            foreach (var (halfWidth, depth) in (ReadOnlySpan<(float, float)>)[box, small])
            {
                using var path = new SKPathBuilder();
                path.MoveTo(x - halfWidth, goal);
                path.LineTo(x - halfWidth, end * (PitchGeometry.GoalLineZ - depth));
                path.LineTo(x + halfWidth, end * (PitchGeometry.GoalLineZ - depth));
                path.LineTo(x + halfWidth, goal);
                canvas.DrawPath(path, line);
            }

            var spot = end * (PitchGeometry.GoalLineZ - PitchGeometry.PenaltySpotDistance);
            canvas.DrawCircle(x, spot, 0.2f, dot);

            // The arc is drawn only outside the penalty area.
            var saved = canvas.Save();
            var edge = end * (PitchGeometry.GoalLineZ - PitchGeometry.PenaltyAreaDepth);
            canvas.ClipRect(end > 0 ? new SKRect(-100, -100, 100, edge - half) : new SKRect(-100, edge + half, 100, 100));
            canvas.DrawCircle(x, spot, PitchGeometry.CentreCircleRadius - half, line);
            canvas.RestoreToCount(saved);
        }

        var inside = canvas.Save();
        canvas.ClipRect(new SKRect(left, -top, right, top));
        foreach (var (cornerX, cornerZ) in ((float, float)[])[(left, -top), (left, top), (right, -top), (right, top)])
        {
            canvas.DrawCircle(cornerX, cornerZ, PitchGeometry.CornerArcRadius, line);
        }

        canvas.RestoreToCount(inside);
    }
}
