using static Strivo.Game.Core.State.SavedPrefs;

namespace Strivo.Game.Core.Achievements;

/// <summary>
/// The saved achievements and the player level. Every write is flushed at once. Unlocking does not ask whether the
/// achievement was already unlocked: callers test <see cref="IsAchievementUnlock"/> first.
/// </summary>
public sealed partial class AchievementManager : Component
{
    const string PlayerLevelKey = "playerLevel";
    const string UnlockedCountKey = "NumberOfUnlockedAchievements";

    public static bool IsAchievementUnlock(AchievementNames achievementName) => Prefs.GetInt(achievementName.ToString()) == 1;

    public static void UnlockAchievement(AchievementNames achievementName)
    {
        SavePlayerLevel(getPlayerLevel() + 1);
        SaveNumberOfAchivementsUnlocked(getTotalNumberOfAchievementsUnlocked() + 1);
        Store(achievementName.ToString(), 1);
    }

    public static int getPlayerLevel() => Prefs.GetInt(PlayerLevelKey, 1);

    public static void SavePlayerLevel(int playerLevel) => Store(PlayerLevelKey, playerLevel);

    public static int getTotalNumberOfAchievementsUnlocked() => Prefs.GetInt(UnlockedCountKey);

    public static void SaveNumberOfAchivementsUnlocked(int acheivements) => Store(UnlockedCountKey, acheivements);
}
