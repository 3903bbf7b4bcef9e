namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    public bool IsAppOpenAdAvailable() => AppOpen.Available(Network, isSdkInitialized);

    public bool IsAppOpenAdReadyToLoad() => AppOpen.ReadyToLoad(isSdkInitialized);

    /// <summary>
    /// Shows the app-open advert when one is ready, else loads one. Coming back from one of our own full-screen adverts
    /// skips this opportunity, so that the player never meets two adverts in a row.
    /// </summary>
    public void ShowAdIfReady()
    {
        if (AdConstants.Switches.IsAdWasShowing)
        {
            AdConstants.Switches.IsAdWasShowing = false;
            return;
        }

        if (!IsShowingFullScreen && IsAppOpenAdAvailable())
        {
            Log.Info("=============> SHowing App Open Ads <===============");
            Report(AdType.OPEN_AD);
            BeginFullScreen(AppOpen);
        }
        else if (IsAppOpenAdReadyToLoad())
        {
            Log.Info("=============> Requesting App Open Ads <===============");
            Load(AppOpen);
        }
    }

    void InitializeAppOpen()
    {
        if (!IsAppOpenAdReadyToLoad())
        {
            return;
        }

        Log.Info("-------- Initializing App Open Ad --------");
        AppOpen.LastTime = Time.LocalDate;
        if (showAppOpenAdOnInitialize)
        {
            Load(AppOpen);
        }
    }
}
