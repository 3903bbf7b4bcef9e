/*
 * Checks how posted input becomes the per-frame state that game code reads through Keyboard,
 * Pointer and Gamepad. Each test opens a session, posts events to the world's input, runs frames
 * and reads the static classes. Posted events show only after a frame has run, so RunFrame stands
 * between each post and its check. The burst test covers events spread over several frames, the
 * others loss of focus and what adds up within one frame.
 */
namespace Strivo.Tests.Engine.Input;

public sealed class InputStateTests
{
    /// <summary>
    /// Each string is one frame, written as key state, pointer x and button state. In the last
    /// burst the release of Space waits for frame two, where the move to 100 and the button press
    /// join it; the move to 300 then waits for frame three.
    /// </summary>
    public static TheoryData<string, string[]> Bursts => new()
    {
        { "a tap", ["pressed -1 up", "released -1 up", "up -1 up"] },
        { "a double tap", ["pressed -1 up", "released -1 up", "pressed -1 up", "released -1 up"] },

        // A move after a press waits for the next frame, since the press belongs to where it happened.
        { "a click and a drag", ["up 100 pressed", "up 300 released", "up 300 up"] },

        // Whatever follows an event held back waits behind it, so that the order of a shifted click is kept.
        { "a tap and a click", ["pressed -1 up", "released 100 pressed", "up 300 released"] },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void APressAndItsReleaseInOneFrameAreSeenInTwo(string burst, string[] frames)
    {
        using var session = new Session();
        var input = session.World.Input;
        // The name of the burst picks the events: "a tap and a click" matches both this test and
        // the one for "click", so its key events are posted before its pointer events.
        if (burst.Contains("tap", StringComparison.Ordinal))
        {
            input.PostKey(Key.Space, isDown: true);
            input.PostKey(Key.Space, isDown: false);
        }

        if (burst == "a double tap")
        {
            input.PostKey(Key.Space, isDown: true);
            input.PostKey(Key.Space, isDown: false);
        }

        if (burst.Contains("click", StringComparison.Ordinal))
        {
            input.PostPointerMove(new Vector2(100, 50));
            input.PostPointerButton(isDown: true);
            input.PostPointerMove(new Vector2(300, 50));
            input.PostPointerButton(isDown: false);
        }

        var seen = new List<string>();
        for (var frame = 0; frame < frames.Length; frame++)
        {
            session.RunFrame();
            seen.Add($"{Keys()} {Pointer.Position.X} {Buttons()}");
        }

        Assert.Equal(frames, seen);

        // A press is looked for first, so a press and release landing in one frame would read
        // "pressed" and then "up", and the missing "released" would fail the comparison.
        static string Keys() => Keyboard.WasPressed(Key.Space) ? "pressed" : Keyboard.WasReleased(Key.Space) ? "released" : Keyboard.IsDown(Key.Space) ? "held" : "up";

        static string Buttons() => Pointer.WasPressed ? "pressed" : Pointer.WasReleased ? "released" : Pointer.IsDown ? "held" : "up";
    }

    [Fact]
    public void LosingTheFocusReleasesWhatIsHeld()
    {
        using var session = new Session();
        var input = session.World.Input;
        input.PostKey(Key.W, isDown: true);
        input.PostKey(Key.Shift, isDown: true);
        input.PostPointerButton(isDown: true);
        input.PostPadButton(PadButton.South, isDown: true);
        input.PostPadStick(PadStick.Left, new Vector2(0, 1));
        session.RunFrame();
        // Confirms that all of it is held first, as the checks after the loss of focus would
        // otherwise pass on input that never arrived.
        Assert.True(Keyboard.AnyKeyDown && Pointer.IsDown && Gamepad.IsDown(PadButton.South) && Gamepad.IsTouched);

        session.World.SetFocus(false);
        session.RunFrame();

        Assert.False(Keyboard.AnyKeyDown || Pointer.IsDown || Gamepad.IsDown(PadButton.South));
        Assert.Equal(Vector2.Zero, Gamepad.Stick(PadStick.Left));
        Assert.False(Gamepad.IsTouched);
        Assert.True(Keyboard.WasReleased(Key.W) && Keyboard.WasReleased(Key.Shift) && Pointer.WasReleased);
        // Only keys that were down are reported as released; A was never pressed.
        Assert.False(Keyboard.WasReleased(Key.A));
    }

    [Fact]
    public void TextAndTheWheelAddUpWithinAFrame()
    {
        using var session = new Session();
        var input = session.World.Input;
        input.PostText("Gó");
        input.PostText("l");
        input.PostWheel(1);
        input.PostWheel(2);
        session.RunFrame();
        Assert.Equal(("Gól", 3f), (Keyboard.TypedText, Pointer.Wheel));

        session.RunFrame();
        // Text and wheel belong to a single frame, so a frame without new events reads empty and
        // zero.
        Assert.Equal(("", 0f), (Keyboard.TypedText, Pointer.Wheel));
    }
}
