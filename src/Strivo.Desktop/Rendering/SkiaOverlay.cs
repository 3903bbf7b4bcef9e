using Silk.NET.OpenGL;
using SkiaSharp;

namespace Strivo.Desktop.Rendering;

/// <summary>Skia drawing the interface into the same GL context, over the 3D scene, and lending it views of other cameras.</summary>
sealed class SkiaOverlay : IViewPainter, IDisposable
{
    // Skia's defaults, 256 MB of textures and 256 programs, suit a graphics card's own memory. A software GL keeps both in the
    // process, a program as its compiled machine code, and the interface is shown from kept layers on most frames anyway.
    const long CacheBytes = 32L << 20;
    const int CachedPrograms = 32;

    readonly GL gl;
    readonly GRGlInterface glInterface;
    readonly GRContext context;
    readonly SceneRenderer scene;
    readonly Dictionary<Camera, RenderTarget> views = new(ReferenceEqualityComparer.Instance);

    // The window and a capture take turns, so each keeps its own surface.
    readonly Dictionary<(uint Framebuffer, int Width, int Height), SKSurface> surfaces = [];

    public SkiaOverlay(GL gl, Func<string, nint> procedures, SceneRenderer scene)
    {
        this.gl = gl;
        this.scene = scene;

        // Skia looks for EGL first and takes a wrong turn if the desktop's GL loader answers for it.
        glInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : procedures(name))
            ?? throw new LaunchException("The interface cannot be drawn with this computer's OpenGL.");
        context = GRContext.CreateGl(glInterface, new GRContextOptions { RuntimeProgramCacheSize = CachedPrograms })
            ?? throw new LaunchException("The interface cannot be drawn with this computer's OpenGL.");
        context.SetResourceCacheLimit(CacheBytes);
    }

    // The whole interface, or the parts under and over its 3D views, as last painted.
    readonly KeptLayer whole = new();
    readonly KeptLayer under = new();
    readonly KeptLayer over = new();

    /// <summary>Paints the interface over the framebuffer's picture.</summary>
    public void Paint(uint framebuffer, int width, int height, float pixelsPerUnit)
    {
        var survey = UiPainter.Survey();
        if (survey.Empty)
        {
            return;
        }

        context.ResetContext();
        var canvas = SurfaceFor(framebuffer, width, height).Canvas;
        var saved = canvas.Save();
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        if (!survey.Live)
        {
            under.Dispose();
            over.Dispose();
            canvas.DrawImage(whole.Picture(context, (survey.Fingerprint, width, height, pixelsPerUnit), this, UiPaintPart.All), 0, 0, sampling);
        }
        else if (survey.Splits)
        {
            // Only the views change by themselves; what lies under and over them is kept as it is.
            whole.Dispose();
            canvas.DrawImage(under.Picture(context, (survey.Under, width, height, pixelsPerUnit), this, UiPaintPart.UnderViews), 0, 0, sampling);
            UiPainter.PaintLaidOut(canvas, pixelsPerUnit, this, UiPaintPart.Views);
            canvas.DrawImage(over.Picture(context, (survey.Over, width, height, pixelsPerUnit), this, UiPaintPart.OverViews), 0, 0, sampling);
        }
        else
        {
            UiPainter.PaintLaidOut(canvas, pixelsPerUnit, this);
        }

        canvas.RestoreToCount(saved);
        canvas.Flush();
        context.Flush();
        context.ResetContext();
    }

    SKSurface SurfaceFor(uint framebuffer, int width, int height)
    {
        if (surfaces.TryGetValue((framebuffer, width, height), out var surface))
        {
            return surface;
        }

        // A resized window leaves old sizes behind.
        if (surfaces.Count >= 4)
        {
            foreach (var old in surfaces.Values)
            {
                old.Dispose();
            }

            surfaces.Clear();
        }

        var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8));
        return surfaces[(framebuffer, width, height)] = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia cannot draw into the window.");
    }

    public void DrawView(SKCanvas canvas, Camera camera, SKRect area)
    {
        var (width, height) = ((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        if (width <= 0 || height <= 0)
        {
            return;
        }

        if (!views.TryGetValue(camera, out var target) || !target.Fits(width, height, 0))
        {
            target?.Dispose();
            ForgetDestroyedCameras();
            target = views[camera] = new RenderTarget(gl, width, height, samples: 0);
        }

        // What Skia has queued must reach GL before our drawing, and Skia must forget the state that we leave.
        canvas.Flush();
        context.Flush();
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var skiaFramebuffer);
        scene.Render(camera, target.Framebuffer, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)skiaFramebuffer);
        context.ResetContext();

        var texture = new GRBackendTexture(width, height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, target.ColorTexture, (uint)GLEnum.Rgba8));
        using var image = SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (image is not null)
        {
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public void Dispose()
    {
        whole.Dispose();
        under.Dispose();
        over.Dispose();
        foreach (var target in views.Values)
        {
            target.Dispose();
        }

        foreach (var surface in surfaces.Values)
        {
            surface.Dispose();
        }

        context.Dispose();
        glInterface.Dispose();
    }

    void ForgetDestroyedCameras()
    {
        foreach (var gone in views.Keys.Where(camera => camera.IsDestroyed).ToList())
        {
            views.Remove(gone, out var target);
            target?.Dispose();
        }
    }
}
