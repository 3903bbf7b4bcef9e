using Strivo.Game.Core.State;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Referee;
using MapLevel = Strivo.Game.Match.Objectives.MatchLevel;
using SubType = Strivo.Game.Match.Objectives.MatchLevel.MatchSubType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Objectives;

namespace Strivo.Tests.Game.Match.Objectives;

/// <summary>Each kind of map-level objective on a small hand-made level list, played on the flat pitch.</summary>
[Collection(Core.GameStatics.Name)]
public sealed class CoreLevelsTests
{
    /// <summary>What a test does to the match to meet, miss or keep open its level's objective.</summary>
    public enum Play { Score, Pass, Save, Hold, LeadAtEnd, DrawAtEnd, ClockRunsOut }

    public static TheoryData<SubType, Play, bool?> Cases => new()
    {
        { SubType.Goal, Play.Score, true },
        { SubType.Goal, Play.ClockRunsOut, false },
        { SubType.Pass, Play.Pass, true },
        { SubType.Pass, Play.ClockRunsOut, null },
        { SubType.FullMatch, Play.LeadAtEnd, true },
        { SubType.FullMatch, Play.DrawAtEnd, false },
        { SubType.WinMatch, Play.LeadAtEnd, true },
        { SubType.WinMatch, Play.DrawAtEnd, false },
        { SubType.WinMatch, Play.Score, null },
        { SubType.Possession, Play.Hold, true },
        { SubType.Defend, Play.Save, true },
        { SubType.Defend, Play.ClockRunsOut, false },
    };

    /// <summary>Each objective is decided once, as the level asks: a later test of it does not end the match again.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachObjectiveSucceedsOrFailsOnce(SubType kind, Play play, bool? won)
    {
        using var bench = LevelBench(new MapLevel { matchSubType = kind, matchGoal = 2, matchPassess = 3, goalsToDefend = 2, possessionTime = 1 }, out var levels, out var ends);
        var clock = bench.Referee.scorerTime!;
        switch (play)
        {
            case Play.Score:
                bench.Referee.score_local = 2;
                break;
            case Play.Pass:
                GameStatsScript.ownTeamPasses = 3;
                break;
            case Play.Save:
                // Two saves, apart: every one of them counts, not only the first.
                Keeper(bench).saves = 1;
                bench.Session.RunFor(0.2f);
                Assert.Equal(0, ends());
                Keeper(bench).saves = 2;
                break;
            case Play.Hold:
                bench.Ball.owner = bench.Referee.players[3];
                break;
            case Play.LeadAtEnd:
                bench.Referee.score_local = 1;
                clock.timeMatch = CoreLevels.gameEndTime;
                break;
            case Play.DrawAtEnd or Play.ClockRunsOut:
                clock.timeMatch = CoreLevels.gameEndTime;
                break;
        }

        bench.Session.RunFor(2);
        levels.CheckForMayhemComplete();
        bench.Session.RunFor(0.2f);

        Assert.Equal(won is null ? 0 : 1, ends());
        if (won is { } result)
        {
            Assert.Equal(result, GameConstants.matchWin);
            Assert.Equal(result ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI, GameConstants.winner);
            Assert.True(bench.Referee.gameOver);
        }
    }

    /// <summary>A goal after the clock reached the end neither succeeds nor fails, and a reset lets the next try be judged again.</summary>
    [Fact]
    public void ALateGoalDecidesNothingAndAResetJudgesAfresh()
    {
        using var bench = LevelBench(new MapLevel { matchSubType = SubType.Pass, matchPassess = 2 }, out var levels, out var ends);
        bench.Referee.scorerTime!.timeMatch = CoreLevels.gameEndTime + 10;
        GameStatsScript.ownTeamPasses = 2;
        bench.Session.RunFor(0.2f);
        Assert.Equal(1, ends());

        levels.resetValues();
        levels.shouldStartCheckingUpdate = true;
        levels.CheckForMayhemComplete();
        Assert.Equal(2, ends());
    }

    [Fact]
    public void TheLevelsPassedTimeIsOnTheClockAtKickOff()
    {
        using var bench = LevelBench(new MapLevel { matchSubType = SubType.WinMatch, timePassed = 4800 }, out _, out _);
        Assert.True(bench.Referee.scorerTime!.timeMatch >= 4800);
    }

    [Fact]
    public void OutsideTheMapNothingIsEverDecided()
    {
        using var bench = LevelBench(new MapLevel { matchSubType = SubType.Possession }, out var levels, out var ends, mode: GameModeManager.GameMode.QUICK_MATCH);
        levels.CheckForMayhemComplete();
        bench.Session.RunFor(0.2f);
        Assert.Equal(0, ends());
        Assert.Null(levels.cur_LevelLoaded);
    }

    static GoalKeeper Keeper(MatchBench bench) => bench.Referee.goalKeeperOwn!.Require<GoalKeeper>();

    /// <summary>A bench whose map has a filler level and then the level under test, which is the one to play.</summary>
    static MatchBench LevelBench(MayhemLevel level, out CoreLevels levels, out Func<int> ends,
        GameModeManager.GameMode mode = GameModeManager.GameMode.WORLDMAP)
    {
        GameModeManager.mode = mode;
        GameConstants.matchWin = false;
        GameConstants.winner = GameConstants.Winner.DRAW;
        var bench = new MatchBench();
        CoreLevels.mayhemLevels = [new MapLevel { matchSubType = SubType.Goal, matchGoal = 9 }, level];
        GameConstants.SetCurrentLevelToPlay(1);
        levels = Stage.Spawn(new SceneObject("Levels").With(new CoreLevels()), bench.Root).Require<CoreLevels>();
        var count = 0;
        bench.Referee.HudNotice += notice => count += notice == CoreGame.TimeEndNotice ? 1 : 0;
        ends = () => count;
        bench.Session.RunFor(0.1f);
        // The referee's own half time and full time stay out of it; only the objective ends these matches.
        bench.HoldReferee();
        return bench;
    }
}
