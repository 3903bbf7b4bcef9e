namespace Strivo.Game.Core.Header;

/// <summary>
/// What the header asks of services that live elsewhere, set when the game registers (see <c>ScreenLinks</c>). While a link is unset,
/// the header does without it: no sound, and no button for an action that nothing can carry out.
/// </summary>
public static class HeaderLinks
{
    /// <summary>The audio service's cash sound, played once for each coin credit that a header shows.</summary>
    public static Action? PlayCashSound { get; set; }

    /// <summary>The audio service's energy sound.</summary>
    public static Action? PlayEnergySound { get; set; }

    /// <summary>
    /// The reward hub's rewarded video, for the state that <c>RewardedVideo.Ask</c> set: it shows one and calls the first
    /// action only if the video was watched to the end, the second when none could be shown, the third when it was closed early.
    /// The header's free-coins button stays hidden while this is unset.
    /// </summary>
    public static Action<Action, Action?, Action?>? ShowRewardedVideo { get; set; }

    /// <summary>Goes back to the main menu, unless the menus say that this is not the moment; the home button shows only once it is set.</summary>
    public static Action? GoHome { get; set; }

    /// <summary>How many training-and-challenge levels are open, at most as many as the sequence has, for the header's level indicator.</summary>
    public static Func<int>? TrainingLevelsUnlocked { get; set; }
}
