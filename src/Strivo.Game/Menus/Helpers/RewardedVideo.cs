using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.Helpers;

/// <summary>
/// How a screen asks for a rewarded video: through the advert facade's link, which calls back only for a video watched to the end.
/// While there is no facade, <see cref="IsAvailable"/> is false and screens hide their video buttons.
/// </summary>
public static class RewardedVideo
{
    public static bool IsAvailable => HeaderLinks.ShowRewardedVideo is not null;

    /// <summary>
    /// Asks for a video that the asking screen pays for itself. <paramref name="watched"/> runs at most once, however often
    /// the facade reports the same video, so that a button never pays twice what it promised.
    /// </summary>
    /// <returns>Whether a video was asked for.</returns>
    public static bool Ask(Action watched)
    {
        if (HeaderLinks.ShowRewardedVideo is not { } show)
        {
            return false;
        }

        // The hub settles rewards by this state; none keeps it from paying a second time for what the screen pays.
        GameConstants.rewardCurrentState = GameConstants.AdRewardStates.none;
        var paid = false;
        show(() =>
        {
            if (!paid)
            {
                paid = true;
                watched();
            }
        });
        return true;
    }
}
