using System.Runtime;

namespace Strivo.Desktop;

/// <summary>
/// Hands back what building a scene left behind, once the new scene is on the screen. The game allocates almost nothing
/// while it plays, so the collector would seldom look at its large objects (meshes being built, sounds, painted pictures),
/// and their garbage held a hundred megabytes for minutes. A full collection then takes a frame's time or less.
/// </summary>
sealed class SceneChangeCollector
{
    int scenesSeen;

    public void AfterDrawing(World world)
    {
        if (world.Scene.ScenesOpened == scenesSeen)
        {
            return;
        }

        scenesSeen = world.Scene.ScenesOpened;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
