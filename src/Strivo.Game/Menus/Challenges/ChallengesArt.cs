/*
 * Paints the pictures for the level list, the challenge intro and the continent cards with Skia
 * drawing calls. KindPicture picks a shared picture by the kind of level, while Continent makes a
 * new one from a ContinentLook. Each picture holds a painter that draws from back to front, so the
 * order of the calls decides what covers what. Within a painter one paint is reused, and its
 * shader, blur, colour and style carry over to the next call until changed.
 */
using SkiaSharp;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Menus.WorldMap;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>The pictures of the level list and the continent map, painted by our own code.</summary>
public static class ChallengesArt
{
    static readonly Picture TrainingPicture = new("Training step", MapArt.LevelWidth, MapArt.LevelHeight, PaintTraining);
    static readonly Picture PenaltyPicture = new("Penalty step", MapArt.LevelWidth, MapArt.LevelHeight, canvas =>
    {
        MapArt.LitGrass(canvas);
        MapArt.Goal(canvas, fromTheSpot: true);
    });

    /// <summary>
    /// Other kinds borrow the first map level's picture, so that list needs at least one entry and
    /// its first entry a sprite.
    /// </summary>
    public static Picture KindPicture(TnCType kind) => kind switch
    {
        TnCType.Training => TrainingPicture,
        TnCType.PenaltyLevels => PenaltyPicture,
        _ => MapLevels.All[0].levelSprite!,
    };

    /// <summary>A slalom of cones towards a ball, the drill at a glance.</summary>
    static void PaintTraining(SKCanvas canvas)
    {
        MapArt.LitGrass(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        // Five cones stand 52 apart, at x = 50, 102, 154, 206 and 258; odd ones sit 36 higher, so
        // y runs 150, 114, 150, 114, 150.
        for (var i = 0; i < 5; i++)
        {
            var x = 50 + (i * 52f);
            var y = 150 - ((i % 2) * 36f);
            using var cone = new SKPathBuilder();
            cone.MoveTo(x, y - 34);
            cone.LineTo(x + 14, y);
            cone.LineTo(x - 14, y);
            cone.Close();
            using var shape = cone.Detach();
            paint.Color = Color.Hex(0xFF8A1F);
            canvas.DrawPath(shape, paint);
            paint.Color = Color.White;
            canvas.DrawRect(x - 8, y - 20, 16, 5, paint);
            // The shadow goes on after the cone and reaches 2 above its base, so it darkens the
            // foot as well.
            paint.Color = Palette.Night.WithAlpha(0.35f);
            canvas.DrawOval(x, y + 2, 17, 4, paint);
        }

        // The ball spans x 250 to 294 and y 40 to 84, clear above the last cone, whose tip is at y
        // 116.
        IntroArt.Ball.Draw(canvas, SKRect.Create(250, 40, 44, 44));
    }

    /// <summary>
    /// A continent's card: its sky and light, a skyline of its own shape and its colours, so that each is known at a glance.
    /// </summary>
    public static Picture Continent(ContinentLook look) => new("Continent " + look.Name, ContinentWidth, ContinentHeight, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ContinentHeight), [look.SkyTop, look.SkyBottom], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, ContinentWidth, ContinentHeight, paint);
        }

        // A shader overrides the paint's colour, so it must go before the sun is drawn.
        paint.Shader = null;
        paint.Color = look.Sun;
        // The blurred wider disc is the glow. The filter is cleared before the sharp disc, or that
        // and the skyline would blur too.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        canvas.DrawCircle(ContinentWidth * 0.72f, ContinentHeight * 0.3f, 34, paint);
        paint.MaskFilter = null;
        canvas.DrawCircle(ContinentWidth * 0.72f, ContinentHeight * 0.3f, 24, paint);
        var ground = ContinentHeight * 0.72f;
        paint.Color = look.Skyline;
        var x = 0f;
        // Blocks repeat until the row passes the right edge, so the list must not be empty. Widths
        // of 40 and 60 with gaps of 10 start buildings at 0, 50, 120, 170, 240 and 290, and stop
        // at 360.
        for (var i = 0; x < ContinentWidth; i++)
        {
            var (width, height) = look.Blocks[i % look.Blocks.Length];
            Building(canvas, paint, look.Shape, x, ground, width, height);
            x += width + 10;
        }

        // The grass is drawn from the origin, so the canvas is moved down to the ground line and
        // then put back for the drawing that follows.
        var saved = canvas.Save();
        canvas.Translate(0, ground);
        Kit.MownGrass(canvas, ContinentWidth, ContinentHeight - ground, look.Grass, bands: 6, darker: 0.12f);
        canvas.RestoreToCount(saved);
        // Shades the turf at the horizon and the front edge, and leaves it clear 40% of the way
        // down.
        using var turf = SKShader.CreateLinearGradient(new SKPoint(0, ground), new SKPoint(0, ContinentHeight),
            [Palette.Night.WithAlpha(0.35f), Palette.Night.WithAlpha(0f), Palette.Night.WithAlpha(0.3f)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        paint.Shader = turf;
        canvas.DrawRect(0, ground, ContinentWidth, ContinentHeight - ground, paint);
        paint.Shader = null;
        // Outline style is set only for this last line; a filled shape added after it would need
        // the style set back.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Color.White.WithAlpha(0.8f);
        canvas.DrawLine(0, ground + 14, ContinentWidth, ground + 14, paint);
    });

    /// <summary>
    /// Sky, sun position and ground follow this size, but the sun's radii, the gaps and the line's
    /// offset are fixed, so resizing changes the proportions.
    /// </summary>
    public const int ContinentWidth = 360;
    public const int ContinentHeight = 240;

    /// <summary>
    /// Draws one block standing on the ground line in the paint's current colour. Y grows
    /// downwards, so the top is the ground less the height.
    /// </summary>
    static void Building(SKCanvas canvas, SKPaint paint, SkylineShape shape, float x, float ground, float width, float height)
    {
        var top = ground - height;
        switch (shape)
        {
            case SkylineShape.Domes:
                // The body starts half a width below the top, leaving room for the round: a block
                // 40 wide and 90 tall gets a body of 70 under a radius of 20.
                canvas.DrawRect(x, top + (width / 2), width, height - (width / 2), paint);
                canvas.DrawCircle(x + (width / 2), top + (width / 2), width / 2, paint);
                break;
            case SkylineShape.Pagodas:
                for (var tier = 0; tier < 3; tier++)
                {
                    // Each tier is a 6 high roof jutting out 6 on both sides over its body. At a
                    // height of 90 a tier takes 30, with 24 for the body; heights of 18 or less
                    // leave no body.
                    var inset = tier * width * 0.15f;
                    var y = top + (tier * height / 3);
                    canvas.DrawRect(x + inset, y + 6, width - (2 * inset), (height / 3) - 6, paint);
                    canvas.DrawRect(x + inset - 6, y, width - (2 * inset) + 12, 6, paint);
                }

                break;
            case SkylineShape.Sails:
                using (var sail = new SKPathBuilder())
                {
                    sail.MoveTo(x, ground);
                    // The curve only leans towards its control point, so the sail peaks at five
                    // sixths of the height: 75 for a block of 90.
                    sail.QuadTo(x + (width * 0.2f), top, x + width, top + (height * 0.2f));
                    sail.LineTo(x + width, ground);
                    sail.Close();
                    using var drawn = sail.Detach();
                    canvas.DrawPath(drawn, paint);
                }

                break;
            case SkylineShape.Spires:
                // The top quarter is the point and the rest the body, so 80 splits into 20 and 60.
                canvas.DrawRect(x, top + (height * 0.25f), width, height * 0.75f, paint);
                using (var spire = new SKPathBuilder())
                {
                    spire.MoveTo(x, top + (height * 0.25f));
                    spire.LineTo(x + (width / 2), top);
                    spire.LineTo(x + width, top + (height * 0.25f));
                    spire.Close();
                    using var drawn = spire.Detach();
                    canvas.DrawPath(drawn, paint);
                }

                break;
            default:
                // Towers land here, as would a new shape without a case of its own.
                canvas.DrawRect(x, top, width, height, paint);
                break;
        }
    }
}

public enum SkylineShape
{
    Towers,
    Spires,
    Domes,
    Pagodas,
    Sails,
}

/// <summary>How a continent looks on its card: its sky, sun, skyline and grass.</summary>
public sealed record ContinentLook(string Name, Color SkyTop, Color SkyBottom, Color Sun, Color Skyline, Color Grass, SkylineShape Shape, (float Width, float Height)[] Blocks);
