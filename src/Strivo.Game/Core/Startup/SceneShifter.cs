using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Startup;

/// <summary>A start-up step that moves on to a named scene after some real time, or on request after the start-up delay.</summary>
public sealed class SceneShifter : Component
{
    public float delay = 3;

    public string sceneName = StartupChain.GameScene;

    public bool AutoLoadScene = true;

    public void checkForSceneLoading() => Run(RealDelay.Then(0.1f, LoadSceneWithDelay));

    /// <summary>Waits the start-up delay, which the remote configuration may change.</summary>
    public void LoadSceneWithDelay() => Run(RealDelay.Then(GameConstants.startLoadingdelay, LoadScene));

    public void LoadScene() => AppSettings.LoadScene(sceneName);

    protected override void OnStarted()
    {
        if (AutoLoadScene)
        {
            Run(RealDelay.Then(delay, LoadScene));
        }
    }
}
