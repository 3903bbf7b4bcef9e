namespace Strivo.Tests.Engine.Guarantees;

/// <summary>A replay, a bug report and a test each rely on a launch being a function of its seed and its input.</summary>
public sealed class SameRunTests
{
    const int Frames = 600;

    [Fact]
    public void TheSameSeedAndInputEndInTheSameState()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
        Assert.NotEqual(first, Play(seed: 7, input: false));
    }

    [Fact]
    public void LaunchesSideBySideOnTwoThreadsDoNotDisturbEachOther()
    {
        var alone = Play(seed: 3);
        var side = new Thread(() => Assert.Equal(alone, Play(seed: 3)));

        side.Start();
        Assert.Equal(alone, Play(seed: 3));
        side.Join();
    }

    /// <summary>Plays the fixture for ten seconds and returns the digest of where it ended.</summary>
    internal static ulong Play(int seed, bool input = true, Action<World>? afterFrame = null)
    {
        using var session = new Session(seed);
        session.Launch(new FixtureGame());
        for (var frame = 0; frame < Frames; frame++)
        {
            if (input)
            {
                FixtureGame.Play(session.World, frame);
            }

            session.RunFrame();
            afterFrame?.Invoke(session.World);
        }

        return FixtureGame.StateHash(session.World);
    }
}
