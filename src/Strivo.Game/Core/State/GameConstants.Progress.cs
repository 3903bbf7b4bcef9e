/*
 * Saves how far the user has come: levels, challenges, continents, career, first-run and tutorial
 * flags, sessions and language. The accessors keep no copy in memory, so a value set on one screen
 * is what the next screen reads. Setters that go through Store, StoreFloat or Count also flush,
 * while the ones that call Prefs.SetInt directly leave Prefs.Save to other code. Numbers are
 * stored as given, without a range check or a comparison with the old value, so callers must keep
 * unlocked levels from going down.
 */
using System.Globalization;

namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string CareerProgressKey = "CareerProgress";
    const string CareerModesPlayedKey = "CareerModesPlayed";
    /// <summary>
    /// Step between continents in GetCurrentLevelPlayed: continent 2, level 3 gives 3 + 2 * 7 = 17.
    /// Levels past 7 would run into the next continent, as continent 0, level 8 and continent 1,
    /// level 1 both give 8.
    /// </summary>
    const int LevelsPerContinent = 7;

    /// <summary>
    /// Keep the key's spelling: a changed key would make stored progress read as absent. No
    /// fallback is passed here, while the requested and unlocked levels start at 1.
    /// </summary>
    public static int GetCurrentLevelToPlay() => Prefs.GetInt("CurrenrLevel");

    public static void SetCurrentLevelToPlay(int levelC) => Store("CurrenrLevel", levelC, flush: true);

    public static int GetRequestedLevel() => Prefs.GetInt("RequestedLevel", 1);

    public static void SetRequestedLevel(int levelR) => Store("RequestedLevel", levelR, flush: true);

    public static int GetTotalLevelUnlocked() => Prefs.GetInt("UnlockedLevel", 1);

    public static void SetTotalLevelUnlocked(int levelT) => Store("UnlockedLevel", levelT, flush: true);

    public static int GetCurrentChallengeToPlay() => Prefs.GetInt("CurrentChallenge", 1);

    public static void SetCurrentChallengeToPlay(int levelC) => Store("CurrentChallenge", levelC, flush: true);

    public static int GetCurrentPenaltyChallengeToPlay() => Prefs.GetInt("CurrentPenaltyChallenge");

    public static void SetCurrentPenaltyChallengeToPlay(int levelC) => Store("CurrentPenaltyChallenge", levelC, flush: true);

    public static int GetChallengeRequestedLevel() => Prefs.GetInt("ChallengeRequestedLevel", 1);

    public static void SetChallengeRequestedLevel(int levelR) => Store("ChallengeRequestedLevel", levelR, flush: true);

    public static int GetChallengeTotalLevelUnlocked() => Prefs.GetInt("ChallengeUnlockedLevel", 1);

    public static void SetChallengeTotalLevelUnlocked(int levelT) => Store("ChallengeUnlockedLevel", levelT, flush: true);

    /// <summary>Whether the challenge now chosen was played before.</summary>
    public static bool IsCurrentLevelPlayed() => Prefs.GetInt(Numbered("Level", GetCurrentChallengeToPlay())) == 1;

    /// <summary>
    /// Marks whichever challenge is current at this moment, so call it before
    /// SetCurrentChallengeToPlay moves on. With challenge 4 current the key is "Level4"; with none
    /// stored the fallback of 1 gives "Level1".
    /// </summary>
    public static void SetCurrentLevelPlayed() => Prefs.SetInt(Numbered("Level", GetCurrentChallengeToPlay()), 1);

    public static int GetTotalTutorialChallengesUnlocked() => Prefs.GetInt("TotalTutChallenge");

    public static void SetTotalTutorialChallengesUnlocked(int val) => Store("TotalTutChallenge", val, flush: true);

    public static int GetCurrentTutorialChallengesToPlay() => Prefs.GetInt("CurrentTutChallenge");

    public static void SetCurrentTutorialChallengesToPlay(int val) => Store("CurrentTutChallenge", val, flush: true);

    public static int getUnlockChallange() => Prefs.GetInt("UnlockChallange");

    public static void setUnlockChallanges(int UChallange) => Store("UnlockChallange", UChallange, flush: true);

    public static int GetTotalContientUnlocked() => Prefs.GetInt(ContinentUnlockedPrefs);

    public static void SetUnlockedContinent(int continentno) => Store(ContinentUnlockedPrefs, continentno, flush: true);

    /// <summary>
    /// The country text is part of the key, and so are the spaces: "Spain" gives "Spain Unlocked
    /// Levels ". Reading and writing must use the same spelling, or the count is not found.
    /// </summary>
    public static int GetCompletedLevels(string country) => Prefs.GetInt(country + " Unlocked Levels ");

    public static void SetCompletedLevels(string country, int levels) => Prefs.SetInt(country + " Unlocked Levels ", levels);

    /// <summary>The running number of a level on the continent map.</summary>
    public static int GetCurrentLevelPlayed(int cont, int level) => level + cont * LevelsPerContinent;

    public static float GetCurrentPlayerRank() => Prefs.GetFloat("PlayerRank", 1);

    public static void SetCurrentPlayerRank(float rank) => StoreFloat("PlayerRank", rank, flush: true);

    // These first-run flags count as set for any value but 0; the tutorial flags below only for exactly 1.
    public static bool IsFirstTimeFlowDone() => Prefs.GetInt("FirstTimeFlow") != 0;

    public static void SetFirstTimeFlow(int status) => Store("FirstTimeFlow", status, flush: true);

    public static bool IsFirstMatchPlayed() => Prefs.GetInt("PlayedFirstMatch") != 0;

    public static void SetPlayedFirstMatch(int status) => Store("PlayedFirstMatch", status, flush: true);

    public static bool IsFirstFriendlyMatchPlayed() => Prefs.GetInt("PlayedFirstFriendlyMatch") != 0;

    public static void SetPlayedFriendlyMatchFirstMatch(int status) => Store("PlayedFirstFriendlyMatch", status, flush: true);

    public static bool IsFirstFriendlyMatchWon() => Prefs.GetInt("WonFirstFriendlyMatch") != 0;

    public static void SetWonFriendlyMatchFirstMatch(int status) => Store("WonFirstFriendlyMatch", status, flush: true);

    public static bool IsPenaltyPlayed() => Prefs.GetInt("PlayedPenaltyFirstMatch") != 0;

    public static void SetPlayedPenaltyFirstMatch(int status) => Store("PlayedPenaltyFirstMatch", status, flush: true);

    public static bool isFirstTimeWInMC() => Prefs.GetInt("FirstTimeWInMc") == 1;

    public static void SetFirstTimeMCWIn() => Store("FirstTimeWInMc", 1, flush: true);

    public static int GetCareerProgress() => Prefs.GetInt(CareerProgressKey);

    public static void SetCareerProgress(int val) => Store(CareerProgressKey, val, flush: true);

    /// <summary>
    /// Each career step has a flag of its own beside the single progress number: key 3 reads
    /// "CareerProgress3", while the number sits under "CareerProgress" with no digits, so the two
    /// cannot collide.
    /// </summary>
    public static int GetCareerProgressDone(int key) => Prefs.GetInt(Numbered(CareerProgressKey, key));

    public static void SetCareerProgressDone(int key) => Store(Numbered(CareerProgressKey, key), 1, flush: true);

    public static bool IsCareerModeIsUnlocked() => Prefs.GetInt("CareerUnlocked") == 1;

    public static void SetCareerUnlocked(int status) => Store("CareerUnlocked", status, flush: true);

    public static bool IsPenaltiesModeIsUnlocked() => Prefs.GetInt("PenaltiesUnlocked") == 1;

    public static void SetPenaltiesUnlocked(int status) => Store("PenaltiesUnlocked", status, flush: true);

    /// <summary>True only after the world cup; playing the mini cup afterwards lowers it again.</summary>
    public static bool IsCareerModeALLModePlayed() => Prefs.GetInt(CareerModesPlayedKey) == 2;

    public static void SetMiniCupPlayed() => Prefs.SetInt(CareerModesPlayedKey, 1);

    public static void SetWorldCupPlayed() => Prefs.SetInt(CareerModesPlayedKey, 2);

    public static bool isMultiplayerTutorial() => Prefs.GetInt("MultiplayerTutorial") == 1;

    /// <summary>
    /// Only 1 turns the flag on: 2 or another number is stored but reads as false.
    /// </summary>
    public static void SetMultiplayerTutorial(int val) => Prefs.SetInt("MultiplayerTutorial", val);

    public static bool IsFriendlMatchTutOn() => Prefs.GetInt("FriendlyMatchTut") == 1;

    public static void SetFriendlyMatchTutorial(int isOn) => Prefs.SetInt("FriendlyMatchTut", isOn);

    public static bool IsMiniCupTutOn() => Prefs.GetInt("MiniCupTut") == 1;

    public static void SetMiniCupTutorial(int isOn) => Prefs.SetInt("MiniCupTut", isOn);

    public static bool IsWorldCupTutOn() => Prefs.GetInt("WorldCupMatchTut") == 1;

    public static void SetWorldCupTutorial(int isOn) => Prefs.SetInt("WorldCupMatchTut", isOn);

    public static int GetGameSessionTillNow() => Prefs.GetInt("GameSessionsTillNow");

    /// <summary>
    /// Reads the old count, adds 1 and flushes; call it once per session, because a second call
    /// counts another.
    /// </summary>
    public static void CountGameSession() => Count("GameSessionsTillNow", 1);

    /// <summary>
    /// The fallback of -1 keeps an absent index apart from a stored 0, a number that Languages uses
    /// for English.
    /// </summary>
    public static int getLanguageIndex() => Prefs.GetInt("SystemLanguage", -1);

    public static void SetLanguageIndex(int Index) => Prefs.SetInt("SystemLanguage", Index);

    public static int loadMyLanguage() => Prefs.GetInt("MyLanguage");

    /// <summary>
    /// Kept under a different key from SetLanguageIndex; writing one leaves the other unchanged.
    /// </summary>
    public static void saveMyLanguage(int myLanguage) => Prefs.SetInt("MyLanguage", myLanguage);

    /// <summary>
    /// The invariant culture keeps the number's text the same whatever the device language, so a
    /// key written under one language is found under another. The player unlocks build their keys
    /// here too: "Players" and 14 give "Players14".
    /// </summary>
    static string Numbered(string prefix, int n) => prefix + n.ToString(CultureInfo.InvariantCulture);
}
