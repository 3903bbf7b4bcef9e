/*
 * Follows a goal from the ball entering the net, through the banner, the celebration and two
 * replay passes, to the kick-off, and checks that nothing of it lingers. GoalBench does the
 * driving: Shoot scores, RunUntilStep stops at a given step and pass, and RunUntilKickOff runs out
 * the rest. The tests then compare the state these share, namely the sequence's step, the
 * recorder, the time scale, the referee's state and the score. Further tests cover the change of
 * ends, a kick-off with too few footballers, and what may trigger a goal at all.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Goals;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Presentation.Goals;

/// <summary>
/// Tests of one collection do not run side by side, which matters here because Time.Scale,
/// ScorerTimeHUD.share and GameConstants are static and shared between tests.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class GoalSequenceTests
{
    [Fact]
    public void The_change_of_ends_scores_no_goal_on_the_centre_spot_and_the_second_half_kicks_off_and_runs()
    {
        using var bench = new GoalBench();
        // The bench starts with the opponents hidden, so both sides are shown first to give the
        // second half's kick-off footballers to work with.
        bench.Referee.players.ForEach(footballer => footballer.Show());
        bench.Referee.opponents.ForEach(footballer => footballer.Show());
        bench.Referee.shouldKickOffNow = true;
        bench.Referee.allowOpponettoShoot = true;
        bench.Match.PlaceBall(bench.Referee.center!.Position);
        bench.Match.Session.RunFrame();

        // The goals change ends while the ball rests on the centre spot between them.
        bench.Referee.SetupGameAfterHalf();
        // The clock is set to 45 * 60 = 2700, the start of the second half. The last assertion
        // needs it to pass 2705 after about a second of play, so a clock that stands still, or one
        // that gains only a unit or so a second, fails.
        ScorerTimeHUD.share!.timeMatch = 45 * 60;
        Assert.True(bench.Match.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 8), $"no kick-off: {bench.Referee.state}");
        bench.Match.Session.RunFor(1);
        // A goal swept across the resting ball would show here as a score or as a raised
        // isGoalScored.
        Assert.Equal((0, 0, false), (bench.Referee.score_local, bench.Referee.score_visiting, bench.Referee.isGoalScored));
        Assert.True(ScorerTimeHUD.share.minutes >= 45 && ScorerTimeHUD.share.timeMatch > (45 * 60) + 5, "the second half's clock stands still");
    }

    /// <summary>
    /// The flag picks the goal that is shot at, and with it the final score: 1-0 for the computer's
    /// goal, 0-1 for the user's own.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_goal_counts_once_shows_the_banner_replays_twice_and_ends_in_the_kick_off(bool intoComputerGoal)
    {
        using var bench = new GoalBench();
        bench.Shoot(intoComputerGoal);
        var hud = bench.Sequence.hud;
        Assert.True(hud.IsBannerShown);
        Assert.Equal(bench.Scorer.Object.Name.ToUpperInvariant(), hud.scorerName.Value);

        bench.RunUntilStep(GoalStep.Replay, pass: 1);
        Assert.Equal(GoalSequence.FirstPassSpeed, Time.Scale);
        Assert.True(bench.Recorder.IsPlaying);
        Assert.True(hud.IsReplayMarkShown);
        Assert.False(hud.IsBannerShown);
        // The active camera may belong to the left or the right set, so the left is asked first
        // and the right stands in. Both passes are read in this way and compared by reference, so
        // the second pass must use a different camera object.
        var firstCamera = bench.Sequence.camerasLeft!.Active ?? bench.Sequence.camerasRight!.Active;
        Assert.NotNull(firstCamera);

        bench.RunUntilStep(GoalStep.Replay, pass: 2);
        Assert.Equal(GoalSequence.SecondPassSpeed, Time.Scale);
        var secondCamera = bench.Sequence.camerasLeft!.Active ?? bench.Sequence.camerasRight!.Active;
        Assert.NotSame(firstCamera, secondCamera);

        // The kick-off must find everything the replay changed put back: normal speed, a stopped
        // recorder, no replay mark and no step. The score is compared last, so a goal counted
        // again during the replay would show.
        Assert.True(bench.RunUntilKickOff(), "the replay never ended in the kick-off");
        Assert.Equal(1f, Time.Scale);
        Assert.False(bench.Recorder.IsPlaying);
        Assert.False(hud.IsReplayMarkShown);
        Assert.Equal(GoalStep.None, bench.Sequence.Step);
        Assert.Equal((intoComputerGoal ? 1 : 0, intoComputerGoal ? 0 : 1), (bench.Referee.score_local, bench.Referee.score_visiting));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_replay_a_side_short_of_footballers_still_kicks_off(bool intoComputerGoal)
    {
        // The bench leaves the user a lone scorer and hides every opponent, as the testing panel's hiding of them does:
        // after the user's goal the opponents cannot kick off, after the computer's the user's taker has nobody to pass to.
        using var bench = new GoalBench();
        bench.Shoot(intoComputerGoal);
        Assert.True(bench.RunUntilKickOff(), "the replay never ended in the kick-off");
        bench.Match.Session.RunFor(1);
        // Whichever goal was scored, the lone scorer has to end up with the ball, since no one
        // else is there to take the kick-off.
        Assert.Same(bench.Scorer.Object, bench.Match.Ball.owner);
        // The key stays down for one whole frame so that the press is seen before its release.
        bench.Match.Key(Key.Z, true);
        bench.Match.Session.RunFrame();
        bench.Match.Key(Key.Z, false);
        Assert.True(bench.Match.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 3), $"the kick-off stalled in {bench.Referee.state}");
    }

    public enum SkipWay
    {
        Tap,
        Key,

        /// <summary>Another control moves the match straight to the kick-off, as the HUD's skip of the celebrations does.</summary>
        StateSet,
    }

    public enum Moment
    {
        Banner,
        Celebration,
        Splash,
        FirstPass,
        SecondPass,
    }

    /// <summary>
    /// Fourteen cases: the five moments with each way of skipping, except Splash with Tap.
    /// </summary>
    [Theory]
    [InlineData(Moment.Banner, SkipWay.Tap)]
    [InlineData(Moment.Banner, SkipWay.Key)]
    [InlineData(Moment.Banner, SkipWay.StateSet)]
    [InlineData(Moment.Celebration, SkipWay.Tap)]
    [InlineData(Moment.Celebration, SkipWay.Key)]
    [InlineData(Moment.Celebration, SkipWay.StateSet)]
    [InlineData(Moment.Splash, SkipWay.Key)]
    [InlineData(Moment.Splash, SkipWay.StateSet)]
    [InlineData(Moment.FirstPass, SkipWay.Tap)]
    [InlineData(Moment.FirstPass, SkipWay.Key)]
    [InlineData(Moment.FirstPass, SkipWay.StateSet)]
    [InlineData(Moment.SecondPass, SkipWay.Tap)]
    [InlineData(Moment.SecondPass, SkipWay.Key)]
    [InlineData(Moment.SecondPass, SkipWay.StateSet)]
    public void Every_skip_at_every_step_reaches_the_kick_off_and_leaves_nothing_pending(Moment moment, SkipWay way)
    {
        using var bench = new GoalBench();
        bench.Shoot();
        // The first three moments are reached by time after the shot: 0.2, 3 and 9 s. The replay
        // passes are reached by waiting for the step itself.
        switch (moment)
        {
            case Moment.Banner: bench.Match.Session.RunFor(0.2f); break;
            case Moment.Celebration: bench.Match.Session.RunFor(3); break;
            case Moment.Splash: bench.Match.Session.RunFor(9); break;
            case Moment.FirstPass: bench.RunUntilStep(GoalStep.Replay, pass: 1); break;
            case Moment.SecondPass: bench.RunUntilStep(GoalStep.Replay, pass: 2); break;
        }

        // Proves that the goal sequence is still running at the chosen moment. Without this, a
        // skip tried too late would pass with nothing to skip.
        Assert.NotEqual(GoalStep.None, bench.Sequence.Step);
        switch (way)
        {
            case SkipWay.Tap:
                bench.Sequence.hud.skipButton.Require<UiButton>().Click();
                break;
            case SkipWay.Key:
                bench.Match.Key(Key.Enter, true);
                bench.Match.Session.RunFrame();
                bench.Match.Key(Key.Enter, false);
                break;
            case SkipWay.StateSet:
                bench.Referee.state = CoreGame.InGameState.PREPARE_TO_KICK_OFF;
                break;
        }

        Assert.True(bench.RunUntilKickOff(), "the skip never reached the kick-off");

        // Nothing of the goal comes back in play: no celebration, no replay, no slow motion.
        for (var second = 0; second < 25; second++)
        {
            bench.Match.Session.RunFor(1);
            Assert.Equal(GoalStep.None, bench.Sequence.Step);
            Assert.False(bench.Recorder.IsPlaying);
            Assert.Equal(1f, Time.Scale);
            Assert.DoesNotContain(bench.Referee.state, new[] { CoreGame.InGameState.PRE_GOAL, CoreGame.InGameState.GOAL, CoreGame.InGameState.GOAL_CELEBRATION_DELAY });
        }

        // Exactly one goal: the skip neither loses it nor lets it count twice.
        Assert.Equal(1, bench.Referee.score_local);
        Assert.Equal(0, bench.Referee.score_visiting);
    }

    /// <summary>
    /// Of the four cases, only the ball outside the tutorial counts as a goal, and only the ball
    /// inside the tutorial is reset. The scorer entering the goal does neither.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Only_the_ball_in_the_net_counts_or_resets_the_tutorial(bool ball, bool tutorial)
    {
        using var bench = new GoalBench();
        // The flag is static and outlives the bench, so the finally block clears it even when an
        // assertion fails.
        GameConstants.TutorialOnHai = tutorial;
        try
        {
            bench.Referee.state = CoreGame.InGameState.PLAYING;
            // The ball starts well away from the centre spot, about 13.8 units from (0.5, 0, 0).
            // The reset check below, which wants it within 1 unit, can therefore not pass by
            // accident when the scorer is the intruder.
            bench.Match.PlaceBall(new Vector3(10, 0, 10));
            var intruder = ball ? bench.Match.Ball.Object : bench.Scorer.Object;
            intruder.Teleport(new Vector3(0.5f, ball ? 1 : 0, -51.2f));
            bench.Match.Session.RunFor(0.3f);

            var counted = ball && !tutorial;
            Assert.Equal(counted ? 1 : 0, bench.Referee.score_local);
            Assert.Equal(counted, bench.Sequence.Step != GoalStep.None);

            // The tutorial puts the ball back on the centre spot, but only for the ball itself.
            var reset = Vector3.Distance(bench.Match.Ball.Object.Position with { Y = 0 }, new Vector3(0.5f, 0, 0)) < 1;
            Assert.Equal(ball && tutorial, reset);
        }
        finally
        {
            GameConstants.TutorialOnHai = false;
        }
    }
}
