namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// What the user does in a shoot-out, each bound once: the arrows steer the aim of a kick or choose the keeper's dive, as
/// a drag on the kick or keeper panel does, and the kick key takes the kick.
/// </summary>
public static class ShootoutActions
{
    public static InputAction Kick { get; } = new("kick", PadButton.South, Key.Space, Key.X);

    public static InputAction Left { get; } = new("aim left", PadButton.Left, Key.Left, Key.A);

    public static InputAction Right { get; } = new("aim right", PadButton.Right, Key.Right, Key.D);
}
