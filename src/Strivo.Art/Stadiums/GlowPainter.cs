using SkiaSharp;

namespace Strivo.Art.Stadiums;

/// <summary>The soft light round a lamp at night, for additive quads.</summary>
public static class GlowPainter
{
    public static Picture Glow { get; } = new("Lamp glow", 128, 128, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64,
            [new SKColor(255, 255, 255, 255), new SKColor(255, 250, 235, 110), new SKColor(255, 240, 210, 28), new SKColor(255, 240, 210, 0)],
            [0, 0.12f, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 128, 128, paint);
    });

    /// <summary>A glow quad at a lamp, facing a point, added to a mesh of glows.</summary>
    public static void Add(MeshBuilder b, Vector3 at, Vector3 facing, float size)
    {
        var toward = facing - at;
        var forward = toward.Normalized;
        var right = Vector3.Cross(Vector3.UnitY, forward).Normalized * size / 2;
        var up = Vector3.Cross(forward, right).Normalized * size / 2;
        b.Quad(at - right + up, at + right + up, at + right - up, at - right - up);
    }
}
