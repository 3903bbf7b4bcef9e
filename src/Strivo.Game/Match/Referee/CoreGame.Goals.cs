using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Referee;

public sealed partial class CoreGame
{
    /// <summary>The ball rests in the net this long before the celebrations start.</summary>
    const float PreGoalSeconds = 0.5f;

    /// <summary>The kick-off waits this far below zero on its timer, at least, after a goal.</summary>
    const float CelebrationEnd = -2.15f;

    /// <summary>
    /// The goal replay is due; whoever plays it sets <see cref="isReplayDone"/> when it ends. With nobody to play it,
    /// the kick-off follows the celebrations.
    /// </summary>
    public event Action? ReplayDue;

    /// <summary>
    /// The ball entered a goal: a goal counts once, unless one is already being celebrated or a corner is being set up.
    /// </summary>
    /// <param name="intoComputerGoal">The goal that the computer's keeper defends, so the user's side scores.</param>
    public void GoalEntered(bool intoComputerGoal)
    {
        if (GameConstants.TutorialOnHai)
        {
            PlaceBall(CentreSpot, kinematic: false);
            EnableScoreTimeHud();
            return;
        }

        if (state == InGameState.NEAR_MISS)
        {
            return;
        }

        isCLosedreplay = false;
        if (isGoalScored || state is InGameState.CORNER or InGameState.GOAL or InGameState.GOAL_CELEBRATION_DELAY or InGameState.BREAK_TIME)
        {
            return;
        }

        if (intoComputerGoal)
        {
            score_local++;
            displayIosRate++;
            (scoredbylocal, scoredbyvisiting) = (true, false);
        }
        else
        {
            score_visiting++;
            ai_kick++;
            (scoredbylocal, scoredbyvisiting) = (false, true);
        }

        timeToChangeState = 0;
        isGoalScored = true;
        spot?.Hide();
        CallAfter(PreGoalSeconds, StartCelebrations);
    }

    /// <summary>Half time may have come in the meantime; then the goal is simply part of the score.</summary>
    public void StartCelebrations()
    {
        if (state == InGameState.BREAK_TIME)
        {
            return;
        }

        state = InGameState.PRE_GOAL;
        lastFootballer?.Get<Player>()?.SetState(Player.Player_State.CELEBRATION_WAITING);
    }

    /// <summary>The scorers run off in celebration and the others hang their heads.</summary>
    void PreGoal()
    {
        isCornerDone = false;
        GameConstants.randomCelebration = GameConstants.randomCelebration switch { 1 => 2, 2 => 3, 3 => 1, var other => other };
        foreach (var footballer in players.Select(footballer => footballer.Get<Player>()).OfType<Player>())
        {
            footballer.SetState(scoredbylocal ? Player.Player_State.VICTORY_RUN : Player.Player_State.SAD);
        }

        var computerScored = sphere?.lastBallOwner is { Tag: MatchTags.ComputerTeam };
        foreach (var footballer in opponents.Select(footballer => footballer.Get<Player>()).OfType<Player>())
        {
            if (scoredbylocal)
            {
                footballer.SetState(Player.Player_State.SAD);
            }
            else if (computerScored)
            {
                footballer.SetState(Player.Player_State.VICTORY_RUN);
            }
        }

        state = InGameState.GOAL;
    }

    void Goal()
    {
        if (sphere is { } ball)
        {
            ball.pressTouchShootButton = false;
            ball.pressTouchShootButtonEnded = true;
            ball.owner = null;
            ball.lastBallOwner = null;
        }

        rateusFromGoal = true;
        timeToKickOff -= 0.6f * Time.Delta;
        if (timeToKickOff < 0)
        {
            state = InGameState.GOAL_CELEBRATION_DELAY;
            isReplayDone = ReplayDue is null;
            ReplayDue?.Invoke();
        }
    }

    /// <summary>After the replay, the side that conceded kicks off.</summary>
    void GoalCelebrationDelay()
    {
        if (sphere is { owner: not null } ball)
        {
            ball.owner = null;
            ball.lastBallOwner = null;
        }

        timeToKickOff -= 0.6f * Time.Delta;
        if (timeToKickOff < CelebrationEnd && isReplayDone)
        {
            timeToKickOff = KickOffDelay;
            state = InGameState.PREPARE_TO_KICK_OFF;
            SetInitialPositions();
            SetKickOffPositions();
            isReplayDone = false;
        }
    }
}
