/*
 * Keeps the player's switches, first-time marks and win count in saved preferences, with no field
 * holding a copy, so each read goes back to the store. The four switches are ints, 1 for on and 0
 * for off, and start on because their reads default to 1. Writes go through Store, except for
 * music, which sets, announces and saves in its own order.
 */
using static Strivo.Game.Core.State.SavedPrefs;

namespace Strivo.Game.Core.MatchSetup;

public static partial class ControllerScript
{
    const string SoundKey = "soundEnabled";
    const string MusicKey = "musicEnabled";
    const string VibrationKey = "vibrationEnabled";
    const string SnowKey = "snowEnabled";
    const string TimeFactorKey = "GamePlayTimeCounter";
    const string MatchesWonKey = "MatchedWon";

    /// <summary>Whatever the time buttons show, a match always runs at this factor.</summary>
    const int TimeFactor = 13;

    /// <summary>Raised when music is switched, for the audio to start or stop the menu music.</summary>
    public static event Action<bool>? MusicSwitched;

    public static bool isSoundOn() => Prefs.GetInt(SoundKey, 1) == 1;

    /// <summary>
    /// Sets the state it is given rather than flipping the current one, as the other switches do.
    /// </summary>
    public static void toggleSoundOnOff(bool shouldSoundEnabled) => StoreFlag(SoundKey, shouldSoundEnabled);

    public static bool isMusicOn() => Prefs.GetInt(MusicKey, 1) == 1;

    public static void toggleMusicOnOff(bool shouldmusicEnabled)
    {
        Prefs.SetInt(MusicKey, shouldmusicEnabled ? 1 : 0);
        // Raised after the new value is set, so a handler that calls isMusicOn already reads it.
        MusicSwitched?.Invoke(shouldmusicEnabled);
        Prefs.Save();
    }

    public static bool isVibrationOn() => Prefs.GetInt(VibrationKey, 1) == 1;

    public static void toggleVibrationOnOff(bool shouldSoundEnabled) => StoreFlag(VibrationKey, shouldSoundEnabled);

    public static bool isSnowOn() => Prefs.GetInt(SnowKey, 1) == 1;

    public static void toggleSnowOnOff(bool shouldSnowEnabled) => StoreFlag(SnowKey, shouldSnowEnabled);

    public static int getGamePlayTimeFactor() => Prefs.GetInt(TimeFactorKey, TimeFactor);

    /// <summary>
    /// Stores 13 whatever is passed: after a call with 5, getGamePlayTimeFactor still gives 13.
    /// </summary>
    public static void setGamePlayTimeFactor(int factor) => Store(TimeFactorKey, TimeFactor);

    /// <summary>
    /// False until playedFirstTime has stored 1 and true from then on, so true means the first
    /// match is behind the player.
    /// </summary>
    public static bool isPlayingFirstTime() => Prefs.GetInt("FirstMatch") == 1;

    public static void playedFirstTime() => Store("FirstMatch", 1);

    public static bool isSelectedTeam() => Prefs.GetInt("FirstMatchTeam") == 1;

    public static void TeamSelected() => Store("FirstMatchTeam", 1);

    public static bool isClickedFirstTime() => Prefs.GetInt("FirstClick") == 1;

    public static void clickedFirstTime() => Store("FirstClick", 1);

    public static bool hasUserRatedApp() => Prefs.GetInt("isAppRate") == 1;

    public static void userHasRatedApp() => Store("isAppRate", 1);

    /// <summary>Nothing writes this key, so it reads 0; the match-end screen counts plays under another key.</summary>
    public static int totalNumberOfMatchesPlayed() => Prefs.GetInt("MatchedPlayed");

    public static int totalNumberOfMatchesWon() => Prefs.GetInt(MatchesWonKey);

    /// <summary>
    /// Reads the count and stores one more; with 4 saved it writes 5.
    /// </summary>
    public static void recordAMatchWon() => Store(MatchesWonKey, totalNumberOfMatchesWon() + 1);

    static void StoreFlag(string key, bool on) => Store(key, on ? 1 : 0);
}
