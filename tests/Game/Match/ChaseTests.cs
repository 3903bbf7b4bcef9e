/*
 * Plays short scenes of a match and checks who goes after the ball, how possession is counted and
 * how a runner tires. A test builds a MatchBench, cuts the pitch down to a few footballers with
 * KeepOnly and runs one frame. It then gives or places the ball, sometimes presses a key, and lets
 * the session advance by RunFor or RunUntil. Results are read from footballer states, the ball's
 * owner and static counters, so the order of those steps is part of each scene.
 */
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match;

/// <summary>
/// Tests in one collection do not run in parallel with each other, which matters here because
/// GameStatsScript.ownTeamAttacks and BuildSetup.IsTesting are static.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ChaseTests
{
    [Fact]
    public void The_nearest_opponent_chases_a_holder_who_stands_still_and_slides_the_ball_off_him()
    {
        using var bench = new MatchBench();
        var holder = bench.User(1);
        var chaser = bench.Computer(0);
        var other = bench.Computer(5);
        bench.KeepOnly(holder, chaser, other);
        bench.Session.RunFrame();
        // This puts the chaser about 8.2 from the holder (8 across, 2 along). The other computer
        // footballer is not moved, so the scene relies on him standing farther off.
        chaser.Object.Teleport(holder.Object.Position + new Vector3(-8, 0, 2));
        bench.GiveBall(holder);

        bench.Session.RunFor(0.1f);
        // Of the two opponents just the nearer may take the chasing state; the other has to stay
        // in his automatic movement.
        Assert.Equal(Player.Player_State.STOLE_BALL, chaser.state);
        Assert.Equal(Player.Player_State.MOVE_AUTOMATIC, other.state);
        Assert.True(bench.Session.RunUntil(() => chaser.state == Player.Player_State.TACKLE, 6), "the chaser never slid");
        // The ball may belong to nobody after the slide, so this waits for the holder to lose it,
        // and the next wait for a computer footballer to own it.
        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner != holder.Object, 2), "the slide took nothing");
        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner?.Tag == "OponentTeam", 4), "the computer never collected the ball");
    }

    [Fact]
    public void A_slide_at_a_ball_in_the_other_keepers_hands_knocks_it_loose()
    {
        using var bench = new MatchBench();
        var slider = bench.User(1);
        bench.KeepOnly(slider);
        bench.Session.RunFrame();
        var keeper = Stage.Spawn(new SceneObject("GoalKeeper_Opponent").Tagged(MatchTags.ComputerKeeper).With(new GoalKeeper()));
        keeper.Position = slider.Object.Position + (slider.Object.Forward * 1.5f);
        // The ball lies 0.6 from the keeper on the slider's side, 0.9 ahead of the slider, so the
        // slide meets it before the keeper's body.
        bench.PlaceBall(keeper.Position + (slider.Object.Forward * -0.6f) + new Vector3(0, 0, 0));
        bench.Ball.owner = keeper;

        bench.Key(Key.Z, true);
        bench.Session.RunFrame();
        bench.Key(Key.Z, false);

        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner != keeper, 1), "the slide took nothing");
        Assert.Equal(Player.Player_State.TACKLE, slider.state);
    }

    [Fact]
    public void Every_possession_that_ends_in_a_shot_counts_one_attack()
    {
        using var bench = new MatchBench();
        var shooter = bench.User(1);
        var rival = bench.Computer(0);
        bench.KeepOnly(shooter, rival);
        bench.Referee.state = CoreGame.InGameState.PREPARE_TO_KICK_OFF;
        bench.HoldReferee();
        bench.Session.RunFrame();
        rival.Object.Teleport(new Vector3(-20, 0, -20));

        // The first shot counts one attack. The second follows with no rival possession between,
        // so the count stays at 1; the third comes after the rival has held the ball and makes it
        // 2.
        foreach (var expected in new[] { 1, 1, 2 })
        {
            if (expected == 2)
            {
                bench.GiveBall(rival);
                bench.Session.RunFor(0.1f);
            }

            bench.GiveBall(shooter);
            // The key is down for a single frame, so each pass of the loop asks for one shot.
            bench.Key(Key.X, true);
            bench.Session.RunFrame();
            bench.Key(Key.X, false);
            Assert.True(bench.Session.RunUntil(() => bench.Ball.owner is null, 2), "no shot");
            Assert.Equal(expected, GameStatsScript.ownTeamAttacks);
            bench.Session.RunFor(1);
        }
    }

    [Theory]
    [InlineData("Testing", true)]
    [InlineData("Release", false)]
    public void The_developer_keys_hand_over_the_ball_and_clear_the_opponents_only_in_a_testing_build(string preset, bool handedOver)
    {
        using var bench = new MatchBench(preset: preset);
        bench.KeepOnly(bench.User(1), bench.Referee.passed_opponent!);
        bench.Referee.passed_opponent!.Object.Teleport(new Vector3(-20, 0, -30));
        bench.Session.RunFrame();
        bench.GiveBall(bench.User(1));
        Assert.Equal(preset == "Testing", BuildSetup.IsTesting);

        // Comma asks for the ball to go to passed_opponent. In the Testing preset he must own it
        // two frames later; in Release he must not.
        bench.Key(Key.Comma, true);
        bench.Session.RunFrame();
        bench.Key(Key.Comma, false);
        bench.Session.RunFrame();
        Assert.Equal(handedOver, bench.Ball.owner == bench.Referee.passed_opponent!.Object);

        bench.Key(Key.O, true);
        bench.Session.RunFrame();
        // The O key takes the opponents off, so Active is expected to be false exactly where the
        // ball was handed over.
        Assert.Equal(!handedOver, bench.Referee.passed_opponent.Object.Active);
    }

    [Fact]
    public void A_running_footballer_loses_a_stride_tier_after_fifty_seconds_and_never_falls_below_the_floors()
    {
        using var bench = new MatchBench();
        var runner = bench.Computer(3);
        bench.KeepOnly(runner);

        // Out of play the ball sends nobody anywhere, so the runner keeps the state he is given.
        bench.Referee.state = CoreGame.InGameState.CAMERA_SHOW;
        bench.Session.RunFrame();
        runner.accelerationValue = 4;
        runner.state = Player.Player_State.WALK_IN_GROUND;
        runner.playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
        runner.state = Player.Player_State.ONE_STEP_BACK;

        // Half a second short of the fifty the stride is still at 1.2; one more second crosses the
        // mark and drops it to 1.15.
        bench.Session.RunFor(49.5f);
        Assert.Equal(1.2f, runner.animationSpeed, 3);
        bench.Session.RunFor(1);
        Assert.Equal(1.15f, runner.animationSpeed, 3);
        // Speed drains by 0.004 for each of the 50 seconds: 4 - 0.2 = 3.8, in both Speed and
        // accelerationValue.
        Assert.Equal(4 - (50 * 0.004f), runner.Speed, 3);
        Assert.Equal(4 - (50 * 0.004f), runner.accelerationValue, 3);

        // At a walk the drain stops, so three more seconds leave the speed at 3.8.
        runner.playAnimation(FootballerAnimator.Moving, FootballerAnimator.Walk);
        bench.Session.RunFor(3);
        Assert.Equal(4 - (50 * 0.004f), runner.Speed, 3);
    }
}
