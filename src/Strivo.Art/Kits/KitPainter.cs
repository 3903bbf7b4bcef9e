/*
 * Paints the one texture that wraps a player's whole kit, region by region as KitLayout places
 * them. Texture hands each region to its own painter through In, which clips to that region so
 * that nothing bleeds into a neighbour. The painters work in texture coordinates, adding the
 * region's corner to every position, and scale their measures by a factor s that is 1 at the
 * present region sizes. Later strokes cover earlier ones, so cloth comes first, then pattern and
 * trim, and the shading last. Collar, Crest, MakerMark and SleeveColor also serve the icons.
 */
using SkiaSharp;

namespace Strivo.Art.Kits;

/// <summary>Paints a kit's <see cref="KitLayout"/> texture.</summary>
static class KitPainter
{
    public static Picture Texture(KitDesign kit) =>
        new($"Kit {kit.Name}", KitLayout.Size, KitLayout.Size, canvas =>
        {
            // The regions do not overlap, so the order of these calls is free; only the order
            // inside each painter matters.
            In(canvas, KitLayout.ShirtFront, area => Front(canvas, area, kit));
            In(canvas, KitLayout.ShirtBack, area => Back(canvas, area, kit));
            In(canvas, KitLayout.Sleeves, area => Sleeves(canvas, area, kit));
            In(canvas, KitLayout.Shorts, area => Shorts(canvas, area, kit));
            In(canvas, KitLayout.Socks, area => Socks(canvas, area, kit));
            In(canvas, KitLayout.Boots, area => Boots(canvas, area, kit));
            // A kit without gloves leaves this region undrawn, and a glove colour is what turns it
            // on. The trim goes along because the strap and finger bars use it.
            if (kit.Gloves is { } gloves)
                In(canvas, KitLayout.Gloves, area => Gloves(canvas, area, gloves, kit.Trim));
        });

    /// <summary>
    /// Clips but does not move the origin: paint receives the region itself and must offset by its
    /// Left and Top. Some painters rely on the clip, as the side stripes of the shorts run past the
    /// bottom edge.
    /// </summary>
    static void In(SKCanvas canvas, SKRectI region, Action<SKRect> paint)
    {
        var saved = canvas.Save();
        canvas.ClipRect(region);
        paint(region);
        // Returns to the depth noted before the clip, which also undoes any save that the painter
        // left open.
        canvas.RestoreToCount(saved);
    }

    static void Front(SKCanvas canvas, SKRect area, KitDesign kit)
    {
        ShirtFabric.Paint(canvas, area, kit, back: false);
        var (x, y, s) = (area.Left, area.Top, area.Width / 256);
        Collar(canvas, x + area.Width / 2, y, s, kit, front: true);
        // At 256 wide the crest is centred at about (174, 77) and the maker's mark at (82, 77),
        // equally far from the middle. The crest is thus at the right of the picture, which is the
        // wearer's left.
        Crest(canvas, x + area.Width * 0.68f, y + area.Height * 0.3f, 14 * s, kit);
        MakerMark(canvas, x + area.Width * 0.32f, y + area.Height * 0.3f, 9 * s, kit.Trim);
        // Comes last so that collar, crest and mark are shaded together with the cloth.
        Form(canvas, area);
    }

    static void Back(SKCanvas canvas, SKRect area, KitDesign kit)
    {
        ShirtFabric.Paint(canvas, area, kit, back: true);
        var s = area.Width / 256;
        Collar(canvas, area.MidX, area.Top, s, kit, front: false);
        // The final colour is chosen against the number's own: dark navy when the number is light,
        // white when it is dark, so the digits stay readable on any cloth.
        Digits.Draw(canvas, kit.Number, new SKPoint(area.MidX, area.Top + 128 * s), 92 * s, kit.NumberColor,
            kit.NumberColor.Lightness > 0.5f ? Color.Hex(0x0B1530) : Color.White);
        Form(canvas, area);
    }

    /// <summary>Soft shading toward the side seams and the hem, so the cloth reads as wrapped round a body.</summary>
    public static void Form(SKCanvas canvas, SKRect area)
    {
        // Black at alpha 46 on both side edges fades to nothing at 22 % of the width, about 56
        // pixels in on the shirt, and leaves the middle untouched.
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(area.Left, 0), new(area.Right, 0),
                [new SKColor(0, 0, 0, 46), SKColors.Transparent, SKColors.Transparent, new SKColor(0, 0, 0, 46)], [0, 0.22f, 0.78f, 1],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(area, shade);
        // The same paint takes a second, vertical gradient: a faint highlight at the top that is
        // gone at 40 % of the height, then a darkening toward the bottom. The two passes add up,
        // so the lower corners end up darkest.
        shade.Shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom),
            [new SKColor(255, 255, 255, 26), SKColors.Transparent, new SKColor(0, 0, 0, 30)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(area, shade);
    }

    /// <summary>
    /// Draws the neck opening downward from top, centred on midX, with s = 1 for a shirt 256 wide.
    /// The paths are left open along the top: filling closes them by itself, while the trim stroke
    /// leaves that edge bare.
    /// </summary>
    public static void Collar(SKCanvas canvas, float midX, float top, float s, KitDesign kit, bool front)
    {
        using var trim = new SKPaint { IsAntialias = true, Color = kit.Trim, Style = SKPaintStyle.Stroke, StrokeWidth = 9 * s };
        using var inside = new SKPaint { IsAntialias = true, Color = kit.Shirt.Darker(0.45f) };
        using var path = new SKPathBuilder();
        // From behind, each collar style looks the same, so the back takes this branch whatever
        // the kit says, only shallower.
        if (!front || kit.Collar == CollarStyle.Crew)
        {
            var depth = front ? 26 : 12;
            path.MoveTo(midX - 40 * s, top);
            // A quadratic curve reaches halfway to its control point, hence the doubling: depth 26
            // puts the control at 52 and the lowest point of the neck at 26.
            path.QuadTo(midX, top + depth * 2 * s, midX + 40 * s, top);
            canvas.DrawPath(path, inside);
            canvas.DrawPath(path, trim);
            return;
        }
        if (kit.Collar == CollarStyle.Vee)
        {
            path.MoveTo(midX - 36 * s, top);
            path.LineTo(midX, top + 48 * s);
            path.LineTo(midX + 36 * s, top);
            canvas.DrawPath(path, inside);
            // A mitred join brings the trim to a sharp tip at the bottom of the V.
            trim.StrokeJoin = SKStrokeJoin.Miter;
            canvas.DrawPath(path, trim);
            return;
        }
        // A polo: two flaps folded down over a buttoned placket.
        path.MoveTo(midX - 34 * s, top);
        path.QuadTo(midX, top + 36 * s, midX + 34 * s, top);
        canvas.DrawPath(path, inside);
        using var flap = new SKPaint { IsAntialias = true, Color = kit.Trim };
        // The placket runs from 16 to 56 below the top, and the flaps drawn next cover its upper
        // part.
        canvas.DrawRect(midX - 5 * s, top + 16 * s, 10 * s, 40 * s, flap);
        using var flaps = new SKPathBuilder();
        flaps.AddPoly([new(midX - 38 * s, top), new(midX - 2 * s, top + 20 * s), new(midX - 22 * s, top + 34 * s), new(midX - 46 * s, top + 8 * s)]);
        flaps.AddPoly([new(midX + 38 * s, top), new(midX + 2 * s, top + 20 * s), new(midX + 22 * s, top + 34 * s), new(midX + 46 * s, top + 8 * s)]);
        canvas.DrawPath(flaps, flap);
        // The flap paint is reused in the shirt's colour for the buttons, which must follow the
        // flaps and the placket to be seen on them.
        flap.Color = kit.Shirt;
        canvas.DrawCircle(midX, top + 34 * s, 2.6f * s, flap);
        canvas.DrawCircle(midX, top + 46 * s, 2.6f * s, flap);
    }

    /// <summary>An invented club crest: a shield with a chevron and a star.</summary>
    public static void Crest(SKCanvas canvas, float x, float y, float size, KitDesign kit)
    {
        // The shield reaches size above the centre and 1.35 times size below it, so at 14 it is 28
        // wide and about 33 high.
        using var shield = new SKPathBuilder();
        shield.MoveTo(x - size, y - size);
        shield.LineTo(x + size, y - size);
        shield.LineTo(x + size, y + size * 0.2f);
        shield.QuadTo(x + size, y + size, x, y + size * 1.35f);
        shield.QuadTo(x - size, y + size, x - size, y + size * 0.2f);
        shield.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Trim };
        canvas.DrawPath(shield, paint);
        paint.Color = kit.Shirt.Mix(kit.Second, 0.5f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = size * 0.16f;
        canvas.DrawPath(shield, paint);
        paint.Style = SKPaintStyle.Fill;
        // The star lies on the trim colour, so a light trim gets a darkened shirt colour and a
        // dark one gets white.
        paint.Color = kit.Trim.Lightness > 0.5f ? kit.Shirt.Darker(0.2f) : Color.White;
        ShirtFabric.Star(canvas, x, y - size * 0.05f, size * 0.55f, paint);
    }

    /// <summary>The invented maker's mark: two slanted strokes.</summary>
    public static void MakerMark(SKCanvas canvas, float x, float y, float size, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.4f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x - size, y + size * 0.6f, x - size * 0.2f, y - size * 0.6f, paint);
        // The same slant as the first stroke, moved 0.9 of size to the right; the pair spans from
        // -1 to 0.7 of size, before the round ends.
        canvas.DrawLine(x - size * 0.1f, y + size * 0.6f, x + size * 0.7f, y - size * 0.6f, paint);
    }

    static void Sleeves(SKCanvas canvas, SKRect area, KitDesign kit)
    {
        var half = area.Width / 2;
        for (var side = 0; side < 2; side++)
        {
            var sleeve = SKRect.Create(area.Left + side * half, area.Top, half, area.Height);
            using var paint = new SKPaint { IsAntialias = true, Color = SleeveColor(kit, side) };
            canvas.DrawRect(sleeve, paint);
            var s = sleeve.Width / 128;
            if (kit.Pattern is ShirtPattern.Hoops or ShirtPattern.Diagonals or ShirtPattern.Pinstripes)
            {
                // These run on over the arms; the others stop at the shoulder seam.
                var saved = canvas.Save();
                // The fabric is painted as a square at the origin, so the canvas is moved to the
                // sleeve's corner. Clip and move belong to this save and are undone before the
                // bands below, which use texture coordinates again.
                canvas.ClipRect(sleeve);
                canvas.Translate(sleeve.Left, sleeve.Top);
                ShirtFabric.Paint(canvas, SKRect.Create(128 * s, 128 * s), kit, side == 1);
                canvas.RestoreToCount(saved);
            }
            if (kit.Pattern == ShirtPattern.Shoulders)
            {
                paint.Color = kit.Second;
                canvas.DrawRect(sleeve.Left, sleeve.Top, sleeve.Width, 40 * s, paint);
            }
            paint.Color = kit.Trim;
            canvas.DrawRect(sleeve.Left, sleeve.Bottom - 16 * s, sleeve.Width, 16 * s, paint);
            // On a sleeve 128 high this centre stripe ends at 106, where the band in the second
            // colour begins; that band ends at 110 and the cuff starts at 112, which leaves two
            // pixels of cloth between them.
            canvas.DrawRect(sleeve.Left + sleeve.Width * 0.46f, sleeve.Top, sleeve.Width * 0.08f, sleeve.Height - 22 * s, paint);
            paint.Color = kit.Second;
            canvas.DrawRect(sleeve.Left, sleeve.Bottom - 22 * s, sleeve.Width, 4 * s, paint);
            if (kit.LongSleeves)
            {
                // Padded elbows, as keepers' shirts have.
                paint.Color = kit.Shirt.Darker(0.2f);
                // Centred across the sleeve (34 + 30 = 64) and drawn after the centre stripe, so
                // the pad interrupts it.
                canvas.DrawRoundRect(sleeve.Left + 34 * s, sleeve.Top + 52 * s, 60 * s, 22 * s, 8 * s, 8 * s, paint);
            }
            // Shades each sleeve separately, as each one is wrapped round its own arm.
            Form(canvas, sleeve);
        }
    }

    /// <summary>The colour of the left (0) or right (1) sleeve.</summary>
    public static Color SleeveColor(KitDesign kit, int side) =>
        kit.Pattern == ShirtPattern.Halves && side == 1 ? kit.Second : kit.Pattern == ShirtPattern.Stripes ? kit.Second : kit.Shirt;

    static void Shorts(SKCanvas canvas, SKRect area, KitDesign kit)
    {
        var half = area.Width / 2;
        var s = half / 128;
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Shorts };
        canvas.DrawRect(area, paint);
        for (var side = 0; side < 2; side++)
        {
            var left = area.Left + side * half;
            paint.Color = kit.Shorts.Darker(0.25f);
            canvas.DrawRect(left, area.Top, half, 12 * s, paint);
            paint.Color = kit.ShortsTrim;
            canvas.DrawRect(left, area.Top + 12 * s, 10 * s, area.Height, paint);
            // Both halves have a stripe on either edge, so front and back meet in one stripe 20
            // wide at the side seam.
            canvas.DrawRect(left + half - 10 * s, area.Top + 12 * s, 10 * s, area.Height, paint);
            canvas.DrawRect(left, area.Bottom - 9 * s, half, 4 * s, paint);
        }
        // Number and mark are placed within the first 128 pixels, so they appear on the front half
        // only.
        Digits.Draw(canvas, kit.Number, new SKPoint(area.Left + 30 * s, area.Bottom - 34 * s), 24 * s, kit.ShortsTrim, kit.Shorts.Darker(0.3f));
        MakerMark(canvas, area.Left + 96 * s, area.Bottom - 30 * s, 6 * s, kit.ShortsTrim);
        Form(canvas, area);
    }

    static void Socks(SKCanvas canvas, SKRect area, KitDesign kit)
    {
        var s = area.Width / 128;
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Socks };
        canvas.DrawRect(area, paint);
        paint.Color = kit.SocksTrim;
        canvas.DrawRect(area.Left, area.Top + 10 * s, area.Width, 8 * s, paint);
        canvas.DrawRect(area.Left, area.Top + 24 * s, area.Width, 5 * s, paint);
        paint.Color = kit.Socks.Darker(0.15f);
        canvas.DrawRect(area.Left, area.Top + 34 * s, area.Width, 3 * s, paint);
        // Ribbing down the shin.
        paint.Color = kit.Socks.Darker(0.08f);
        // Ribs 2 wide at every 8 pixels, 16 in all. They run from 40 to 112, ending where the dark
        // ankle band starts.
        for (var x = area.Left + 4 * s; x < area.Right; x += 8 * s)
            canvas.DrawRect(x, area.Top + 40 * s, 2 * s, area.Height - 56 * s, paint);
        paint.Color = kit.Socks.Darker(0.3f);
        canvas.DrawRect(area.Left, area.Bottom - 16 * s, area.Width, 16 * s, paint);
    }

    static void Boots(SKCanvas canvas, SKRect area, KitDesign kit)
    {
        var s = area.Width / 256;
        var sole = area.Height * 0.25f;
        using var paint = new SKPaint { IsAntialias = true, Color = kit.Boots };
        canvas.DrawRect(area.Left, area.Top, area.Width, area.Height - sole, paint);
        // The heel counter, and the sweep that every boot of this maker carries.
        paint.Color = kit.Boots.Darker(0.25f);
        // Stops above the sole, which takes the bottom quarter: 32 of 128 pixels.
        canvas.DrawRect(area.Left, area.Top, 40 * s, area.Height - sole, paint);
        using var sweep = new SKPathBuilder();
        sweep.MoveTo(area.Left + 40 * s, area.Top + 70 * s);
        sweep.CubicTo(area.Left + 110 * s, area.Top + 80 * s, area.Left + 170 * s, area.Top + 40 * s, area.Left + 236 * s, area.Top + 20 * s);
        sweep.CubicTo(area.Left + 180 * s, area.Top + 56 * s, area.Left + 110 * s, area.Top + 92 * s, area.Left + 40 * s, area.Top + 86 * s);
        sweep.Close();
        paint.Color = kit.BootsAccent;
        canvas.DrawPath(sweep, paint);
        paint.Color = Color.White.WithAlpha(0.85f);
        paint.StrokeWidth = 3 * s;
        // Five laces from x 120 to 184, 16 apart. StrokeWidth alone is enough, because DrawLine
        // strokes whatever the paint's style.
        for (var i = 0; i < 5; i++)
            canvas.DrawLine(area.Left + (120 + i * 16) * s, area.Top + 6 * s, area.Left + (126 + i * 16) * s, area.Top + 26 * s, paint);
        paint.Color = kit.BootsAccent.Darker(0.35f);
        canvas.DrawRect(area.Left, area.Bottom - sole, area.Width, sole, paint);
        paint.Color = kit.BootsAccent.Lighter(0.3f);
        // Studs at 20, 56 and so on to 236, seven in all, centred in the height of the sole.
        for (var x = area.Left + 20 * s; x < area.Right; x += 36 * s)
            canvas.DrawCircle(x, area.Bottom - sole / 2, 7 * s, paint);
    }

    static void Gloves(SKCanvas canvas, SKRect area, Color gloves, Color trim)
    {
        var s = area.Width / 128;
        using var paint = new SKPaint { IsAntialias = true, Color = gloves };
        canvas.DrawRect(area.Left, area.Top, area.Width, area.Height / 2, paint);
        paint.Color = trim;
        canvas.DrawRect(area.Left, area.Top + 40 * s, area.Width, 14 * s, paint);
        // Four finger bars, 10 wide and 26 apart, ending at 34 so that they stay clear of the
        // strap at 40.
        for (var i = 0; i < 4; i++)
            canvas.DrawRect(area.Left + (16 + i * 26) * s, area.Top + 4 * s, 10 * s, 30 * s, paint);
        // A pale latex palm with a grip print.
        paint.Color = Color.Hex(0xE8ECF2);
        canvas.DrawRect(area.Left, area.MidY, area.Width, area.Height / 2, paint);
        paint.Color = gloves.WithAlpha(0.5f);
        // The grip dots start 8 in from the edge and step by 12, giving five rows of ten on a palm
        // 128 by 64. At half opacity they tint the latex instead of hiding it.
        for (var y = area.MidY + 8 * s; y < area.Bottom; y += 12 * s)
        {
            for (var x = area.Left + 8 * s; x < area.Right; x += 12 * s)
                canvas.DrawCircle(x, y, 2.5f * s, paint);
        }
    }
}
