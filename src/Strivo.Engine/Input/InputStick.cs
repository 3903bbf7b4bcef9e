namespace Strivo.Engine.Input;

/// <summary>
/// A direction that the player gives: four actions for the keys and the pad's cross, and a pad stick. Axes have x to
/// the right and y up.
/// </summary>
public sealed class InputStick(string name, PadStick pad, InputAction left, InputAction right, InputAction up, InputAction down)
{
    /// <summary>The arrows and WASD, the pad's cross and its left stick: what a player tries first.</summary>
    public static InputStick ArrowsAndWasd { get; } = new("move", PadStick.Left,
        new InputAction("left", PadButton.Left, Key.Left, Key.A),
        new InputAction("right", PadButton.Right, Key.Right, Key.D),
        new InputAction("up", PadButton.Up, Key.Up, Key.W),
        new InputAction("down", PadButton.Down, Key.Down, Key.S));

    public string Name { get; } = name;

    public PadStick Pad { get; } = pad;

    public InputAction Left { get; } = left;

    public InputAction Right { get; } = right;

    public InputAction Up { get; } = up;

    public InputAction Down { get; } = down;

    /// <summary>From the keys and the pad's cross: −1, 0 or 1 on each axis.</summary>
    public Vector2 Digital => new(Held(Right) - Held(Left), Held(Up) - Held(Down));

    /// <summary>The pad's stick, 0 inside its dead zone.</summary>
    public Vector2 Analog => Gamepad.Stick(Pad);

    /// <summary>The stick when it is pushed, else the keys, at most length one.</summary>
    public Vector2 Value
    {
        get
        {
            if (Analog is var analog && analog != Vector2.Zero)
            {
                return analog;
            }

            var keys = Digital;
            return keys == Vector2.Zero ? keys : Vector2.Normalize(keys);
        }
    }

    public override string ToString() => Name;

    static int Held(InputAction action) => action.IsDown ? 1 : 0;
}
