using Strivo.Art.Theme;
using Strivo.Game.Economy.Rewards;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The skip offer after three failed attempts: for ten seconds a button offers to win the level for a video. While a
/// video it started is playing it stays, so that the video's end still finds it and skips the level.
/// </summary>
public sealed class SkipButton : Component
{
    public const float ShownSeconds = 10;

    static SceneObject? shown;

    public bool isSkippingLevel;

    public static bool IsShown => shown is { IsDestroyed: false };

    public static void Show()
    {
        if (!IsShown)
        {
            shown = Stage.Spawn(Build());
        }
    }

    /// <summary>Ends the offer, unless a video it asked for is pending.</summary>
    public static void Destroy()
    {
        if (shown is { IsDestroyed: false } widget && widget.GetInChildren<SkipButton>() is not { isSkippingLevel: true })
        {
            widget.Destroy();
        }
    }

    static SceneObject Build()
    {
        var skip = new SkipButton();
        return Screen("SkipButton", Layers.Screen,
            new SceneObject("Offer").With(new UiRect(Metrics.ButtonWidth, Metrics.ButtonHeight, UiRect.Right)).At(-Metrics.Margin, 0).With(
                PrimaryButton("SKIP LEVEL", skip.Skip, Key.K)))
            .With(skip);
    }

    protected override void OnStarted() => CallAfter(ShownSeconds, TimeUp);

    void TimeUp()
    {
        if (!isSkippingLevel)
        {
            Object.Root.Destroy();
        }
    }

    void Skip()
    {
        isSkippingLevel = true;
        if (!RewardedVideo.Ask(Core.State.GameConstants.AdRewardStates.none, Watched, NotWatched))
        {
            isSkippingLevel = false;
        }
    }

    void Watched()
    {
        isSkippingLevel = false;
        ChallengeManager.instance?.SkipLevelOnly();
        Object.Root.Destroy();
    }

    void NotWatched() => isSkippingLevel = false;
}
