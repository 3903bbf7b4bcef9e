/*
 * Checks how several owners share one time scale: the lowest request holds, and without requests
 * the scale is 1. Owners are plain objects or components, and each test watches Time.Scale as they
 * come and go.
 */
namespace Strivo.Tests.Engine.Timing;

public sealed class TimeScaleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverlappingOwnersHoldTheLowestAndLettingGoInEitherOrderGivesBackWhatLiesBeneath(bool pauseLetsGoFirst)
    {
        var (session, _) = Referee.OnPitch();
        using var __ = session;
        var (replay, pause) = (new object(), new object());

        TimeScale.Request(replay, 0.5f);
        TimeScale.Request(pause, 0);
        session.RunFor(0.2f);
        Assert.Equal((0f, 0f), (Time.Scale, Time.Now));

        TimeScale.Release(pauseLetsGoFirst ? pause : replay);
        Assert.Equal(pauseLetsGoFirst ? 0.5f : 0, Time.Scale);
        session.RunFor(0.2f);
        // With the pause gone, 0.2 s at half speed adds 0.1 s. With only the replay gone, the
        // pause still holds time at 0.
        Assert.Equal(pauseLetsGoFirst ? 0.1f : 0, Time.Now, 1e-4f);

        TimeScale.Release(pauseLetsGoFirst ? replay : pause);
        Assert.Equal(1, Time.Scale);
        Assert.False(TimeScale.Holds(replay) || TimeScale.Holds(pause));
    }

    [Fact]
    public void ADestroyedOwnerLetsGoAndAnOwnerAskingAgainReplacesItsRequest()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var slowMotion = new object();
        TimeScale.Request(slowMotion, 0.2f);
        TimeScale.Request(referee, 0);
        // Replaces the same owner's 0; had both been kept, the lower would still stop time.
        TimeScale.Request(referee, 0.1f);
        Assert.Equal(0.1f, Time.Scale);

        referee.Object.Destroy();
        session.RunFor(0.1f);

        Assert.Equal(0.2f, Time.Scale);
        Assert.False(TimeScale.Holds(referee));
        TimeScale.ReleaseAll();
        Assert.Equal(1, Time.Scale);
    }
}
