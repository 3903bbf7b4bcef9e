using System.Globalization;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Clock;
using State = Strivo.Game.Presentation.Commentary.Commentary.commentStates;
using Strivo.Game.Match;
using Strivo.Game.Presentation.Pause;

namespace Strivo.Game.Presentation.Commentary;

/// <summary>
/// The commentator's lines, by event and variant. The words stand exactly as written, odd blanks included, so that a
/// line always reads the same for the same moment.
/// </summary>
public static class CommentaryLines
{
    const string Welcome = "Hello & welcome to the international football stadium. All set for the clash between ";
    const string GoalPost = "ball heading towards the goal post";

    /// <summary>
    /// The line for an event in a variant from 1 to 4, or null for the events that have none (none, playing, foul, save,
    /// draw and snatch), which leave the previous line standing.
    /// </summary>
    public static string? Line(State state, int variant, Facts facts) => Saying(state, variant, facts)?.Text;

    /// <summary>The same line as a term with places for its names and figures, so that each language words it its own way.</summary>
    public static Said? Saying(State state, int variant, Facts facts) => state switch
    {
        State.welcome => new(variant == 4 ? Welcome + " {0} & {1}" : Welcome + "{0} & {1}", facts.Team1, facts.Team2),
        State.start => new(facts.Tutorial ? " Lets do some training" : " Both teams are energetic & ready for the clash. Time to Kick  off. "),
        State.passing => variant switch
        {
            1 => Owner(facts) ?? new("excellent pass"),
            2 => new(" excellent pass."),
            3 => Owner(facts) ?? new("he is heading towards the goal"),
            _ => new(" good move"),
        },
        State.kick => variant switch
        {
            1 or 2 => Owner(facts) ?? new(GoalPost),
            3 => facts.OwnBallOwner is { } owner ? new("{0} has shoot the ball.", owner) : new(GoalPost),
            _ => new(" oh great shoot, its never be that easy. "),
        },
        State.goalieKick => new("Goalkeeper kicking the ball"),
        State.corner => new("he is getting ready for the corner kick"),
        State.header => new(" header?"),
        State.readyForPenalty => variant switch
        {
            1 => new("he is getting ready for the penalty "),
            2 => new("Can he hit the ball in the post? "),
            3 => new(" Player is warming up, will he be able to score?  "),
            _ => new("Crowd is chanting, full packed house. "),
        },
        State.penaltyGoal => variant switch
        {
            1 => new("brilliant goal, team is having fun with their team mates "),
            2 => new("that was amazing shoot into the post "),
            3 => new(" oh that was booosted into the post. time to celebrate  "),
            _ => new("brilliant stuff by the footballer, look at his celebration. Excellent skills "),
        },
        State.penaltyMiss => variant switch
        {
            1 => new(" oh my god, can't be more worse then this for his team "),
            2 => new("he couldn't dodge the keeper, excellent stuff, other team is celebrating this save."),
            3 => new(" amazing save by the keeper, great skills. "),
            _ => new(" great anticipation, goalkeeper had very intelligently saved a goal for his team  "),
        },
        State.lastMinutes => new("half is almost getting over"),
        State.win => variant switch
        {
            2 => new(" a comprehensive win over  {0}, Well deserved. We are looking forward for another great match.", facts.Team2),
            3 => new(" a very good win by  {0}, crowd are applausing both teams for their efforts.", facts.Team1),
            _ => new(" a very good win over  {0}, Well deserved.", facts.Team2),
        },
        State.loss => new(" Both teams have shown excellent skills, but  {0} has good win over {1}", facts.Team2, facts.Team1),
        State.goal => variant switch
        {
            1 => new("brilliant goal, players are having fun with their team mates "),
            2 => new("that was amazing shoot into the post,  Excellent skills "),
            3 => new(" oh that was booosted into the post. time to celebrate  "),
            _ => new("brilliant stuff by the footballer, look at his celebration. "),
        },
        State.replay => new("Crowd gone mad, have a look at the replay," + new string(' ', 26) + "he did the tremendous move to score a goal. Great movement.  "),
        State.challenges => new("Level: {0}! {1}and {2} minutes has been passed! Good Luck!", Number(facts.Opponent), facts.Objective, Number(facts.Minutes)),
        State.penaltyChallenge => new("Level: {0}! {1}! Get ready for penalty kick!  Good Luck!", Number(facts.Opponent), facts.Objective),
        State.challengeCompleted => new("Good win ! Both teams played very well ! New Challenge unlocked"),
        _ => null,
    };

    /// <summary>The user's footballer on the ball, named alone: a name reads the same in every language.</summary>
    static Said? Owner(Facts facts) => facts.OwnBallOwner is { } owner ? new(Said.NameAlone, owner) : null;

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a line may name: the user's footballer on the ball (by object name), the sides, the level.</summary>
    public sealed record Facts(string? OwnBallOwner, string Team1, string Team2, bool Tutorial, int Opponent, string Objective, int Minutes)
    {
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
