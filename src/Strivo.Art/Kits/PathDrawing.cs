using SkiaSharp;

namespace Strivo.Art.Kits;

/// <summary>Lets a painter draw a path while it is still being built, without keeping a finished copy.</summary>
static class PathDrawing
{
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }
}
