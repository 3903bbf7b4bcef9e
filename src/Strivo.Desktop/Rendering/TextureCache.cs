using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Strivo.Desktop.Rendering;

/// <summary>Pictures painted once into textures, and the plain textures that stand in when a material has none.</summary>
sealed class TextureCache : IDisposable
{
    // Texts change with the score and the clock, so old ones are let go.
    const int MostTexts = 256;

    readonly GL gl;
    // With the drawing in which each was last used, so that those of a scene long gone can be let go.
    readonly Dictionary<Picture, (uint Texture, long Used)> pictures = [];
    readonly Dictionary<(string Text, bool Bold), (uint Texture, float Aspect)> texts = [];

    public TextureCache(GL gl)
    {
        this.gl = gl;
        White = Upload(PaintedTexture.Of([255, 255, 255, 255], 1, 1), repeats: true);
        MidGrey = Upload(PaintedTexture.Of([128, 128, 128, 255], 1, 1), repeats: true);
        SoftDot = Upload(PaintedTexture.Paint(new Picture("Particle", 64, 64, PaintDot)), repeats: false);
    }

    public uint White { get; }

    public uint MidGrey { get; }

    /// <summary>A round, soft-edged spot for particles.</summary>
    public uint SoftDot { get; }

    /// <summary>About what the pictures' textures take with their levels, which a software GL keeps in the process.</summary>
    public long PictureBytes { get; private set; }

    /// <summary>The renderer's count of drawings, which marks each picture used.</summary>
    public long Drawing { get; set; }

    public uint Of(Picture? picture, uint fallback)
    {
        if (picture is null)
        {
            return fallback;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(pictures, picture);
        if (Unsafe.IsNullRef(ref entry))
        {
            return Store(picture, PaintedTexture.Paint(picture));
        }

        entry.Used = Drawing;
        return entry.Texture;
    }

    /// <summary>Deletes the textures of pictures not used since the given drawing; one that comes back is painted again.</summary>
    public void Forget(long unusedSince)
    {
        foreach (var (picture, (texture, used)) in pictures)
        {
            if (used < unusedSince)
            {
                gl.DeleteTexture(texture);
                pictures.Remove(picture);
                PictureBytes -= BytesOf(picture);
            }
        }
    }

    public bool Has(Picture picture) => pictures.ContainsKey(picture);

    /// <summary>
    /// Marks as used a picture that the scene still holds, drawn or not this time: one behind the camera for a minute would
    /// otherwise be let go and painted again as soon as it was wanted.
    /// </summary>
    /// <returns>False while it has no texture.</returns>
    public bool Keep(Picture picture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(pictures, picture);
        if (Unsafe.IsNullRef(ref entry))
        {
            return false;
        }

        entry.Used = Drawing;
        return true;
    }

    /// <summary>Takes a picture that was painted on another thread, and its pixels with it.</summary>
    public void Add(Picture picture, PaintedTexture painted)
    {
        if (pictures.ContainsKey(picture))
        {
            painted.Dispose();
        }
        else
        {
            Store(picture, painted);
        }
    }

    // The one place where a picture's texture is made and counted, so that Forget's count always matches.
    uint Store(Picture picture, PaintedTexture painted)
    {
        var texture = Upload(painted, picture.Repeats);
        pictures[picture] = (texture, Drawing);
        PictureBytes += BytesOf(picture);
        return texture;
    }

    /// <summary>A white line of text, to be tinted; the aspect is its width over its height.</summary>
    public (uint Texture, float Aspect) OfText(string text, bool bold)
    {
        if (texts.TryGetValue((text, bold), out var found))
        {
            return found;
        }

        if (texts.Count >= MostTexts)
        {
            foreach (var (old, _) in texts.Values)
            {
                gl.DeleteTexture(old);
            }

            texts.Clear();
        }

        const int lineHeight = 64;
        using var typeface = SKTypeface.FromFamilyName(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        using var font = new SKFont(typeface, lineHeight * 0.8f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var width = Math.Max(1, (int)MathF.Ceiling(font.MeasureText(text)) + 8);
        using var bitmap = new SKBitmap(new SKImageInfo(width, lineHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(text, 4, lineHeight * 0.75f, SKTextAlign.Left, font, paint);
        }

        return texts[(text, bold)] = (Upload(PaintedTexture.Of(bitmap), repeats: false), width / (float)lineHeight);
    }

    public void Dispose()
    {
        gl.DeleteTextures([White, MidGrey, SoftDot, .. pictures.Values.Select(entry => entry.Texture), .. texts.Values.Select(text => text.Texture)]);
    }

    // Four bytes a texel, and a third more for the smaller levels.
    static long BytesOf(Picture picture) => (long)picture.Width * picture.Height * 16 / 3;

    static void PaintDot(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(32, 32, 32, paint);
    }

    // Takes the painted pixels and lets them go once GL has its copy.
    unsafe uint Upload(PaintedTexture painted, bool repeats)
    {
        using var _ = painted;

        // A unit of its own, so that a texture made while drawing never displaces one that is bound for it.
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture7);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        var (width, height) = (painted.Width, painted.Height);
        for (var level = 0; level < painted.LevelCount; level++)
        {
            fixed (byte* pixels = painted.Level(level))
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }

            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        return texture;
    }
}
