using SkiaSharp;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// A picture's pixels with straight alpha and every mip level, made without GL so that any thread may make them. A large
/// picture is painted in bands at once, and the levels are averaged here: a software GL builds them slowly on its one thread.
/// </summary>
sealed class PaintedTexture
{
    // Below this many pixels a picture is painted whole: its bands would each replay all of its drawing for little gain.
    const int BandedPixels = 512 * 512;
    const int BandRows = 256;

    PaintedTexture(int width, int height, List<byte[]> levels) => (Width, Height, Levels) = (width, height, levels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Level 0 first, each half the size of the last down to one pixel, as RGBA rows from the top.</summary>
    public IReadOnlyList<byte[]> Levels { get; }

    public static PaintedTexture Paint(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = new byte[width * height * 4];
        var bands = width * height < BandedPixels ? 1 : (height + BandRows - 1) / BandRows;
        var rows = bands == 1 ? height : BandRows;
        Parallel.For(0, bands, band => PaintBand(picture, pixels, band * rows, Math.Min(rows, height - (band * rows))));
        return new PaintedTexture(width, height, Mipmaps(pixels, width, height));
    }

    /// <summary>Straight-alpha pixels as they are, with their levels.</summary>
    public static PaintedTexture Of(byte[] pixels, int width, int height) => new(width, height, Mipmaps(pixels, width, height));

    public static PaintedTexture Of(SKBitmap bitmap)
    {
        var pixels = new byte[bitmap.Width * bitmap.Height * 4];
        ReadStraight(bitmap, pixels, 0);
        return Of(pixels, bitmap.Width, bitmap.Height);
    }

    // The band is painted with the whole picture's drawing moved up, so that its pixels are the same as in a whole painting.
    static void PaintBand(Picture picture, byte[] pixels, int top, int rows)
    {
        using var bitmap = new SKBitmap(picture.Width, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            picture.Draw(canvas, SKRect.Create(picture.Width, picture.Height));
        }

        ReadStraight(bitmap, pixels, top * picture.Width * 4);
    }

    // Straight alpha, so that blending and the shaders' colour maths treat edges rightly.
    static unsafe void ReadStraight(SKBitmap bitmap, byte[] pixels, int offset)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* target = pixels)
        {
            bitmap.PeekPixels().ReadPixels(info, (nint)(target + offset), info.RowBytes);
        }
    }

    // Each texel of a level samples the one beneath at its own centre, as GL's generation does: the mean of four for an even
    // size, and for an odd one a blend that keeps lines where they were.
    static List<byte[]> Mipmaps(byte[] pixels, int width, int height)
    {
        var levels = new List<byte[]> { pixels };
        while (width > 1 || height > 1)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var below = levels[^1];
            var level = new byte[w * h * 4];
            var (across, down) = (Taps(w, width), Taps(h, height));
            for (var y = 0; y < h; y++)
            {
                var (top, bottom, v) = down[y];
                for (var x = 0; x < w; x++)
                {
                    var (left, right, u) = across[x];
                    for (var c = 0; c < 4; c++)
                    {
                        var upper = (below[(((top * width) + left) * 4) + c] * (1 - u)) + (below[(((top * width) + right) * 4) + c] * u);
                        var lower = (below[(((bottom * width) + left) * 4) + c] * (1 - u)) + (below[(((bottom * width) + right) * 4) + c] * u);
                        level[(((y * w) + x) * 4) + c] = (byte)((upper * (1 - v)) + (lower * v) + 0.5f);
                    }
                }
            }

            levels.Add(level);
            (width, height) = (w, h);
        }

        return levels;
    }

    // For each texel of the smaller size: the two texels of the larger that it falls between, and its share of the second.
    static (int First, int Second, float Share)[] Taps(int size, int larger)
    {
        var taps = new (int, int, float)[size];
        for (var i = 0; i < size; i++)
        {
            var at = Math.Clamp(((i + 0.5f) * larger / size) - 0.5f, 0, larger - 1);
            var first = (int)at;
            taps[i] = (first, Math.Min(first + 1, larger - 1), at - first);
        }

        return taps;
    }
}
