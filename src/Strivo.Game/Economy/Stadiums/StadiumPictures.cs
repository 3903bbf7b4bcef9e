using SkiaSharp;
using Strivo.Art.Stadiums;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>A stadium's card picture: its stands under their roof and its grass in its mowing, painted from the same dressing the match uses.</summary>
public static class StadiumPictures
{
    static readonly Dictionary<StadiumDressing, Picture> Painted = [];

    public static Picture Of(StadiumDressing stadium, int width = 480, int height = 280)
    {
        if (!Painted.TryGetValue(stadium, out var picture))
        {
            picture = new Picture("Stadium card " + stadium.Name, width, height, canvas => Paint(canvas, stadium, width, height));
            Painted[stadium] = picture;
        }

        return picture;
    }

    /// <summary>
    /// The far side of the bowl as the match camera sees it: a roof that sags towards the middle with its lamps under the edge, two
    /// tiers of a crowd in the seats' colours, the boards, and the grass in its mowing with its lines.
    /// </summary>
    static void Paint(SKCanvas canvas, StadiumDressing stadium, int width, int height)
    {
        var horizon = height * 0.56f;
        using var fill = new SKPaint { IsAntialias = true };
        Sky(canvas, fill, width, horizon);

        // The roof's edge: high at the corners, lowest over the halfway line, as a bowl's far stand looks from the side.
        float Edge(float x) => height * (0.05f + 0.09f * MathF.Sin(MathF.PI * x / width));
        var roofDepth = height * 0.06f;
        var underside = height * 0.035f;
        var tier = (horizon - height * 0.05f - Edge(width / 2f) - roofDepth - underside) / 2;
        Band(canvas, fill, width, x => Edge(x) - height * 0.03f, x => Edge(x) + roofDepth, Sk(stadium.Roof));
        Band(canvas, fill, width, x => Edge(x) + roofDepth, x => Edge(x) + roofDepth + underside, Sk(stadium.Steel.Darker(0.55f)));
        Lamps(canvas, fill, stadium, width, x => Edge(x) + roofDepth + underside / 2);

        var upperTop = (float x) => Edge(x) + roofDepth + underside;
        var fascia = (float x) => upperTop(x) + tier + (Edge(width / 2f) - Edge(x)) * 0.5f;
        Crowd(canvas, fill, stadium, width, upperTop, fascia, seed: 1);
        Band(canvas, fill, width, fascia, x => fascia(x) + height * 0.022f, Sk(stadium.Steel));
        var lowerTop = (float x) => fascia(x) + height * 0.022f;
        var boardsTop = horizon - height * 0.05f;
        Crowd(canvas, fill, stadium, width, lowerTop, _ => boardsTop, seed: 2);
        Boards(canvas, fill, stadium, width, boardsTop, horizon - boardsTop);
        Grass(canvas, fill, stadium, width, height, horizon);
    }

    static void Sky(SKCanvas canvas, SKPaint fill, int width, float horizon)
    {
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon * 0.5f), [new SKColor(0x5E, 0x93, 0xD6), new SKColor(0xCF, 0xE2, 0xF6)],
            SKShaderTileMode.Clamp))
        {
            fill.Shader = sky;
            canvas.DrawRect(0, 0, width, horizon, fill);
        }

        fill.Shader = null;
        fill.Color = SKColors.White.WithAlpha(150);
        canvas.DrawOval(width * 0.2f, horizon * 0.07f, width * 0.13f, horizon * 0.04f, fill);
        canvas.DrawOval(width * 0.78f, horizon * 0.09f, width * 0.1f, horizon * 0.035f, fill);
    }

    /// <summary>A band between two edges that follow the bowl's curve.</summary>
    static void Band(SKCanvas canvas, SKPaint fill, int width, Func<float, float> top, Func<float, float> bottom, SKColor color, SKShader? shader = null)
    {
        using var builder = new SKPathBuilder();
        const int Steps = 24;
        builder.MoveTo(0, top(0));
        for (var i = 1; i <= Steps; i++)
        {
            builder.LineTo(width * i / (float)Steps, top(width * i / (float)Steps));
        }

        for (var i = Steps; i >= 0; i--)
        {
            builder.LineTo(width * i / (float)Steps, bottom(width * i / (float)Steps));
        }

        builder.Close();
        using var path = builder.Detach();
        fill.Shader = shader;
        fill.Color = color;
        canvas.DrawPath(path, fill);
        fill.Shader = null;
    }

    /// <summary>The lamps under the roof's edge, or a bank on a mast at each side where the stadium has towers.</summary>
    static void Lamps(SKCanvas canvas, SKPaint fill, StadiumDressing stadium, int width, Func<float, float> line)
    {
        fill.Shader = null;
        if (stadium.Floodlights == FloodlightStyle.CornerTowers)
        {
            foreach (var x in new[] { width * 0.1f, width * 0.9f })
            {
                fill.Color = Sk(stadium.Steel);
                canvas.DrawRect(x - 2, line(x) - 40, 4, 40, fill);
                fill.Color = new SKColor(0xFF, 0xF6, 0xD8);
                canvas.DrawRect(x - 14, line(x) - 52, 28, 14, fill);
            }

            return;
        }

        fill.Color = new SKColor(0xFF, 0xF6, 0xD8);
        for (var x = 12f; x < width; x += 22)
        {
            canvas.DrawRect(x - 4, line(x) - 2, 8, 4, fill);
        }
    }

    /// <summary>A crowd of dots in the seats' colour and its accent, in rows that keep to the bowl's curve; the same every time it is painted.</summary>
    static void Crowd(SKCanvas canvas, SKPaint fill, StadiumDressing stadium, int width, Func<float, float> top, Func<float, float> bottom, int seed)
    {
        Band(canvas, fill, width, top, bottom, Sk(stadium.Seats.Darker(0.35f)));
        var dice = new Dice(seed * 7919 + stadium.Name.Length);
        SKColor[] shirts = [Sk(stadium.Seats), Sk(stadium.Seats.Lighter(0.25f)), Sk(stadium.SeatAccent), Sk(stadium.Seats.Darker(0.15f))];
        const float Pitch = 4;
        for (var x = 1f; x < width; x += Pitch)
        {
            for (var y = top(x) + 2; y < bottom(x) - 2; y += Pitch)
            {
                fill.Color = shirts[dice.Range(0, shirts.Length)];
                canvas.DrawRect(x + dice.Range(-0.6f, 0.6f), y, 3, 3, fill);
            }
        }

        // The roof's shade over the back rows.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, top(width / 2f)), new SKPoint(0, bottom(width / 2f)),
            [SKColors.Black.WithAlpha(90), SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp);
        Band(canvas, fill, width, top, bottom, SKColors.White, shade);
    }

    /// <summary>The boards along the touchline, each in its sponsor's ground with a bar of its accent.</summary>
    static void Boards(SKCanvas canvas, SKPaint fill, StadiumDressing stadium, int width, float top, float depth)
    {
        fill.Shader = null;
        var count = Math.Max(1, stadium.Boards.Count);
        var board = width / (float)count;
        for (var i = 0; i < count; i++)
        {
            var sponsor = stadium.Boards[i % stadium.Boards.Count];
            fill.Color = Sk(sponsor.Ground);
            canvas.DrawRect(i * board, top, board - 1, depth, fill);
            fill.Color = Sk(sponsor.Accent);
            canvas.DrawRect(i * board + board * 0.2f, top + depth * 0.35f, board * 0.6f, depth * 0.3f, fill);
        }
    }

    /// <summary>The grass in its mowing under a light from above, the far touchline, the halfway line and the centre circle.</summary>
    static void Grass(SKCanvas canvas, SKPaint fill, StadiumDressing stadium, int width, int height, float horizon)
    {
        var stripes = stadium.Mowing switch
        {
            MowingPattern.WideStripes => 5,
            MowingPattern.Checks => 12,
            _ => 9,
        };
        fill.Shader = null;
        for (var i = 0; i < stripes; i++)
        {
            fill.Color = Sk(i % 2 == 0 ? stadium.GrassLight : stadium.GrassDark);
            var x0 = width * i / (float)stripes;
            var x1 = width * (i + 1) / (float)stripes;
            using var band = new SKPathBuilder();
            band.MoveTo(x0, horizon);
            band.LineTo(x1, horizon);
            band.LineTo((x1 - width / 2f) * 2.2f + width / 2f, height);
            band.LineTo((x0 - width / 2f) * 2.2f + width / 2f, height);
            band.Close();
            using var shape = band.Detach();
            canvas.DrawPath(shape, fill);
        }

        // Nearer grass is lit brighter, as the sun falls on the pitch and the far side lies in the stand's shade.
        using (var light = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, height),
            [SKColors.Black.WithAlpha(70), SKColors.White.WithAlpha(28)], SKShaderTileMode.Clamp))
        {
            fill.Shader = light;
            canvas.DrawRect(0, horizon, width, height - horizon, fill);
            fill.Shader = null;
        }

        var far = horizon + (height - horizon) * 0.08f;
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(225), Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        canvas.DrawLine(width * 0.03f, far, width * 0.97f, far, line);
        canvas.DrawLine(width * 0.03f, far, -width * 0.4f, height, line);
        canvas.DrawLine(width * 0.97f, far, width * 1.4f, height, line);
        canvas.DrawLine(width / 2f, far, width / 2f, height, line);
        canvas.DrawOval(new SKRect(width * 0.36f, far + (height - far) * 0.3f, width * 0.64f, far + (height - far) * 0.78f), line);
    }

    static SKColor Sk(Color color) => color;
}
