/*
 * Checks how a footballer wins, keeps and loses the ball: by touching it, not by being near it.
 * The runner is steered through the ball's touchJoystick, and Ball.owner tells who has the ball.
 * Two tests cover state that outlasts a moment of play, namely the ignored layer collision and the
 * static power switch.
 */
using Strivo.Tests.Game.Core;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match;
using Strivo.Game.Match.Footballers;

namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class PossessionTests
{
    [Fact]
    public void A_footballer_who_runs_into_the_ball_takes_it_and_dribbles_it_on()
    {
        using var bench = new MatchBench();
        var runner = bench.User(1);
        bench.KeepOnly(runner);
        bench.Session.RunFrame();
        var start = runner.Object.Position;
        // The ball lies 4 m along his way, so after 0.2 seconds it must still be loose although he
        // is already controlled.
        bench.PlaceBall(start + new Vector3(0, 0, -4));

        // The referee's frame looks along −x, so the stick's left is −z.
        bench.Ball.touchJoystick = new Vector2(-1, 0);
        bench.Session.RunFor(0.2f);
        Assert.Null(bench.Ball.owner);
        Assert.Equal(Player.Player_State.CONTROLLING, runner.state);
        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner == runner.Object, 2), "never won the ball");
        var distanceWhenWon = Vector3.Distance(runner.Object.Position with { Y = 0 }, bench.Ball.Object.Position with { Y = 0 });

        bench.Session.RunFor(1);
        Assert.Same(runner.Object, bench.Ball.owner);
        // He has 4 m to run to the ball, so passing 8 m shows that he went on with it.
        Assert.True(runner.Object.Position.Z < start.Z - 8, $"ran only to {runner.Object.Position}");
        Assert.InRange(Vector3.Distance(runner.nodeBall!.Position, bench.Ball.Object.Position), 0, 0.05f);
        // The lower and upper bounds show that he took the ball at about arm's length, neither
        // from afar nor from under his own feet.
        Assert.InRange(distanceWhenWon, 0.3f, 1);
    }

    [Fact]
    public void A_match_after_one_that_ended_with_the_ball_in_the_air_can_still_be_played()
    {
        using var bench = new MatchBench();

        // What the last match's ball left set when the whistle went as it flew: the world's layers outlive the match.
        Physics.IgnoreLayerCollision(MatchLayers.Ball, MatchLayers.Footballers);
        // The footballers and the ball start out passing through each other here, so he can win
        // the ball only if the new match makes them collide again.
        var runner = bench.User(1);
        bench.KeepOnly(runner);
        bench.Session.RunFrame();
        bench.PlaceBall(runner.Object.Position + new Vector3(0, 0, -4));
        bench.Ball.touchJoystick = new Vector2(-1, 0);

        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner == runner.Object, 2), "the ball went through him");
    }

    [Fact]
    public void A_ball_that_no_one_touches_stays_loose_however_near_it_lies()
    {
        using var bench = new MatchBench();
        var idle = bench.User(1);
        bench.KeepOnly(idle);
        bench.Session.RunFrame();
        // At 1.2 m the ball is just beyond the metre allowed for winning it in the running test,
        // and nobody moves toward it.
        bench.PlaceBall(idle.Object.Position + new Vector3(0, 0, -1.2f));

        bench.Session.RunFor(1);

        Assert.Null(bench.Ball.owner);
    }

    [Fact]
    public void A_power_run_ends_and_the_ball_is_solid_again_once_its_runner_loses_the_ball()
    {
        using var bench = new MatchBench();
        var runner = bench.User(1);
        bench.KeepOnly(runner);
        bench.Session.RunFrame();
        bench.GiveBall(runner);
        ControllerScript.powerEnabled = true;
        bench.Session.RunFor(0.3f);
        // During the power run the ball's collider is off, which gives the later check that it is
        // on again its meaning.
        Assert.False(bench.Ball.ballCollider!.Enabled);

        bench.Ball.owner = null;
        bench.Session.RunFor(0.1f);

        Assert.False(ControllerScript.powerEnabled);
        Assert.True(bench.Ball.ballCollider.Enabled);
    }
}
