using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Core.Startup;

/// <summary>The settings object of a launch: it asks for thirty frames a second and lives as long as the game.</summary>
public sealed class AppSettings : Component
{
    public const int FrameRate = 30;

    static readonly PerLaunch<AppSettings?> instance = new(() => null);

    public static AppSettings? Instance => instance.Value.OrNull();

    /// <summary>Replaces the current scene by the named one.</summary>
    public static void LoadScene(string sceneName) => Stage.LoadScene(sceneName);

    protected override void OnStarted()
    {
        instance.Value = this;
        Time.FrameRate = FrameRate;
        Object.KeepAcrossScenes();
    }
}
