using System.Drawing;
using System.Runtime.InteropServices;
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

    // The whole interface, or the parts under and over its 3D views, or the items at its bottom that stay the same while
    // those over them move, as last painted.
    readonly KeptLayer whole = new();
    readonly KeptLayer under = new();
    readonly KeptLayer over = new();
    readonly KeptLayer steady = new();

    // The items that the last survey found, and how many at the bottom had stayed as they were the time before.
    readonly List<int> lastItems = [];
    int lastSteady;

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
        var reach = PixelsOf(survey.Reach, width, height, pixelsPerUnit);
        if (!survey.Live && SteadyItems() is var steadyItems and > 0)
        {
            // What moves lies over what stays: the bottom run is shown as kept and only the rest painted.
            under.Dispose();
            over.Dispose();
            var key = (FingerprintOf(steadyItems), width, height, pixelsPerUnit);
            Blend(canvas, steady.Picture(context, key, this, UiPaintPart.All, end: steadyItems), reach, sampling);
            UiPainter.PaintLaidOut(canvas, pixelsPerUnit, this, UiPaintPart.All, from: steadyItems);
        }
        else if (!survey.Live)
        {
            under.Dispose();
            over.Dispose();
            steady.Dispose();
            Blend(canvas, whole.Picture(context, (survey.Fingerprint, width, height, pixelsPerUnit), this, UiPaintPart.All), reach, sampling);
        }
        else if (survey.Splits)
        {
            // Only the views change by themselves; what lies under and over them is kept as it is.
            whole.Dispose();
            Blend(canvas, under.Picture(context, (survey.Under, width, height, pixelsPerUnit), this, UiPaintPart.UnderViews), reach, sampling);
            UiPainter.PaintLaidOut(canvas, pixelsPerUnit, this, UiPaintPart.Views);
            Blend(canvas, over.Picture(context, (survey.Over, width, height, pixelsPerUnit), this, UiPaintPart.OverViews), reach, sampling);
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

    // A kept picture is mostly clear: blending the whole of it over the scene would cost a full-screen pass every frame.
    static void Blend(SKCanvas canvas, SKImage picture, SKRect reach, SKSamplingOptions sampling)
    {
        if (!reach.IsEmpty)
        {
            canvas.DrawImage(picture, reach, reach, sampling);
        }
    }

    static SKRect PixelsOf(RectangleF reach, int width, int height, float pixelsPerUnit)
    {
        var pixels = SKRect.Intersect(
            new SKRect(reach.Left * pixelsPerUnit, reach.Top * pixelsPerUnit, reach.Right * pixelsPerUnit, reach.Bottom * pixelsPerUnit),
            new SKRect(0, 0, width, height));
        return pixels.IsEmpty ? SKRect.Empty : SKRect.Create(MathF.Floor(pixels.Left), MathF.Floor(pixels.Top),
            MathF.Ceiling(pixels.Right) - MathF.Floor(pixels.Left), MathF.Ceiling(pixels.Bottom) - MathF.Floor(pixels.Top));
    }

    /// <summary>
    /// How many items at the bottom of the interface are as they were in the last survey, when that run is as long as the
    /// time before and has items that change over it; else 0. A run that changed length would be painted anew every frame.
    /// </summary>
    int SteadyItems()
    {
        var items = UiPainter.SurveyedItems;
        var same = items.CommonPrefixLength(CollectionsMarshal.AsSpan(lastItems));
        var steadyItems = same == lastSteady && same < items.Length ? same : 0;
        lastSteady = same;
        lastItems.Clear();
        lastItems.AddRange(items);
        return steadyItems;
    }

    static int FingerprintOf(int items)
    {
        var hash = new HashCode();
        foreach (var item in UiPainter.SurveyedItems[..items])
        {
            hash.Add(item);
        }

        return hash.ToHashCode();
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
        scene.Render(camera, target);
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
        steady.Dispose();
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
