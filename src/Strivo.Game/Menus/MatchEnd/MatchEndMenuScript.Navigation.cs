using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Menus.MatchEnd;

public sealed partial class MatchEndMenuScript
{
    /// <summary>What the double-coins video pays.</summary>
    public const int DoubleCoins = 100;

    /// <summary>An energy leaves for the header before the next match loads.</summary>
    const float EnergySeconds = 0.8f;

    /// <summary>Double coins: a watched video pays twice the match's coins.</summary>
    public void ShowRewardVideo()
    {
        isRewardedAdWatched = 1;
        doubleitBtn.Interactable = _continue.Interactable = false;
        GameConstants.DoubleCoinsReward = true;
        PluginCallBacksManager.instance?.onCompleteAction = null;
        RewardedVideo.Ask(GameConstants.AdRewardStates.HalfCoins, OnRewardeComplete, NoRewardedVideo);
    }

    void OnRewardeComplete()
    {
        isRWWatched = true;
        doubleitBtn.Interactable = false;
        CoinTransfer.Send(doubleitBtn.Object, DoubleCoins, EnableButtonAfterCoins);
        isRewardedAdWatched = 2;
    }

    void NoRewardedVideo()
    {
        isRewardedAdWatched = 0;
        doubleitBtn.Interactable = _continue.Interactable = true;
    }

    /// <summary>Takes the coins as they are: the win's coins are paid by Home, so this only brings the ways on.</summary>
    public void LoadNext()
    {
        doubleitBtn.Interactable = _continue.Interactable = false;
        EnableButtonAfterCoins();
    }

    void EnableButtonAfterCoins()
    {
        matchCoins.Hide();
        rewardedButtonParent.Hide();
        buttonsObject.Show();
        homebtn.Object.Show();
        NextButton.Object.Active = NextLeadsSomewhere;
        restartBtn.Object.Hide();
        ShowCosts();
    }

    /// <summary>Next: an energy first when it costs one, then on to where the mode leads.</summary>
    public void DeductEnergiesNext()
    {
        if (leaving || LeaveTricks())
        {
            return;
        }

        if (!shouldDeductEnergy || IsLevelMode || IsTrainingMode)
        {
            Leave();
            OnNextButtonCallback();
            return;
        }

        if (SpendEnergy(nextEnergyPos, OnCompleteNextEnergies))
        {
            Leave();
        }
    }

    void OnCompleteNextEnergies() => CallAfter(EnergySeconds, OnNextButtonCallback);

    void OnNextButtonCallback()
    {
        if (CoreLevels.instance is { } level && GameConstants.GetCurrentLevelToPlay() + 1 <= 9)
        {
            level.resetValues();
        }

        // A cup's match leads back to its table, whatever the result.
        if (Competitions.MiniCup.CupResults.NextState is { } cup)
        {
            MenuManager.state = cup;
            LevelsManager.instance?.LoadMainMenu();
            return;
        }

        switch (GameModeManager.mode)
        {
            case GameModeManager.GameMode.WORLDMAP when WorldMap.UiWorldMapMenuListener.StartedFromMap:
                MenuManager.state = MenuManager.MenuState.WORLD_MAP;
                break;
            case GameModeManager.GameMode.CHALLENGES when Challenges.ChallengesMapMenu.PlayingContinent:
                // A continent's level leads to its reward menu, which the main menu opens after a win, rather than on along the list.
                MenuManager.state = MenuManager.MenuState.WELCOME;
                break;
            case GameModeManager.GameMode.WORLDMAP:
            case GameModeManager.GameMode.CHALLENGES:
                LevelsManager.instance?.CheckNLoadTnCLevels(true);
                return;
            case GameModeManager.GameMode.QUICK_MATCH when GameConstants.winner == GameConstants.Winner.DRAW && PenaltyExists:
                GameModeManager.mode = GameModeManager.GameMode.PENALTY;
                if (Core.Connectivity.GameUtilities.instance is { } connectivity)
                {
                    (connectivity.isPlayOffline, connectivity.isFromFriendlyMatch) = (true, true);
                }

                LevelsManager.instance?.LoadPenalty();
                return;
            case GameModeManager.GameMode.WORLDCUP:
                MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
                break;
            default:
                MenuManager.state = MenuManager.MenuState.WELCOME;
                break;
        }

        LevelsManager.instance?.LoadMainMenu();
    }

    /// <summary>Restart: an energy in every mode, then the same match again.</summary>
    public void DeductEnergiesRestart()
    {
        if (!leaving && !RecordsACupResult && SpendEnergy(RestartEnergyPos, OnCompleteRestartEnergies))
        {
            Leave();
        }
    }

    void OnCompleteRestartEnergies() => CallAfter(EnergySeconds, RestartButtonClicked);

    void RestartButtonClicked()
    {
        if (CoreLevels.instance is { } level)
        {
            level.resetValuesForREstartingMatch();
        }

        GameConstants.matchWin = false;
        if (IsTrainingMode)
        {
            isBonusLevelPlayed = false;
            LevelsManager.instance?.loadTraining();
        }
        else if (IsLevelMode && CoreLevels.mayhemLevels.ElementAtOrDefault(GameConstants.GetCurrentLevelToPlay()) is PenaltyLevel)
        {
            LevelsManager.instance?.LoadPenalty();
        }
        else
        {
            LevelsManager.instance?.LoadMatch();
        }

        Object.Root.Destroy();
    }

    /// <summary>Home: a win pays its coins as they fly to the header, then the game goes home; any other result goes at once.</summary>
    public void EndMatchButtonClicked()
    {
        if (leaving || LeaveTricks())
        {
            return;
        }

        Leave();
        if (IsWon && !coinsTaken)
        {
            CoinTransfer.Send(matchCoinCashIcon, GameConstants.CoinsEarnQuickMatchWin, QuitMatch);
        }
        else
        {
            QuitMatch();
        }
    }

    void QuitMatch()
    {
        GameConstants.matchWin = false;
        Competitions.MiniCup.MiniCupState.PlayingMiniCup = false;
        MenuManager.state = MenuManager.MenuState.WELCOME;
        if (CoreLevels.instance is { } level && GameConstants.GetCurrentLevelToPlay() + 1 <= 9)
        {
            level.resetValues();
        }

        Prefs.SetInt(GameLoader.ChanceClaimedKey, 0);
        Prefs.SetInt(GameLoader.TotalBonusKicksKey, 2);
        LevelsManager.instance?.LoadMainMenu();
    }

    /// <summary>One way out is taken: the buttons stand greyed until the next screen takes over.</summary>
    void Leave()
    {
        leaving = true;
        Modes.Shootout.PaneltyPlayerScript.ClearGoals();
        homebtn.Interactable = restartBtn.Interactable = NextButton.Interactable = false;
    }

    /// <returns>Whether the energy is on its way; short of energies, the player is offered more and nothing is spent.</returns>
    bool SpendEnergy(SceneObject from, Action then)
    {
        var balance = GameConstants.getEnergies();
        if (balance < GameConstants.minimumEnergyAmnt)
        {
            CoinPurchase.AskForEnergies(GameConstants.minimumEnergyAmnt - balance);
            return false;
        }

        PluginCallBacksManager.instance?.onCompleteAction = null;
        CoinTransfer.Send(from, GameConstants.minimumEnergyAmnt, then, isCoin: false, isReverse: true);
        return true;
    }
}
