using SkiaSharp;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>
    /// Grass mown in bands of <paramref name="grass"/> and a darker shade by turns, for the pictures of a pitch that menus
    /// paint before any stadium is there: one place, so that every such pitch is mown alike.
    /// </summary>
    /// <param name="across">Bands that run across the picture, one above another, instead of side by side.</param>
    public static void MownGrass(SKCanvas canvas, float width, float height, Color grass, int bands, float darker, bool across = false)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var band = 0; band < bands; band++)
        {
            // A unit wider than its share, so that no seam of the background shows between two bands.
            paint.Color = band % 2 == 0 ? grass : grass.Darker(darker);
            if (across)
            {
                canvas.DrawRect(0, band * height / bands, width, height / bands + 1, paint);
            }
            else
            {
                canvas.DrawRect(band * width / bands, 0, width / bands + 1, height, paint);
            }
        }
    }

    /// <summary>Light falling on the top of a raised surface; it stretches to any panel.</summary>
    static Picture Sheen { get; } = new("Sheen", 100, 100, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 45),
            [Color.White.WithAlpha(0.07f), Color.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(100, 100), paint);
    });

    /// <summary>A hairline of light along the bottom of a bar, brightest in the middle; it stretches to any bar.</summary>
    static Picture EdgeLight { get; } = new("Edge light", 1000, 100, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(1000, 0),
            [Palette.Energy.WithAlpha(0), Palette.Energy.WithAlpha(0.7f), Palette.Go.WithAlpha(0.7f), Palette.Go.WithAlpha(0)], [0, 0.35f, 0.65f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 97, 1000, 3, paint);
    });

    /// <summary>The panel's own colour rising out of nothing, laid over the far edge of a list that scrolls.</summary>
    static Picture ScrollFade { get; } = new("Scroll fade", 10, 100, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 100),
            [Styles.Card.Bottom.WithAlpha(0), Styles.Card.Bottom.WithAlpha(0.96f)], [0, 0.8f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(10, 100), paint);
    });

    /// <summary>A soft glow behind a highlighted thing, such as the main button of a dialog.</summary>
    static Picture Glow(Color color) => new($"Glow {color}", 100, 100, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, [color.WithAlpha(0.45f), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(100, 100), paint);
    });
}
