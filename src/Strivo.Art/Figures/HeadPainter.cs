/*
 * Builds a face in layers on a canvas laid out as 512 by 256 pixels. Paint fills it with skin,
 * adds shading and freckles, then calls Beard, Lips, and Eye and Brow for each side. Later layers
 * cover earlier ones, so the order of calls is part of the picture. Positions are pixels from the
 * centre line x = 256 and from the level constants. The helpers share nothing but the canvas, and
 * those that clip it restore it before they return. Strands is a separate tile that Paint does not
 * use.
 */
using SkiaSharp;
using Strivo.Art.Avatars;

namespace Strivo.Art.Figures;

/// <summary>
/// Paints a head's skin texture: the face at u = 0.5 (the head's front) and v = 0.5 (eye level) in the skull's
/// parametrisation, with brows, eyes, lips, beard and a touch of colour, over plain skin that the body shares.
/// </summary>
static class HeadPainter
{
    /// <summary>
    /// Half of the 256 pixel height, which is what puts the eyes at v = 0.5.
    /// </summary>
    const float EyeLevel = 128;
    /// <summary>
    /// Offset of each eye from the centre line, not the gap between them: the eyes sit at x = 227
    /// and 285.
    /// </summary>
    const float EyeApart = 29;
    const float BrowLevel = 115;
    const float MouthLevel = 168;

    /// <summary>Fine strands for hair, tinted by the hair material's colour.</summary>
    public static Picture Strands { get; } = new("Hair strands", 64, 64, canvas =>
    {
        // Base and strokes are neutral greys, so the tile carries only light and dark and adds no
        // hue of its own.
        canvas.Clear(new SKColor(214, 214, 214));
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.2f };
        var dice = new Dice(11);
        for (var i = 0; i < 90; i++)
        {
            var (x, y) = (dice.Range(0f, 64f), dice.Range(0f, 64f));
            paint.Color = dice.Value < 0.5f ? new SKColor(255, 255, 255, 120) : new SKColor(120, 120, 120, 110);
            canvas.DrawLine(x, y, x + dice.Range(-2f, 2f), y + dice.Range(6f, 14f), paint);
        }
    })
    { Repeats = true };

    /// <summary>
    /// Expects a 512 by 256 canvas, since the positions are fixed pixels and are not scaled to its
    /// size; whatever was drawn there before is wiped.
    /// </summary>
    public static void Paint(SKCanvas canvas, Head head)
    {
        canvas.Clear(head.Skin);
        using var paint = new SKPaint { IsAntialias = true };
        var skin = head.Skin;

        // The patch the nose samples: the skin's own tone, a shade darker, as the nose catches more light than the face
        // round it; a warmer mix turns pink on a dark skin.
        paint.Color = skin.Darker(0.07f);
        // Spans u 0.04 to 0.08 and v 0.2 to 0.4, about x 20 to 41 and y 51 to 102, well away from
        // the face. The nose's texture coordinates must agree with these numbers.
        canvas.DrawRect(0.04f * 512, 0.2f * 256, 0.04f * 512, 0.2f * 256, paint);

        // Warmth on the cheeks, shade under the jaw and in the eye sockets, so the face has form even when flat-lit.
        Glow(canvas, new SKPoint(256 - 44, 150), 26, skin.Mix(Color.Hex(0xD9534F), 0.25f).WithAlpha(0.35f));
        Glow(canvas, new SKPoint(256 + 44, 150), 26, skin.Mix(Color.Hex(0xD9534F), 0.25f).WithAlpha(0.35f));
        Glow(canvas, new SKPoint(256 - EyeApart, EyeLevel - 2), 18, skin.Darker(0.25f).WithAlpha(0.4f));
        Glow(canvas, new SKPoint(256 + EyeApart, EyeLevel - 2), 18, skin.Darker(0.25f).WithAlpha(0.4f));
        // Shade above the mouth: with radius 10 it fades out at y = 168, exactly on MouthLevel.
        Glow(canvas, new SKPoint(256, 158), 10, skin.Darker(0.3f).WithAlpha(0.45f));
        // Clamp holds the full shade from y = 205 down to the bottom edge at 256, while the fade
        // itself takes only the 30 pixels above.
        paint.Shader = SKShader.CreateLinearGradient(new(0, 175), new(0, 205), [SKColors.Transparent, skin.Darker(0.2f)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 175, 512, 81, paint);
        // The freckles reuse this paint, and a shader left in place would override their colour.
        paint.Shader = null;

        if (head.Freckles)
        {
            // The number depends on the name's length alone, so a six-letter name gives 186.
            var dice = new Dice(head.Name.Length * 31);
            paint.Color = skin.Darker(0.3f).WithAlpha(0.6f);
            for (var i = 0; i < 40; i++)
            {
                canvas.DrawCircle(256 + dice.Range(-55f, 55f), dice.Range(134f, 152f), dice.Range(0.8f, 1.6f), paint);
            }
        }

        // A feminine head skips the beard whatever its Beard value says. The beard goes before the
        // lips because the goatee's fill runs across the mouth and would hide them.
        if (!head.Feminine)
        {
            Beard(canvas, head);
        }

        Lips(canvas, head);
        foreach (var side in (float[])[-1, 1])
        {
            Eye(canvas, head, side);
            Brow(canvas, head, side);
        }
    }

    /// <summary>
    /// The gradient ends at the same colour with zero alpha, and at the circle's own radius, so the
    /// spot melts into the skin with no visible rim.
    /// </summary>
    static void Glow(SKCanvas canvas, SKPoint centre, float radius, Color color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>
    /// Side is -1 or 1 and picks the half of the face; multiplying an offset by it makes that
    /// offset point away from the nose.
    /// </summary>
    static void Eye(SKCanvas canvas, Head head, float side)
    {
        var (x, y) = (256 + side * EyeApart, EyeLevel);
        using var paint = new SKPaint { IsAntialias = true };
        using var almond = new SKPathBuilder();
        almond.MoveTo(x - 12, y + 1);
        almond.QuadTo(x - side * 2, y - 9, x + 12, y);
        almond.QuadTo(x + side * 1, y + 7, x - 12, y + 1);
        almond.Close();
        using var shape = almond.Detach();
        paint.Color = new SKColor(246, 244, 240);
        canvas.DrawPath(shape, paint);
        var saved = canvas.Save();
        // The iris is taller than the eye's opening: it covers y 122.3 to 132.7, while the lids'
        // curves reach only about 123.8 and 131.8. The clip trims it so that it sits behind the
        // lids.
        canvas.ClipPath(shape, antialias: true);
        paint.Color = head.Eyes;
        canvas.DrawCircle(x + side * 0.5f, y - 0.5f, 5.2f, paint);
        paint.Color = new SKColor(18, 14, 12);
        canvas.DrawCircle(x + side * 0.5f, y - 0.5f, 2.4f, paint);
        paint.Color = SKColors.White;
        // The 1.6 is not multiplied by side, so both glints fall to the right of the pupil, as
        // from a single light.
        canvas.DrawCircle(x + side * 0.5f + 1.6f, y - 2.2f, 1.1f, paint);
        // The clip must go before the lid line, which starts and ends half a pixel outside the
        // almond.
        canvas.RestoreToCount(saved);

        // The upper lid's line, heavier with lashes.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeWidth = head.Feminine ? 2.6f : 1.8f;
        paint.Color = head.Skin.Darker(0.75f);
        using var lid = new SKPathBuilder();
        lid.MoveTo(x - 12.5f, y + 1);
        lid.QuadTo(x - side * 2, y - 9.5f, x + 12.5f, y - 0.5f);
        using var lidPath = lid.Detach();
        canvas.DrawPath(lidPath, paint);
        if (head.Feminine)
        {
            canvas.DrawLine(x + side * 12, y - 1, x + side * 15, y - 3.5f, paint);
        }

        paint.StrokeWidth = 1;
        paint.Color = head.Skin.Darker(0.25f);
        canvas.DrawLine(x - 8, y + 6.5f, x + 8, y + 6.5f, paint);
    }

    static void Brow(SKCanvas canvas, Head head, float side)
    {
        // Runs from the nose side outwards, so for side 1 from x = 273 to 299, and the other brow
        // is its mirror image.
        var (x, y) = (256 + side * (EyeApart + 1), BrowLevel);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = head.Feminine ? 2.6f : 4.2f,
            Color = head.HairColor.Darker(0.35f),
        };
        using var arc = new SKPathBuilder();
        arc.MoveTo(x - side * 13, y + 2);
        arc.QuadTo(x - side * 2, y - 4.5f, x + side * 13, y + 1);
        using var path = arc.Detach();
        canvas.DrawPath(path, paint);
    }

    static void Lips(SKCanvas canvas, Head head)
    {
        var lip = head.Skin.Mix(Color.Hex(0xB5443F), head.Feminine ? 0.45f : 0.3f).Darker(0.12f);
        using var paint = new SKPaint { IsAntialias = true, Color = lip };
        // Half the mouth's width and the lips' fullness: feminine lips are narrower but thicker.
        var (half, full) = (head.Feminine ? 13f : 14f, head.Feminine ? 5.5f : 4f);
        using var upper = new SKPathBuilder();
        upper.MoveTo(256 - half, MouthLevel);
        upper.QuadTo(256 - half / 2, MouthLevel - full, 256, MouthLevel - full * 0.6f);
        upper.QuadTo(256 + half / 2, MouthLevel - full, 256 + half, MouthLevel);
        // Closes the lower lip, so this one path holds both lips. A quadratic curve gets only
        // halfway to its control point here: with full = 5.5 the control lies 7.7 below the mouth
        // line and the lip 3.85.
        upper.QuadTo(256, MouthLevel + full * 1.4f, 256 - half, MouthLevel);
        upper.Close();
        using var lips = upper.Detach();
        canvas.DrawPath(lips, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = head.Skin.Darker(0.6f);
        canvas.DrawLine(256 - half + 1, MouthLevel, 256 + half - 1, MouthLevel, paint);
    }

    static void Beard(SKCanvas canvas, Head head)
    {
        if (head.Beard == BeardStyle.None)
        {
            return;
        }

        // Stubble is a translucent tint that lets the skin through; the other styles take nearly
        // the hair's colour.
        var color = head.Beard == BeardStyle.Stubble ? head.Skin.Mix(head.HairColor, 0.4f).WithAlpha(0.4f) : head.HairColor.Mix(head.Skin, 0.1f);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        using var shape = new SKPathBuilder();
        // Stubble and Full share the second outline and differ only in fill and hairs.
        if (head.Beard == BeardStyle.Goatee)
        {
            // A ring round the mouth: a thin moustache down to a chin beard.
            shape.MoveTo(256 - 21, MouthLevel + 2);
            shape.QuadTo(256 - 22, MouthLevel - 9, 256, MouthLevel - 8);
            shape.QuadTo(256 + 22, MouthLevel - 9, 256 + 21, MouthLevel + 2);
            shape.QuadTo(256 + 18, MouthLevel + 30, 256, MouthLevel + 34);
            shape.QuadTo(256 - 18, MouthLevel + 30, 256 - 21, MouthLevel + 2);
            shape.Close();
        }
        else
        {
            // Jaw, chin and moustache, from one sideburn to the other.
            shape.MoveTo(256 - 104, 138);
            shape.LineTo(256 - 94, 138);
            shape.QuadTo(256 - 70, 166, 256 - 24, 174);
            shape.LineTo(256 + 24, 174);
            shape.QuadTo(256 + 70, 166, 256 + 94, 138);
            shape.LineTo(256 + 104, 138);
            shape.QuadTo(256 + 104, 208, 256, 216);
            shape.QuadTo(256 - 104, 208, 256 - 104, 138);
            shape.Close();
            // The moustache is a contour of its own, y 157 to 165. The jaw's top edge is at 174 in
            // the middle, which leaves the mouth free between them.
            shape.AddRoundRect(SKRect.Create(256 - 20, MouthLevel - 11, 40, 8), 4, 4);
        }

        using var path = shape.Detach();
        canvas.DrawPath(path, paint);

        // Hairs over the fill, clipped to its edge, so that it reads as growth with a crisp outline and not as a smudge:
        // dots for stubble, short strokes down the face for a beard.
        var saved = canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var dice = new Dice(head.Name.Length * 7 + 3);
        paint.StrokeCap = SKStrokeCap.Round;
        if (head.Beard == BeardStyle.Stubble)
        {
            paint.Color = head.HairColor.WithAlpha(0.5f);
            // The dots are scattered over the beard's whole bounding area, so many fall outside
            // the outline and are clipped away; the count is not the number seen.
            for (var i = 0; i < 2200; i++)
            {
                canvas.DrawCircle(256 + dice.Range(-104f, 104f), dice.Range(130f, 216f), dice.Range(0.45f, 0.8f), paint);
            }
        }
        else
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 1.1f;
            for (var i = 0; i < 900; i++)
            {
                var (x, y) = (256 + dice.Range(-104f, 104f), dice.Range(130f, 216f));
                paint.Color = dice.Value < 0.5f ? head.HairColor.Lighter(0.18f).WithAlpha(0.6f) : head.HairColor.Darker(0.3f).WithAlpha(0.6f);
                // Strokes lean away from the centre line in proportion to their distance: none at
                // x = 256, about 2 pixels at the jaw's edge.
                canvas.DrawLine(x, y, x + (x - 256) * 0.02f, y + dice.Range(2.5f, 5f), paint);
            }
        }

        // Without this the lips, eyes and brows drawn next would be cut to the beard's outline.
        canvas.RestoreToCount(saved);
    }
}
