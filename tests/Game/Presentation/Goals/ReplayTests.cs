/*
 * Checks that the replay shows the recorded shot faithfully and then hands the live scene back.
 * The live ball's position is noted first; each pass is then entered in turn, checked for its
 * starting place, direction and speed, and once the sequence ends the ball must be where it was
 * noted.
 */
using Strivo.Game.Presentation.Goals;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Presentation.Goals;

[Collection(GameStatics.Name)]
public sealed class ReplayTests
{
    [Fact]
    public void Each_pass_plays_the_recorded_shot_from_its_start_in_order_at_its_speed_and_the_live_scene_comes_back()
    {
        using var bench = new GoalBench();
        bench.Shoot();
        var ball = bench.Match.Ball.Object;
        var scorer = bench.Scorer.Object;
        bench.Match.Session.RunFor(10);
        var liveBall = ball.Position;

        foreach (var (pass, speed) in new[] { (1, GoalSequence.FirstPassSpeed), (2, GoalSequence.SecondPassSpeed) })
        {
            bench.RunUntilStep(GoalStep.Replay, pass);

            // The pass starts where the recording did, with the shot still 28 m out, and the scorer where he stood.
            Assert.InRange(ball.Position.Z, -23f, -21f);
            Assert.Equal(20, scorer.Position.X, 0.5f);

            var (startedAt, playedFrom) = (Time.RealNow, bench.Recorder.PlaybackTime);
            var lastZ = ball.Position.Z;
            // RealNow does not slow down with the replay, so playback time gained per real second
            // is the pass's speed: at half speed, 0.6 s would play 0.3 s.
            while (Time.RealNow - startedAt < 0.6f)
            {
                bench.Match.Session.RunFrame();
                // The shot flies towards negative z, so z may not grow; 1e-4 allows for rounding.
                Assert.True(ball.Position.Z <= lastZ + 1e-4f, "the replayed ball went back in time");
                lastZ = ball.Position.Z;
            }

            var rate = (bench.Recorder.PlaybackTime - playedFrom) / (Time.RealNow - startedAt);
            Assert.Equal(speed, rate, 0.06f);
        }

        Assert.True(bench.Match.Session.RunUntil(() => bench.Sequence.Step == GoalStep.None, 20), "the replay never ended");
        Assert.False(bench.Recorder.IsPlaying);
        Assert.True(Vector3.Distance(liveBall, ball.Position) < 0.05f, "the live ball was not given back");
    }
}
