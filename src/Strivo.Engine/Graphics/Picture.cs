using SkiaSharp;

namespace Strivo.Engine.Graphics;

/// <summary>
/// A drawing that can be painted at any size: an icon or flag in the interface, or the texture of a <see cref="Material"/>.
/// It is only a recipe, so it costs nothing until something shows it. As a texture it is painted at its own size, with uv (0, 0) at its top left.
/// </summary>
public sealed class Picture(string name, int width, int height, Action<SKCanvas> paint)
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Whether it tiles as a texture; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts the owner's changes to what the paint reads, so that an interface kept from an earlier frame is painted anew.</summary>
    public int Revision { get; private set; }

    /// <summary>Says that the drawing now comes out differently, as a wheel does when it turns.</summary>
    public void Changed() => Revision++;

    /// <summary>Paints into <paramref name="area"/> and nowhere else: a texture's paint may clear its canvas, which would otherwise wipe a whole screen.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Premultiplied RGBA pixels, which the caller disposes.</summary>
    public SKBitmap Rasterize(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, SKRect.Create(pixelWidth, pixelHeight));
        return bitmap;
    }

    public override string ToString() => Name;
}
