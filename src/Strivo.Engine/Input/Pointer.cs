namespace Strivo.Engine.Input;

/// <summary>
/// The mouse in this frame, as one touch. Positions are in interface units, from the top left; velocities in interface
/// units per second; times in seconds of real time, so that a gesture reads the same in slow motion.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => State.PointerPosition;

    public static Vector2 Movement => State.PointerMovement;

    public static float Wheel => State.Wheel;

    public static bool IsDown => State.IsDown(InputState.PointerButton);

    public static bool WasPressed => State.WasPressed(InputState.PointerButton);

    public static bool WasReleased => State.WasReleased(InputState.PointerButton);

    /// <summary>Where the latest press went down.</summary>
    public static Vector2 PressPosition => State.PressPosition;

    /// <summary>How long the pointer has been down; 0 while it is up.</summary>
    public static float HeldSeconds => IsDown ? (float)Math.Max(0, State.Now - State.PressTime) : 0;

    /// <summary>How fast it moves while down, over the last <see cref="InputState.VelocitySeconds"/>.</summary>
    public static Vector2 Velocity => IsDown ? State.VelocityAt(State.Now) : Vector2.Zero;

    /// <summary>How fast it moved as it was let go, the speed of a flick; kept until the next press.</summary>
    public static Vector2 ReleaseVelocity => State.ReleaseVelocity;

    /// <summary>The drag since the latest press, each step with its time; kept after the release until the next press.</summary>
    public static IReadOnlyList<PointerSample> Path => State.Path;

    static InputState State => World.Current.Input;
}
