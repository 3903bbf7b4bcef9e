using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;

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

    /// <summary>A goal has just counted; the goal sequence shows it. Raised once per goal, after the score has risen.</summary>
    public event Action? GoalScored;

    /// <summary>Keeps the last seconds of play for the goal replay; set by whoever plays the replay.</summary>
    public PoseRecorder? replayRecorder;

    /// <summary>The recording window is open: the ball came near a goal in open play.</summary>
    public bool isRecordingStarted;

    /// <summary>The ball within this distance of a goal opens the recording window.</summary>
    const float RecordingReach = 30;

    /// <summary>The states in which play has stopped, so the window closes at once.</summary>
    static bool StopsRecording(InGameState state) => state is InGameState.PREPARE_TO_KICK_OFF or InGameState.KICK_OFF or InGameState.PRE_GOAL
        or InGameState.GOAL or InGameState.GOAL_KICK or InGameState.BREAK_TIME or InGameState.THROW_IN or InGameState.THROW_IN_CHASING
        or InGameState.THROW_IN_DOING or InGameState.THROW_IN_DONE or InGameState.GOAL_CELEBRATION_DELAY or InGameState.PRE_MATCH_END
        or InGameState.MATCH_END or InGameState.MATCHEND_CELEBRATION_DELAY;

    /// <summary>From the goal until the kick-off is set up: the goal sequence runs only while this holds.</summary>
    public bool IsCelebratingGoal =>
        state is InGameState.PRE_GOAL or InGameState.GOAL or InGameState.GOAL_CELEBRATION_DELAY || IsCallPending(StartCelebrations);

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
            Core.Stats.GameStatsScript.ownTempTeamGoals = score_local;
            (scoredbylocal, scoredbyvisiting) = (true, false);
        }
        else
        {
            score_visiting++;
            ai_kick++;
            Core.Stats.GameStatsScript.otherTempTeamGoals = score_visiting;
            (scoredbylocal, scoredbyvisiting) = (false, true);
        }

        sphere?.owner = null;
        goalKeeperOpponent?.Get<GoalKeeper>()?.CheckGoalKeerAi();
        Core.Audio.SoundEffectManager.instance?.playGoalSound();
        timeToChangeState = 0;
        isGoalScored = true;
        spot?.Hide();
        CancelCalls(StartCelebrations);
        CallAfter(PreGoalSeconds, StartCelebrations);
        GoalScored?.Invoke();
        Modes.FreeBall.RewardedBall_BallMove.CloseOnScreenReward();
    }

    /// <summary>
    /// The skip of the celebrations: straight to the kick-off from any step of a goal. The pending start of the celebrations
    /// is cancelled too, or it would turn the kick-off back into a celebration.
    /// </summary>
    public void SkipCelebration()
    {
        if (!IsCelebratingGoal || isFullTime)
        {
            return;
        }

        CancelCalls(StartCelebrations);
        timeToChangeState = 0;
        timeToKickOff = KickOffDelay;
        state = InGameState.PREPARE_TO_KICK_OFF;
        SetInitialPositions();
        SetKickOffPositions();
        isReplayDone = false;
    }

    /// <summary>
    /// The replay's window: it opens when the ball comes near either goal in open play and stays open until a keeper has
    /// gathered the ball away from both, or play stops. Opening starts a clean recording only when none is running.
    /// </summary>
    void CheckForRecording()
    {
        if (replayRecorder is not { } recorder || recorder.IsPlaying)
        {
            return;
        }

        if (StopsRecording(state))
        {
            if (isRecordingStarted)
            {
                recorder.StopRecording();
            }

            isRecordingStarted = false;
            return;
        }

        if (sphere is not { } ball || goalPosition1 is null || goalPosition2 is null)
        {
            return;
        }

        if (recorder.Targets.Count == 0)
        {
            TrackForReplay(recorder);
            recorder.Reserve();
        }

        var at = ball.Object.Position;
        var (a, b) = (Vector3.Distance(at, goalPosition1.Position), Vector3.Distance(at, goalPosition2.Position));
        if ((a <= RecordingReach || b <= RecordingReach) && !isRecordingStarted)
        {
            isRecordingStarted = true;
            if (!recorder.IsRecording)
            {
                recorder.BeginRecording();
            }
        }
        else if (a > RecordingReach && b > RecordingReach && isRecordingStarted && KeeperGathers())
        {
            isRecordingStarted = false;
            recorder.StopRecording();
        }
    }

    // Asked every step while the ball is away from both goals: no array and no closure.
    bool KeeperGathers() => Gathers(goalKeeperOwn) || Gathers(goalKeeperOpponent);

    static bool Gathers(SceneObject? keeper) => keeper?.Get<GoalKeeper>() is { state: GoalKeeper.GoalKeeper_State.GET_BALL };

    /// <summary>The first recording takes in everyone on the pitch, bones and all, and the ball; the sides never change in a match.</summary>
    void TrackForReplay(PoseRecorder recorder)
    {
        if (sphere is { } ball)
        {
            recorder.Track(ball.Object, withDescendants: true);
        }

        foreach (var footballer in players.Concat(opponents).Append(goalKeeperOwn).Append(goalKeeperOpponent).OfType<SceneObject>())
        {
            recorder.Track(footballer, withDescendants: true);
        }
    }

    /// <summary>Half time may have come in the meantime; then the goal is simply part of the score.</summary>
    public void StartCelebrations()
    {
        // A skip that moved straight to the kick-off has already cleared the goal; celebrating now would stop the kick-off.
        if (state is InGameState.BREAK_TIME or InGameState.PREPARE_TO_KICK_OFF or InGameState.KICK_OFF || !isGoalScored)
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
