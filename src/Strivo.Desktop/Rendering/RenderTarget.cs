/*
 * Owns a framebuffer with a colour attachment and a combined depth and stencil buffer, all of one
 * fixed size and sample count. The constructor makes and attaches them, then checks that the
 * result is complete. With samples above zero the colour lives in a renderbuffer, otherwise in a
 * texture that can be sampled. Nothing is resized: an owner asks Fits, and disposes and replaces a
 * target that does not match.
 */
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>An off-screen picture with depth and stencil: for captures, menu views and multisampling.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 0)
        {
            // A multisampled picture is only ever resolved into another, never sampled.
            ColorBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, ColorBuffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, ColorBuffer);
        }
        else
        {
            ColorTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
            unsafe
            {
                // The null pointer reserves storage without uploading, so the contents are
                // undefined until something is drawn or cleared.
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            }

            // GL's default minifying filter expects mip levels; with level 0 alone the texture
            // would be incomplete and could not be sampled properly.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, ColorTexture, 0);
        }

        DepthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, DepthBuffer);
        // Depth must have the same sample count as colour, or the framebuffer is incomplete.
        if (samples > 0)
        {
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        }
        else
        {
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        }

        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, DepthBuffer);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        // The status is read while the framebuffer is still bound. Afterwards framebuffer 0 is
        // bound, not whichever was bound before, so a caller must bind its own target again.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
        {
            // The caller never receives an object whose constructor throws, so the GL names are
            // released here.
            Dispose();
            throw new InvalidOperationException($"An off-screen picture of {width}×{height} cannot be made ({status}).");
        }
    }

    public uint Framebuffer { get; }

    /// <summary>What the scene's drawing read when it last drew into this picture, which the picture still shows.</summary>
    public SceneState? Drawn { get; set; }

    /// <summary>
    /// Zero when the target is multisampled, as ColorBuffer is when it is not; Dispose tells by
    /// this which one to delete.
    /// </summary>
    public uint ColorTexture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    uint ColorBuffer { get; }

    uint DepthBuffer { get; }

    /// <summary>
    /// Only an exact match fits: a larger target is refused too.
    /// </summary>
    public bool Fits(int width, int height, int samples) => Width == width && Height == height && Samples == samples;

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (ColorTexture != 0)
        {
            gl.DeleteTexture(ColorTexture);
        }

        if (ColorBuffer != 0)
        {
            gl.DeleteRenderbuffer(ColorBuffer);
        }

        gl.DeleteRenderbuffer(DepthBuffer);
    }
}
