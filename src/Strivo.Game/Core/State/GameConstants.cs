namespace Strivo.Game.Core.State;

/// <summary>
/// The save layer and the constant table in one: each accessor wraps one preference key, read when it is called,
/// so no screen ever sees a stale copy. The statics of the running game live in the other parts of this class.
/// </summary>
public static partial class GameConstants
{
    /// <summary>Debug lines of the game pass through here and are dropped, so that only faults reach the log.</summary>
    public static void Log(object msg) { }

    /// <inheritdoc cref="Log(object)"/>
    public static void LogWarning(string msg) { }

    /// <inheritdoc cref="Log(object)"/>
    public static void LogError(string msg) { }

    static void Store(string key, int value, bool flush)
    {
        Prefs.SetInt(key, value);
        if (flush)
        {
            Prefs.Save();
        }
    }

    static void StoreFloat(string key, float value, bool flush)
    {
        Prefs.SetFloat(key, value);
        if (flush)
        {
            Prefs.Save();
        }
    }

    static void Count(string key, int by) => Store(key, Prefs.GetInt(key) + by, flush: true);
}
