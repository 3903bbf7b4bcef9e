/*
 * Paints the map and the level pictures with SkiaSharp, on fixed canvases whose sizes are the
 * constants below. World hands PaintWorld to its Picture, and that method lays down sea, grid,
 * continents and road in turn, each over what came before. LevelPicture does the same for one
 * level: grass, the opponent's flag, then a goal mouth for a penalty level or a scoreboard for a
 * match level. Outlines and pins are held as shares of the map and scaled to pixels only while
 * painting. Pins and ContinentOfLevel run parallel to MapLevels.All, so a level added, removed or
 * moved there needs the same change in both.
 */
using System.Globalization;
using SkiaSharp;
using Strivo.Art.Flags;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Objectives;

namespace Strivo.Game.Menus.WorldMap;

/// <summary>
/// The world map and the level pictures, painted from our own outlines and flags. The map is one big picture that the
/// view moves as a whole, so panning never repaints it.
/// </summary>
public static class MapArt
{
    /// <summary>
    /// Outlines and pins scale with this size, but the shadow offset, stroke widths, grid step and
    /// road bend are plain pixels, so a new size changes their proportion to the land.
    /// </summary>
    public const int MapWidth = 2000;
    public const int MapHeight = 1000;
    /// <summary>
    /// Only the flag, the shade and the ball's height follow this size; the scoreboard, goal and
    /// wall stand at fixed pixels and would not move with it.
    /// </summary>
    public const int LevelWidth = 320;
    public const int LevelHeight = 200;

    /// <summary>
    /// The sea's gradient starts from a lighter Ocean at its centre and runs towards DeepOcean at
    /// its rim.
    /// </summary>
    static readonly Color Ocean = Color.Hex(0x123A6B);
    static readonly Color DeepOcean = Color.Hex(0x0B1F45);
    static readonly Color Land = Color.Hex(0x3FA35A);
    static readonly Color Grass = Color.Hex(0x2E8B3E);

    /// <summary>The continents' outlines, in shares of the map's width and height, drawn as smooth curves through the points.</summary>
    static readonly (string Name, Color Tint, float[] Outline)[] Continents =
    [
        ("AMERICA", Color.Hex(0x58B86F), [0.02f, 0.12f, 0.08f, 0.08f, 0.16f, 0.06f, 0.22f, 0.04f, 0.3f, 0.05f, 0.33f, 0.1f, 0.33f, 0.15f, 0.3f, 0.2f,
            0.285f, 0.25f, 0.27f, 0.3f, 0.245f, 0.345f, 0.22f, 0.355f, 0.195f, 0.37f, 0.205f, 0.42f, 0.23f, 0.46f, 0.22f, 0.48f, 0.17f, 0.42f,
            0.13f, 0.34f, 0.1f, 0.27f, 0.08f, 0.2f, 0.04f, 0.17f]),
        ("AMERICA", Color.Hex(0x8FCB6A), [0.34f, 0.04f, 0.42f, 0.03f, 0.41f, 0.09f, 0.37f, 0.13f, 0.35f, 0.09f]),
        ("AMERICA", Color.Hex(0x4FAE63), [0.24f, 0.49f, 0.28f, 0.48f, 0.32f, 0.52f, 0.37f, 0.565f, 0.36f, 0.63f, 0.33f, 0.68f, 0.3f, 0.74f, 0.285f, 0.8f,
            0.27f, 0.86f, 0.255f, 0.82f, 0.25f, 0.72f, 0.24f, 0.62f, 0.225f, 0.56f]),
        ("EUROPE", Color.Hex(0x6CC07F), [0.46f, 0.27f, 0.45f, 0.23f, 0.48f, 0.2f, 0.49f, 0.15f, 0.52f, 0.12f, 0.53f, 0.07f, 0.56f, 0.06f, 0.58f, 0.1f,
            0.57f, 0.16f, 0.6f, 0.18f, 0.58f, 0.235f, 0.545f, 0.245f, 0.525f, 0.285f, 0.51f, 0.24f, 0.49f, 0.24f, 0.48f, 0.27f]),
        ("EUROPE", Color.Hex(0x6CC07F), [0.455f, 0.13f, 0.468f, 0.105f, 0.476f, 0.16f, 0.46f, 0.172f]),
        ("AFRICA", Color.Hex(0xD3A955), [0.44f, 0.32f, 0.5f, 0.3f, 0.55f, 0.31f, 0.58f, 0.36f, 0.62f, 0.42f, 0.6f, 0.47f, 0.58f, 0.55f, 0.56f, 0.64f,
            0.53f, 0.7f, 0.51f, 0.69f, 0.49f, 0.6f, 0.48f, 0.5f, 0.45f, 0.46f, 0.43f, 0.4f]),
        ("ASIA", Color.Hex(0x7DBF5C), [0.58f, 0.16f, 0.6f, 0.09f, 0.68f, 0.05f, 0.8f, 0.05f, 0.9f, 0.07f, 0.97f, 0.12f, 0.93f, 0.17f, 0.88f, 0.21f,
            0.86f, 0.3f, 0.83f, 0.36f, 0.79f, 0.42f, 0.77f, 0.38f, 0.74f, 0.33f, 0.71f, 0.41f, 0.68f, 0.33f, 0.64f, 0.31f, 0.62f, 0.36f, 0.59f, 0.3f, 0.59f, 0.24f]),
        ("ASIA", Color.Hex(0x7DBF5C), [0.89f, 0.2f, 0.91f, 0.19f, 0.905f, 0.27f, 0.885f, 0.29f]),
        ("AUSTRALIA", Color.Hex(0xDB914A), [0.8f, 0.62f, 0.84f, 0.58f, 0.88f, 0.6f, 0.9f, 0.56f, 0.93f, 0.64f, 0.92f, 0.72f, 0.87f, 0.76f, 0.83f, 0.73f, 0.8f, 0.7f]),
    ];

    /// <summary>Where each map level's pin stands, in shares of the map, in level order.</summary>
    public static IReadOnlyList<Vector2> Pins { get; } =
    [
        new(0.17f, 0.26f), new(0.165f, 0.38f), new(0.31f, 0.6f), new(0.466f, 0.14f), new(0.515f, 0.17f), new(0.515f, 0.245f),
        new(0.9f, 0.235f), new(0.855f, 0.25f), new(0.865f, 0.665f),
    ];

    /// <summary>The continent of each map level, by the name its tab shows.</summary>
    public static IReadOnlyList<string> ContinentOfLevel { get; } =
        ["AMERICA", "AMERICA", "AMERICA", "EUROPE", "EUROPE", "EUROPE", "ASIA", "ASIA", "AUSTRALIA"];

    /// <summary>The share of the map's width where each continent's tab scrolls to.</summary>
    public static float CentreOf(string continent) => continent switch
    {
        "AMERICA" => 0.22f,
        "EUROPE" => 0.5f,
        "ASIA" => 0.82f,
        _ => 0.86f,
    };

    /// <summary>
    /// Static initialisers run in text order, so Continents and Pins, which PaintWorld reads, are
    /// filled before this picture is made.
    /// </summary>
    public static Picture World { get; } = new("World map", MapWidth, MapHeight, PaintWorld);

    static void PaintWorld(SKCanvas canvas)
    {
        // One paint serves the sea and all the land, so each pass must clear or reset the shader,
        // blur and style that the pass before it left.
        using var paint = new SKPaint { IsAntialias = true };
        // The centre is (1000, 450) and the radius 1400. The farthest corners lie about 1141 away,
        // so the sea stops short of full DeepOcean even there.
        using (var sea = SKShader.CreateRadialGradient(new SKPoint(MapWidth * 0.5f, MapHeight * 0.45f), MapWidth * 0.7f,
            [Ocean.Lighter(0.08f), DeepOcean], SKShaderTileMode.Clamp))
        {
            paint.Shader = sea;
            canvas.DrawRect(0, 0, MapWidth, MapHeight, paint);
        }

        // A shader wins over the paint's colour, so leaving the sea's in place would tint the
        // first continent's shadow with it.
        paint.Shader = null;
        Graticule(canvas);
        foreach (var (_, tint, outline) in Continents)
        {
            using var shape = Smooth(outline, MapWidth, MapHeight);
            paint.Style = SKPaintStyle.Fill;
            // The shadow goes down first, blurred and shifted 6 right and 12 down. Save and
            // Restore keep that shift off the land, and the blur is cleared so that the fill and
            // coast stay sharp.
            paint.Color = Palette.Night.WithAlpha(0.45f);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            canvas.Save();
            canvas.Translate(6, 12);
            canvas.DrawPath(shape, paint);
            canvas.Restore();
            paint.MaskFilter = null;
            // The bounds enclose the curve's control points, which are the outline's own points,
            // so the light-to-dark slope runs from the top left to the bottom right of each
            // landmass separately.
            var bounds = shape.Bounds;
            using var relief = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom),
                [tint.Lighter(0.22f), tint.Darker(0.06f)], SKShaderTileMode.Clamp);
            paint.Shader = relief;
            canvas.DrawPath(shape, paint);
            // Without this the coast would be stroked with the relief gradient instead of white.
            // The stroke style set next is undone by the Fill at the top of the following turn.
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = Color.White.WithAlpha(0.6f);
            canvas.DrawPath(shape, paint);
        }

        Route(canvas);
    }

    /// <summary>Faint lines of latitude and longitude, so that the sea reads as a chart rather than a flat colour.</summary>
    static void Graticule(SKCanvas canvas)
    {
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Color.White.WithAlpha(0.07f) };
        // Both ends are included: 2000 / 125 gives 17 upright lines and 1000 / 125 gives 9 level
        // ones, the outer ones on the map's edges.
        for (var x = 0; x <= MapWidth; x += 125)
        {
            canvas.DrawLine(x, 0, x, MapHeight, line);
        }

        for (var y = 0; y <= MapHeight; y += 125)
        {
            canvas.DrawLine(0, y, MapWidth, y, line);
        }
    }

    /// <summary>The dashed road from each level to the next, which the pins stand on.</summary>
    static void Route(SKCanvas canvas)
    {
        // The round caps add 2.5 to each end of a dash, so 18 on and 14 off shows as about 23 on
        // and 9 off.
        using var road = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            Color = Palette.Coins.WithAlpha(0.7f),
            PathEffect = SKPathEffect.CreateDash([18, 14], 0),
            StrokeCap = SKStrokeCap.Round,
        };
        using var path = new SKPathBuilder();
        for (var i = 0; i < Pins.Count; i++)
        {
            var at = new SKPoint(Pins[i].X * MapWidth, Pins[i].Y * MapHeight);
            if (i == 0)
            {
                path.MoveTo(at);
                continue;
            }

            var from = new SKPoint(Pins[i - 1].X * MapWidth, Pins[i - 1].Y * MapHeight);
            // Y grows downwards, so Min picks the higher pin and the control point sits 60 above
            // it, which makes each leg arch upwards. From level 3 at (620, 600) to level 4 at
            // (932, 140) it is (776, 80).
            var bend = new SKPoint((from.X + at.X) / 2, Math.Min(from.Y, at.Y) - 60);
            path.QuadTo(bend, at);
        }

        using var drawn = path.Detach();
        canvas.DrawPath(drawn, road);
    }

    /// <summary>A closed curve through the points, each corner rounded through the midpoints of its sides.</summary>
    static SKPath Smooth(float[] outline, float width, float height)
    {
        // The array holds x, y pairs: 0.34, 0.04 becomes (680, 40) on the map. An odd last number
        // would be dropped, and an empty outline fails in Mid, where the remainder is taken by
        // zero.
        var points = Enumerable.Range(0, outline.Length / 2).Select(i => new SKPoint(outline[i * 2] * width, outline[(i * 2) + 1] * height)).ToArray();
        using var path = new SKPathBuilder();
        // The midpoint between point i and the next. The remainder wraps the index, so
        // Mid(points.Length) equals Mid(0).
        SKPoint Mid(int i) => new((points[i % points.Length].X + points[(i + 1) % points.Length].X) / 2,
            (points[i % points.Length].Y + points[(i + 1) % points.Length].Y) / 2);
        path.MoveTo(Mid(0));
        // The outline's points only steer the curve, which touches the midpoints and cuts inside
        // each corner. With four points it starts between 0 and 1, rounds 1, 2, 3 and then 0, and
        // ends exactly where it began, so closing adds no visible edge.
        for (var i = 1; i <= points.Length; i++)
        {
            path.QuadTo(points[i % points.Length], Mid(i));
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>A level's picture: the pitch under lights, the opponent's flag, and the score and minute that the level starts at.</summary>
    public static Picture LevelPicture(MayhemLevel level, int number) => new($"Map level {number}", LevelWidth, LevelHeight, canvas =>
    {
        LitGrass(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        // MapLevels looks this index up by team name and throws for an unknown one, so a level
        // built there points at a real entry.
        var opponent = ControllerScript.getArrayOfTopInternationalTeams[level.OpponentTeamNameIndex];
        // A team without a flag leaves this corner as plain grass.
        if (TeamFlags.For(opponent) is { } flag)
        {
            var area = TeamFlags.Fit(flag, SKRect.Create(LevelWidth - 128, 20, 108, 72));
            // The clip rounds the flag's corners. It must be lifted before the border is drawn, or
            // the outer half of that stroke would be cut away; restoring to the saved count also
            // drops any state the flag's drawing left behind.
            var saved = canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(area, 6), antialias: true);
            flag.Draw(canvas, area);
            canvas.RestoreToCount(saved);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = Color.White.WithAlpha(0.85f);
            canvas.DrawRoundRect(area, 6, 6, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        if (level is PenaltyLevel penalty)
        {
            Goal(canvas, penalty.isOnlyPenaltyGoal);
        }
        else
        {
            Board(canvas, level);
        }
    });

    /// <summary>Mown grass at a level picture's size, darkened at its top and bottom as under floodlights.</summary>
    internal static void LitGrass(SKCanvas canvas)
    {
        Kit.MownGrass(canvas, LevelWidth, LevelHeight, Grass, bands: 8, darker: 0.12f);
        using var paint = new SKPaint { IsAntialias = true };
        // The shade is 0.7 at the top, 0.15 halfway down and 0.6 at the bottom. It belongs
        // directly over the grass, since anything drawn before it would be dimmed too.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, LevelHeight),
            [Palette.Night.WithAlpha(0.7f), Palette.Night.WithAlpha(0.15f), Palette.Night.WithAlpha(0.6f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shade;
        canvas.DrawRect(0, 0, LevelWidth, LevelHeight, paint);
    }

    /// <summary>The scoreboard of a match level: the score it starts at over its minute.</summary>
    static void Board(SKCanvas canvas, MayhemLevel level)
    {
        using var panel = new SKPaint { IsAntialias = true, Color = Palette.Night.WithAlpha(0.85f) };
        // Spans 104 to 180 in height, below the flag's box, which ends at 92.
        var box = SKRect.Create(20, 104, 180, 76);
        canvas.DrawRoundRect(box, 10, 10, panel);
        using var font = new SKFont(UiFonts.Get(FontFace.Heading), 44);
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Text };
        var score = string.Create(CultureInfo.InvariantCulture, $"{level.ownGoals} - {level.opponentGoals}");
        // The y given is the text's baseline, here 150; the minute's below is 172.
        canvas.DrawText(score, box.MidX, box.Top + 46, SKTextAlign.Center, font, ink);
        using var small = new SKFont(UiFonts.Get(FontFace.Heading), 20);
        ink.Color = Palette.Coins;
        // Minute cuts to whole minutes, so the seconds are a fixed 00: a level with 4500 seconds
        // played shows 75:00.
        canvas.DrawText(string.Create(CultureInfo.InvariantCulture, $"{MapLevels.Minute(level)}:00"), box.MidX, box.Bottom - 8, SKTextAlign.Center, small, ink);
    }

    /// <summary>A goal mouth with the ball on the spot, or before a wall for the free kick.</summary>
    internal static void Goal(SKCanvas canvas, bool fromTheSpot)
    {
        using var post = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Color.White, StrokeCap = SKStrokeCap.Round };
        var goal = SKRect.Create(40, 40, 160, 70);
        using var net = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = Color.White.WithAlpha(0.45f) };
        // The net is drawn before the posts so that they cover its ends. The last upright falls at
        // 196, just inside the right post at 200.
        for (var x = goal.Left; x <= goal.Right; x += 12)
        {
            canvas.DrawLine(x, goal.Top, x, goal.Bottom, net);
        }

        for (var y = goal.Top; y <= goal.Bottom; y += 12)
        {
            canvas.DrawLine(goal.Left, y, goal.Right, y, net);
        }

        canvas.DrawLine(goal.Left, goal.Bottom, goal.Left, goal.Top, post);
        canvas.DrawLine(goal.Left, goal.Top, goal.Right, goal.Top, post);
        canvas.DrawLine(goal.Right, goal.Top, goal.Right, goal.Bottom, post);
        if (!fromTheSpot)
        {
            using var wall = new SKPaint { IsAntialias = true, Color = Palette.Danger };
            // Four figures 22 apart, each a body 16 wide with its head centred 8 in, at 86 for the
            // first. Together they span 78 to 160, about the goal's centre at 120.
            for (var i = 0; i < 4; i++)
            {
                canvas.DrawRoundRect(SKRect.Create(78 + (i * 22), 122, 16, 34), 6, 6, wall);
                canvas.DrawCircle(86 + (i * 22), 116, 7, wall);
            }
        }

        // The ball is centred under the goal with its foot at 186. The smaller free-kick ball
        // starts at 158, just below the wall's foot at 156; one of 34 would start at 152 and
        // overlap it.
        var ball = fromTheSpot ? 34f : 28f;
        IntroArt.Ball.Draw(canvas, SKRect.Create(120 - (ball / 2), LevelHeight - ball - 14, ball, ball));
    }
}
