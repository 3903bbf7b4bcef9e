using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Core.Startup;

/// <summary>Keeps its object across scene loads and destroys it, with a line in the log, when the game quits.</summary>
public sealed class DontDestroyObjects : Component
{
    static readonly PerLaunch<SceneObject?> kept = new(() => null);

    protected override void OnCreated()
    {
        kept.Value = Object;
        Object.KeepAcrossScenes();
    }

    protected override void OnQuit()
    {
        Log.Info("=================================Quitting the Player===============================");
        if (kept.Value is { IsDestroyed: false } keptObject)
        {
            Log.Info("=================================Objects Destroyed===============================");
            keptObject.Destroy();
        }
    }
}
