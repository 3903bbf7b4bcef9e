/*
 * Checks how real time becomes frames, fixed physics steps and game time. A Referee records the
 * step and frame times that it sees while a session runs for one second. Requests to TimeScale
 * slow or stop game time, and real time must go on regardless.
 */
namespace Strivo.Tests.Engine.Timing;

public sealed class ClockTests
{
    /// <summary>
    /// The steps expected are 50 times the scale, whatever the frame rate: a scale of 0.5 gives 0.5
    /// s of game time, so 25 steps.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 50)]
    [InlineData(50, 1, 50)]
    [InlineData(30, 1, 50)]
    [InlineData(144, 1, 50)]
    [InlineData(60, 0.5f, 25)]
    [InlineData(60, 0, 0)]
    public void PhysicsStepsEveryFiftiethOfASecondOfGameTimeWhateverTheFrameRate(int frameRate, float scale, int steps)
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        Time.FrameRate = frameRate;
        TimeScale.Request(this, scale);

        session.RunFor(1);

        Assert.Equal(steps, referee.Steps.Count);
        Assert.All(referee.Steps, step => Assert.Equal(Time.StepSeconds, step.Delta));
        // Within a step, Now is already the end of that step: the third one reads three step
        // lengths, not two.
        Assert.All(referee.Steps.Select((step, i) => step.Now - (i + 1) * Time.StepSeconds), offset => Assert.True(Math.Abs(offset) < 1e-5));
        Assert.All(referee.FrameDeltas, delta => Assert.Equal(scale / frameRate, delta, 1e-6f));
        Assert.Equal(1, Time.RealNow, 1e-4f);
        Assert.Equal(scale, Time.Now, 1e-4f);
    }

    [Fact]
    public void AtTimeScaleZeroTheInterfaceAndRealTimeGoOnAndGameTimeStands()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var clicks = 0;
        Stage.Spawn(new SceneObject("Hud").With(new UiLayer(), new UiRect()).With(
            new SceneObject("Resume").With(new UiRect(100, 40), new UiButton(() => clicks++, Key.Escape))));
        var (realBanner, gameBanner) = (Stage.Spawn(new SceneObject("Real banner")), Stage.Spawn(new SceneObject("Game banner")));
        realBanner.Tween().FadeTo(0, 0.5f).InRealTime();
        gameBanner.Tween().FadeTo(0, 0.5f);
        var real = referee.Run(Once(Wait.RealSeconds(0.5f)));
        var scaled = referee.Run(Once(Wait.Seconds(0.5f)));
        referee.CallAfter(0.5f, referee.Goal);
        // Asked for after all is set up but before any frame runs, so Time.Now must stay at
        // exactly 0.
        TimeScale.Request(this, 0);

        session.World.Input.PostKey(Key.Escape, isDown: true);
        session.World.Input.PostKey(Key.Escape, isDown: false);
        session.RunFor(1);

        Assert.Equal(1, clicks);
        Assert.Equal((0f, 1f), (realBanner.Opacity, gameBanner.Opacity));
        Assert.Equal((false, true), (real.IsRunning, scaled.IsRunning));
        Assert.Equal((0, 0), (referee.Goals, referee.Steps.Count));
        Assert.Equal(0, Time.Now);
    }

    /// <summary>
    /// Ends as soon as its wait is over, so IsRunning tells whether that wait's clock has moved on.
    /// </summary>
    static IEnumerable<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
