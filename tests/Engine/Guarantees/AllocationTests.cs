namespace Strivo.Tests.Engine.Guarantees;

/// <summary>A match runs for minutes; garbage made every frame would bring pauses that the player sees.</summary>
[Collection(QuietCollection.Name)]
public sealed class AllocationTests
{
    [Fact]
    public void AWarmFrameAllocatesNothing()
    {
        using var session = new Session();
        session.Launch(new FixtureGame(walkers: 300, balls: 12));
        long frame = 0;
        void Play(int frames)
        {
            for (var end = frame + frames; frame < end; frame++)
            {
                FixtureGame.Play(session.World, frame);
                session.RunFrame();
            }
        }

        Play(180);
        var activity = FixtureGame.Activity(session.World);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Nothing allocated proves little unless the fixture was busy meanwhile.
        var after = FixtureGame.Activity(session.World);
        Assert.True(after.Steps > activity.Steps && after.Kicks > activity.Kicks, $"{activity} became {after}.");
        Assert.True(after.Beats > activity.Beats && after.Touches > activity.Touches, $"{activity} became {after}.");
        Assert.Equal(0, allocated);
    }
}
