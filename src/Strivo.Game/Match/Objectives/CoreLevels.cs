using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Objectives;

/// <summary>
/// The objective of a world-map level, present in every match level. It loads the current map level, keeps the level's
/// counters from what the match does, and decides success or failure once; outside the world map it does nothing.
/// </summary>
public sealed class CoreLevels : Component
{
    /// <summary>89:59 on the clock, in match seconds: the moment a timed objective is decided.</summary>
    public const float gameEndTime = 5399;

    /// <summary>A goal is judged a moment after it goes in, once the net has shaken.</summary>
    const float GoalCheckDelay = 1.5f;

    static readonly PerLaunch<CoreLevels?> last = new(() => null);
    static readonly PerLaunch<IReadOnlyList<MayhemLevel>> levels = new(() => Menus.WorldMap.MapLevels.All);

    /// <summary>The user's goals in this level.</summary>
    public int goals;

    public int passPerGoals;
    public bool isIntroShowed;
    public float timeMatch;

    /// <summary>A map level is loaded and its objective not yet decided.</summary>
    public bool shouldStartCheckingUpdate;

    public bool checkForChallangeComplete;

    /// <summary>Saves of the user's keeper, each of which counts in a Defend level.</summary>
    public int GoalDefendedInMatch;

    /// <summary>Game seconds that the user's side held the ball.</summary>
    public float possessionHeld;

    public MayhemLevel? cur_LevelLoaded;
    public MatchLevel? cur_MatchLevel;
    public PenaltyLevel? cur_PenaltyLevel;
    public MayhemLevel.MayhemType cur_levelType;
    public int currentLevelIndex;

    /// <summary>The level's result is recorded; a later test must not end the match again.</summary>
    bool decided;

    int scoreSeen;
    bool scoreSet;
    int savesSeen;

    public static CoreLevels? instance => last.Value.OrNull();

    /// <summary>The match level's part that holds the map level's objective.</summary>
    public static SceneObject Build() => new SceneObject("Levels").With(new CoreLevels());

    /// <summary>The world map's levels, in order; tests give a list of their own.</summary>
    public static IReadOnlyList<MayhemLevel> mayhemLevels
    {
        get => levels.Value;
        set => levels.Value = value;
    }

    /// <summary>After the referee, so the counters read what this step's play has done.</summary>
    public override int Order => 20;

    protected override void OnCreated()
    {
        last.Value = this;
        if (GameModeManager.mode != GameModeManager.GameMode.WORLDMAP)
        {
            return;
        }

        currentLevelIndex = GameConstants.GetCurrentLevelToPlay();
        if (currentLevelIndex >= 0 && currentLevelIndex < mayhemLevels.Count)
        {
            cur_LevelLoaded = mayhemLevels[currentLevelIndex];
        }

        if (cur_LevelLoaded is { } level)
        {
            cur_levelType = level.cur_MayhemType;
            cur_MatchLevel = level as MatchLevel;
            cur_PenaltyLevel = level as PenaltyLevel;
            shouldStartCheckingUpdate = true;
        }
    }

    protected override void OnStarted()
    {
        // A level that starts late in the game puts its time on the clock before the kick-off.
        if (cur_MatchLevel is { timePassed: > 0 } level && Clock is { } clock && clock.timeMatch < level.timePassed)
        {
            clock.timeMatch = level.timePassed;
        }
    }

    protected override void OnDestroyed()
    {
        if (last.Value == this)
        {
            last.Value = null;
        }
    }

    protected override void OnStep()
    {
        if (!shouldStartCheckingUpdate || decided || cur_MatchLevel is not { } level || CoreGame.inGame is not { } referee)
        {
            return;
        }

        if (!scoreSet)
        {
            PutStartingScore(level, referee);
        }

        timeMatch = Clock?.timeMatch ?? 0;
        WatchGoals(level, referee);
        WatchSaves(level, referee);
        switch (level.matchSubType)
        {
            case MatchLevel.MatchSubType.Pass when GameStatsScript.ownTeamPasses >= level.matchPassess:
                CheckForMayhemComplete();
                break;
            case MatchLevel.MatchSubType.Possession:
                WatchPossession(level, referee);
                break;
        }

        // The timed objectives are decided as the clock reaches the end, before the referee's own full time.
        if (!decided && timeMatch >= gameEndTime)
        {
            CheckForMayhemComplete();
        }
    }

    /// <summary>A level that starts at a score puts it on the board before the first whistle; those goals are not the user's to count.</summary>
    void PutStartingScore(MatchLevel level, CoreGame referee)
    {
        scoreSet = true;
        if (level.isHalfTime && level.isHalf == 2 && referee.bFirstHalf != 2)
        {
            // A level late in the match is played in the second half: no half time falls inside it.
            referee.isHalfTime = true;
            referee.setupTeamsAfterHalftimeGoalChange();
        }

        if (referee.score_local < level.ownGoals)
        {
            referee.score_local = GameStatsScript.ownTempTeamGoals = level.ownGoals;
        }

        if (referee.score_visiting < level.opponentGoals)
        {
            referee.score_visiting = GameStatsScript.otherTempTeamGoals = level.opponentGoals;
        }

        scoreSeen = referee.score_local;
    }

    static ScorerTimeHUD? Clock => CoreGame.inGame?.scorerTime ?? ScorerTimeHUD.share;

    void WatchGoals(MatchLevel level, CoreGame referee)
    {
        if (referee.score_local <= scoreSeen)
        {
            return;
        }

        goals += referee.score_local - scoreSeen;
        scoreSeen = referee.score_local;
        if (level.matchSubType == MatchLevel.MatchSubType.Goal)
        {
            CallAfter(GoalCheckDelay, CheckForMayhemComplete);
        }
    }

    /// <summary>Every save of the user's keeper counts, however many came before it.</summary>
    void WatchSaves(MatchLevel level, CoreGame referee)
    {
        var saves = referee.goalKeeperOwn?.Get<GoalKeeper>()?.saves ?? 0;
        if (saves <= savesSeen)
        {
            return;
        }

        GoalDefendedInMatch += saves - savesSeen;
        savesSeen = saves;
        if (level.matchSubType == MatchLevel.MatchSubType.Defend)
        {
            CheckForMayhemComplete();
        }
    }

    void WatchPossession(MatchLevel level, CoreGame referee)
    {
        if (MatchTags.IsUserSide(referee.sphere?.owner))
        {
            possessionHeld += Time.Delta;
        }

        if (possessionHeld >= level.possessionTime)
        {
            CheckForMayhemComplete();
        }
    }

    /// <summary>Tests the objective; once the level is decided, later tests change nothing.</summary>
    public void CheckForMayhemComplete()
    {
        if (decided)
        {
            return;
        }

        var time = Clock?.timeMatch ?? 0;
        switch (cur_levelType)
        {
            case MayhemLevel.MayhemType.Penalty when cur_PenaltyLevel is { } penalty:
                CheckPenalty(penalty);
                break;
            case MayhemLevel.MayhemType.Match when cur_MatchLevel is { } match && Outcome(match, time) is { } won:
                Decide(won);
                break;
        }
    }

    /// <returns>True for success, false for failure, null while the objective is still open.</returns>
    bool? Outcome(MatchLevel level, float time)
    {
        var over = time >= gameEndTime;
        var referee = CoreGame.inGame;
        return level.matchSubType switch
        {
            MatchLevel.MatchSubType.Goal => goals >= level.matchGoal ? (over ? null : true) : (over ? false : null),
            MatchLevel.MatchSubType.Pass => GameStatsScript.ownTeamPasses >= level.matchPassess ? true : null,
            MatchLevel.MatchSubType.FullMatch or MatchLevel.MatchSubType.WinMatch =>
                over ? referee is { } r && r.score_local > r.score_visiting : null,
            MatchLevel.MatchSubType.Possession => true,
            MatchLevel.MatchSubType.Defend => GoalDefendedInMatch >= level.goalsToDefend ? true : (over ? false : null),
            _ => null,
        };
    }

    void CheckPenalty(PenaltyLevel level)
    {
        GameConstants.winner = GameConstants.Winner.AI;
        if (PenaltyObjectiveMet(level, GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals))
        {
            GameConstants.winner = GameConstants.Winner.PLAYER;
            GameConstants.matchWin = true;
            gameEndController();
        }
    }

    /// <summary>A penalty level asks for its goals; one of the user's kicks alone asks him to outscore the computer too.</summary>
    public static bool PenaltyObjectiveMet(PenaltyLevel level, int own, int other) =>
        own >= level.matchGoal && (!level.isOnlyPenaltyGoal || own > other);

    void Decide(bool won)
    {
        GameConstants.winner = won ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI;
        if (won)
        {
            SoundEffectManager.instance?.playGoalSound();
        }
        else
        {
            SoundEffectManager.instance?.goodSaveSound();
        }

        GameConstants.matchWin = won;
        CoreGame.inGame?.gameOver = true;
        gameEndController();
    }

    /// <summary>Ends the level's match; the result stands as the objective decided it, whatever the score.</summary>
    public void gameEndController()
    {
        if (decided)
        {
            return;
        }

        decided = true;
        TimeScale.ReleaseAll();
        if (cur_levelType == MayhemLevel.MayhemType.Match && CoreGame.inGame is { } referee)
        {
            var winner = GameConstants.winner;
            referee.shouldDisplaySummary = false;
            referee.gamefinished();
            GameConstants.winner = winner;
        }

        if (cur_levelType == MayhemLevel.MayhemType.Penalty)
        {
            Modes.Shootout.paneltyShootListener.share?.Stop();
            Modes.Shootout.PaneltyPlayerScript.share?.gamefinished();
        }

        shouldStartCheckingUpdate = false;
    }

    /// <summary>Clears the level's counters when the user leaves or restarts, so the next try is judged afresh.</summary>
    public void resetValues()
    {
        goals = passPerGoals = 0;
        timeMatch = 0;
        shouldStartCheckingUpdate = checkForChallangeComplete = false;
        decided = false;
        GoalDefendedInMatch = 0;
        possessionHeld = 0;
        scoreSeen = CoreGame.inGame?.score_local ?? 0;
        savesSeen = CoreGame.inGame?.goalKeeperOwn?.Get<GoalKeeper>()?.saves ?? 0;
    }

    public void resetValuesForREstartingMatch() => resetValues();
}
