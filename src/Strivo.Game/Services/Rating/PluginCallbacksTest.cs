/*
 * Ties five of the advert controller's callbacks to static handlers for as long as the component
 * is enabled. Four handlers only write a log line and change nothing in the game. The fifth,
 * OpenRateDialog, spawns the template that RateDialog builds, so that template must be registered
 * before a rating request arrives.
 */
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.RemoteConfig;

namespace Strivo.Game.Services.Rating;

/// <summary>
/// Listens to the advert controller's outcomes for the log that the advert test panel shows, and opens the star-rating
/// dialog when the controller's rating step asks for it.
/// </summary>
public sealed class PluginCallbacksTest : Component
{
    protected override void OnEnabled()
    {
        AdController.gaveRewardMethod += Earned;
        AdController.noRewardedVideoMethod += NoRewards;
        AdController.cancelRewardedAdMethod += Cancelled;
        AdController.reviewDialogMethod += OpenRateDialog;
        AdController.onServicesRemoteConfigSuccess += Fetched;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line for line: a handler left attached would be added again on the
        // next enable and then run twice per event.
        AdController.gaveRewardMethod -= Earned;
        AdController.noRewardedVideoMethod -= NoRewards;
        AdController.cancelRewardedAdMethod -= Cancelled;
        AdController.reviewDialogMethod -= OpenRateDialog;
        AdController.onServicesRemoteConfigSuccess -= Fetched;
    }

    static void Earned() => Log.Info("========== Earned Reward =================");

    static void NoRewards() => Log.Info("========== No Rewards ==========");

    static void Cancelled() => Log.Info("========== Cancel Reward =================");

    static void Fetched(RemoteValues values) => Log.Info("========== Remote configuration reached the controller ==========");

    static void OpenRateDialog()
    {
        // A request while a rating dialog already stands is dropped, since each dialog holds its
        // own pause on the time scale.
        if (!AdConstants.shouldDisplayRateMenu() || Stage.Find<NativeAndroidRateDialogListener>() is not null)
        {
            return;
        }

        Log.Info("Rate event called");
        Stage.Spawn(RateDialog.Path);
        AdController.instance?.hideNativeBannerAd();
    }
}
