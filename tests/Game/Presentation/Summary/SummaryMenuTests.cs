/*
 * Takes one match to half time on a MatchBench, spawns the summary over it and goes through its
 * continue button into the second half. The figures come from two places: the score from the
 * referee, the passes and attacks from the static counters of GameStatsScript. All are set before
 * the menu is spawned, then compared with the text of its labels.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Summary;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Summary;

/// <summary>
/// The test writes static fields, so it must not run beside others that do; xUnit runs the tests of
/// one collection one after another.
/// </summary>
[Collection(Core.GameStatics.Name)]
public sealed class SummaryMenuTests
{
    /// <summary>
    /// At half time the summary counts up to the match's own figures, the score taken from the referee; continue changes
    /// ends and the computer's side kicks off the second half within a few seconds.
    /// </summary>
    [Fact]
    public void HalfTimeCountsTheRealFiguresThenTheComputerKicksOffTheSecondHalf()
    {
        using var bench = new MatchBench();
        ControllerScript.team2Name = "Brazil";
        Stage.Spawn(new SceneObject("Figures").With(new FigureCounter()), bench.Root);
        // As the entrance would have, so the computer's taker may kick off.
        bench.Referee.allowOpponettoShoot = true;
        bench.Session.RunFor(0.5f);
        bench.Referee.SetTeamsScores(2, 1);
        GameStatsScript.ownTeamPasses = 7;
        GameStatsScript.otherTeamPasses = 4;
        GameStatsScript.ownTeamAttacks = 3;
        GameStatsScript.otherTeamAttacks = 2;
        CoreGame.gameTime = 45;
        // Kept from before the change of ends, to be compared with the goal's place afterwards.
        var ownGoal = bench.Referee.goalPosition1!.Position;
        bench.Session.RunFor(0.1f);

        var menu = Stage.Spawn(SummaryMenu.Build());
        var listener = menu.Require<RoundUpMenuListener>();
        Assert.True(bench.Session.RunUntil(() => listener.continueBtn.IsActiveInScene, 10), "continue never showed");
        // The continue button can show before the counting is over, so the labels get three more
        // seconds to reach their end values.
        bench.Session.RunFor(3);

        Assert.Equal(CoreGame.InGameState.BREAK_TIME, bench.Referee.state);
        Assert.Equal(RoundUpMenuListener.HalfTimeTitle, listener.currentRoundLabel.Value);
        Assert.Equal(("2", "1"), (listener.myScore.Value, listener.oponentScore.Value));
        Assert.Equal(("2", "1"), (listener.totalGoals.own.Value, listener.totalGoals.other.Value));
        Assert.Equal(("7", "4"), (listener.totalPass.own.Value, listener.totalPass.other.Value));
        Assert.Equal(("3", "2"), (listener.totalAttacks.own.Value, listener.totalAttacks.other.Value));
        Assert.Equal("BRA", listener.otherTeamLabel.Value);

        // The second click comes before a frame has run, so the menu is still there to take it.
        // The ends must change only once: a second change would put goalPosition1 back at ownGoal.
        listener.continueButtonClicked();
        listener.continueButtonClicked();
        bench.Session.RunFrame();
        Assert.True(menu.IsDestroyed || menu.IsBeingDestroyed);
        Assert.Equal(2, bench.Referee.bFirstHalf);
        Assert.NotEqual(ownGoal, bench.Referee.goalPosition1!.Position);
        bench.Session.RunFor(2.5f);
        Assert.Equal(CoreGame.InGameState.PREPARE_TO_KICK_OFF, bench.Referee.state);
        Assert.Equal(bench.Referee.passer_opponent!.Object, bench.Ball.owner);
        // With the 2.5 seconds above, the kick-off has about 4.5 seconds from the click.
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 2), "the computer never kicked off");
    }
}
