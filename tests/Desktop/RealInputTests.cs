using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Strivo.Desktop;
using Strivo.Game.Match;
using Strivo.Game.Match.Footballers;
using Strivo.Tests.Game.Match;
using static SDL.SDL3;
using Strivo.Tests.Game.Presentation.Hud;

namespace Strivo.Tests.Desktop;

/// <summary>The window's input devices as a player works them: the mouse through the X server, a gamepad through SDL.</summary>
[Collection(WindowCollection.Name)]
public sealed class RealInputTests
{
    const int Width = 1280;
    const int Height = 720;

    [RealMouseFact]
    public void ADragByTheRealMouseLeavesAtTheSpeedOfTheSameSwipeByThePlaytestTool()
    {
        var (from, to, seconds) = (new Vector2(600, 650), new Vector2(720, 170), 0.3f);

        // Frames hand the game its events in bursts, so one drag can read a few hundredths off; of three, the middle one counts.
        var drags = new List<string>();
        var errors = new List<float>();
        for (var drag = 0; drag < 3; drag++)
        {
            // A busy machine stretches the hand's pauses unevenly, so the tool swipes the same line at the speed that the
            // hand really had as it let go, as the X server showed it to a watcher of its own.
            var (real, handSpeed) = RealMouseSwipe(from, to, seconds);
            var played = ToolSwipe(from, to, Vector2.Distance(from, to) / handSpeed);
            Assert.True(Vector2.Distance(real.Start, from) < 2 && Vector2.Distance(real.End, to) < 2, $"The real drag ran from {real.Start} to {real.End}.");
            errors.Add(Vector2.Distance(real.Velocity, played.Velocity) / played.Velocity.Length());
            drags.Add($"real {real.Velocity}, tool {played.Velocity}, hand {handSpeed:0}");
        }

        errors.Sort();
        Assert.True(errors[1] < 0.05f, $"The real drags and the tool's are {errors[1]:P1} apart:\n{string.Join('\n', drags)}");
    }

    [DisplayFact]
    public unsafe void AVirtualGamepadRunsPassesAndShootsInAMatch()
    {
        using var bench = new MatchBench();
        using var window = GameWindow.Open("Strivo", 640, 360, visible: false);
        var hud = HudTests.Spawn(bench);
        var runner = bench.User(1);
        var receiver = bench.User(3);
        bench.KeepOnly(runner, receiver);
        bench.HoldReferee();
        bench.Referee.state = Strivo.Game.Match.Referee.CoreGame.InGameState.PLAYING;
        bench.GiveBall(runner);
        var kicks = new List<(string Name, Vector3 Velocity)>();
        runner.animator!.EventRaised += name => kicks.Add((name, bench.Ball.BallRigidbody!.Velocity));

        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var pad = VirtualPad.Attach();
        Play(bench, window, 0.2f);
        Assert.True(Gamepad.IsConnected, "The window never took up the pad.");

        // The stick drives the HUD's stick, whose knob shows it, and the footballer runs with the ball.
        var start = runner.Object.Position;
        pad.Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 1);
        Play(bench, window, 1);
        Assert.True(Gamepad.InUse);
        Assert.Equal(new Vector2(1, 0), hud.stick.Axis);
        var ran = Vector3.Distance(start, runner.Object.Position);
        Assert.True(ran > 3, $"The footballer ran {ran:0.0} m.");
        Assert.Equal(bench.Ball.owner, runner.Object);
        Assert.Equal("B", hud.Kick.FindChild("Key")!.Require<UiText>().Value);
        pad.Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0);
        Play(bench, window, 0.3f);

        // Its south button passes to the team-mate.
        receiver.Object.Teleport(runner.Object.Position + (runner.Object.Forward * 8));
        pad.Tap(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, bench, window);
        Assert.True(RunUntil(bench, window, () => kicks.Any(kick => kick.Name == FootballerClips.PassEvent), 2), "The pad's pass never left.");
        Assert.True(RunUntil(bench, window, () => bench.Ball.owner == receiver.Object, 3), "The pass never arrived.");

        // Held, its east button charges the shot; let go, it shoots.
        var shooter = receiver;
        shooter.animator!.EventRaised += name => kicks.Add((name, bench.Ball.BallRigidbody!.Velocity));
        pad.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        Play(bench, window, 1.2f);
        pad.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, false);
        Assert.True(RunUntil(bench, window, () => kicks.Any(kick => kick.Name == FootballerClips.ShootEvent), 2), "The pad's shot never left.");
        Assert.Equal(35, kicks.Last(kick => kick.Name == FootballerClips.ShootEvent).Velocity.Flat.Length(), 0.01f);
    }

    [DisplayFact]
    public unsafe void F11AndAltEnterSwitchFullScreenAndNeverReachTheGame()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 640, 360, visible: false);
        window.PumpEvents(session.World);
        var states = new List<bool>();
        foreach (var (scancode, mod) in ((SDL_Scancode, SDL_Keymod)[])[
            (SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE), (SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT)])
        {
            var press = new SDL_Event { key = { type = SDL_EventType.SDL_EVENT_KEY_DOWN, windowID = window.Id, scancode = scancode, mod = mod, down = true } };
            Assert.True(SDL_PushEvent(&press), SDL_GetError());
            window.PumpEvents(session.World);
            session.RunFrame();
            states.Add(window.IsFullScreen);
            Assert.False(Keyboard.IsDown(Key.Enter));
        }

        Assert.Equal([true, false], states);
    }

    static void Play(MatchBench bench, GameWindow window, float seconds) => RunUntil(bench, window, () => false, seconds);

    static bool RunUntil(MatchBench bench, GameWindow window, Func<bool> condition, float seconds)
    {
        var end = bench.Session.World.Clock.RealNow + seconds;
        while (!condition())
        {
            if (bench.Session.World.Clock.RealNow >= end)
            {
                return false;
            }

            window.PumpEvents(bench.Session.World);
            bench.Session.RunFrame();
        }

        return true;
    }

    /// <summary>A full-screen swipe area in a world, the fixture that both drags are measured on.</summary>
    static (Session Session, Func<Swipe?> Swiped) SwipeFixture()
    {
        var session = new Session();
        var area = new UiSwipeArea();
        Swipe? swiped = null;
        area.Ended += swipe => swiped = swipe;
        Stage.Spawn(new SceneObject("Swipes").With(new UiLayer(0), UiRect.Stretch(0), area));
        session.RunFrame();
        return (session, () => swiped);
    }

    static Swipe ToolSwipe(Vector2 from, Vector2 to, float seconds)
    {
        var (session, swiped) = SwipeFixture();
        using (session)
        {
            session.World.ScreenSize = new Vector2(Width, Height);
            session.Swipe(from, to, seconds);
            return swiped() ?? throw new InvalidOperationException("The tool's swipe was not taken.");
        }
    }

    /// <summary>
    /// Moves the X server's pointer across a shown window in steps of 5 ms, as a hand would, while the window pumps its
    /// events and the world runs its frames on the wall clock, as the program's loop does.
    /// </summary>
    /// <returns>The swipe that the game saw, and the hand's speed as it let go, as the X server told a watcher.</returns>
    static (Swipe Swipe, float HandSpeed) RealMouseSwipe(Vector2 from, Vector2 to, float seconds)
    {
        var (session, swiped) = SwipeFixture();
        using var owned = session;
        using var window = GameWindow.Open("Strivo swipe", Width, Height);
        window.PumpEvents(session.World);

        const float Step = 0.005f;
        var steps = (int)MathF.Round(seconds / Step);
        var script = new StringBuilder($"search --sync --onlyvisible --name \"^Strivo swipe$\" mousemove --window %1 {from.X:0} {from.Y:0} sleep 0.3 mousedown 1");
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            script.Append(CultureInfo.InvariantCulture, $" sleep {Step} mousemove --window %1 {at.X:0} {at.Y:0}");
        }

        script.Append(" mouseup 1");
        using var watcher = new PointerWatcher();
        using var hand = Process.Start(new ProcessStartInfo("xdotool") { Arguments = script.ToString(), RedirectStandardError = true })!;

        // A hand on a busy machine pauses where it should not; ahead of the other work it keeps its pace.
        try
        {
            hand.PriorityClass = ProcessPriorityClass.High;
        }
        catch (Exception problem) when (problem is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
        }
        // Paced as the program paces its frames.
        var frame = 1.0 / session.World.Clock.FrameRate;
        var (pacer, clock, taken) = (new FramePacer(), Stopwatch.StartNew(), Stopwatch.StartNew());
        while (swiped() is null && taken.Elapsed < TimeSpan.FromSeconds(20))
        {
            window.PumpEvents(session.World);
            var due = pacer.FramesDueOrSleep(clock, frame);
            if (due == 0)
            {
                continue;
            }

            for (var i = 0; i < due; i++)
            {
                session.RunFrame();
            }

            window.Draw(session.World);
        }

        hand.WaitForExit(5000);
        var swipe = swiped() ?? throw new InvalidOperationException($"The real drag was not taken: {hand.StandardError.ReadToEnd()}");
        // A window as wide as the interface's design has one unit to a point.
        return (swipe, watcher.ReleaseSpeed());
    }

    /// <summary>Asks the X server where its pointer is and whether its button is down, as fast as it answers, on a thread of its own.</summary>
    sealed class PointerWatcher : IDisposable
    {
        const uint FirstButton = 1 << 8;

        readonly List<(double Seconds, bool Down, Vector2 At)> seen = [];
        readonly Thread thread;
        volatile bool stopping;

        public PointerWatcher()
        {
            thread = new Thread(Watch) { IsBackground = true };
            thread.Start();
        }

        /// <summary>
        /// The pointer's speed in screen points per second over the last moves before the button came up, measured as
        /// the game measures it: between the moments that the pointer was first seen at each place.
        /// </summary>
        public float ReleaseSpeed()
        {
            Stop();
            var released = seen.FindIndex(Math.Max(0, seen.FindIndex(sample => sample.Down)), sample => !sample.Down);
            Assert.True(released > 0, "The watcher never saw the button pressed and released.");
            var arrivals = seen.Take(released).Where((sample, index) => index == 0 || sample.At != seen[index - 1].At).ToList();
            var last = arrivals[^1];
            var first = arrivals.First(sample => sample.Seconds >= last.Seconds - InputState.VelocitySeconds);
            return Vector2.Distance(first.At, last.At) / (float)(last.Seconds - first.Seconds);
        }

        public void Dispose() => Stop();

        void Stop()
        {
            stopping = true;
            thread.Join();
        }

        void Watch()
        {
            var display = XOpenDisplay(0);
            Assert.True(display != 0, "The watcher cannot reach the X server.");
            var root = XDefaultRootWindow(display);
            var clock = Stopwatch.StartNew();
            while (!stopping)
            {
                XQueryPointer(display, root, out _, out _, out var x, out var y, out _, out _, out var mask);
                seen.Add((clock.Elapsed.TotalSeconds, (mask & FirstButton) != 0, new Vector2(x, y)));
            }

            XCloseDisplay(display);
        }

        [DllImport("libX11.so.6")]
        static extern nint XOpenDisplay(nint name);

        [DllImport("libX11.so.6")]
        static extern nint XDefaultRootWindow(nint display);

        [DllImport("libX11.so.6")]
        static extern int XQueryPointer(nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int x, out int y, out uint mask);

        [DllImport("libX11.so.6")]
        static extern int XCloseDisplay(nint display);
    }

    /// <summary>A gamepad that SDL takes for a real one, worked by the test.</summary>
    sealed unsafe class VirtualPad : IDisposable
    {
        readonly SDL_JoystickID id;
        readonly SDL_Joystick* joystick;

        VirtualPad(SDL_JoystickID id, SDL_Joystick* joystick)
        {
            this.id = id;
            this.joystick = joystick;
        }

        public static VirtualPad Attach()
        {
            var name = "Strivo test pad\0"u8;
            fixed (byte* named = name)
            {
                var description = new SDL_VirtualJoystickDesc
                {
                    version = (uint)sizeof(SDL_VirtualJoystickDesc),
                    type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                    naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                    nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                    name = named,
                };
                var id = SDL_AttachVirtualJoystick(&description);
                Assert.True(id != 0, SDL_GetError());
                var joystick = SDL_OpenJoystick(id);
                Assert.True(joystick is not null, SDL_GetError());
                return new VirtualPad(id, joystick);
            }
        }

        public void Axis(SDL_GamepadAxis axis, float share) => SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)(share * 32767));

        public void Button(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(joystick, (int)button, down);

        public void Tap(SDL_GamepadButton button, MatchBench bench, GameWindow window)
        {
            Button(button, true);
            Play(bench, window, 0.1f);
            Button(button, false);
        }

        public void Dispose()
        {
            SDL_CloseJoystick(joystick);
            SDL_DetachVirtualJoystick(id);
        }
    }
}
