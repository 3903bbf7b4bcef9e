/*
 * Rolls or lifts a free ball over the edge of the pitch and checks what the referee makes of it: a
 * throw-in, a corner, or nothing when it goes in under the bar. The outfield footballers are
 * hidden so that none of them can touch the ball on its way.
 */
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class LineTests
{
    [Fact]
    public void A_ball_over_the_touch_line_stops_play_and_the_clock_for_a_throw_in_where_it_went_out()
    {
        using var bench = new MatchBench();
        bench.KeepOnly();
        bench.Referee.shouldKickOffNow = true;
        bench.Session.RunFrame();
        bench.PlaceBall(new Vector3(34, 0, 12));
        bench.Ball.BallRigidbody!.Velocity = new Vector3(8, 0, 0);

        Assert.True(bench.Session.RunUntil(() => bench.Referee.state != CoreGame.InGameState.PLAYING, 2), "the ball never went out");
        // Read in the frame that stops play, so the same text a second later proves that the clock
        // stands still.
        var clock = ScorerTimeHUD.share!.text;
        bench.Session.RunFor(1);

        Assert.Equal(CoreGame.InGameState.THROW_IN, bench.Referee.state);
        Assert.Equal(new Vector3(37, 0, 12), bench.Referee.positionSide with { Y = 0 }, new ToleranceComparer(0.1f));
        Assert.Equal(1, bench.Referee.curThrowSide);
        Assert.Equal(clock, ScorerTimeHUD.share.text);
    }

    /// <summary>
    /// The first row goes out wide at x 20 and gets the corner on that side. The second starts 5 m
    /// up in front of the goal, so it passes over the bar.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 36.5f)]
    [InlineData(0.5f, 5, -35.5f)]
    public void A_ball_over_the_end_line_untouched_by_anyone_stops_play_for_the_referee_to_give_a_corner(float x, float height, float cornerX)
    {
        using var bench = new MatchBench();
        bench.KeepOnly();
        bench.Session.RunFrame();
        bench.PlaceBall(new Vector3(x, 0, 47));
        // PlaceBall lays the ball on the ground whatever height it is given, so it has to be
        // lifted afterwards.
        bench.Ball.Object.Teleport(new Vector3(x, height, 47));
        bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 2, 12);

        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.CORNER, 2), "the ball never went out");

        // Over the bar, halfway between the flags, the first corner spot is taken.
        Assert.Equal(new Vector3(cornerX, 0, 49.5f), bench.Referee.cornerSource!.Position, new ToleranceComparer(0.01f));
        Assert.False(bench.Ball.ballCollider!.Enabled);
        bench.Session.RunFor(1);
        Assert.True(bench.Ball.ballCollider.Enabled);
    }

    [Fact]
    public void A_ball_into_the_goal_mouth_under_the_bar_is_left_to_the_goal()
    {
        using var bench = new MatchBench();
        bench.KeepOnly();
        bench.Session.RunFrame();
        bench.PlaceBall(new Vector3(0.5f, 0, 47));
        bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 1, 12);

        bench.Session.RunFor(1);

        Assert.Equal(CoreGame.InGameState.PLAYING, bench.Referee.state);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Two vectors within the tolerance count as equal, so they must share a hash code, and one
        /// constant ensures it.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
