using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>Shaped lines of one text at the size that fits its rectangle. Kept until the text or its rectangle changes.</summary>
sealed class TextLayout(float size, float lineHeight, float ascent) : IDisposable
{
    public float Size { get; } = size;

    public float LineHeight { get; } = lineHeight;

    /// <summary>From the top of a line to its baseline.</summary>
    public float Ascent { get; } = ascent;

    /// <summary>Right-to-left lines start at the right, so that Start alignment means the reader's start.</summary>
    public List<(SKTextBlob? Blob, float Width, bool RightToLeft)> Lines { get; } = [];

    public float Width
    {
        get
        {
            float widest = 0;
            foreach (var line in Lines)
            {
                widest = Math.Max(widest, line.Width);
            }

            return widest;
        }
    }

    public float Height => Lines.Count * LineHeight;

    public void Dispose()
    {
        foreach (var line in Lines)
        {
            line.Blob?.Dispose();
        }
    }
}
