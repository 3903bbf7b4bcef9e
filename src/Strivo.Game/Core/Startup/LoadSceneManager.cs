namespace Strivo.Game.Core.Startup;

/// <summary>A start-up step that moves on to a named scene some game time after it starts.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay = 3;

    public string sceneName = "MainMenu";

    protected override void OnStarted() => CallAfter(delay, () => Stage.LoadScene(sceneName));
}
