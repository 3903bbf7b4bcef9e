using Silk.NET.OpenGL;
using SkiaSharp;

namespace Strivo.Desktop.Rendering;

/// <summary>Skia drawing the interface into the same GL context, over the 3D scene, and lending it views of other cameras.</summary>
sealed class SkiaOverlay : IViewPainter, IDisposable
{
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
        context = GRContext.CreateGl(glInterface) ?? throw new LaunchException("The interface cannot be drawn with this computer's OpenGL.");
    }

    // The interface as last painted, shown again while nothing in it changes: painting it costs a software renderer a
    // whole 3D pass, and most frames of a match change nothing in the HUD.
    SKSurface? kept;
    SKImage? keptImage;
    (int Fingerprint, int Width, int Height, float PixelsPerUnit) keptKey;

    /// <summary>How many frames were painted anew, and how many showed the kept picture, for the bench.</summary>
    public (long Painted, long Kept) Counts { get; private set; }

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
        if (survey.Live)
        {
            // A 3D view is drawn by GL between Skia's calls, so it goes straight to the window.
            ForgetKept();
            UiPainter.PaintLaidOut(canvas, pixelsPerUnit, this);
            Counts = (Counts.Painted + 1, Counts.Kept);
        }
        else
        {
            canvas.DrawImage(KeptPicture((survey.Fingerprint, width, height, pixelsPerUnit)), 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        canvas.RestoreToCount(saved);
        canvas.Flush();
        context.Flush();
        context.ResetContext();
    }

    SKImage KeptPicture((int Fingerprint, int Width, int Height, float PixelsPerUnit) key)
    {
        if (keptImage is not null && keptKey == key)
        {
            Counts = (Counts.Painted, Counts.Kept + 1);
            return keptImage;
        }

        // A snapshot still held would make Skia copy the surface before painting over it.
        keptImage?.Dispose();
        keptImage = null;
        if (kept is null || keptKey.Width != key.Width || keptKey.Height != key.Height)
        {
            kept?.Dispose();
            kept = SKSurface.Create(context, false, new SKImageInfo(key.Width, key.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException("Skia cannot keep the interface's picture.");
        }

        var canvas = kept.Canvas;
        canvas.Clear(SKColors.Transparent);
        var saved = canvas.Save();
        UiPainter.PaintLaidOut(canvas, key.PixelsPerUnit, this);
        canvas.RestoreToCount(saved);
        keptImage = kept.Snapshot();
        keptKey = key;
        Counts = (Counts.Painted + 1, Counts.Kept);
        return keptImage;
    }

    void ForgetKept()
    {
        keptImage?.Dispose();
        kept?.Dispose();
        (keptImage, kept) = (null, null);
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
        ForgetKept();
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
