using Strivo.Desktop;

namespace Strivo.Tests.Desktop;

public sealed class FramePacerTests
{
    const double Frame = 1.0 / 60;

    [Theory]
    // Drawings slower than a frame, as software drawing of a busy screen: game time keeps up with real time.
    [InlineData(0.080, 100)]
    [InlineData(0.200, 100)]
    // A display faster than the game: a drawing's worth of time owes no frame at all, half the time.
    [InlineData(0.008, 100)]
    public void GameTimeKeepsUpWithRealTimeThroughSlowDrawings(double drawingSeconds, int drawings)
    {
        var pacer = new FramePacer();
        var frames = 0;
        for (var i = 0; i < drawings; i++)
        {
            frames += pacer.FramesDue(drawingSeconds, Frame);
        }

        Assert.InRange(frames * Frame, drawings * drawingSeconds - Frame, drawings * drawingSeconds);
    }

    [Fact]
    public void AStallIsMadeUpToABoundAndNothingIsDueUntilAFrameHasPassed()
    {
        var pacer = new FramePacer();
        // Building a scene: its second or more of real time still counts towards the start-up's waits.
        Assert.Equal(180, pacer.FramesDue(3, Frame));
        // A machine that slept does not race through its sleep.
        Assert.Equal((int)Math.Round(FramePacer.MostSecondsOwed / Frame), pacer.FramesDue(600, Frame));

        Assert.Equal(1, pacer.FramesDue(Frame, Frame));
        Assert.Equal(0, pacer.FramesDue(Frame / 4, Frame));
        Assert.Equal(Frame * 3 / 4, pacer.UntilDue(Frame).TotalSeconds, 6);
        Assert.Equal(1, pacer.FramesDue(Frame * 3 / 4, Frame));
    }
}
