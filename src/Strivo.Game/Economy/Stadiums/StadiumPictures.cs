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

    static void Paint(SKCanvas canvas, StadiumDressing stadium, int width, int height)
    {
        var horizon = height * 0.52f;
        using var fill = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [new SKColor(0x6F, 0x9F, 0xD8), new SKColor(0xD6, 0xE6, 0xF5)],
            SKShaderTileMode.Clamp))
        {
            fill.Shader = sky;
            canvas.DrawRect(0, 0, width, horizon, fill);
        }

        fill.Shader = null;
        fill.Color = Sk(stadium.Roof);
        canvas.DrawRect(0, height * 0.1f, width, height * 0.06f, fill);
        fill.Color = Sk(stadium.Steel);
        canvas.DrawRect(0, height * 0.16f, width, height * 0.02f, fill);
        fill.Color = Sk(stadium.Seats);
        canvas.DrawRect(0, height * 0.18f, width, horizon - height * 0.18f, fill);

        // Rows of seats in the accent colour, so two stadiums of one seat colour still differ.
        fill.Color = Sk(stadium.SeatAccent).WithAlpha(120);
        for (var row = height * 0.21f; row < horizon - 4; row += 9)
        {
            canvas.DrawRect(0, row, width, 2, fill);
        }

        var stripes = stadium.Mowing switch
        {
            MowingPattern.WideStripes => 5,
            MowingPattern.Checks => 12,
            _ => 9,
        };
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

        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(220), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawLine(width / 2f, horizon, width / 2f, height, line);
        canvas.DrawOval(new SKRect(width * 0.36f, horizon + (height - horizon) * 0.35f, width * 0.64f, horizon + (height - horizon) * 0.8f), line);
    }

    static SKColor Sk(Color color) => color;
}
