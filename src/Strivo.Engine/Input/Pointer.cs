namespace Strivo.Engine.Input;

/// <summary>The mouse in this frame, as one touch. Positions are in interface units, from the top left.</summary>
public static class Pointer
{
    public static Vector2 Position => State.PointerPosition;

    public static Vector2 Movement => State.PointerMovement;

    public static float Wheel => State.Wheel;

    public static bool IsDown => State.IsDown(InputState.PointerButton);

    public static bool WasPressed => State.WasPressed(InputState.PointerButton);

    public static bool WasReleased => State.WasReleased(InputState.PointerButton);

    static InputState State => World.Current.Input;
}
