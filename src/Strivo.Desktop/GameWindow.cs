using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Strivo.Desktop.Rendering;
using static SDL.SDL3;

namespace Strivo.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, which shows a world and feeds it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GL gl;
    readonly SceneRenderer scene;
    readonly SkiaOverlay overlay;
    readonly SceneChangeCollector collector = new();
    RenderTarget? multisampled;
    RenderTarget? capture;
    bool disposed;

    GameWindow(SDL_Window* window, SDL_GLContextState* glContext, GL gl, string renderer)
    {
        this.window = window;
        this.glContext = glContext;
        this.gl = gl;
        Renderer = renderer;
        Quality = RenderQuality.For(renderer);
        scene = new SceneRenderer(gl, Quality);
        overlay = new SkiaOverlay(gl, Procedure, scene);
    }

    /// <summary>The graphics driver's own name for itself, for the log.</summary>
    public string Renderer { get; }

    /// <summary>From 0 at the game's previous frame to 1 at its latest: where between them the next drawing shows motion.</summary>
    public float Blend
    {
        get => scene.Poses.Blend;
        set => scene.Poses.Blend = Math.Clamp(value, 0, 1);
    }

    internal RenderQuality Quality { get; }

    internal SceneRenderer Scene => scene;

    internal SDL_WindowID Id => SDL_GetWindowID(window);

    /// <summary>What menus are handed to show a 3D camera.</summary>
    internal IViewPainter Views => overlay;

    /// <summary>Whether each frame adds the time of its passes to <see cref="PassMilliseconds"/>; it slows the frame a little.</summary>
    public bool TimesPasses
    {
        get => scene.Passes.Enabled;
        set => scene.Passes.Enabled = value;
    }

    /// <summary>Milliseconds spent in each pass (shadow, opaque, crowd, interface, ...) while <see cref="TimesPasses"/> was on.</summary>
    public IReadOnlyDictionary<string, double> PassMilliseconds => scene.Passes.Totals;

    /// <summary>About what the textures of pictures take now, for a benchmark's account of memory.</summary>
    public long TextureBytes => scene.Textures.PictureBytes;

    public void ClearPassTimes() => scene.Passes.Clear();

    /// <summary>Waits until the display has done all that it was asked, for timing.</summary>
    public void Finish() => gl.Finish();

    /// <param name="visible">False for a hidden window that only renders pictures.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height, bool visible = true)
    {
        NativeHeap.Tune();

        // Video stays up for the rest of the process once it has started: every start connects to the display anew, and
        // the display's drivers do not give all of it back when it stops, so a process that opened and closed a few dozen
        // windows, as the tests and the picture tools do, found no display at all.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"No display was found, so the game cannot open its window ({SDL_GetError()}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!visible)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        }

        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
        {
            throw new LaunchException($"The game's window cannot be opened ({SDL_GetError()}).");
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new LaunchException($"The game needs OpenGL 3.3, which this computer's graphics do not offer ({reason}).");
        }

        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(1);
        SetIcon(window);
        var gl = GL.GetApi(Procedure);
        var renderer = gl.GetStringS(StringName.Renderer) ?? "unknown";
        var opened = new GameWindow(window, context, gl, renderer);
        if (visible)
        {
            SDL_StartTextInput(window);
        }

        return opened;
    }

    /// <summary>Hands the window's pending events to the world as input.</summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool PumpEvents(World world)
    {
        var open = true;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            open &= Handle(world, e);
        }

        world.ScreenSize = Screen.SizeFor(PixelSize.Width, PixelSize.Height);
        return open;
    }

    /// <summary>Renders the world's current frame and shows it.</summary>
    public void Draw(World world)
    {
        var (width, height) = PixelSize;
        world.ScreenSize = Screen.SizeFor(width, height);
        SDL_GL_MakeCurrent(window, glContext);
        scene.Passes.Start();
        RenderFrame(world, 0, width, height);
        SDL_GL_SwapWindow(window);
        scene.Passes.Mark("present");
        collector.AfterDrawing(world);
    }

    /// <summary>Renders the world's current frame off screen at a given size, as a PNG.</summary>
    public byte[] CapturePng(World world, int width, int height)
    {
        SDL_GL_MakeCurrent(window, glContext);
        var shown = world.ScreenSize;
        world.ScreenSize = Screen.SizeFor(width, height);
        try
        {
            if (capture is null || !capture.Fits(width, height, 0))
            {
                capture?.Dispose();
                capture = new RenderTarget(gl, width, height, samples: 0);
            }

            RenderFrame(world, capture.Framebuffer, width, height);
            var pixels = new byte[width * height * 4];
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, capture.Framebuffer);
            gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
            fixed (byte* target = pixels)
            {
                gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, target);
            }

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            return EncodePng(pixels, width, height);
        }
        finally
        {
            world.ScreenSize = shown;
        }
    }

    /// <summary>The picture as the window shows it, at its own pixel size.</summary>
    public byte[] CaptureShownPng(World world)
    {
        var (width, height) = PixelSize;
        return CapturePng(world, width, height);
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        SDL_GL_MakeCurrent(window, glContext);
        overlay.Dispose();
        scene.Dispose();
        multisampled?.Dispose();
        capture?.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
    }

    static nint Procedure(string name) => SDL_GL_GetProcAddress(name);

    static void SetIcon(SDL_Window* window)
    {
        using var icon = WindowIcon.Paint();
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (surface is not null)
        {
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    // GL's rows run from the bottom up.
    static byte[] EncodePng(byte[] pixels, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var rows = bitmap.GetPixelSpan();
        var rowBytes = width * 4;
        var opaque = pixels.AsSpan();
        for (var y = 0; y < height; y++)
        {
            var row = opaque.Slice((height - 1 - y) * rowBytes, rowBytes);
            for (var x = 3; x < rowBytes; x += 4)
            {
                row[x] = 255;
            }

            row.CopyTo(MemoryMarshal.AsBytes(rows).Slice(y * bitmap.RowBytes, rowBytes));
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    void RenderFrame(World world, uint framebuffer, int width, int height)
    {
        var (camera, samples) = (Camera.Main, Quality.Samples);
        if (samples > 0)
        {
            if (multisampled is null || !multisampled.Fits(width, height, samples))
            {
                multisampled?.Dispose();
                multisampled = new RenderTarget(gl, width, height, samples);
            }

            scene.Render(camera, multisampled.Framebuffer, width, height);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        else
        {
            scene.Render(camera, framebuffer, width, height);
        }

        overlay.Paint(framebuffer, width, height, width / world.ScreenSize.X);
        scene.Passes.Mark("interface");
    }

    bool Handle(World world, SDL_Event e)
    {
        var input = world.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                if (KeyMap.Find(e.key.scancode) is { } key)
                {
                    input.PostKey(key, e.key.down);
                }

                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } text)
                {
                    input.PostText(text);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PostPointerMove(ToUnits(world, e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == (byte)SDLButton.SDL_BUTTON_LEFT:
                input.PostPointerMove(ToUnits(world, e.button.x, e.button.y));
                input.PostPointerButton(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                world.SetPaused(false);
                break;
        }

        return true;
    }

    // Mouse positions come in window points, which differ from pixels at high DPI.
    Vector2 ToUnits(World world, float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Vector2(x, y) / Math.Max(1, width) * world.ScreenSize.X;
    }
}
