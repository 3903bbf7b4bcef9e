/*
 * Checks that slowed physics can move bodies in every frame instead of standing still between
 * fixed steps. Throw runs the same scene with and without a SmoothSlowMotion request and returns
 * the ball's path for comparison. The other test shows that steps have their fixed length again
 * once the owner releases its request.
 */
using Strivo.Tests.Engine.Physics;

namespace Strivo.Tests.Engine.Timing;

public sealed class SmoothSlowMotionTests
{
    /// <summary>A ball thrown at a tenth of the speed, watched for a second of frames at 60 a second.</summary>
    static (List<float> Xs, Referee Referee) Throw(bool smooth)
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        Time.FrameRate = 60;
        var ball = PhysicsScene.Ball(new Vector3(0, 10, 0));
        // Without gravity the path is a straight line, so X alone tells the distance.
        ball.Body().UseGravity = false;
        ball.Body().Velocity = new Vector3(20, 0, 0);
        TimeScale.Request(referee, 0.1f);
        if (smooth)
        {
            SmoothSlowMotion.Request(referee);
        }

        var xs = new List<float>();
        // Records once a frame, after it has ended, whether or not a step ran in it.
        session.FrameEnded += () => xs.Add(ball.Position.X);
        session.RunFor(1);
        return (xs, referee);
    }

    [Fact]
    public void SlowedTimeMovesTheBallEveryFrameByTheSameStepAndCoversTheSameGround()
    {
        var (stepped, _) = Throw(smooth: false);
        var (smooth, referee) = Throw(smooth: true);

        // Fixed steps leave the ball standing for most frames; smooth ones move it by a frame's share each time.
        Assert.True(stepped.Zip(stepped.Skip(1)).Count(pair => pair.First == pair.Second) > stepped.Count / 2);
        var moves = smooth.Zip(smooth.Skip(1), (a, b) => b - a).ToList();
        // Speed 20 at a tenth of the pace, shared over 60 frames, is about 0.033 a frame and 2 in
        // the whole second.
        Assert.All(moves, move => Assert.Equal(20 * 0.1f / 60, move, 1e-3f));
        Assert.Equal(2, smooth[^1], 0.05f);
        Assert.Equal(stepped[^1], smooth[^1], 0.05f);
        Assert.All(referee.Steps, step => Assert.True(step.Delta < Time.StepSeconds));
    }

    [Fact]
    public void AtFullSpeedOrOnceTheOwnerLetsGoStepsAreFixedAgain()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        SmoothSlowMotion.Request(referee);
        session.RunFor(0.5f);
        TimeScale.Request(referee, 0.2f);
        session.RunFor(0.5f);
        SmoothSlowMotion.Release(referee);
        // Drops the steps recorded so far, so that only those after the release are judged.
        referee.Steps.Clear();
        session.RunFor(1);

        Assert.False(SmoothSlowMotion.Holds(referee));
        // The scale of 0.2 still holds: one real second is 0.2 s of game time, or ten steps of
        // 0.02 s.
        Assert.Equal(10, referee.Steps.Count);
        Assert.All(referee.Steps, step => Assert.Equal(Time.StepSeconds, step.Delta));
        Assert.Equal(0.5f + 0.1f + 0.2f, Time.Now, 1e-3f);
    }
}
