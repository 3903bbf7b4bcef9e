namespace Strivo.Game.Core.State;

/// <summary>
/// A preference written and saved at once, for values that must outlast the game being killed right after the change:
/// a purchase, an unlock, a level reached.
/// </summary>
public static class SavedPrefs
{
    public static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
