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
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 720),
            [Palette.Night.Darker(0.35f), Palette.Night, Palette.Panel.Darker(0.1f)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, 1280, 720, paint);
        }

        // Two banks of floodlights high on either side, and the beams they throw down onto the pitch.
        foreach (var x in new[] { 180f, 1100f })
        {
            using var beam = SKShader.CreateRadialGradient(new SKPoint(x, -40), 760,
                [Palette.Energy.WithAlpha(0.16f), Palette.Energy.WithAlpha(0.04f), Color.Clear], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            paint.Shader = beam;
            canvas.DrawRect(0, 0, 1280, 720, paint);
            using var lamp = SKShader.CreateRadialGradient(new SKPoint(x, 36), 70, [Color.White.WithAlpha(0.55f), Color.Clear], SKShaderTileMode.Clamp);
            paint.Shader = lamp;
            canvas.DrawCircle(x, 36, 70, paint);
        }

        // The stands: a dark bowl speckled with the crowd, and the lit boards along the touch line.
        paint.Shader = null;
        paint.Color = Palette.Night.Darker(0.25f);
        using (var bowl = new SKPathBuilder())
        {
            bowl.MoveTo(0, 430);
            bowl.QuadTo(640, 380, 1280, 430);
            bowl.LineTo(1280, 560);
            bowl.LineTo(0, 560);
            bowl.Close();
            using var path = bowl.Detach();
            canvas.DrawPath(path, paint);
        }

        Color[] shirts = [Palette.Text, Palette.Danger, Palette.Energy, Palette.Coins, Palette.Muted];
        for (var i = 0; i < 1600; i++)
        {
            var x = Scatter(i, 1) * 1280;
            var y = 440 - 40 * (1 - MathF.Pow((x - 640) / 640, 2)) + Scatter(i, 2) * 112;
            paint.Color = shirts[i % shirts.Length].WithAlpha(0.10f + 0.25f * Scatter(i, 3));
            canvas.DrawCircle(x, Math.Max(y, 400), 1.6f, paint);
        }

        paint.Color = Color.White;
        using (var boards = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(1280, 0),
            [Palette.Energy.WithAlpha(0.2f), Palette.Go.WithAlpha(0.45f), Palette.Energy.WithAlpha(0.2f)], SKShaderTileMode.Clamp))
        {
            paint.Shader = boards;
            canvas.DrawRect(0, 552, 1280, 8, paint);
        }

        // The pitch, seen low and far: a band of green whose mown stripes run to a vanishing point.
        using (var grass = SKShader.CreateLinearGradient(new SKPoint(0, 560), new SKPoint(0, 720),
            [Palette.Go.Darker(0.78f), Palette.Go.Darker(0.6f)], SKShaderTileMode.Clamp))
        {
            paint.Shader = grass;
            canvas.DrawRect(0, 560, 1280, 160, paint);
        }

        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.035f);
        using (var stripes = new SKPathBuilder())
        {
            for (var i = -8; i < 8; i += 2)
            {
                stripes.MoveTo(640 + i * 26, 560);
                stripes.LineTo(640 + (i + 1) * 26, 560);
                stripes.LineTo(640 + (i + 1) * 220, 720);
                stripes.LineTo(640 + i * 220, 720);
                stripes.Close();
            }

            using var path = stripes.Detach();
            canvas.DrawPath(path, paint);
        }

        using var haze = SKShader.CreateLinearGradient(new SKPoint(0, 520), new SKPoint(0, 600),
            [Color.Clear, Palette.Energy.WithAlpha(0.10f), Color.Clear], SKShaderTileMode.Clamp);
        paint.Shader = haze;
        canvas.DrawRect(0, 520, 1280, 80, paint);

        using var vignette = SKShader.CreateRadialGradient(new SKPoint(640, 360), 820, [Color.Clear, Color.Black.WithAlpha(0.55f)], [0.55f, 1],
            SKShaderTileMode.Clamp);
        paint.Shader = vignette;
        canvas.DrawRect(0, 0, 1280, 720, paint);
    });
}
