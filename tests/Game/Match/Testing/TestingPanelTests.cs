/*
 * Checks the panel for testers: which presets keep it, how it unfolds, and what its sliders and
 * buttons do to a running match. Tests spawn the panel after the bench and run a frame, so that it
 * can find the referee and footballers, then call the manager's handlers directly, as the controls
 * would. The outcome is read both from the panel's labels and from the match itself.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Testing;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Presentation.Hud;

namespace Strivo.Tests.Game.Match.Testing;

[Collection(GameStatics.Name)]
public sealed class TestingPanelTests
{
    [Theory]
    [InlineData("Testing", true)]
    [InlineData("Release", false)]
    [InlineData("UnlockAll", false)]
    public void Only_a_testing_build_keeps_the_panel_and_it_hands_the_tackle_values_to_every_footballer(string preset, bool kept)
    {
        using var bench = new MatchBench(preset: preset);
        var panel = Stage.Spawn(TestingManager.Build());
        bench.Session.RunFrame();
        // Outside the Testing preset the panel switches itself off after it is spawned, so both
        // the root and its opening button must be inactive.
        Assert.Equal(kept, panel.Active);
        Assert.Equal(kept, panel.Require<TestingManager>().enablerTransform.IsActiveInScene);
        if (kept)
        {
            // No slider has been moved yet, so 65 and 7.5 are the panel's starting values, handed
            // out as it starts.
            Assert.All(bench.Everyone, footballer => Assert.Equal((65f, 7.5f), (footballer.tackleBallForce, footballer.tacklePlayerDisplacemnet)));
        }
    }

    [Fact]
    public void The_toggle_unfolds_the_panel_and_folds_it_away_again_and_its_sliders_reach_the_footballers()
    {
        using var bench = new MatchBench(preset: "Testing");
        var manager = Stage.Spawn(TestingManager.Build()).Require<TestingManager>();
        bench.Session.RunFrame();
        Assert.False(manager.testingPanel.Active);
        manager.OpenCloseTestingPanel();
        bench.Session.RunFor(0.25f);
        // A quarter of a second in, the scale must lie strictly between folded and full, which
        // proves that the panel grows over time. Half a second later it has to be exactly one.
        Assert.InRange(manager.testingPanel.LocalScale.X, 0.2f, 0.9f);
        bench.Session.RunFor(0.5f);
        Assert.True(manager.testingPanel.Active);
        Assert.Equal(Vector3.One, manager.testingPanel.LocalScale);

        // The slider's value and the handler's argument are set to the same number, so the result
        // is 120 whichever of them the handler reads.
        manager.ballForceSlider.Value = 120;
        manager.OnSliderValueChange(120);
        Assert.All(bench.Everyone, footballer => Assert.Equal(120, footballer.tackleBallForce));
        Assert.Equal("120", manager.txt_BallForceValue.Value);

        // The speed sliders only tell the value.
        manager.slider_PlayerSpeed.Value = 9;
        manager.OnSpeedChange(9);
        Assert.Equal("9", manager.txt_PlayerSpeed.Value);
        // The label changed, but the footballer's own speed must not have taken the slider's 9.
        Assert.NotEqual(9, bench.User(0).Speed);

        manager.OpenCloseTestingPanel();
        // Folding takes time as well, and the panel is deactivated only when it ends, hence the
        // wait before the check.
        bench.Session.RunFor(0.75f);
        Assert.False(manager.testingPanel.Active);
    }

    [Fact]
    public void Hiding_the_opponents_twice_shows_them_again_and_hiding_the_clock_says_how_to_show_it()
    {
        using var bench = new MatchBench(preset: "Testing");
        // The HUD is spawned before the manager, so that there is a clock for timerObject to refer
        // to when it is hidden below.
        HudTests.Spawn(bench);
        var manager = Stage.Spawn(TestingManager.Build()).Require<TestingManager>();
        bench.Session.RunFrame();

        manager.ShowHideOpponent();
        Assert.All(bench.Referee.opponents, opponent => Assert.False(opponent.Active));
        // The label names what the next press will do, not the present state: with the opponents
        // hidden it offers to show them.
        Assert.Equal(TestingManager.ShowOpponentsText, manager.txt_ActiveDeactiveOpponent.Value);
        manager.ShowHideOpponent();
        Assert.All(bench.Referee.opponents, opponent => Assert.True(opponent.Active));
        Assert.Equal(TestingManager.HideOpponentsText, manager.txt_ActiveDeactiveOpponent.Value);

        manager.ShowHideTime();
        Assert.False(manager.timerObject!.Active);
        Assert.Equal(TestingManager.ShowTimeText, manager.txt_StopTime.Value);
        manager.ShowHideTime();
        Assert.True(manager.timerObject.Active);
        Assert.Equal(TestingManager.HideTimeText, manager.txt_StopTime.Value);
    }

    /// <summary>
    /// A null winner marks the half-time case, which expects a break instead of a result.
    /// </summary>
    [Theory]
    [InlineData("win", 9, 2, GameConstants.Winner.PLAYER)]
    [InlineData("lose", 9, 12, GameConstants.Winner.AI)]
    [InlineData("draw", 9, 9, GameConstants.Winner.DRAW)]
    [InlineData("half", 9, 12, null)]
    public void The_result_buttons_set_the_score_and_clock_and_the_referee_ends_the_match_or_the_half_by_his_own_rules(string button, int own, int opponent, GameConstants.Winner? winner)
    {
        using var bench = new MatchBench(preset: "Testing");
        var manager = Stage.Spawn(TestingManager.Build()).Require<TestingManager>();
        bench.Referee.shouldKickOffNow = true;
        bench.Referee.state = CoreGame.InGameState.PLAYING;
        bench.Session.RunFrame();
        Action press = button switch
        {
            "win" => manager.WinMatch,
            "lose" => manager.LoseMatch,
            "draw" => manager.DrawMatch,
            _ => manager.SetHalfTime,
        };
        // The button sets the score at once but does not end anything itself; the referee still
        // has to see the clock run out, hence the wait of up to 30 seconds.
        press();
        Assert.Equal((own, opponent), (bench.Referee.score_local, bench.Referee.score_visiting));
        if (winner is { } result)
        {
            // Either state is accepted, because the wait may stop at the whistle or at the result
            // that follows it. The winner must be known by then: 9-2 gives PLAYER, 9-12 AI and 9-9
            // DRAW.
            Assert.True(bench.Session.RunUntil(() => bench.Referee.state is CoreGame.InGameState.PRE_MATCH_END or CoreGame.InGameState.MATCH_END, 30),
                $"no final whistle, in {bench.Referee.state} at {ScorerTimeHUD.share!.minutes}");
            Assert.Equal(result, GameConstants.winner);
        }
        else
        {
            Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.BREAK_TIME, 30), $"no half time, in {bench.Referee.state} at {ScorerTimeHUD.share!.minutes}");
            // The score must survive the break, so it is read again once BREAK_TIME has come.
            Assert.Equal((9, 12), (bench.Referee.score_local, bench.Referee.score_visiting));
        }
    }

    [Fact]
    public void The_opponent_ball_hands_the_ball_to_the_opponents_receiver()
    {
        using var bench = new MatchBench(preset: "Testing");
        var manager = Stage.Spawn(TestingManager.Build()).Require<TestingManager>();
        bench.Session.RunFrame();
        // The ball starts with a user's footballer, so the checks below can only pass if the
        // button really moved it.
        bench.GiveBall(bench.User(3));
        manager.GivePossessionToOpponent();
        Assert.Same(bench.Referee.passed_opponent!.Object, bench.Ball.owner);
        // The last owner must change together with the current one, since a stale value would
        // still credit the user's side with the last touch.
        Assert.Same(bench.Referee.passed_opponent.Object, bench.Ball.lastBallOwner);
    }
}
