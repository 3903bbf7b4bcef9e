namespace Strivo.Engine.Input;

/// <summary>
/// Collects the host's input events and presents them frame by frame. A press and its release never land in the same frame,
/// so the quickest tap is still seen as held once.
/// </summary>
public sealed class InputState
{
    // The pointer's button is kept as one more key, after the real ones.
    internal static readonly int PointerButton = Enum.GetValues<Key>().Length;

    readonly Queue<InputEvent> queue = new();
    readonly bool[] down = new bool[PointerButton + 1];
    readonly bool[] changed = new bool[PointerButton + 1];

    enum EventKind
    {
        Button,
        Move,
        Wheel,
        Text,
    }

    internal Vector2 PointerPosition { get; private set; } = new(-1);

    internal Vector2 PointerMovement { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal bool AnyKeyDown => down.AsSpan(0, PointerButton).Contains(true);

    public void PostKey(Key key, bool isDown) => queue.Enqueue(new InputEvent(EventKind.Button, (int)key, isDown));

    public void PostPointerButton(bool isDown) => queue.Enqueue(new InputEvent(EventKind.Button, PointerButton, isDown));

    /// <param name="position">In interface units, from the top left.</param>
    public void PostPointerMove(Vector2 position) => queue.Enqueue(new InputEvent(EventKind.Move, Amount: position));

    /// <param name="notches">Positive away from the player.</param>
    public void PostWheel(float notches) => queue.Enqueue(new InputEvent(EventKind.Wheel, Amount: new Vector2(0, notches)));

    public void PostText(string text) => queue.Enqueue(new InputEvent(EventKind.Text, Text: text));

    internal bool IsDown(int button) => down[button];

    internal bool WasPressed(int button) => changed[button] && down[button];

    internal bool WasReleased(int button) => changed[button] && !down[button];

    /// <summary>A window that loses the focus is never told of the releases that follow.</summary>
    internal void ReleaseAll()
    {
        for (var button = 0; button < down.Length; button++)
        {
            queue.Enqueue(new InputEvent(EventKind.Button, button, IsDown: false));
        }
    }

    internal void BeginFrame()
    {
        Array.Clear(changed);
        (PointerMovement, Wheel, TypedText) = (Vector2.Zero, 0, "");
        while (queue.TryPeek(out var next) && TryApply(next))
        {
            queue.Dequeue();
        }
    }

    bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case EventKind.Button when down[input.Button] != input.IsDown:
                if (changed[input.Button])
                {
                    return false;
                }

                (down[input.Button], changed[input.Button]) = (input.IsDown, true);
                break;
            case EventKind.Move:
                // A press belongs to the place where it happened.
                if (changed[PointerButton])
                {
                    return false;
                }

                PointerMovement += input.Amount - PointerPosition;
                PointerPosition = input.Amount;
                break;
            case EventKind.Wheel:
                Wheel += input.Amount.Y;
                break;
            case EventKind.Text:
                TypedText += input.Text;
                break;
        }

        return true;
    }

    readonly record struct InputEvent(EventKind Kind, int Button = 0, bool IsDown = false, Vector2 Amount = default, string? Text = null);
}
