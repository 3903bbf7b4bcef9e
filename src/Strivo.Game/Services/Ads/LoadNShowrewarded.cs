using Strivo.Art.Theme;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Game.Services.Ads;

/// <summary>
/// The overlay that waits a few seconds of real time for a rewarded video to load, then shows it. It always ends:
/// with the video, whose reward or skip reaches the facade's events, or with the no-video outcome.
/// </summary>
public sealed class LoadNShowrewarded : Component
{
    public const string Text = "Loading video";

    /// <summary>The kind it shows once loaded: the rewarded video, whose close decides the reward.</summary>
    public AdController.AdType type = AdController.AdType.REWARDED;

    public float timeOut = 7;

    bool isNoVideo = true;
    bool ended;
    float waited;

    /// <summary>Puts the request's handlers on the facade's events and waits for a video.</summary>
    public static LoadNShowrewarded Open(Action? onReward = null, Action? onNoVideo = null, Action? onSkipped = null)
    {
        AdsManager.gaveRewardMethod += onReward;
        AdsManager.noRewardedVideoMethod += onNoVideo;
        AdsManager.skippedRewardedMethod += onSkipped;
        var overlay = new LoadNShowrewarded();
        var root = new SceneObject("LoadNShowrewarded").With(new UiLayer(870) { Modal = true }, new UiRect { BlocksPointer = true }, overlay).With(
            new SceneObject("Dim").With(new UiRect(), new UiImage(Palette.Night.WithAlpha(0.75f))),
            new SceneObject("Pill").With(new UiRect(320, 72), AdLook.Card(36)).With(
                new SceneObject("Spinner").With(new UiRect(40, 40, UiRect.Left), new UiImage(AdArt.Spinner(() => overlay.waited))).At(24, 0),
                new SceneObject("Label").Filling(new UiEdges(72, 0, 32, 0)).With(new UiText(Text, 26, FontFace.Heading)
                { Color = Palette.Text, UpperCase = true, Align = UiAlign.Center })));
        root.KeepAcrossScenes();
        Stage.Spawn(root);
        return overlay;
    }

    protected override void OnEnabled()
    {
        AdController.rewardedAdLoadMethod += OnLoaded;
        AdController.rewardedAdLoadFailedMethod += End;
        Run(WaitForVideo());
    }

    protected override void OnDisabled()
    {
        AdController.rewardedAdLoadMethod -= OnLoaded;
        AdController.rewardedAdLoadFailedMethod -= End;
    }

    protected override void OnFrame() => waited += Time.RealDelta;

    IEnumerable<Wait> WaitForVideo()
    {
        // A video that is ready already shows at once; otherwise one is asked for, and the first answer ends the wait.
        yield return Wait.NextFrame;
        if (AdController.instance is { } controller && controller.IsRewardedAdAvailable())
        {
            OnLoaded();
            yield break;
        }

        AdController.instance?.LoadAd(type);
        yield return Wait.RealSeconds(timeOut);
        End();
    }

    void OnLoaded()
    {
        if (ended)
        {
            return;
        }

        isNoVideo = false;
        End();
        AdController.instance?.ShowAd(type);
    }

    void End()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        StopRoutines();
        Object.Destroy();
        if (isNoVideo)
        {
            AdsManager.NoVideoAdAvailable();
        }
    }
}
