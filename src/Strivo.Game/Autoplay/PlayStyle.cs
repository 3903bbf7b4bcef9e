namespace Strivo.Game.Autoplay;

/// <summary>What the bot plays for: a whole match, or a level's objective against the clock.</summary>
public enum PlayStyle
{
    /// <summary>A whole match, or goals against the clock: attack, shoot in range, pass when pressed. (Sprinting with the ball
    /// was tried for goals against the clock, and gave fewer shots and goals.)</summary>
    Match,

    /// <summary>Passes are counted: the ball goes on to a team-mate whenever it can.</summary>
    Pass,

    /// <summary>Possession is counted: the ball is kept away from the computer's side, never shot.</summary>
    Keep,
}
