using Strivo.Game.Core.Audio;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match.Referee;
using Play = Strivo.Game.Match.Referee.CoreGame.InGameState;
using State = Strivo.Game.Presentation.Commentary.Commentary.commentStates;
using Strivo.Game.Match;

namespace Strivo.Game.Presentation.Commentary;

/// <summary>
/// Hands the match's moments to the commentator: the welcome as the teams walk out, the kick-off, the user's passes (one
/// in two, so the caption is not a ticker), shots, goal kicks, corners, the last minutes of each half, goals, the replay
/// and the result. It only watches the referee and the ball, so the match plays the same with or without it.
/// </summary>
public sealed class CommentaryFeed : Component
{
    Play lastState = (Play)(-1);
    SceneObject? lastOwner;
    bool shotSeen;
    bool started;
    bool lastMinutesSaid;
    bool resultSaid;
    CoreGame? referee;

    protected override void OnStarted()
    {
        Commentary.Ensure();
        SoundEffectManager.GoalCommentaryDue += OnGoal;
    }

    protected override void OnDestroyed()
    {
        SoundEffectManager.GoalCommentaryDue -= OnGoal;
        referee?.ReplayDue -= OnReplay;
    }

    /// <summary>Every caller asks the switch first; the commentator itself asks whether adverts are shown.</summary>
    public static void Raise(State state)
    {
        if (PluginCallBacksManager.instance is not { isCommentaryOn: false })
        {
            Commentary.Ensure().changeState(state);
        }
    }

    protected override void OnLateFrame()
    {
        if (referee is null && CoreGame.inGame is { } found)
        {
            referee = found;
            found.ReplayDue += OnReplay;
        }

        if (referee is null || referee.isGameEnd)
        {
            return;
        }

        FollowState(referee);
        FollowBall(referee);
        FollowClock();
    }

    void FollowState(CoreGame match)
    {
        var state = match.state;
        if (state == lastState)
        {
            return;
        }

        lastState = state;
        switch (state)
        {
            case Play.START_TIME when !started:
                Raise(State.welcome);
                break;
            case Play.PLAYING when !started:
                started = true;
                Raise(State.start);
                break;
            case Play.GOAL_KICK:
                Raise(State.goalieKick);
                break;
            // A ball over the end line stops play as CORNER even when it becomes a goal kick; the line waits for the corner taker.
            case Play.CORNER_CHASING:
                Raise(State.corner);
                break;
            case Play.PRE_MATCH_END when !resultSaid:
                resultSaid = true;
                Raise(GameConstants.winner switch
                {
                    GameConstants.Winner.PLAYER => State.win,
                    GameConstants.Winner.AI => State.loss,
                    _ => State.draw,
                });
                break;
            case Play.BREAK_TIME:
                lastMinutesSaid = false;
                break;
        }
    }

    void FollowBall(CoreGame match)
    {
        if (match.sphere is not { } ball)
        {
            return;
        }

        var owner = ball.owner;
        if (owner is not null && owner != lastOwner && lastOwner is { Tag: MatchTags.UserTeam } && owner.Tag == MatchTags.UserTeam
            && Chance.Cosmetic.Range(1, 10) % 2 == 0)
        {
            Raise(State.passing);
        }

        if (owner is not null)
        {
            lastOwner = owner;
        }

        if (match.hasShooted && !shotSeen && lastOwner is { Tag: MatchTags.UserTeam })
        {
            Raise(State.kick);
        }

        shotSeen = match.hasShooted;
    }

    void FollowClock()
    {
        if (CoreGame.gameTime is (>= 41 and <= 44) or (>= 85 and <= 89) && !lastMinutesSaid)
        {
            lastMinutesSaid = true;
            Raise(State.lastMinutes);
        }
    }

    void OnGoal() => Raise(State.goal);

    void OnReplay() => Raise(State.replay);
}
