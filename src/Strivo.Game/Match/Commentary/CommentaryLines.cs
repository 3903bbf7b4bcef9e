/*
 * Turns a match event into the caption's words. Line picks an arm by state and, for events with
 * several wordings, by variant; it reads nothing but its arguments, so the live match values have
 * to be gathered first with Facts.Current. In the inner switches the last arm takes variant 4 and
 * also any number without an arm of its own, so an out-of-range variant still yields a line. A
 * passing event in variant 1 gives just the owner's name when the user's side has the ball, and
 * "excellent pass" when it does not.
 */
using System.Globalization;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Pause;
using State = Strivo.Game.Match.Commentary.Commentary.commentStates;

namespace Strivo.Game.Match.Commentary;

/// <summary>
/// The commentator's lines, by event and variant. The words stand exactly as written, odd blanks included, so that a
/// line always reads the same for the same moment.
/// </summary>
public static class CommentaryLines
{
    /// <summary>
    /// Ends in a blank because Line appends the first team's name directly: teams Reds and Blues
    /// give "between Reds &amp; Blues". Variant 4 adds one more blank before the name, so trimming
    /// this text would run the words together in the other variants.
    /// </summary>
    const string Welcome = "Hello & welcome to the international football stadium. All set for the clash between ";
    /// <summary>
    /// Stands in for kick variants 1 to 3 when OwnBallOwner is null. With an owner, 1 and 2 give
    /// his name alone and 3 puts it before " has shoot the ball."; variant 4 uses neither, so a
    /// change here alters three variants.
    /// </summary>
    const string GoalPost = "ball heading towards the goal post";

    /// <summary>
    /// The line for an event in a variant from 1 to 4, or null for the events that have none (none, playing, foul, save,
    /// draw and snatch), which leave the previous line standing.
    /// </summary>
    public static string? Line(State state, int variant, Facts facts) => state switch
    {
        State.welcome => (variant == 4 ? Welcome + " " : Welcome) + facts.Team1 + " & " + facts.Team2,
        State.start => facts.Tutorial ? " Lets do some training" : " Both teams are energetic & ready for the clash. Time to Kick  off. ",
        State.passing => variant switch
        {
            1 => facts.OwnBallOwner ?? "excellent pass",
            2 => " excellent pass.",
            3 => facts.OwnBallOwner ?? "he is heading towards the goal",
            _ => " good move",
        },
        State.kick => variant switch
        {
            1 or 2 => facts.OwnBallOwner ?? GoalPost,
            3 => facts.OwnBallOwner is { } owner ? owner + " has shoot the ball." : GoalPost,
            _ => " oh great shoot, its never be that easy. ",
        },
        State.goalieKick => "Goalkeeper kicking the ball",
        State.corner => "he is getting ready for the corner kick",
        State.header => " header?",
        State.readyForPenalty => variant switch
        {
            1 => "he is getting ready for the penalty ",
            2 => "Can he hit the ball in the post? ",
            3 => " Player is warming up, will he be able to score?  ",
            _ => "Crowd is chanting, full packed house. ",
        },
        State.penaltyGoal => variant switch
        {
            1 => "brilliant goal, team is having fun with their team mates ",
            2 => "that was amazing shoot into the post ",
            3 => " oh that was booosted into the post. time to celebrate  ",
            _ => "brilliant stuff by the footballer, look at his celebration. Excellent skills ",
        },
        State.penaltyMiss => variant switch
        {
            1 => " oh my god, can't be more worse then this for his team ",
            2 => "he couldn't dodge the keeper, excellent stuff, other team is celebrating this save.",
            3 => " amazing save by the keeper, great skills. ",
            _ => " great anticipation, goalkeeper had very intelligently saved a goal for his team  ",
        },
        State.lastMinutes => "half is almost getting over",
        State.win => variant switch
        {
            2 => " a comprehensive win over  " + facts.Team2 + ", Well deserved. We are looking forward for another great match.",
            3 => " a very good win by  " + facts.Team1 + ", crowd are applausing both teams for their efforts.",
            _ => " a very good win over  " + facts.Team2 + ", Well deserved.",
        },
        State.loss => " Both teams have shown excellent skills, but  " + facts.Team2 + " has good win over " + facts.Team1,
        State.goal => variant switch
        {
            1 => "brilliant goal, players are having fun with their team mates ",
            2 => "that was amazing shoot into the post,  Excellent skills ",
            3 => " oh that was booosted into the post. time to celebrate  ",
            _ => "brilliant stuff by the footballer, look at his celebration. ",
        },
        State.replay => "Crowd gone mad, have a look at the replay," + new string(' ', 26) + "he did the tremendous move to score a goal. Great movement.  ",
        State.challenges => "Level: " + Number(facts.Opponent) + "! " + facts.Objective + "and " + Number(facts.Minutes) + " minutes has been passed! Good Luck!",
        State.penaltyChallenge => "Level: " + Number(facts.Opponent) + "! " + facts.Objective + "! Get ready for penalty kick!  Good Luck!",
        State.challengeCompleted => "Good win ! Both teams played very well ! New Challenge unlocked",
        _ => null,
    };

    /// <summary>
    /// The invariant culture keeps the characters the same whatever the device's regional settings,
    /// which could otherwise change a minus sign. Opponent 3 becomes "3", so both challenge lines
    /// open with "Level: 3! ".
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a line may name: the user's footballer on the ball (by object name), the sides, the level.</summary>
    public sealed record Facts(string? OwnBallOwner, string Team1, string Team2, bool Tutorial, int Opponent, string Objective, int Minutes)
    {
        /// <summary>
        /// Takes a snapshot of live match state, so build a new one for each line: a later change
        /// of ball owner does not reach an existing record. The owner's name is kept only if his
        /// object carries the user team's tag; a loose ball, no ball or a holder with another tag
        /// gives null, which sends Line to its wording without a name. Missing names and objective
        /// become empty text, and a missing clock counts as 0 minutes. Opponent takes the number
        /// team2, which Line prints as the level, while Team2 takes the name.
        /// </summary>
        public static Facts Current() => new(
            Ball.share?.owner is { Tag: MatchTags.UserTeam } owner ? owner.Name : null,
            ControllerScript.team1Name ?? "",
            ControllerScript.team2Name ?? "",
            GameConstants.TutorialOnHai,
            ControllerScript.team2,
            PauseMenuListener.WorldMapObjective ?? "",
            ScorerTimeHUD.share?.minutes ?? 0);
    }
}
