using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Economy.Rewards;

/// <summary>
/// The one way for a screen to ask for a rewarded video: through the header's link to the reward hub, which calls back
/// <c>watched</c> only for a video watched to the end. While nothing is linked, <see cref="IsAvailable"/> is false and
/// screens hide their video buttons.
/// </summary>
public static class RewardedVideo
{
    public static bool IsAvailable => HeaderLinks.ShowRewardedVideo is not null;

    /// <inheritdoc cref="Ask(GameConstants.AdRewardStates, Action?, Action?, Action?)"/>
    public static bool Ask(Action watched) => Ask(GameConstants.AdRewardStates.none, watched);

    /// <summary>
    /// Asks for a video on behalf of <paramref name="state"/>, by which the hub settles the rewards it owns (a spin, a
    /// power kick, the header's coins); none pays only what the screen pays itself. <paramref name="watched"/> runs at most
    /// once, however often the facade reports the same video, so that a button never pays twice what it promised;
    /// <paramref name="notWatched"/> runs when no video could be shown, and when it was closed early unless
    /// <paramref name="skipped"/> is given for that.
    /// </summary>
    /// <returns>Whether a video was asked for; while an advert is on screen a request is refused, as its outcome would be the other's.</returns>
    public static bool Ask(GameConstants.AdRewardStates state, Action? watched, Action? notWatched = null, Action? skipped = null)
    {
        if (HeaderLinks.ShowRewardedVideo is not { } show)
        {
            notWatched?.Invoke();
            return false;
        }

        if (AdsManager.IsAdvertOnScreen)
        {
            Log.Warning($"A rewarded video for {state} was asked for while an advert is on screen; the request is ignored.");
            return false;
        }

        GameConstants.rewardCurrentState = state;
        var paid = false;
        show(() =>
        {
            if (!paid)
            {
                paid = true;
                watched?.Invoke();
            }
        }, notWatched, skipped ?? notWatched);
        return true;
    }
}
