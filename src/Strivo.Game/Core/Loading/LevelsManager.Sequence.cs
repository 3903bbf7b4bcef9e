using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Core.Loading;

public sealed partial class LevelsManager
{
    /// <summary>The training-and-challenges sequence: the remote order fetched before the loader was made, when it fits.</summary>
    public Root TnC_Levels = Game.Menus.Challenges.TnCSequence.Choose(Services.Analytics.ServicesController.LevelSequenceJson);

    /// <summary>The world-map level that the special level plays.</summary>
    public int currentChallengetoLoad;

    /// <summary>What the tap-to-continue menu calls when the player taps it.</summary>
    public static Action? continuePenalty { get; set; }

    /// <summary>With false, waits for a tap on the tap-to-continue menu and then loads the next penalty challenge without the overlay.</summary>
    public void loadPenaltyChallenges(bool callLoading)
    {
        Environment?.Switch(Stadium);
        if (callLoading)
        {
            cur_LevelType = SceneType.Penaltychallenges;
            StartLoadingMode(true);
            return;
        }

        continuePenalty = Continue;
        InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.TapToContinue);
    }

    /// <summary>How many of the first steps of the sequence are of a kind: a step's place among the steps of its own kind.</summary>
    public int GetCurrentTnC_Level(int tnCType, int size) => TnC_Levels.levels.Take(size).Count(step => (int)step.type == tnCType);

    /// <summary>
    /// Plays the next step of the training-and-challenges sequence, or the last one unlocked; past the second to last
    /// step it goes home instead, so the last entry is never loaded from here.
    /// </summary>
    public void CheckNLoadTnCLevels(bool loadLastUnlockedLevel)
    {
        var steps = TnC_Levels.levels;
        var next = loadLastUnlockedLevel ? TnCProgress.GetTnCTotalLevelUnlocked() : TnCProgress.GetTnCToPlay() + 1;
        if (next >= steps.Count - 1)
        {
            MenuManager.state = MenuManager.MenuState.WELCOME;
            LoadMainMenu();
            return;
        }

        var step = loadLastUnlockedLevel ? TnCProgress.GetTnCTotalLevelUnlocked() - 1 : TnCProgress.GetTnCToPlay() + 1;
        TnCProgress.SetTnCToPlay(step);
        var kind = steps[step].type;
        var place = GetCurrentTnC_Level((int)kind, step);
        switch (kind)
        {
            case TnCType.PenaltyLevels:
                GameModeManager.mode = GameModeManager.GameMode.PenaltyChallenges;
                GameConstants.SetCurrentPenaltyChallengeToPlay(place);
                loadPenaltyChallenges(true);
                break;
            case TnCType.Challenge:
                GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
                GameConstants.setUnlockChallanges(place);
                GameConstants.SetCurrentLevelToPlay(place);
                DrawOpponent();
                PlayerDataManager.instance()?.SettingTeamPlayers(false);
                LoadMatch();
                break;
            default:
                GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
                GameConstants.SetCurrentChallengeToPlay(place);
                loadTraining();
                break;
        }
    }

    /// <summary>Replays the world-map level before the current one as a match.</summary>
    public void LoadSpecialLevel()
    {
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        var current = GameConstants.GetCurrentLevelToPlay();
        currentChallengetoLoad = current - 1;
        SpecialLevelRewardClaimed = false;
        GameConstants.SetCurrentLevelToPlay(current - 1);
        GameConstants.setUnlockChallanges(current - 1);
        DrawOpponent();
        PlayerDataManager.instance()?.SettingTeamPlayers(false);
        LoadMatch();
    }

    /// <summary>Whether the special level's reward has been claimed; a special level starts unclaimed.</summary>
    public static bool SpecialLevelRewardClaimed { get; set; }

    /// <summary>Any team of the international list but the user's; the kits follow with the texture catalogue.</summary>
    internal static void DrawOpponent()
    {
        var teams = ControllerScript.getArrayOfTopInternationalTeams;
        int index;
        do
        {
            index = Chance.Range(0, teams.Length);
        }
        while (teams[index] == ControllerScript.team1Name);

        GameConstants.MapLevelNo = ControllerScript.team2 = GameConstants.selectedCountry = index;
        ControllerScript.team2Name = ControllerScript.getTeamNameInt(index);
    }
}
