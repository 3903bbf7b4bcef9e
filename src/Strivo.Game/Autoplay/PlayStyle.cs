namespace Strivo.Game.Autoplay;

/// <summary>What the bot plays for: a whole match, or a level's objective against the clock.</summary>
public enum PlayStyle
{
    /// <summary>A whole match: attack, shoot in range, pass when pressed.</summary>
    Match,

    /// <summary>A goal is wanted soon: as a match, sprinting with the ball on the way to goal.</summary>
    Chase,

    /// <summary>Passes are counted: the ball goes on to a team-mate whenever it can.</summary>
    Pass,

    /// <summary>Possession is counted: the ball is kept away from the computer's side, never shot.</summary>
    Keep,
}
