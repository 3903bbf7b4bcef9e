using SkiaSharp;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>The night sky over a floodlit ground, for screens that come before the stadium is there: start-up and loading.</summary>
    public static SceneObject Backdrop() => new SceneObject("Backdrop").With(new UiRect { FillsView = true }, new UiImage(Floodlit));

    /// <summary>A fixed scatter in 0 to 1, so that the crowd is the same on every run and draws nothing from the game's chance.</summary>
    static float Scatter(int index, int salt)
    {
        var bits = (uint)(index * 374761393 + salt * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    static Picture Floodlit { get; } = new("Floodlit night", 1280, 720, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 420),
            [Palette.Night.Darker(0.3f), Palette.Night, Palette.Line.Darker(0.25f)], [0, 0.6f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, 1280, 720, paint);
        }

        // The roof's dark edge across the top, and the two tiers of the bowl below it, the upper in shadow.
        paint.Shader = null;
        paint.Color = Palette.Night.Darker(0.45f);
        canvas.DrawRect(0, 0, 1280, 58, paint);
        Tier(canvas, paint, 150, 300, Palette.Panel.Darker(0.2f));
        Tier(canvas, paint, 300, 470, Palette.Panel);

        // The crowd in both tiers, in shirts of every colour, brighter in the lower tier where the lights fall.
        Color[] shirts = [Palette.Text, Palette.Danger, Palette.Energy, Palette.Coins, Palette.Go, Palette.Muted];
        for (var i = 0; i < 5200; i++)
        {
            var x = Scatter(i, 1) * 1280;
            var lower = i % 3 != 0;
            var (top, depth) = lower ? (306f, 150f) : (158f, 132f);
            var y = top + Bow(x) + (Scatter(i, 2) * depth);
            paint.Color = shirts[i % shirts.Length].WithAlpha((lower ? 0.45f : 0.25f) + (0.4f * Scatter(i, 3)));
            canvas.DrawCircle(x, y, lower ? 2.4f : 1.8f, paint);
        }

        // A rail between the tiers and the lit boards along the touch line.
        paint.Color = Palette.Line.WithAlpha(0.9f);
        canvas.DrawRect(0, 296 + Bow(640), 1280, 5, paint);
        using (var boards = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(1280, 0),
            [Palette.Energy.WithAlpha(0.55f), Palette.Go.WithAlpha(0.8f), Palette.Coins.WithAlpha(0.7f), Palette.Energy.WithAlpha(0.55f)],
            SKShaderTileMode.Clamp))
        {
            paint.Shader = boards;
            canvas.DrawRect(0, 472, 1280, 20, paint);
        }

        // Floodlight banks on their masts at either end, and the beams they throw down onto the pitch.
        foreach (var x in new[] { 150f, 1130f })
        {
            using var beam = SKShader.CreateRadialGradient(new SKPoint(x, 40), 820,
                [Color.White.WithAlpha(0.16f), Palette.Energy.WithAlpha(0.05f), Color.Clear], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            paint.Shader = beam;
            canvas.DrawRect(0, 0, 1280, 720, paint);
            using var glow = SKShader.CreateRadialGradient(new SKPoint(x, 62), 110, [Color.White.WithAlpha(0.7f), Color.Clear], SKShaderTileMode.Clamp);
            paint.Shader = glow;
            canvas.DrawCircle(x, 62, 110, paint);
            paint.Shader = null;
            paint.Color = Color.White;
            for (var row = 0; row < 3; row++)
            {
                for (var lamp = 0; lamp < 6; lamp++)
                {
                    canvas.DrawCircle(x - 40 + (lamp * 16), 46 + (row * 14), 4.5f, paint);
                }
            }
        }

        // The pitch in the lights: mown stripes running to a vanishing point, the halfway line and the centre circle.
        using (var grass = SKShader.CreateLinearGradient(new SKPoint(0, 492), new SKPoint(0, 720),
            [Palette.Go.Darker(0.6f), Palette.Go.Darker(0.38f)], SKShaderTileMode.Clamp))
        {
            paint.Shader = grass;
            canvas.DrawRect(0, 492, 1280, 228, paint);
        }

        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.06f);
        using (var stripes = new SKPathBuilder())
        {
            for (var i = -10; i < 10; i += 2)
            {
                stripes.MoveTo(640 + (i * 40), 492);
                stripes.LineTo(640 + ((i + 1) * 40), 492);
                stripes.LineTo(640 + ((i + 1) * 230), 720);
                stripes.LineTo(640 + (i * 230), 720);
                stripes.Close();
            }

            using var path = stripes.Detach();
            canvas.DrawPath(path, paint);
        }

        paint.Color = Color.White.WithAlpha(0.4f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        canvas.DrawLine(640, 492, 640, 720, paint);
        canvas.DrawOval(new SKRect(440, 560, 840, 680), paint);
        paint.Style = SKPaintStyle.Fill;

        using var vignette = SKShader.CreateRadialGradient(new SKPoint(640, 380), 860, [Color.Clear, Color.Black.WithAlpha(0.45f)], [0.6f, 1],
            SKShaderTileMode.Clamp);
        paint.Shader = vignette;
        canvas.DrawRect(0, 0, 1280, 720, paint);
    });

    /// <summary>How far the bowl sags in the middle of the view, as a stand seen across the pitch curves away.</summary>
    static float Bow(float x) => 24 * (1 - MathF.Pow((x - 640) / 640, 2));

    static void Tier(SKCanvas canvas, SKPaint paint, float top, float bottom, Color color)
    {
        paint.Color = color;
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(0, top);
        bowl.QuadTo(640, top + 48, 1280, top);
        bowl.LineTo(1280, bottom);
        bowl.QuadTo(640, bottom + 48, 0, bottom);
        bowl.Close();
        using var path = bowl.Detach();
        canvas.DrawPath(path, paint);
    }
}
