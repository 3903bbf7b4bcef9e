namespace Strivo.Game.Modes.Penalty;

/// <summary>The penalty scene's actions and their keys: hold Space to swipe up from the ball, the arrows to steer it.</summary>
public static class PenaltyActions
{
    public static InputAction Shoot { get; } = new("shoot", PadButton.East, Key.Space, Key.X);

    public static InputAction Continue { get; } = new("continue", PadButton.South, Key.Enter);

    public static InputAction Pause { get; } = new("pause", PadButton.Start, Key.Escape);
}
