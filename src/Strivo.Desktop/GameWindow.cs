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
    readonly List<SDL_Event> pending = [];
    readonly Dictionary<SDL_JoystickID, nint> pads = [];
    readonly Vector2[] sticks = new Vector2[2];
    readonly bool[] triggers = new bool[2];
    ulong lastPumpTicks;
    double? worldClockOffset;
    double moveSpacing;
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

    /// <summary>Managed bytes that each pass allocated while <see cref="TimesPasses"/> was on.</summary>
    public IReadOnlyDictionary<string, long> PassAllocatedBytes => scene.Passes.AllocatedBytes;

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

        // Without gamepads the game plays on from the keyboard and the mouse.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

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
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            pending.Add(e);
        }

        var open = true;
        var stamps = new PointerStamps(this, world, pending);
        foreach (var item in pending)
        {
            open &= Handle(world, item, ref stamps);
        }

        pending.Clear();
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

            scene.WaitsForAll = true;
            RenderFrame(world, capture.Framebuffer, width, height);
            scene.WaitsForAll = false;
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
        foreach (var pad in pads.Values)
        {
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        }

        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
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

    bool Handle(World world, SDL_Event e, ref PointerStamps stamps)
    {
        var input = world.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenSwitch(e.key):
                if (!e.key.repeat)
                {
                    SwitchFullScreen();
                }

                break;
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
                input.PostPointerMove(ToUnits(world, e.motion.x, e.motion.y), stamps.NextMove());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == (byte)SDLButton.SDL_BUTTON_LEFT:
                input.PostPointerMove(ToUnits(world, e.button.x, e.button.y), stamps.Latest);
                input.PostPointerButton(e.button.down, stamps.Latest);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                if (!pads.ContainsKey(e.gdevice.which) && SDL_OpenGamepad(e.gdevice.which) is var opened && opened is not null)
                {
                    pads[e.gdevice.which] = (nint)opened;
                    input.PostPadConnected(true);
                }

                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                if (pads.Remove(e.gdevice.which, out var removed))
                {
                    SDL_CloseGamepad((SDL_Gamepad*)removed);
                    input.PostPadConnected(pads.Count > 0);
                }

                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (PadMap.Find((SDL_GamepadButton)e.gbutton.button) is { } button)
                {
                    input.PostPadButton(button, e.gbutton.down);
                }

                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MovePadAxis(input, (SDL_GamepadAxis)e.gaxis.axis, PadMap.Share(e.gaxis.value));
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

    /// <summary>Whether the window fills the screen; F11 and Alt+Enter switch it, as in desktop games.</summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    static bool IsFullScreenSwitch(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    void SwitchFullScreen() => SDL_SetWindowFullscreen(window, !IsFullScreen);

    // SDL gives sticks y down; the game has y up, as a joystick's diagram does.
    void MovePadAxis(InputState input, SDL_GamepadAxis axis, float share)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                var stick = axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY ? PadStick.Left : PadStick.Right;
                ref var position = ref sticks[(int)stick];
                position = axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX ? position with { X = share } : position with { Y = -share };
                input.PostPadStick(stick, position);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                var right = axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER;
                var pulled = share >= PadMap.TriggerPress;
                if (triggers[right ? 1 : 0] != pulled)
                {
                    triggers[right ? 1 : 0] = pulled;
                    input.PostPadButton(right ? PadButton.RightTrigger : PadButton.LeftTrigger, pulled);
                }

                break;
        }
    }

    /// <summary>
    /// Times for the pointer's events of one pump, on the world's real clock. SDL stamps events as it reads them, so the
    /// moves of a frame would all share one time and a drag's speed would jump from frame to frame; they are spread
    /// evenly instead over the time since the previous pump, which is where they happened, and a button takes the time
    /// of the move before it. A drag that ends stopped moving somewhere inside the interval, not at its end, so a burst's
    /// moves are no further apart than the previous burst's: spread to the end, a flick's last moves would read up to a
    /// frame late and the flick up to a tenth slower.
    /// </summary>
    struct PointerStamps
    {
        // The world's clock keeps to the wall clock only within a frame or so; beyond that it has stalled or skipped.
        const double Resync = 0.1;

        readonly double start;
        readonly double step;
        int moves;

        public PointerStamps(GameWindow owner, World world, List<SDL_Event> events)
        {
            var ticks = SDL_GetTicksNS();
            var wall = ticks / 1e9;
            if (owner.worldClockOffset is not { } offset || Math.Abs(wall - offset - world.Clock.RealNow) > Resync)
            {
                owner.worldClockOffset = offset = wall - world.Clock.RealNow;
            }

            var since = owner.lastPumpTicks == 0 ? 0 : (ticks - owner.lastPumpTicks) / 1e9;
            owner.lastPumpTicks = ticks;
            var count = 0;
            foreach (var item in events)
            {
                count += (SDL_EventType)item.type is SDL_EventType.SDL_EVENT_MOUSE_MOTION ? 1 : 0;
            }

            (start, step) = (wall - offset - since, count == 0 ? 0 : since / count);

            // A pointer that moves on keeps the pace of the moves before it; one that stopped inside the interval
            // would otherwise have its last moves put off to the interval's end.
            var spread = step;
            if (owner.moveSpacing > 0)
            {
                step = Math.Min(step, owner.moveSpacing);
            }

            owner.moveSpacing = spread;
        }

        /// <summary>The time of the latest move, or of the previous pump before any: a button's.</summary>
        public readonly double Latest => start + (step * moves);

        public double NextMove() => start + (step * ++moves);
    }

    // Mouse positions come in window points, which differ from pixels at high DPI.
    Vector2 ToUnits(World world, float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Vector2(x, y) / Math.Max(1, width) * world.ScreenSize.X;
    }
}
