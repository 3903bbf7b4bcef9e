using SkiaSharp;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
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
