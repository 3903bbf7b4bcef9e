namespace Strivo.Game.Services.Rating;

/// <summary>
/// The review flow: a request step, which needs the build's store page, and a launch step, which opens it. Nothing comes
/// back to the game: it never learns whether the player rated.
/// </summary>
public static class InAppReview
{
    /// <summary>The pause before the flow, so that the dialog that asked has closed first.</summary>
    public const float StartDelay = 0.1f;

    public static void requireRate() => Stage.Spawn(new SceneObject("Review").With(new Flow())).KeepAcrossScenes();

    /// <summary>The request step: an error names why the flow cannot start.</summary>
    static string? Request() => ServiceSettings.Current is { StoreUrl.Length: > 0 } settings
        ? Uri.TryCreate(settings.StoreUrl, UriKind.Absolute, out _) ? null : "InvalidStoreAddress"
        : "NoStorePage";

    sealed class Flow : Component
    {
        protected override void OnStarted() => Run(Review());

        IEnumerable<Wait> Review()
        {
            yield return Wait.RealSeconds(StartDelay);
            if (Request() is { } error)
            {
                Log.Info("=========== Failed to Request Flow Reason: " + error);
            }
            else
            {
                Device.Current.OpenUrl(new Uri(ServiceSettings.Current!.StoreUrl));
                Log.Info("=========== Review flow launched");
            }

            Object.Destroy();
        }
    }
}
