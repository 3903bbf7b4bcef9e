using Strivo.Game.Core.Loading;

namespace Strivo.Game.Core.Startup;

/// <summary>A data-loading step that keeps the loading overlay up, unless it is the first scene, which has its own screen.</summary>
public sealed class LoadDataScript : Component
{
    public bool isFirstScene;

    protected override void OnStarted()
    {
        if (!isFirstScene)
        {
            LoadingPregress.instance?.loadingObject?.Show();
        }
    }
}
