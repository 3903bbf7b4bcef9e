namespace Strivo.Game.Core.Language;

/// <summary>
/// Two first-play flags, flushed at once, and a custom-event hook that sends nothing. The playing flag is set when the
/// game quits, so a player who quits before a first match is no longer counted as new.
/// </summary>
public sealed class GameAnalyticsManager : Component
{
    const string PlayingFirstTimeKey = "isUserPlayingMatchFirstTime";
    const string CompletingFirstTimeKey = "isUserCompleteingMatchFirstTime";

    /// <summary>The screens that report custom events call this; there is no service behind it.</summary>
    public static void SendCustomEvent(string eventname)
    {
    }

    /// <inheritdoc cref="SendCustomEvent(string)"/>
    public static void SendCustomEvent(string eventname, float eventValue)
    {
    }

    public static bool isUserPlayingFirstTime() => Prefs.GetInt(PlayingFirstTimeKey) == 0;

    public static void userPlayingFirstTime() => Store(PlayingFirstTimeKey, 1);

    public static bool isUserCompleteingMatchFirstTime() => Prefs.GetInt(CompletingFirstTimeKey) == 0;

    public static void userCompleteingMatchFirstTime() => Store(CompletingFirstTimeKey, 1);

    public static void resetUserPlayingFirstTime()
    {
        Store(PlayingFirstTimeKey, 0);
        Store(CompletingFirstTimeKey, 0);
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnQuit()
    {
        if (isUserPlayingFirstTime())
        {
            userPlayingFirstTime();
        }
    }

    static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
