namespace Strivo.Engine.Input;

/// <summary>The gamepad in this frame. Sticks have x to the right and y up, at most length one, with a dead zone at rest.</summary>
public static class Gamepad
{
    /// <summary>Whether the player's latest press came from a pad, so that the screen shows the pad's buttons.</summary>
    public static bool InUse => State.PadInUse;

    public static bool IsConnected => State.PadConnected;

    /// <summary>Whether a hand is on the pad: a button held or a stick pushed.</summary>
    public static bool IsTouched => State.PadTouched;

    public static bool IsDown(PadButton button) => State.IsDown(InputState.PadSlot(button));

    public static bool WasPressed(PadButton button) => State.WasPressed(InputState.PadSlot(button));

    public static Vector2 Stick(PadStick stick) => State.Stick(stick);

    static InputState State => World.Current.Input;
}
