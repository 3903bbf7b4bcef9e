using static Strivo.Game.Core.State.SavedPrefs;

namespace Strivo.Game.Core.Loading;

/// <summary>
/// The progress through the training-and-challenges sequence as the loader reads and writes it. The level list's menu
/// owns these keys; its accessors arrive with it and can stand on these.
/// </summary>
public static class TnCProgress
{
    const string ToPlayKey = "CurrentTnC";
    const string UnlockedKey = "TnCUnlockedLevel";
    const string RequestedKey = "TnCRequestedLevel";

    /// <summary>The 0-based index of the step to play.</summary>
    public static int GetTnCToPlay() => Prefs.GetInt(ToPlayKey);

    public static void SetTnCToPlay(int levelC) => Store(ToPlayKey, levelC);

    public static int GetTnCTotalLevelUnlocked() => Prefs.GetInt(UnlockedKey, 1);

    public static void SetTnCTotalLevelUnlocked(int levelT) => Store(UnlockedKey, levelT);

    public static int GetTnCRequestedLevel() => Prefs.GetInt(RequestedKey, 1);

    public static void SetTnCRequestedLevel(int levelR) => Store(RequestedKey, levelR);
}
