namespace Strivo.Engine.Input;

/// <summary>A drag from its press to its release, in interface units on screen, and its speed as it was let go.</summary>
/// <param name="Seconds">From the press to the release, in real time.</param>
/// <param name="Velocity">Interface units per second; up the screen is negative y.</param>
public readonly record struct Swipe(Vector2 Start, Vector2 End, float Seconds, Vector2 Velocity)
{
    public Vector2 Drag => End - Start;
}
