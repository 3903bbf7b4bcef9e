using Strivo.Desktop;

namespace Strivo.Tests.Desktop.Rendering;

/// <summary>Drawing runs every frame of play, so garbage made there adds up to pauses as surely as the game's own.</summary>
[Collection(WindowCollection.Name)]
public sealed class DrawingAllocationTests
{
    [DisplayFact]
    public void AWarmDrawingOfSparksARibbonAndAWorldTextAllocatesNothing()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 320, 180, visible: false);
        TestScene.BuildFull();
        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                session.RunFrame();
                window.Draw(session.World);
            }
        }

        Play(90);
        var sparks = Stage.FindByName("Sparks")!.Get<ParticleSystem>()!;
        var ribbon = Stage.FindByName("Ball")!.Get<Trail>()!;
        Assert.True(sparks.Particles.Count > 10 && ribbon.PointCount > 2, $"{sparks.Particles.Count} sparks and {ribbon.PointCount} points.");

        // The logic is counted apart, so that what fails is plainly the drawing's.
        long drawing = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            session.RunFrame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            window.Draw(session.World);
            drawing += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, drawing);
    }
}
