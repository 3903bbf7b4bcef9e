namespace Strivo.Game.Modes.Training;

/// <summary>The tags of a course's trigger volumes and props, declared once; the ball and the footballer judge by them.</summary>
public static class ChallengeTags
{
    public const string ChallengeComplete = "ChallengeComplete";
    public const string ChallengeEnd = "ChallengeEnd";
    public const string EndCollider = "EndCollider";
    public const string Cash = "Cash";
    public const string SprintDetector = "SprintDetector";
    public const string EnableSprint = "EnableSprint";
    public const string EnableShoot = "EnableShoot";
    public const string Ball = "Ball";
    public const string Opponent = "Opponent";
    public const string AIReset = "AIReset";

    /// <summary>The footballers' layer; they collide with each other only inside a training level.</summary>
    public const int PlayersLayer = 15;
}
