/*
 * Checks calls that a component schedules for later, once or repeatedly, in game time or real
 * time. Each test schedules methods of a Referee, runs the session past some of the due times, and
 * compares the counts.
 */
namespace Strivo.Tests.Engine.Timing;

public sealed class DelayedCallTests
{
    [Fact]
    public void CallsStackGoOnWhileHiddenAndAreCancelledByTheirMethod()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        referee.CallAfter(0.1f, referee.Goal);
        referee.CallAfter(0.1f, referee.Goal);
        referee.CallAfter(0.3f, referee.Goal);
        referee.CallAfter(0.3f, referee.Whistle);
        // Due at 0.05, 0.15, 0.25 and 0.35 s: two ticks by the first check and four by the second,
        // clear of the moments when the counts are read.
        referee.CallEvery(0.1f, referee.Tick, firstAfter: 0.05f);
        referee.Object.Hide();

        session.RunFor(0.2f);
        // Two goals have run by now; this drops the third, due at 0.3 s, and leaves the whistle.
        referee.CancelCalls(referee.Goal);

        Assert.Equal((2, 2), (referee.Goals, referee.Ticks));
        Assert.False(referee.IsCallPending(referee.Goal));
        Assert.True(referee.IsCallPending(referee.Whistle));

        session.RunFor(0.2f);
        referee.CancelCalls();
        session.RunFor(1);

        Assert.Equal((2, 1, 4), (referee.Goals, referee.Whistles, referee.Ticks));
    }

    [Fact]
    public void ACallFollowsGameTime()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        TimeScale.Request(this, 0.5f);
        referee.CallAfter(1, referee.Goal);

        // At half speed one game second takes two real ones: 1.9 s gives 0.95, and 0.2 s more
        // gives 1.05.
        session.RunFor(1.9f);
        Assert.Equal(0, referee.Goals);
        session.RunFor(0.2f);
        Assert.Equal(1, referee.Goals);
    }

    [Fact]
    public void RealTimeCallsGoOnAtTimeScaleZeroAndAreCancelledByTheirMethodAsGameTimeOnesAre()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        TimeScale.Request(this, 0);
        referee.CallAfterRealSeconds(0.3f, referee.Goal);
        referee.CallAfterRealSeconds(0.3f, referee.Whistle);
        referee.CallEveryRealSeconds(0.2f, referee.Tick, firstAfter: 0.1f);
        referee.CallAfter(0.1f, referee.Whistle);

        session.RunFor(0.2f);
        // One cancel covers the whistles of both clocks. The goal still comes at 0.3 s, and the
        // ticks at 0.1, 0.3 and 0.5 s.
        referee.CancelCalls(referee.Whistle);
        Assert.True(referee.IsCallPending(referee.Goal));
        session.RunFor(0.4f);

        Assert.Equal((1, 0, 3), (referee.Goals, referee.Whistles, referee.Ticks));
        referee.CancelCalls();
        session.RunFor(1);
        Assert.Equal(3, referee.Ticks);
    }
}
