/*
 * Posts raw key, pad and pointer events to a session's input and checks what actions, the gamepad
 * and the pointer report. Posted events take effect when a frame runs, so the tests post, run a
 * frame and then read. The pointer test also passes its own event times, which makes its speeds
 * exact whatever the frame length.
 */
namespace Strivo.Tests.Engine.Input;

public sealed class InputActionTests
{
    static readonly InputAction Shoot = new("shoot", PadButton.East, Key.X, Key.K);

    [Fact]
    public void AnActionIsHeldWhileAnyOfItsBindingsIsAndReportsOnlyTheFirstPressAndTheLastRelease()
    {
        using var session = new Session();
        var input = session.World.Input;
        var seen = new List<string>();
        void Frame(Action post)
        {
            post();
            session.RunFrame();
            // The edges are asked before IsDown, because a binding is also down in the frame of
            // its press and would otherwise read as held.
            seen.Add(Shoot.WasPressed ? "pressed" : Shoot.WasReleased ? "released" : Shoot.IsDown ? "held" : "up");
        }

        Frame(() => input.PostKey(Key.X, true));
        Frame(() => input.PostPadButton(PadButton.East, true));
        Frame(() => input.PostKey(Key.X, false));
        Frame(() => input.PostKey(Key.K, true));
        Frame(() => input.PostPadButton(PadButton.East, false));
        Frame(() => input.PostKey(Key.K, false));
        // West is not bound to Shoot, so pressing it leaves the action up.
        Frame(() => input.PostPadButton(PadButton.West, true));

        Assert.Equal(["pressed", "held", "held", "held", "held", "released", "up"], seen);
    }

    [Fact]
    public void AnActionCountsItsHoldFromItsFirstBindingAndABotPressesItByItsFirstKey()
    {
        using var session = new Session();
        // PostAction presses the action's first key, X, as the check on the keyboard shows.
        session.World.Input.PostAction(Shoot, isDown: true);
        session.RunFrame();
        Assert.True(Keyboard.IsDown(Key.X));
        session.RunFor(0.5f);
        session.World.Input.PostPadButton(PadButton.East, true);
        session.RunFor(0.25f);
        // The pad button joins after 0.5 s and must not restart the count, so the hold is 0.5 +
        // 0.25 s.
        Assert.Equal(0.75f, Shoot.HeldSeconds, 0.02f);

        session.World.Input.PostAction(Shoot, isDown: false);
        session.World.Input.PostPadButton(PadButton.East, false);
        session.RunFrame();
        Assert.Equal(0, Shoot.HeldSeconds);
    }

    [Fact]
    public void ThePadIsInUseFromItsLastPressOrPushUntilAKeyOrThePointerIsPressedOrItGoes()
    {
        using var session = new Session();
        var input = session.World.Input;
        var seen = new List<bool>();
        // One entry is seen per post. Letting go of South after the pointer press does not bring
        // the pad back into use; it takes a new press, here of North.
        foreach (var post in (Action[])[
            () => input.PostPadConnected(true),
            () => input.PostPadStick(PadStick.Left, new Vector2(0.1f, 0)),
            () => input.PostPadStick(PadStick.Left, new Vector2(0.5f, 0)),
            () => input.PostKey(Key.Z, true),
            () => input.PostPadButton(PadButton.South, true),
            () => input.PostPointerButton(true),
            () => input.PostPadButton(PadButton.South, false),
            () => input.PostPadButton(PadButton.North, true),
            () => input.PostPadConnected(false),
        ])
        {
            post();
            session.RunFrame();
            seen.Add(Gamepad.InUse);
        }

        // A stick inside its dead zone is a pad at rest, not a pad in use.
        Assert.Equal([false, false, true, false, true, false, false, true, false], seen);
        // North was never released and the stick was left at 0.5, so disconnecting has to clear
        // both.
        Assert.False(Gamepad.IsDown(PadButton.North));
        Assert.Equal(Vector2.Zero, Gamepad.Stick(PadStick.Left));
    }

    [Fact]
    public void ThePointersVelocityIsItsPathOverTheLatestMomentUpToTheRelease()
    {
        using var session = new Session();
        var input = session.World.Input;
        session.RunFrame();
        var t = session.World.Clock.RealNow;

        // Steps of 10 units every 5 ms: 2000 units a second, then a stop of 50 ms before the release, which reads slower.
        input.PostPointerMove(new Vector2(100, 500), t);
        input.PostPointerButton(true, t);
        for (var step = 1; step <= 40; step++)
        {
            input.PostPointerMove(new Vector2(100 + (step * 10), 500 - (step * 5)), t + (step * 0.005));
        }

        session.RunFrame();
        session.RunFrame();
        Assert.Equal(new Vector2(100, 500), Pointer.PressPosition);
        // The press and the 40 moves make 41 points, and the second, idle frame adds none.
        Assert.Equal(41, Pointer.Path.Count);
        AssertNear(new Vector2(2000, -1000), session.World.Input.VelocityAt(t + 0.2));
        // The pointer stopped at t + 0.2, so the latest 0.15 s hold only 0.1 s of movement: 200
        // units over 0.15 s is 1333.33 across, and 100 over 0.15 s is 666.67 up.
        AssertNear(new Vector2(1333.33f, -666.67f), session.World.Input.VelocityAt(t + 0.25));

        input.PostPointerButton(false, t + 0.25);
        session.RunFrame();
        AssertNear(new Vector2(1333.33f, -666.67f), Pointer.ReleaseVelocity);
        // Velocity falls to zero once the pointer is up, while ReleaseVelocity keeps the speed of
        // the throw.
        Assert.Equal(Vector2.Zero, Pointer.Velocity);

        // A flick quicker than that is measured over all of it.
        input.PostPointerButton(true, t + 1);
        session.RunFrame();
        // The pointer still rests at (500, 300) from the last move, so this is -100 on each axis
        // in 0.04 s, or -2500 a second.
        input.PostPointerMove(new Vector2(400, 200), t + 1.04);
        input.PostPointerButton(false, t + 1.04);
        session.RunFrame();
        session.RunFrame();
        AssertNear(new Vector2(-2500, -2500), Pointer.ReleaseVelocity);

        // A press held still, however long, lets go at rest.
        input.PostPointerButton(true, t + 2);
        session.RunFrame();
        input.PostPointerButton(false, t + 3);
        session.RunFrame();
        Assert.Equal(Vector2.Zero, Pointer.ReleaseVelocity);
    }

    /// <summary>
    /// A distance of one unit a second absorbs the rounding of times and of the expected values.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"Expected {expected}, found {actual}.");
}
