using System.Runtime.InteropServices;
using SkiaSharp;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// A picture's pixels with straight alpha and every mip level, made without GL so that any thread may make them. A large
/// picture is painted in bands at once, and the levels are averaged here: a software GL builds them slowly on its one thread.
/// The pixels lie outside the managed heap and go when it is disposed, right after the upload: a stadium's textures come to
/// tens of megabytes, which as arrays would wait for a full collection.
/// </summary>
sealed unsafe class PaintedTexture : IDisposable
{
    // Below this many pixels a picture is painted whole: its bands would each replay all of its drawing for little gain.
    const int BandedPixels = 512 * 512;
    const int BandRows = 256;

    readonly int[] offsets;
    byte* pixels;

    PaintedTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        var sizes = new List<int>();
        for (var (w, h) = (width, height); ; (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
        {
            sizes.Add(w * h * 4);
            if (w == 1 && h == 1)
            {
                break;
            }
        }

        offsets = new int[sizes.Count + 1];
        for (var i = 0; i < sizes.Count; i++)
        {
            offsets[i + 1] = offsets[i] + sizes[i];
        }

        pixels = (byte*)NativeMemory.Alloc((nuint)offsets[^1]);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Level 0 first, each half the size of the last down to one pixel.</summary>
    public int LevelCount => offsets.Length - 1;

    /// <summary>A level's RGBA rows from the top.</summary>
    public ReadOnlySpan<byte> Level(int level) => Writable(level);

    public static PaintedTexture Paint(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var texture = new PaintedTexture(width, height);
        var bands = width * height < BandedPixels ? 1 : (height + BandRows - 1) / BandRows;
        var rows = bands == 1 ? height : BandRows;
        try
        {
            Parallel.For(0, bands, band => texture.PaintBand(picture, band * rows, Math.Min(rows, height - (band * rows))));
        }
        catch
        {
            texture.Dispose();
            throw;
        }

        texture.MakeMipmaps();
        return texture;
    }

    /// <summary>Straight-alpha pixels as they are, with their levels.</summary>
    public static PaintedTexture Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var texture = new PaintedTexture(width, height);
        pixels.CopyTo(texture.Writable(0));
        texture.MakeMipmaps();
        return texture;
    }

    public static PaintedTexture Of(SKBitmap bitmap)
    {
        var texture = new PaintedTexture(bitmap.Width, bitmap.Height);
        texture.ReadStraight(bitmap, 0);
        texture.MakeMipmaps();
        return texture;
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }

    Span<byte> Writable(int level)
    {
        ObjectDisposedException.ThrowIf(pixels is null, this);
        return new Span<byte>(pixels + offsets[level], offsets[level + 1] - offsets[level]);
    }

    // The band is painted with the whole picture's drawing moved up, so that its pixels are the same as in a whole painting.
    void PaintBand(Picture picture, int top, int rows)
    {
        using var bitmap = new SKBitmap(picture.Width, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            picture.Draw(canvas, SKRect.Create(picture.Width, picture.Height));
        }

        ReadStraight(bitmap, top * picture.Width * 4);
    }

    // Straight alpha, so that blending and the shaders' colour maths treat edges rightly.
    void ReadStraight(SKBitmap bitmap, int offset)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.PeekPixels().ReadPixels(info, (nint)(pixels + offset), info.RowBytes);
    }

    void MakeMipmaps()
    {
        var (width, height) = (Width, Height);
        for (var level = 1; level < LevelCount; level++)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(Writable(level - 1), width, height, Writable(level), w, h);
            (width, height) = (w, h);
        }
    }

    // Each texel of a level samples the one beneath at its own centre, as GL's generation does: the mean of four for an even
    // size, and for an odd one a blend that keeps lines where they were.
    static void Halve(ReadOnlySpan<byte> below, int width, int height, Span<byte> level, int w, int h)
    {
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
