using Strivo.Game.Core.Loading;

namespace Strivo.Game.Core.Startup;

/// <summary>The opening cut-scene: clear for its length, then blurred for a second before the main menu loads.</summary>
public sealed class StartingCutscene : Component
{
    const float PlaySeconds = 4.4f;
    const float BlurSeconds = 1;

    public SceneObject? blur;

    protected override void OnStarted()
    {
        blur?.Hide();
        CallAfter(PlaySeconds, Blur);
    }

    void Blur()
    {
        blur?.Show();
        CallAfter(BlurSeconds, () => LevelsManager.instance?.LoadMainMenu());
    }
}
