/*
 * Draws the shirt, shorts and boots of a kit as separate square icons, using coordinates fixed for
 * that square. Each icon follows the same order: build the outline, lay its shadow, clip to the
 * garment, paint cloth and details, add the gloss, lift the clip, then stroke the edge. The order
 * matters, because the shadow and edge must spill over the outline while the cloth and gloss must
 * not. Fabric, collar, crest and maker's mark come from the code that also paints the kit texture,
 * so icon and texture agree.
 */
using SkiaSharp;

namespace Strivo.Art.Kits;

/// <summary>The item sprites of a kit: each garment seen flat, as on a shop shelf, with a soft shadow.</summary>
static class KitIconPainter
{
    /// <summary>
    /// Side of the square in pixels, and also the mirror axis times two: a point at x on the left
    /// has its twin at Size - x. The garment points are written for 128, so changing this alone
    /// would pull the halves apart.
    /// </summary>
    const int Size = 128;

    public static Picture Shirt(KitDesign kit) => new($"Shirt {kit.Name}", Size, Size, canvas =>
    {
        using var outline = ShirtOutline(kit.LongSleeves);
        // Drawn before the clip is set, or the part that falls outside the shirt would be cut off.
        Shadow(canvas, outline);
        var saved = canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        // The rectangle covers the trunk only, x from 30 to 98; the sleeves are painted over its
        // sides next.
        ShirtFabric.Paint(canvas, SKRect.Create(30, 12, 68, 108), kit, back: false);
        for (var side = 0; side < 2; side++)
        {
            using var sleeve = SleevePath(kit.LongSleeves, side);
            using var paint = new SKPaint { IsAntialias = true, Color = KitPainter.SleeveColor(kit, side) };
            canvas.DrawPath(sleeve, paint);
            paint.Color = kit.Trim;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 6;
            // The cuff line lies exactly on the outline, so the clip removes its outer half and
            // about 3 of the 6 pixels remain visible.
            using var cuff = Cuff(kit.LongSleeves, side);
            canvas.DrawPath(cuff, paint);
        }
        // The collar's measures are for a shirt 256 wide, so 0.36 makes a crew neck reach 14.4
        // pixels to each side of the middle.
        KitPainter.Collar(canvas, 64, 12, 0.36f, kit, front: true);
        KitPainter.Crest(canvas, 78, 40, 5, kit);
        KitPainter.MakerMark(canvas, 50, 40, 3.5f, kit.Trim);
        Gloss(canvas);
        canvas.RestoreToCount(saved);
        Edge(canvas, outline, kit.Shirt);
    });

    public static Picture Shorts(KitDesign kit) => new($"Shorts {kit.Name}", Size, Size, canvas =>
    {
        using var cut = new SKPathBuilder();
        cut.AddPoly([new(22, 24), new(106, 24), new(118, 104), new(74, 108), new(64, 62), new(54, 108), new(10, 104)]);
        using var outline = cut.Detach();
        Shadow(canvas, outline);
        var saved = canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Shorts };
        canvas.DrawRect(0, 0, Size, Size, paint);
        paint.Color = kit.Shorts.Darker(0.25f);
        canvas.DrawRect(0, 24, Size, 10, paint);
        paint.Color = kit.ShortsTrim;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        canvas.DrawLine(24, 34, 13, 104, paint);
        canvas.DrawLine(104, 34, 115, 104, paint);
        canvas.DrawLine(10, 101, 54, 105, paint);
        canvas.DrawLine(74, 105, 118, 101, paint);
        // Number and maker's mark sit on opposite legs, as they do on the texture.
        Digits.Draw(canvas, kit.Number, new SKPoint(32, 88), 14, kit.ShortsTrim, kit.Shorts.Darker(0.3f));
        KitPainter.MakerMark(canvas, 94, 86, 4, kit.ShortsTrim);
        Gloss(canvas);
        canvas.RestoreToCount(saved);
        Edge(canvas, outline, kit.Shorts);
    });

    public static Picture Boots(KitDesign kit) => new($"Boots {kit.Name}", Size, Size, canvas =>
    {
        using var upperCut = new SKPathBuilder();
        upperCut.MoveTo(12, 86);
        upperCut.LineTo(14, 58);
        upperCut.QuadTo(16, 48, 28, 48);
        upperCut.LineTo(46, 48);
        upperCut.QuadTo(54, 60, 70, 63);
        upperCut.LineTo(102, 68);
        upperCut.QuadTo(120, 71, 120, 84);
        upperCut.LineTo(120, 88);
        upperCut.Close();
        using var upper = upperCut.Detach();
        using var soleCut = new SKPathBuilder();
        soleCut.AddRoundRect(SKRect.Create(8, 84, 116, 10), 5, 5);
        using var sole = soleCut.Detach();
        // Upper and sole overlap between y 84 and 88, and one joined shape keeps the shadow from
        // darkening twice there. Op gives null when it fails; the shadow then follows a copy of
        // the upper, separate because both paths are disposed.
        using var whole = upper.Op(sole, SKPathOp.Union) ?? new SKPath(upper);
        Shadow(canvas, whole);
        var saved = canvas.Save();
        canvas.ClipPath(upper, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Boots };
        canvas.DrawRect(0, 0, Size, Size, paint);
        paint.Color = kit.Boots.Darker(0.25f);
        canvas.DrawRect(0, 0, 26, Size, paint);
        using var sweep = new SKPathBuilder();
        sweep.MoveTo(24, 76);
        sweep.CubicTo(50, 78, 80, 66, 120, 70);
        sweep.CubicTo(84, 76, 54, 88, 24, 86);
        sweep.Close();
        paint.Color = kit.BootsAccent;
        canvas.DrawPath(sweep, paint);
        paint.Color = Color.White.WithAlpha(0.9f);
        paint.StrokeWidth = 2.5f;
        paint.StrokeCap = SKStrokeCap.Round;
        // Four laces, each 7 to the right of the last and 1.2 lower, following the slope of the
        // instep. DrawLine strokes even though the paint's style is still fill.
        for (var i = 0; i < 4; i++)
            canvas.DrawLine(56 + i * 7, 64 + i * 1.2f, 61 + i * 7, 58 + i * 1.2f, paint);
        Gloss(canvas);
        canvas.RestoreToCount(saved);
        Edge(canvas, upper, kit.Boots);
        paint.Color = kit.BootsAccent.Darker(0.35f);
        // Painted after the clip is lifted, since the sole lies mostly below the upper, and after
        // the edge, so that it covers the upper's lower line.
        canvas.DrawPath(sole, paint);
        paint.Color = kit.BootsAccent.Lighter(0.2f);
        foreach (var x in new[] { 18f, 36, 82, 100, 114 })
            canvas.DrawRoundRect(x - 3, 92, 6, 8, 2, 2, paint);
    });

    static SKPath ShirtOutline(bool longSleeves)
    {
        // The left half from the collar round the sleeve to the hem; the right half is its mirror image.
        SKPoint[] left = longSleeves
            ? [new(46, 12), new(20, 22), new(6, 96), new(22, 100), new(30, 56), new(30, 118)]
            : [new(46, 12), new(20, 22), new(4, 52), new(22, 64), new(30, 52), new(30, 118)];
        using var path = new SKPathBuilder();
        path.MoveTo(left[0]);
        foreach (var point in left[1..])
            path.LineTo(point);
        path.QuadTo(64, 122, 98, 118);
        // Walks back up the right side. The hem point is left out because the curve above has
        // already arrived at its mirror, 98.
        foreach (var point in left[..^1].Reverse())
            path.LineTo(Size - point.X, point.Y);
        path.QuadTo(64, 22, 46, 12);
        path.Close();
        return path.Detach();
    }

    static SKPath SleevePath(bool longSleeves, int side)
    {
        // Reaches past the shirt's outline (x -2 against 6 on the long sleeve) and one pixel into
        // the trunk, so the clip decides the outer edge and no gap opens at the seam.
        SKPoint[] left = longSleeves ? [new(20, 22), new(-2, 102), new(24, 106), new(31, 52)] : [new(20, 22), new(0, 54), new(22, 68), new(31, 50)];
        using var path = new SKPathBuilder();
        path.AddPoly(side == 0 ? left : [.. left.Select(point => new SKPoint(Size - point.X, point.Y))]);
        return path.Detach();
    }

    static SKPath Cuff(bool longSleeves, int side)
    {
        using var path = new SKPathBuilder();
        // These ends repeat the cuff points in ShirtOutline and must be changed along with them.
        var (a, b) = longSleeves ? (new SKPoint(6, 96), new SKPoint(22, 100)) : (new SKPoint(4, 52), new SKPoint(22, 64));
        if (side == 1)
            (a, b) = (new SKPoint(Size - a.X, a.Y), new SKPoint(Size - b.X, b.Y));
        path.MoveTo(a);
        path.LineTo(b);
        return path.Detach();
    }

    static void Shadow(SKCanvas canvas, SKPath outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 0, 90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
        };
        var saved = canvas.Save();
        canvas.Translate(0, 3);
        canvas.DrawPath(outline, paint);
        canvas.RestoreToCount(saved);
    }

    static void Gloss(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(Size, Size),
                [new SKColor(255, 255, 255, 56), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 40)], [0, 0.5f, 1], SKShaderTileMode.Clamp),
        };
        // Fills the whole square, so the caller must still have the garment's clip in place.
        canvas.DrawRect(0, 0, Size, Size, paint);
    }

    static void Edge(SKCanvas canvas, SKPath outline, Color cloth)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = cloth.Darker(0.55f), Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(outline, paint);
    }
}
