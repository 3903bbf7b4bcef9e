/*
 * Names the moments passed to Commentary.changeState, where CommentaryLines.Saying picks the
 * wording by value and variant; a value without wording there gives null, so the previous line
 * stays in voice and Spoken is not raised.
 */
namespace Strivo.Game.Presentation.Commentary;

public sealed partial class Commentary
{
    /// <summary>The events that the commentator speaks to.</summary>
    public enum commentStates
    {
        none = 0,
        welcome = 1,
        start = 2,
        playing = 3,
        passing = 4,
        kick = 5,
        goalieKick = 6,
        corner = 7,
        header = 8,
        readyForPenalty = 9,
        penaltyGoal = 10,
        penaltyMiss = 11,
        foul = 12,
        save = 13,
        lastMinutes = 14,
        win = 15,
        loss = 16,
        draw = 17,
        goal = 18,
        replay = 19,
        snatch = 20,
        challenges = 21,
        penaltyChallenge = 22,
        challengeCompleted = 23,
    }
}
