/*
 * Draws a ball icon in code by layering shapes on one canvas: tile, disc, centre spot, then five
 * spokes, each covering what lies beneath, so the order matters. The caller owns the returned
 * bitmap and must dispose of it; only the canvas and paint are released here.
 */
using SkiaSharp;

namespace Strivo.Desktop;

/// <summary>The window's icon until the logo arrives: a ball on the night colour.</summary>
static class WindowIcon
{
    public const int Size = 64;

    /// <summary>Straight-alpha RGBA pixels, as the window system wants them.</summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x0B, 0x15, 0x30) };
        canvas.DrawRoundRect(SKRect.Create(2, 2, Size - 4, Size - 4), 14, 14, paint);
        paint.Color = new SKColor(0xF4, 0xF7, 0xFF);
        canvas.DrawCircle(Size / 2f, Size / 2f, 21, paint);
        paint.Color = new SKColor(0x38, 0xD6, 0x6B);
        canvas.DrawCircle(Size / 2f, Size / 2f, 8, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0x16, 0x26, 0x4D);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            // Starts a quarter turn back so the first spoke points up: spoke 0 gives (0, -1), a
            // line from (32, 24) to (32, 11).
            var angle = spoke * MathF.Tau / 5 - MathF.PI / 2;
            var (x, y) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(Size / 2f + x * 8, Size / 2f + y * 8, Size / 2f + x * 21, Size / 2f + y * 21, paint);
        }

        return bitmap;
    }
}
