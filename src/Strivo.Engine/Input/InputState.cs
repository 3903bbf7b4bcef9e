namespace Strivo.Engine.Input;

/// <summary>
/// Collects the host's input events and presents them frame by frame. A press and its release never land in the same frame,
/// so the quickest tap is still seen as held once.
/// </summary>
public sealed class InputState
{
    /// <summary>A stick pushed less than this far is at rest: worn sticks never quite centre.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>
    /// How far back a velocity looks: long enough to smooth the steps of a mouse and the frames that deliver them, short
    /// enough to follow a flick.
    /// </summary>
    public const double VelocitySeconds = 0.15;

    // The paths of drags held for long are trimmed to their latest part, which is all that velocity reads.
    const int LongestPath = 2048;

    // Keys first, then the pointer's button, then the pad's buttons.
    internal static readonly int PointerButton = Enum.GetValues<Key>().Length;

    static readonly int PadBase = PointerButton + 1;
    internal static readonly int SlotCount = PadBase + Enum.GetValues<PadButton>().Length;

    readonly Queue<InputEvent> queue = new();
    readonly bool[] down = new bool[SlotCount];
    readonly bool[] changed = new bool[SlotCount];
    readonly double[] pressedAt = new double[SlotCount];
    readonly Vector2[] sticks = new Vector2[2];
    readonly List<PointerSample> path = [];
    double now;

    enum EventKind
    {
        Button,
        Move,
        Wheel,
        Text,
        Stick,
        Pad,
    }

    internal Vector2 PointerPosition { get; private set; } = new(-1);

    internal Vector2 PointerMovement { get; private set; }

    internal Vector2 PressPosition { get; private set; } = new(-1);

    internal double PressTime { get; private set; }

    internal Vector2 ReleaseVelocity { get; private set; }

    internal IReadOnlyList<PointerSample> Path => path;

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal bool AnyKeyDown => down.AsSpan(0, PointerButton).Contains(true);

    internal bool PadInUse { get; private set; }

    internal bool PadConnected { get; private set; }

    internal bool PadTouched => down.AsSpan(PadBase).Contains(true) || sticks[0] != Vector2.Zero || sticks[1] != Vector2.Zero;

    /// <summary>Real time at the start of this frame, on the clock that events are stamped with.</summary>
    internal double Now => now;

    public void PostKey(Key key, bool isDown) => queue.Enqueue(new InputEvent(EventKind.Button, (int)key, isDown));

    /// <param name="time">Seconds of the world's real time when it happened; when the frame that applies it, if not given.</param>
    public void PostPointerButton(bool isDown, double? time = null) =>
        queue.Enqueue(new InputEvent(EventKind.Button, PointerButton, isDown, Time: time ?? double.NaN));

    /// <param name="position">In interface units, from the top left.</param>
    /// <param name="time">As for <see cref="PostPointerButton"/>.</param>
    public void PostPointerMove(Vector2 position, double? time = null) =>
        queue.Enqueue(new InputEvent(EventKind.Move, Amount: position, Time: time ?? double.NaN));

    /// <param name="notches">Positive away from the player.</param>
    public void PostWheel(float notches) => queue.Enqueue(new InputEvent(EventKind.Wheel, Amount: new Vector2(0, notches)));

    public void PostText(string text) => queue.Enqueue(new InputEvent(EventKind.Text, Text: text));

    public void PostPadButton(PadButton button, bool isDown) => queue.Enqueue(new InputEvent(EventKind.Button, PadSlot(button), isDown));

    /// <param name="position">From −1 to 1 on each axis, x to the right and y up.</param>
    public void PostPadStick(PadStick stick, Vector2 position) => queue.Enqueue(new InputEvent(EventKind.Stick, (int)stick, Amount: position));

    /// <summary>A pad came or went; one that goes lets go of all it held.</summary>
    public void PostPadConnected(bool connected)
    {
        if (!connected)
        {
            foreach (var button in Enum.GetValues<PadButton>())
            {
                PostPadButton(button, isDown: false);
            }

            PostPadStick(PadStick.Left, Vector2.Zero);
            PostPadStick(PadStick.Right, Vector2.Zero);
        }

        queue.Enqueue(new InputEvent(EventKind.Pad, IsDown: connected));
    }

    /// <summary>Presses or lets go of an action as its first key would, through the same queue, so a bot does what a player does.</summary>
    public void PostAction(InputAction action, bool isDown) => PostKey(action.Key, isDown);

    internal static int PadSlot(PadButton button) => PadBase + (int)button;

    internal bool IsDown(int button) => down[button];

    internal bool WasPressed(int button) => changed[button] && down[button];

    internal bool WasReleased(int button) => changed[button] && !down[button];

    /// <summary>Whether it was down at the end of the last frame.</summary>
    internal bool WasDown(int button) => down[button] != changed[button];

    internal double PressedAt(int button) => pressedAt[button];

    internal Vector2 Stick(PadStick stick) => sticks[(int)stick];

    /// <summary>
    /// The pointer's velocity over the last <see cref="VelocitySeconds"/> of its path up to <paramref name="end"/>, in interface units
    /// per second; a pointer that stood still before the end reads slower for it, as a flick that stopped does.
    /// </summary>
    internal Vector2 VelocityAt(double end)
    {
        if (path.Count == 0)
        {
            return Vector2.Zero;
        }

        var last = path[^1];
        end = Math.Max(end, last.Time);
        var from = end - VelocitySeconds;
        var first = path[0];
        if (first.Time >= from || path.Count == 1)
        {
            var span = end - first.Time;
            return span > 1e-4 ? (last.Position - first.Position) / (float)span : Vector2.Zero;
        }

        var index = path.Count - 1;
        while (path[index - 1].Time > from)
        {
            index--;
        }

        var (before, after) = (path[index - 1], path[index]);
        var share = after.Time > before.Time ? (float)((from - before.Time) / (after.Time - before.Time)) : 1;
        var then = Vector2.Lerp(before.Position, after.Position, share);
        return (last.Position - then) / (float)VelocitySeconds;
    }

    /// <summary>A window that loses the focus is never told of the releases that follow, nor of a stick let go.</summary>
    internal void ReleaseAll()
    {
        for (var button = 0; button < down.Length; button++)
        {
            queue.Enqueue(new InputEvent(EventKind.Button, button, IsDown: false));
        }

        PostPadStick(PadStick.Left, Vector2.Zero);
        PostPadStick(PadStick.Right, Vector2.Zero);
    }

    /// <param name="realNow">The world's real time for this frame, which stamps the events that came without a time.</param>
    internal void BeginFrame(double realNow)
    {
        now = realNow;
        Array.Clear(changed);
        (PointerMovement, Wheel, TypedText) = (Vector2.Zero, 0, "");
        while (queue.TryPeek(out var next) && TryApply(next))
        {
            queue.Dequeue();
        }
    }

    bool TryApply(InputEvent input)
    {
        var time = double.IsNaN(input.Time) ? now : input.Time;
        switch (input.Kind)
        {
            case EventKind.Button when down[input.Button] != input.IsDown:
                if (changed[input.Button])
                {
                    return false;
                }

                (down[input.Button], changed[input.Button]) = (input.IsDown, true);
                if (input.IsDown)
                {
                    pressedAt[input.Button] = time;
                    PadInUse = input.Button >= PadBase;
                }

                if (input.Button == PointerButton)
                {
                    PointerPressedOrReleased(input.IsDown, time);
                }

                break;
            case EventKind.Move:
                // A press belongs to the place where it happened.
                if (changed[PointerButton])
                {
                    return false;
                }

                PointerMovement += input.Amount - PointerPosition;
                PointerPosition = input.Amount;
                if (down[PointerButton])
                {
                    Sample(time);
                }

                break;
            case EventKind.Wheel:
                Wheel += input.Amount.Y;
                break;
            case EventKind.Text:
                TypedText += input.Text;
                break;
            case EventKind.Stick:
                var length = input.Amount.Length();
                sticks[input.Button] = length < DeadZone ? Vector2.Zero : input.Amount / Math.Max(1, length);
                PadInUse |= length >= DeadZone;
                break;
            case EventKind.Pad:
                PadConnected = input.IsDown;
                PadInUse &= input.IsDown;
                break;
        }

        return true;
    }

    void PointerPressedOrReleased(bool isDown, double time)
    {
        if (isDown)
        {
            (PressPosition, PressTime) = (PointerPosition, time);
            path.Clear();
            Sample(time);
        }
        else
        {
            ReleaseVelocity = VelocityAt(time);
        }
    }

    void Sample(double time)
    {
        if (path.Count == LongestPath)
        {
            path.RemoveRange(0, LongestPath / 2);
        }

        // Hosts stamp by estimate, and an estimate must not run the path backward.
        path.Add(new PointerSample(PointerPosition, path.Count > 0 ? Math.Max(time, path[^1].Time) : time));
    }

    readonly record struct InputEvent(EventKind Kind, int Button = 0, bool IsDown = false, Vector2 Amount = default, string? Text = null, double Time = double.NaN);
}
