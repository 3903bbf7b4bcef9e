namespace Strivo.Game.Core.Loading;

/// <summary>Sends the game home when its object first runs, taking down an overlay left up by the step before.</summary>
public sealed class LevelDecider : Component
{
    protected override void OnStarted()
    {
        LoadingPregress.instance?.StopLoading();
        LevelsManager.instance?.LoadMainMenu();
    }
}
