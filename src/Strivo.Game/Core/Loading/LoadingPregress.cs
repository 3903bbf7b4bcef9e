using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Core.Loading;

/// <summary>
/// The loading overlay of the game scene. It stays up for one second of real time, so that it also runs while the
/// game is paused, and then tells the loader to bring in the level.
/// </summary>
public sealed class LoadingPregress : Component
{
    /// <summary>How long the overlay stays up, in real seconds.</summary>
    public const float ShownSeconds = 1;

    static readonly OnlyInstance<LoadingPregress> mInstance = new();

    Routine? showing;
    bool isLoadingCompleted;

    /// <summary>Reports completion at once when enabled, without showing anything.</summary>
    public bool autoStartLoading;

    /// <summary>The overlay that is shown and hidden.</summary>
    public SceneObject? loadingObject;

    public static LoadingPregress? instance => mInstance.Value;

    /// <summary>True while the overlay's second runs.</summary>
    public bool isLoading { get; private set; }

    /// <summary>With false, reports completion at once and shows nothing.</summary>
    public void StartLoading(bool loadMode)
    {
        if (!loadMode)
        {
            LevelsManager.instance?.OnLoadingCompleted();
            return;
        }

        if (loadingObject is { Active: false })
        {
            loadingObject.Show();
        }

        // A load that replaces one still on screen starts the second again, and only its end is reported.
        showing?.Stop();
        showing = Run(loadingMode());
    }

    public void StopLoading() => loadingObject?.Hide();

    public void SetLoadingComplete() => isLoadingCompleted = true;

    public bool hasLoadingCompleted() => isLoadingCompleted;

    protected override void OnCreated() => mInstance.Claim(this);

    protected override void OnEnabled()
    {
        TimeScale.ReleaseAll();
        isLoadingCompleted = false;
        if (autoStartLoading)
        {
            StartLoading(false);
        }
    }

    IEnumerable<Wait> loadingMode()
    {
        isLoading = true;
        yield return Wait.RealSeconds(ShownSeconds);
        SetLoadingComplete();
        yield return Wait.Until(hasLoadingCompleted);
        isLoading = false;
        StopLoading();
        LevelsManager.instance?.OnLoadingCompleted();
    }
}
