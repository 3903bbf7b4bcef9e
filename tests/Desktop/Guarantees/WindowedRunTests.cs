/*
 * Plays the same seed with and without a hidden window drawing after each frame and compares the
 * results, then makes an object fail in a running world and reads back the log file.
 */
using Microsoft.Extensions.Logging;
using Strivo.Desktop;
using Strivo.Tests.Engine.Guarantees;

namespace Strivo.Tests.Desktop.Guarantees;

/// <summary>No rule of the game may depend on whether anything is drawn, and a fault must reach the player's log.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowedRunTests
{
    [DisplayFact]
    public void DrawingEveryFrameLeavesTheSameState()
    {
        var headless = SameRunTests.Play(seed: 5);
        using var window = GameWindow.Open("t", 640, 360, visible: false);

        var drawn = SameRunTests.Play(seed: 5, afterFrame: window.Draw);

        Assert.Equal(headless, drawn);
    }

    [Fact]
    public void TheProgramsLogFileNamesTheObjectOfAFault()
    {
        using var folder = new TemporaryFolder();
        // Disposal runs in reverse, world first, then logger, then data folder, so the world can
        // still log as it closes and the file is closed before it is read.
        using (var data = DataFolder.Open(folder.Location))
        using (var logger = new FileLogger(data.PathOf("strivo.log")))
        using (var world = new World(new WorldSetup(data, new SimulatedDevice(), logger, Seed: 1)))
        {
            world.Launch(new FixtureGame(walkers: 1, balls: 0));
            world.RunFrame(1 / 60f);
            Stage.Spawn(new SceneObject("Goalkeeper").With(new Faulty("frame")));
            // The exception has to be caught inside the frame: if it escaped, the test would end
            // here.
            world.RunFrame(1 / 60f);
            // Sent straight to the logger, so its absence below shows that the logger itself drops
            // Debug lines.
            logger.Log(LogLevel.Debug, default, "Not for the player's log.", null, static (text, _) => text);
        }

        var log = File.ReadAllText(Path.Combine(folder.Location, "strivo.log"));
        Assert.Contains("\"Goalkeeper\"", log);
        Assert.Contains("InvalidOperationException: A fault in the frame.", log);
        Assert.DoesNotContain("Not for", log);
    }
}
