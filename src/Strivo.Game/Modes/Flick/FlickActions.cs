namespace Strivo.Game.Modes.Flick;

/// <summary>What the user does in the duel: the flick (held, then steered and bent), and the keeper's two steps.</summary>
public static class FlickActions
{
    /// <summary>Held to swipe from the keyboard: the swipe grows up the screen, the arrows aim and bend it.</summary>
    public static InputAction Flick { get; } = new("flick", PadButton.East, Key.Space);

    public static InputAction KeeperLeft { get; } = new("keeper left", PadButton.Left, Key.Left, Key.A);

    public static InputAction KeeperRight { get; } = new("keeper right", PadButton.Right, Key.Right, Key.D);

    public static InputAction Pause { get; } = Match.MatchActions.Pause;
}
