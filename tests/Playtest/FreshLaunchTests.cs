/*
 * Checks that FreshLaunch gives each run its own statics and lets a failure inside come out
 * unchanged. The nested classes are the tests it runs, each handed a new Session.
 */
using Strivo.Tests.Playtest.Probe;
using Xunit.Sdk;

namespace Strivo.Tests.Playtest;

public sealed class FreshLaunchTests
{
    [Fact]
    public void NoStaticLeaksIntoTheNextRun()
    {
        FreshLaunch.Run<LaunchesOnce>();
        // A leaked static would make this second run fail at its first assertion, with Launches
        // already 1.
        FreshLaunch.Run<LaunchesOnce>();
    }

    [Fact]
    public void AFailedAssertionComesOutWithItsMessage()
    {
        var failure = Assert.ThrowsAny<XunitException>(FreshLaunch.Run<FailsInside>);

        Assert.Contains("launched 1 time", failure.Message);
    }

    sealed class LaunchesOnce : IFreshTest
    {
        public void Run(Session session)
        {
            Assert.Equal(0, ProbeGame.Launches);
            session.Launch(new ProbeGame());
            session.RunFor(0.5f);
            Assert.Equal(1, ProbeGame.Launches);
        }
    }

    sealed class FailsInside : IFreshTest
    {
        public void Run(Session session)
        {
            session.Launch(new ProbeGame());
            Assert.Fail($"launched {ProbeGame.Launches} time");
        }
    }
}
