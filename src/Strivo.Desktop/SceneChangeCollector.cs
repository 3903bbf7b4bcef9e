using System.Runtime;

namespace Strivo.Desktop;

/// <summary>
/// Hands back what building a scene left behind, once the new scene has been on the screen for a moment. The game allocates
/// almost nothing while it plays, so the collector would seldom look at its large objects (meshes being built, sounds,
/// painted pictures), and their garbage held a hundred megabytes for minutes. A full collection takes a frame's time or
/// less; it waits some drawings so as not to lengthen a new scene's first frames, which are its longest.
/// </summary>
sealed class SceneChangeCollector
{
    /// <summary>About half a second of drawings.</summary>
    public const int DrawingsAfterScene = 30;

    int scenesSeen;
    int drawingsToGo = -1;

    public void AfterDrawing(World world)
    {
        if (world.Scene.ScenesOpened != scenesSeen)
        {
            scenesSeen = world.Scene.ScenesOpened;
            drawingsToGo = DrawingsAfterScene;
        }

        if (drawingsToGo < 0 || drawingsToGo-- > 0)
        {
            return;
        }

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
