namespace Strivo.Game.Match;

/// <summary>
/// What the user does in a match, each bound once to its keys and its pad button: the ball, the keepers and the referee
/// read these, the HUD's stick and buttons work them and show their keys, and the bot presses them.
/// </summary>
public static class MatchActions
{
    public static InputStick Run { get; } = new("run", PadStick.Left,
        new InputAction("left", PadButton.Left, Key.Left, Key.A),
        new InputAction("right", PadButton.Right, Key.Right, Key.D),
        new InputAction("up", PadButton.Up, Key.Up, Key.W),
        new InputAction("down", PadButton.Down, Key.Down, Key.S));

    /// <summary>Pass, or slide at the holder while the other side has the ball; also takes the user's set pieces.</summary>
    public static InputAction Pass { get; } = new("pass", PadButton.South, Key.Z, Key.Q);

    /// <summary>Held to charge the shot bar, let go to shoot.</summary>
    public static InputAction Shoot { get; } = new("shoot", PadButton.East, Key.X);

    public static InputAction PowerKick { get; } = new("power kick", PadButton.North, Key.Space);

    public static InputAction Sprint { get; } = new("sprint", PadButton.RightTrigger, Key.Shift);

    public static InputAction Switch { get; } = new("switch", PadButton.LeftShoulder, Key.C);

    public static InputAction Pause { get; } = new("pause", PadButton.Start, Key.Escape);

    /// <summary>Developer actions of a testing build: the ball to the computer's kick-off receiver, or to the user's keeper.</summary>
    public static InputAction GiveToOpponent { get; } = new("give to opponent", null, Key.Comma);

    public static InputAction GiveToKeeper { get; } = new("give to keeper", null, Key.T);

    /// <summary>A testing build's: the user's keeper runs for the ball.</summary>
    public static InputAction KeeperFetches { get; } = new("keeper fetches", null, Key.G);

    /// <summary>The practice rig's: its ball back on its spot.</summary>
    public static InputAction ResetPracticeBall { get; } = new("reset practice ball", null, Key.R);

    /// <summary>A testing build's: the computer's side leaves the pitch.</summary>
    public static InputAction ClearOpponents { get; } = new("clear opponents", null, Key.O);
}
