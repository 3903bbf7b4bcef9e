/*
 * Holds the game's shared values in memory: advert switches, rewards, tournament and league state,
 * match set-up, and flags. The fields start from the values here in each process, and accessors
 * elsewhere in the class copy some of them, such as the PLAYER_ strengths, to and from
 * preferences. The initial values do not depend on one another, which matters because C# does not
 * define the order of field initializers across the parts of a partial class in different files.
 */
using Strivo.Game.Core.Standings;

namespace Strivo.Game.Core.State;

/// <summary>The state of the game in progress. It lives for the process and is saved only where an accessor says so.</summary>
public static partial class GameConstants
{
    // Advert and start-up switches; the ones remote configuration may overwrite start at their local defaults.
    public static bool showMediationAppOpenAds;
    public static bool showAppOpenAdOnStart = true;
    public static int appOpenAdShowSession = 5;
    public static bool canShowOpenAds;
    public static bool isFirstOpen;
    public static bool isInWorldAdBigCrossPromoShownOnWelcomeMenu;
    public static int MrecMenuDisplayCounter = 1;
    public static bool IsGoalScored;
    public static bool ShowAdWithTimer = true;
    public static int startLoadingdelay = 1;
    public static bool show2xTextOnSummary = true;
    public static bool playMatchMusic;
    public static string string_Basic_For_Rewarded = "";

    // Economy, unlocks and rewards.
    public static int powerKick = 5;
    public static int minimumEnergyAmnt = 1;
    public static int neededCoins;
    public static bool DoubleCoinsReward;
    public static int doubleCoinsRewardCoins = 100;
    public static int CoinsEarnQuickMatchWin = 50;
    public static int matchesNeedToUpgradeLevel = 5;
    public static int betAmount = 50;
    public static int LevelNumbertoUnlockCareer = 11;
    public static int levelUnlocks_FriendlyMatch = 4;
    public static int levelUnlocks_MiniCup = 8;
    public static int levelUnlocks_WorldCup = 12;
    public static bool unlockWorldCupCheck = true;
    public static AdRewardStates rewardCurrentState = AdRewardStates.none;
    public static itemStates currentItemState = itemStates.Kit;
    public static PurchaseType currentPurchaseType = PurchaseType.None;

    // Challenge levels: the running counts start again in every process.
    public static int currentObjective;
    public static int currentAttempts;
    public static int totalObjectives = 3;
    public static int totalAttempts = 10;
    public static int challengeReward = 20;
    public static int challengeSkipCoins = 50;

    // World cup.
    public const int wcTotalMatches = 3;
    public static int wcTournamentEntryFees = 150;
    public static int wcMatchDrawPoints = 1;
    public static int coinsEarnWCMatchWin = 10;
    /// <summary>
    /// No initial value means 0: by default a draw and a defeat pay nothing, while a win pays 10.
    /// </summary>
    public static int coinsEarnWCMatchDraw;
    public static int coinsEarnWCMatchLose;
    public static int totalCoinEarnWCMatchWin = 100;
    public static int coinsToRestartwcMatch = 30;
    public static int coinsToWinCup = 200;
    public static int wcMatchNumber;
    public static int wcknockoutMatch;
    public static int wctournamentSave;
    public static string? tournamentOppenentTeam;
    public static string? OpponentPlayerName;
    public static string? OpponentTeamName;
    public static string? winningTeamName;
    /// <summary>
    /// The lists exist from the start, so they are not null at first use, but they are static:
    /// teams stay in them from one cup to the next until code clears or replaces them.
    /// </summary>
    public static List<tournamentTeam> wcPlayingTeams = [];
    public static List<tournamentTeam> wcKOTeams = [];
    public static List<tournamentTeam> wcSFTeams = [];
    public static List<tournamentTeam> wcFinalTeams = [];

    // League.
    public const int leaguaeTotalMatches = 9;
    public static int coinsEarnLeaguaeMatchWin = 15;
    public static int coinsEarnLeaguaeMatchDraw = 5;
    public static int leaguaeMatchWinPoints = 2;
    public static int leaguaeMatchDrawPoints = 1;
    public static int leaguaeMatchLosePoints;
    public static int coinsToWinLeaguae = 200;
    public static int coinsToRestartKnockoutMatch = 50;
    public static int leaguaeMatchNumber;
    public static int NewLeagueMatchNumber;
    public static int leaguaeSave;
    public static string? leaguaeOppenentTeam;
    public static List<leaguaeTeam> leaguaePlayingTeams = [];

    // Sudden-death tournament.
    public static int suddenDeathMatchNumber = 1;
    public static int suddenDeathTotalMatches = 8;
    public static int coinsToRestartSuddenDeathMatch = 20;
    public static int coinsToWinSuddenDeathMatch = 20;
    public static int coinsToWinSuddenDeathTournament = 100;
    public static int isSuddenMatchWinner;

    // Match set-up and in-match flags.
    public static string selectedContinent = "America";
    public static int selectedCountry = 1;
    public static int lastCountryUnlocked;
    public static int MapLevelNo;
    public static int currentRound = 1;
    /// <summary>
    /// Until loadAllPlayerGymValues runs, attack, defence, speed and kick are 0, 10, 70 and 2
    /// rather than the stored numbers or the fallback of 30. That method does not touch
    /// PLAYER_PERFORMANCE_VALUE, which keeps 70 until getPerformance or a new calculation sets it.
    /// </summary>
    public static float PLAYER_ATTACK_VALUE;
    public static float PLAYER_DEFENCE_VALUE = 10;
    public static float PLAYER_SPEED_VALUE = 70;
    public static float PLAYER_KICK_VALUE = 2;
    public static float PLAYER_PERFORMANCE_VALUE = 70;
    public static float ENEMY_ATTACK_VALUE = 60;
    public static float ENEMY_DEFENCE_VALUE = 60;
    public static float ENEMY_SPEED_VALUE = 20;
    public static Winner winner = Winner.PLAYER;
    public static bool matchWin;
    public static bool gamePlayEnded;
    public static int availablePlayersInLineUp = 10;
    public static int availableOpponentsInLineUp = 10;
    public static bool isHalfTimeAnimationRunning;
    public static int randomCelebration = 1;
    public static bool FreeKickInfo;
    public static bool SlideCheck = true;
    public static bool headerPlayerCheck;
    public static bool TutorialOnHai;
    public static bool directTutorialPlaying = true;
    public static bool ComingFromFootballScene;
    public static bool StartPenaltyTutorialFromTraining;
    public static bool SettingButton;
    public static bool TeamMenu;
    public static bool Customization_BacKBtn = true;
    public static bool upgradeSkillsButtonClicked;
    public static bool isAvatarsMenu;
    public static bool isfirstTime = true;
    public static bool isGameRated;
    public static Languages SelectedLanguge = Languages.English;
    /// <summary>
    /// Used as the preference key each time the unlocked continent is read or written; assigning
    /// another text makes the accessors look under that new key.
    /// </summary>
    public static string ContinentUnlockedPrefs = "Unlocked_Continent";
    public static string WatchrewardedAdString = "RW_Special_WC";

    public static void SetCurrentChallengeObjective(int objective) => currentObjective = objective;

    public static int GetCurrentChallengeObjective() => currentObjective;

    public static void SetCurrentChallengeAttempt(int attempt) => currentAttempts = attempt;

    public static int GetCurrentChallengeAttempt() => currentAttempts;

    /// <summary>
    /// The cast is not checked: 2 gives RewardedAd, while 1 has no named member yet is kept and
    /// returned by GetPurchaseType as 1. Neither method touches Prefs.
    /// </summary>
    public static void SetPurchaseType(int purchaseType) => currentPurchaseType = (PurchaseType)purchaseType;

    public static int GetPurchaseType() => (int)currentPurchaseType;
}
