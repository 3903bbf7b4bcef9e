/*
 * Builds a portrait by painting layer over layer, so the order of the calls in Paint decides what
 * hides what. Hair that hangs behind the head comes first, then the shirt, neck and ears, then the
 * head, and finally the features on the face. The head's outline is made once and shared, as the
 * clip for both the shading and the beard. The other steps share only the canvas and fixed
 * coordinates, so moving one feature usually means moving its neighbours too. Steps that narrow
 * the clip restore it before returning, except for the outer square set at the start.
 */
using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Art.Avatars;

/// <summary>Paints an avatar's head and shoulders on a 256-unit square, back to front.</summary>
static class AvatarPainter
{
    /// <summary>
    /// The vertical axis of the face. Paired features mirror about it, so their x values add up to
    /// 256, as with the ears at 80 and 176.
    /// </summary>
    const float Mid = Avatar.Size / 2f;

    public static void Paint(SKCanvas canvas, Avatar avatar)
    {
        // Keeps the picture to its square: the backdrop's slanted bands run past the left edge,
        // down to x = -70.
        canvas.ClipRect(SKRect.Create(Avatar.Size, Avatar.Size));
        Backdrop(canvas, avatar.Background);
        // Must precede the shoulders and head, which cover the parts of a tail or bun that lie
        // behind them.
        HairBehind(canvas, avatar);
        Shoulders(canvas, avatar);
        Neck(canvas, avatar.Skin);
        Ears(canvas, avatar.Skin);
        // Owned here and disposed when painting ends; the shading and the beard only borrow it.
        using var head = Head(avatar.Feminine);
        using (var skin = new SKPaint { IsAntialias = true, Color = avatar.Skin })
            canvas.DrawPath(head, skin);
        Modelling(canvas, head);
        // The beard goes under the mouth, because a full beard fills the area from y = 150 to the
        // chin and would otherwise cover the lips at about 161 to 170.
        Beard(canvas, avatar, head);
        HairFront(canvas, avatar);
        Brows(canvas, avatar);
        Eyes(canvas, avatar);
        Nose(canvas, avatar.Skin);
        Mouth(canvas, avatar);
        if (avatar.Freckles)
            Freckles(canvas, avatar.Skin);
    }

    /// <summary>
    /// Returns a new paint that the caller must dispose, as does Stroke.
    /// </summary>
    static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color };

    /// <summary>
    /// Round caps carry a line half its width beyond its end points, which matters when placing
    /// short strokes such as brows and lashes.
    /// </summary>
    static SKPaint Stroke(Color color, float width) =>
        new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    static void Backdrop(SKCanvas canvas, Color color)
    {
        // The glow is centred above the middle, at (128, 102), with a radius of 192. The plain
        // colour is reached 96 units out; the bottom corners, about 200 units away, lie past the
        // radius and take the clamped darkest shade.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(Mid, Mid * 0.8f), Avatar.Size * 0.75f, [color.Lighter(0.25f), color, color.Darker(0.35f)], [0, 0.5f, 1],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Avatar.Size, Avatar.Size, paint);
        using var streak = Fill(Color.White.WithAlpha(0.08f));
        for (var i = 0; i < 3; i++)
        {
            using var band = new SKPathBuilder();
            // The bands start at x = 30, 100 and 170 and drift 100 units left on the way down,
            // keeping a width of 34.
            var x = 30 + i * 70f;
            band.AddPoly([new(x, 0), new(x + 34, 0), new(x - 66, Avatar.Size), new(x - 100, Avatar.Size)]);
            canvas.DrawPath(band, streak);
        }
    }

    static void Shoulders(SKCanvas canvas, Avatar avatar)
    {
        using var body = new SKPathBuilder();
        body.MoveTo(26, 256);
        body.CubicTo(28, 216, 62, 198, 100, 190);
        body.LineTo(156, 190);
        body.CubicTo(194, 198, 228, 216, 230, 256);
        body.Close();
        using var shirt = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 190), new(0, 256), [avatar.Shirt.Lighter(0.08f), avatar.Shirt.Darker(0.2f)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(body, shirt);
        using var trim = Stroke(avatar.ShirtTrim, 9);
        // The collar dips to y = 209 at the middle, halfway to its control point, so its 9-unit
        // stroke starts near 204.5. The neck, painted later, ends at 204 there and so leaves the
        // trim visible.
        using var collar = new SKPathBuilder();
        collar.MoveTo(98, 192);
        collar.QuadTo(Mid, 226, 158, 192);
        canvas.DrawPath(collar, trim);
        using var seam = Stroke(avatar.ShirtTrim.WithAlpha(0.7f), 4);
        canvas.DrawLine(56, 222, 70, 256, seam);
        canvas.DrawLine(200, 222, 186, 256, seam);
    }

    static void Neck(SKCanvas canvas, Color skin)
    {
        using var neck = new SKPathBuilder();
        // The top edge at y = 150 is hidden by the head, whose chin reaches 180 or 186.
        neck.MoveTo(108, 150);
        neck.LineTo(108, 194);
        neck.QuadTo(Mid, 214, 148, 194);
        neck.LineTo(148, 150);
        neck.Close();
        using var paint = Fill(skin.Darker(0.12f));
        canvas.DrawPath(neck, paint);
        // The same paint is reused for the shadow under the chin. The blur must be set after the
        // neck is drawn, or the neck's own edges would blur as well.
        paint.Color = skin.Darker(0.35f).WithAlpha(0.45f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.DrawOval(Mid, 184, 20, 7, paint);
    }

    static void Ears(SKCanvas canvas, Color skin)
    {
        using var paint = Fill(skin.Darker(0.04f));
        // Spans x = 69 to 91, while the head begins at about 78, so only the outer part stays
        // visible once the head is painted over it.
        canvas.DrawOval(80, 124, 11, 17, paint);
        canvas.DrawOval(176, 124, 11, 17, paint);
        paint.Color = skin.Darker(0.25f);
        canvas.DrawOval(81, 125, 5, 10, paint);
        canvas.DrawOval(175, 125, 5, 10, paint);
    }

    /// <summary>
    /// Traces the face from the left temple round the chin and over the crown. The feminine shape
    /// has a chin 6 units higher and control points drawn inwards. The caller owns the returned
    /// path.
    /// </summary>
    static SKPath Head(bool feminine)
    {
        using var head = new SKPathBuilder();
        var chin = feminine ? 180 : 186;
        head.MoveTo(78, 112);
        // The last control point and the end point share the chin's height, so the two halves meet
        // in a level, rounded chin rather than a point.
        head.CubicTo(78, feminine ? 146 : 152, feminine ? 106 : 100, chin, Mid, chin);
        head.CubicTo(feminine ? 150 : 156, chin, 178, feminine ? 146 : 152, 178, 112);
        head.CubicTo(178, 72, 156, 52, Mid, 52);
        head.CubicTo(100, 52, 78, 72, 78, 112);
        head.Close();
        return head.Detach();
    }

    /// <summary>Light from the upper left: a warm glow on the near cheek and a shadow down the far side of the face.</summary>
    static void Modelling(SKCanvas canvas, SKPath head)
    {
        var saved = canvas.Save();
        // The shade below is a rectangle over the whole square; without this clip it would tint
        // the backdrop and shirt too.
        canvas.ClipPath(head, antialias: true);
        // The gradient spans the head's width, 78 to 178. The highlight fades out at 45 percent, x
        // = 123, and the shadow deepens from there to the right.
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(78, 0), new(178, 0),
                [new SKColor(255, 255, 255, 30), SKColors.Transparent, new SKColor(0, 0, 0, 48)], [0, 0.45f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Avatar.Size, Avatar.Size, shade);
        using var blush = new SKPaint { IsAntialias = true, Color = new SKColor(230, 90, 90, 34), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        canvas.DrawOval(100, 146, 12, 7, blush);
        canvas.DrawOval(156, 146, 12, 7, blush);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Only styles with hair beyond the head's outline have a case; the others paint nothing here
    /// and get their hair from HairFront.
    /// </summary>
    static void HairBehind(SKCanvas canvas, Avatar avatar)
    {
        using var paint = Fill(avatar.HairColor);
        switch (avatar.Hair)
        {
            case HairStyle.Afro:
                canvas.DrawCircle(Mid, 100, 74, paint);
                for (var i = 0; i < 18; i++)
                {
                    // Lumps along the rim break up the smooth circle. Dividing by 17 puts the
                    // first of the 18 at 162 degrees and the last at 378; as y points down, the
                    // sweep passes over the top of the head.
                    var angle = MathF.PI * (0.9f + i / 17f * 1.2f);
                    canvas.DrawCircle(Mid + 70 * MathF.Cos(angle), 100 + 70 * MathF.Sin(angle), 14, paint);
                }
                break;
            case HairStyle.Ponytail:
                using (var tail = new SKPathBuilder())
                {
                    tail.MoveTo(158, 70);
                    tail.CubicTo(206, 80, 214, 150, 196, 204);
                    tail.CubicTo(188, 170, 176, 128, 160, 108);
                    tail.Close();
                    canvas.DrawPath(tail, paint);
                }
                break;
            case HairStyle.Bun:
                canvas.DrawCircle(Mid, 44, 24, paint);
                using (var twist = Stroke(avatar.HairColor.Lighter(0.15f), 3))
                    canvas.DrawArc(SKRect.Create(Mid - 15, 29, 30, 30), 200, 140, false, twist);
                break;
        }
    }

    /// <summary>
    /// Each case traces one outline into the shared builder, which is then filled and used as the
    /// clip for the strands. A new style needs a case here, or it falls to the default and is
    /// painted bald.
    /// </summary>
    static void HairFront(SKCanvas canvas, Avatar avatar)
    {
        using var hair = new SKPathBuilder();
        switch (avatar.Hair)
        {
            case HairStyle.Crop:
                Cap(hair, bottom: 114, crown: 44, hairline: 76);
                break;
            case HairStyle.Swept:
                hair.MoveTo(76, 112);
                hair.CubicTo(68, 62, 96, 38, 134, 40);
                hair.CubicTo(170, 42, 188, 70, 180, 112);
                hair.CubicTo(176, 92, 170, 82, 160, 76);
                hair.CubicTo(140, 88, 112, 94, 90, 86);
                hair.CubicTo(84, 94, 80, 102, 76, 112);
                break;
            case HairStyle.Spikes:
                hair.MoveTo(76, 110);
                // Peaks and valleys alternate from the left temple to the right; the curves after
                // the loop return along the hairline to the starting point.
                SKPoint[] tips = [new(72, 70), new(86, 74), new(88, 40), new(106, 56), new(116, 26), new(130, 50), new(146, 24), new(154, 52), new(172, 38),
                    new(170, 70), new(186, 72), new(180, 110)];
                foreach (var tip in tips)
                    hair.LineTo(tip);
                hair.CubicTo(174, 90, 160, 80, Mid, 82);
                hair.CubicTo(104, 80, 84, 90, 76, 110);
                break;
            case HairStyle.Afro:
                Cap(hair, bottom: 108, crown: 36, hairline: 80);
                break;
            case HairStyle.Ponytail or HairStyle.Bun:
                // Drawn back tight, with a centre parting.
                hair.MoveTo(76, 118);
                hair.CubicTo(70, 62, 98, 46, Mid, 46);
                hair.CubicTo(158, 46, 186, 62, 180, 118);
                hair.CubicTo(176, 96, 168, 80, 152, 72);
                hair.CubicTo(142, 76, 132, 74, Mid, 64);
                hair.CubicTo(124, 74, 114, 76, 104, 72);
                hair.CubicTo(88, 80, 80, 96, 76, 118);
                break;
            case HairStyle.Curls:
                Cap(hair, bottom: 112, crown: 46, hairline: 84);
                break;
            case HairStyle.Cornrows:
                Cap(hair, bottom: 108, crown: 48, hairline: 80);
                break;
            // Bald is the style that lands here. It returns early because there is no outline to
            // fill or texture.
            default:
                Shine(canvas, avatar.Skin);
                return;
        }
        hair.Close();
        using var shape = hair.Detach();
        using (var paint = Fill(avatar.HairColor))
            canvas.DrawPath(shape, paint);
        var saved = canvas.Save();
        // Strands and curls are laid out on simple grids that overrun the hair, so the outline has
        // to cut them off.
        canvas.ClipPath(shape, antialias: true);
        Texture(canvas, avatar);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A symmetrical cap of hair from the temples over the crown, down to a hairline across the forehead.</summary>
    static void Cap(SKPathBuilder hair, float bottom, float crown, float hairline)
    {
        // Runs over the crown and back along the hairline, so the area between them is filled. As
        // y grows downwards, hairline must exceed crown: Crop's 44 and 76 leave a band 32 units
        // deep at the middle. The caller closes the path.
        hair.MoveTo(76, bottom);
        hair.CubicTo(72, crown + 22, 98, crown, Mid, crown);
        hair.CubicTo(158, crown, 184, crown + 22, 180, bottom);
        hair.CubicTo(174, hairline + 10, 158, hairline, Mid, hairline);
        hair.CubicTo(98, hairline, 82, hairline + 10, 76, bottom);
    }

    /// <summary>What makes each style read: curls, rows, strands and a sheen from the light.</summary>
    static void Texture(SKCanvas canvas, Avatar avatar)
    {
        // Dark hair gets the smaller lift, 0.22 against 0.3.
        var light = avatar.HairColor.Lighter(avatar.HairColor.Lightness < 0.2f ? 0.22f : 0.3f);
        switch (avatar.Hair)
        {
            case HairStyle.Curls or HairStyle.Afro:
                using (var curl = Stroke(light.WithAlpha(0.7f), 2.5f))
                {
                    for (var y = 44; y < 92; y += 11)
                    {
                        // The odd step of 11 makes y alternate between even and odd, so rows start
                        // at x = 80 and 86 by turns and the curls are staggered. An even step
                        // would line them up in columns.
                        for (var x = 80 + y % 2 * 6; x < 180; x += 13)
                            canvas.DrawArc(SKRect.Create(x, y, 10, 10), 180, 220, false, curl);
                    }
                }
                break;
            case HairStyle.Cornrows:
                using (var row = Stroke(avatar.HairColor.Lighter(0.28f), 2.5f))
                {
                    for (var i = -3; i <= 3; i++)
                    {
                        using var line = new SKPathBuilder();
                        // Seven rows converge towards the crown: the outermost right one starts at
                        // x = 167 on the forehead and ends at 158.
                        line.MoveTo(Mid + i * 13, 82);
                        line.QuadTo(Mid + i * 15, 60, Mid + i * 10, 44);
                        canvas.DrawPath(line, row);
                    }
                }
                break;
            default:
                using (var strand = Stroke(light.WithAlpha(0.55f), 2))
                {
                    for (var i = 0; i < 6; i++)
                    {
                        using var line = new SKPathBuilder();
                        // The spacing narrows from 12 at the hairline to 8 at the top, so the left
                        // strand leans from x = 96 to 116 while the sixth begins and ends at 156.
                        line.MoveTo(96 + i * 12, 78);
                        line.QuadTo(100 + i * 10, 58, 116 + i * 8, 46);
                        canvas.DrawPath(line, strand);
                    }
                }
                break;
        }
        // Laid over the strands of every hair style, left of centre to agree with the light on the
        // face.
        using var sheen = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.14f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        canvas.DrawOval(108, 56, 22, 8, sheen);
    }

    static void Shine(SKCanvas canvas, Color skin)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = skin.Lighter(0.4f).WithAlpha(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        canvas.DrawOval(112, 68, 18, 9, paint);
    }

    static void Brows(SKCanvas canvas, Avatar avatar)
    {
        // Light hair, and the hair colour of a bald avatar, is darkened for the brows; other brows
        // match the hair exactly.
        var color = avatar.Hair == HairStyle.Bald || avatar.HairColor.Lightness > 0.45f ? avatar.HairColor.Darker(0.25f) : avatar.HairColor;
        using var brow = Stroke(color, avatar.Feminine ? 4.5f : 6.5f);
        using var left = new SKPathBuilder();
        left.MoveTo(94, 108);
        left.QuadTo(106, 99, 120, 104);
        canvas.DrawPath(left, brow);
        using var right = new SKPathBuilder();
        right.MoveTo(162, 108);
        right.QuadTo(150, 99, 136, 104);
        canvas.DrawPath(right, brow);
    }

    static void Eyes(SKCanvas canvas, Avatar avatar)
    {
        // Both eyes use the same offsets from their centre, so they look the same way; only the
        // outer lash is mirrored.
        foreach (var x in new[] { 107f, 149 })
        {
            const float Y = 124;
            using var white = Fill(Color.Hex(0xF8F6F2));
            using var eye = new SKPathBuilder();
            eye.MoveTo(x - 12, Y);
            eye.QuadTo(x, Y - 11, x + 12, Y);
            eye.QuadTo(x, Y + 9, x - 12, Y);
            eye.Close();
            using var outline = eye.Detach();
            canvas.DrawPath(outline, white);
            var saved = canvas.Save();
            // The iris spans y = 117.5 to 129.5, but the eye opens only from 118.5 to 128.5 at its
            // centre. The clip makes the lids trim the iris.
            canvas.ClipPath(outline, antialias: true);
            using var iris = Fill(avatar.Eyes);
            canvas.DrawCircle(x + 1, Y - 0.5f, 6, iris);
            // One paint is recoloured for iris, pupil and glint, so these must stay in this order,
            // each on top of the last.
            iris.Color = avatar.Eyes.Darker(0.6f);
            canvas.DrawCircle(x + 1, Y - 0.5f, 3, iris);
            iris.Color = Color.White;
            canvas.DrawCircle(x - 1.2f, Y - 2.8f, 1.8f, iris);
            canvas.RestoreToCount(saved);
            // Drawn after the clip is lifted, because the lid reaches one unit past each corner of
            // the eye.
            using var lid = Stroke(avatar.Skin.Darker(0.6f), avatar.Feminine ? 3.2f : 2.4f);
            using var lidLine = new SKPathBuilder();
            lidLine.MoveTo(x - 13, Y + 0.5f);
            lidLine.QuadTo(x, Y - 12, x + 13, Y + 0.5f);
            canvas.DrawPath(lidLine, lid);
            if (avatar.Feminine)
            {
                // Points away from the nose: the left eye's lash runs from x = 94.5 to 90.5.
                var outer = x < Mid ? -1 : 1;
                canvas.DrawLine(x + outer * 12.5f, Y, x + outer * 16.5f, Y - 4, lid);
            }
        }
    }

    static void Nose(SKCanvas canvas, Color skin)
    {
        using var line = Stroke(skin.Darker(0.35f), 2.6f);
        using var nose = new SKPathBuilder();
        nose.MoveTo(Mid - 2, 128);
        // A single stroke forms one side of the bridge and the underside, whose lowest point is
        // 149.5, just above a moustache.
        nose.QuadTo(Mid - 6, 142, Mid - 9, 146);
        nose.QuadTo(Mid, 153, Mid + 9, 146);
        canvas.DrawPath(nose, line);
        using var tip = Fill(skin.Lighter(0.25f).WithAlpha(0.6f));
        canvas.DrawCircle(Mid + 1, 141, 3, tip);
    }

    static void Mouth(SKCanvas canvas, Avatar avatar)
    {
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(112, 161);
        // Both edges share their corners. At the middle the upper one sags to 163.5 and the lower
        // to 169.5, giving a smiling opening 6 units deep.
        mouth.QuadTo(Mid, 178, 144, 161);
        mouth.QuadTo(Mid, 166, 112, 161);
        mouth.Close();
        using var shape = mouth.Detach();
        using var paint = Fill(Color.Hex(0x6E1F2B));
        canvas.DrawPath(shape, paint);
        var saved = canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint.Color = Color.Hex(0xF8F6F2);
        // The teeth end at y = 166.5, so the middle of the mouth shows 3 units of teeth above 3 of
        // the dark interior.
        canvas.DrawRect(108, 160, 40, 6.5f, paint);
        canvas.RestoreToCount(saved);
        // Starting from the skin colour lets the lips suit each complexion; the larger share of
        // red is the feminine one. They are stroked last, over the edges of the teeth.
        var lips = avatar.Skin.Mix(Color.Hex(0xC0392B), avatar.Feminine ? 0.45f : 0.25f).Darker(0.1f);
        using var lip = Stroke(lips, avatar.Feminine ? 3.6f : 2.6f);
        canvas.DrawPath(shape, lip);
    }

    static void Beard(SKCanvas canvas, Avatar avatar, SKPath head)
    {
        if (avatar.Beard == BeardStyle.None)
            return;
        var saved = canvas.Save();
        // The jaw shape reaches y = 194 and the goatee 192, both below the chin, so the head's
        // outline gives the beard its lower edge.
        canvas.ClipPath(head, antialias: true);
        // Stubble uses the full beard's shape, but at 0.32 opacity the skin shows through.
        using var paint = Fill(avatar.HairColor.WithAlpha(avatar.Beard == BeardStyle.Stubble ? 0.32f : 1));
        if (avatar.Beard == BeardStyle.Goatee)
        {
            canvas.DrawOval(Mid, 180, 15, 12, paint);
        }
        else
        {
            using var jaw = new SKPathBuilder();
            jaw.MoveTo(76, 120);
            jaw.CubicTo(80, 170, 104, 194, Mid, 194);
            jaw.CubicTo(152, 194, 176, 170, 180, 120);
            jaw.CubicTo(170, 142, 156, 154, Mid, 150);
            jaw.CubicTo(100, 154, 86, 142, 76, 120);
            jaw.Close();
            canvas.DrawPath(jaw, paint);
        }
        canvas.RestoreToCount(saved);
        // Every beard but stubble carries a moustache.
        if (avatar.Beard != BeardStyle.Stubble)
        {
            // A thin crescent, y = 153 to 157 at the middle, which fits between the nose and the
            // upper lip.
            using var moustache = new SKPathBuilder();
            moustache.MoveTo(108, 160);
            moustache.QuadTo(Mid, 146, 148, 160);
            moustache.QuadTo(Mid, 154, 108, 160);
            moustache.Close();
            canvas.DrawPath(moustache, paint);
        }
    }

    static void Freckles(SKCanvas canvas, Color skin)
    {
        using var paint = Fill(skin.Darker(0.3f).WithAlpha(0.7f));
        // Five mirrored pairs, four on the cheeks and one beside the bridge of the nose.
        SKPoint[] spots = [new(98, 140), new(104, 145), new(110, 139), new(94, 146), new(146, 139), new(152, 145), new(158, 140), new(162, 146), new(122, 136), new(134, 136)];
        foreach (var spot in spots)
            canvas.DrawCircle(spot, 1.6f, paint);
    }
}
