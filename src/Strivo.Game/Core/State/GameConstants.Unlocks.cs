/*
 * Stores unlock states as numbers: items under a key the caller gives, the cups under fixed keys.
 * Item changes are flushed at once; the cup methods call only Prefs.SetInt and pass the raw number
 * through.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string PlayersPrefix = "Players";
    const int PlayersToUnlock = 15;
    const string WorldCupUnlockKey = "WorldCupUnlock";
    const string KnockoutUnlockKey = "KO_Unlock";

    public static bool isItemUnlocked(string key) => Prefs.GetInt(key) == 1;

    public static void unlockItem(string key) => Store(key, 1, flush: true);

    public static void lockItem(string key) => Store(key, 0, flush: true);

    public static void unlockPlayers()
    {
        // Runs from "Players0" to "Players14" and flushes after each one.
        for (var n = 0; n < PlayersToUnlock; n++)
        {
            unlockItem(Numbered(PlayersPrefix, n));
        }
    }

    public static int isWC_Unlocked() => Prefs.GetInt(WorldCupUnlockKey);

    /// <summary>
    /// A number written here also replaces the league's, 0 included, because both use one key.
    /// </summary>
    public static void wcUnlock(int unlock) => Prefs.SetInt(WorldCupUnlockKey, unlock);

    /// <summary>The league shares the world cup's unlock key.</summary>
    public static void leaguaeUnlock(int unlock) => Prefs.SetInt(WorldCupUnlockKey, unlock);

    public static int isKO_Unlocked() => Prefs.GetInt(KnockoutUnlockKey);

    public static void koUnlock(int unlock) => Prefs.SetInt(KnockoutUnlockKey, unlock);
}
