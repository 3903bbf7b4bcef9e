using SkiaSharp;

namespace Strivo.Game.Economy.Wheels;

/// <summary>The pointer over a wheel's top: a gold wedge pointing down at the field that pays.</summary>
public static class WheelPointer
{
    public static Picture Picture { get; } = new("WheelPointer", 64, 80, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(6, 6);
        builder.LineTo(58, 6);
        builder.LineTo(32, 76);
        builder.Close();
        using var path = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xC5, 0x31) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(0x0B, 0x15, 0x30) };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
    });
}
