using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>The depth of the scene seen from the sun, over a square that holds the pitch and its stands' lower rows.</summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>Half the side of the square that the map covers, in metres.</summary>
    public const float HalfSize = 70;
    const float Reach = 400;

    readonly GL gl;

    public unsafe ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        Size = size;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Sixteen bits part depths 6 mm apart over the reach, finer than any shadow shows, in half the memory of 24, which a
        // software GL keeps as 32.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public int Size { get; }

    /// <summary>From the world to the sun's clip space.</summary>
    public static Matrix4x4 SunViewProjection(Vector3 towardSun, Vector3 centre)
    {
        var direction = towardSun.Normalized is var d && d != Vector3.Zero ? d : Vector3.Up;
        var eye = centre + direction * Reach / 2;
        var view = Projection.View(eye, Quaternion.Facing(-direction));
        return view * Projection.Orthographic(HalfSize, HalfSize, 1, Reach);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
