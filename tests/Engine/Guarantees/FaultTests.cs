/*
 * Spawns a Faulty component beside a running fixture game, once for each moment of failure, and
 * checks the log and that the rest kept running.
 */
namespace Strivo.Tests.Engine.Guarantees;

/// <summary>One broken component must not end a match, and its log entry must say where to look.</summary>
public sealed class FaultTests
{
    /// <summary>
    /// These names must match the ones Faulty passes to FailAt; with another name nothing would
    /// throw and no error would be found.
    /// </summary>
    [Theory]
    [InlineData("started")]
    [InlineData("step")]
    [InlineData("frame")]
    [InlineData("late frame")]
    [InlineData("routine")]
    [InlineData("delayed call")]
    [InlineData("tween")]
    public void AFaultIsLoggedWithItsObjectAndTheGameGoesOn(string moment)
    {
        using var session = new Session { ToleratesErrors = true };
        session.Launch(new FixtureGame(walkers: 2, balls: 1));
        session.RunFrame();
        var broken = Stage.Spawn(new SceneObject("Broken").With(new SceneObject("Part").With(new Faulty(moment))));
        var healthy = Stage.Find<Walker>()!;
        var stepsBefore = healthy.Steps;

        session.RunFor(1);

        var error = Assert.IsType<string>(session.Logger.Errors.FirstOrDefault());
        Assert.Contains("Broken/Part", error);
        Assert.Contains($"A fault in the {moment}.", error);
        // One second holds 50 fixed steps and 60 frames, so a single one lost to the fault would
        // show in these counts.
        Assert.Equal(50, healthy.Steps - stepsBefore);
        Assert.True(broken.Exists());
        Assert.Equal(60, broken.FindChild("Part")!.Require<Faulty>().Frames);
    }
}
