using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.ModeMenu;

/// <summary>
/// Opens the modes whose lock texts promise that play opens them: the friendly match and the career after so many
/// completed challenges, the penalties after the first quick match. Buying stays the other way in.
/// </summary>
public static class ModeUnlocks
{
    /// <summary>The training-and-challenges steps behind the player: the unlocked count includes the one still to play.</summary>
    public static int ChallengesCompleted => Math.Max(0, TnCProgress.GetTnCTotalLevelUnlocked() - 1);

    /// <summary>Unlocks every mode whose condition is met; a mode once open stays open.</summary>
    public static void Apply()
    {
        if (!GameConstants.isItemUnlocked(ModeLock.FriendlyMatch) && ChallengesCompleted >= GameConstants.levelUnlocks_FriendlyMatch)
        {
            GameConstants.unlockItem(ModeLock.FriendlyMatch);
        }

        // The career's lock names the same challenges as the friendly match's.
        if (!GameConstants.isItemUnlocked(ModeLock.Career) && ChallengesCompleted >= GameConstants.levelUnlocks_FriendlyMatch)
        {
            GameConstants.unlockItem(ModeLock.Career);
        }

        if (!GameConstants.isItemUnlocked(ModeLock.Penalties) && GameConstants.IsFirstFriendlyMatchPlayed())
        {
            GameConstants.unlockItem(ModeLock.Penalties);
            GameConstants.SetPenaltiesUnlocked(1);
        }
    }
}
