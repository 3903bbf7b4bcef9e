namespace Strivo.Game.Modes.Training;

/// <summary>
/// What the user does in a training level, bound once: the keys are the match's, so that a player who knows one knows
/// the other. The HUD's stick and buttons work these, show their keys, and the bot presses them.
/// </summary>
public static class TrainingActions
{
    public static InputStick Move => Match.MatchActions.Run;

    /// <summary>Held to fill the power bar, let go to shoot.</summary>
    public static InputAction Shoot => Match.MatchActions.Shoot;

    public static InputAction Pass => Match.MatchActions.Pass;

    /// <summary>Held to spend the sprint bar.</summary>
    public static InputAction Sprint => Match.MatchActions.Sprint;

    public static InputAction Pause => Match.MatchActions.Pause;
}
