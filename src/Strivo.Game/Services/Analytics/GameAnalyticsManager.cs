using static Strivo.Game.Core.State.SavedPrefs;

namespace Strivo.Game.Services.Analytics;

/// <summary>
/// Two first-play flags, flushed at once, and the screens' custom events, which go to the services' analytics file.
/// The playing flag is set when the game quits, so a player who quits before a first match is no longer counted as new.
/// </summary>
public sealed class GameAnalyticsManager : Component
{
    const string PlayingFirstTimeKey = "isUserPlayingMatchFirstTime";
    const string CompletingFirstTimeKey = "isUserCompleteingMatchFirstTime";

    /// <summary>The screens that report custom events call this; the analytics file records them.</summary>
    public static void SendCustomEvent(string eventname) => AnalyticsLog.Send(eventname);

    /// <inheritdoc cref="SendCustomEvent(string)"/>
    public static void SendCustomEvent(string eventname, float eventValue) =>
        AnalyticsLog.Send(eventname, ("value", eventValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));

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
}
