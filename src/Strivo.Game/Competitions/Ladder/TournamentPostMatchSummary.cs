using System.Globalization;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Menus.Animation;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>
/// The end of a sudden-death match: a win pays its coins at once and leads on, a loss or a draw ends the run; a replay
/// costs coins, which are checked before any is taken.
/// </summary>
public sealed class TournamentPostMatchSummary : Component
{
    public const string RestartText = "Are you sure you want to restart match?";
    const float CountSeconds = 0.8f;

    internal readonly ScoreLine.Parts score = new();
    internal UiText coinLabel = null!;
    internal UiText bonusLabel = null!;
    internal SceneObject nextMatchButton = null!;
    internal SceneObject mainmenuButton = null!;
    internal SceneObject restartButton = null!;

    bool isPlayerWonMatch;
    int matchBefore;
    int aliveBefore;
    bool restartRequested;
    bool leaving;

    protected override void OnStarted()
    {
        aliveBefore = GameConstants.LoadSuddenDeathWinner();
        var user = UserTeam.Load();
        var opponent = ControllerScript.getTeamNameInt(ControllerScript.team2);
        ScoreLine.Show(score, user, opponent, SuddenDeathRules.Short);
        switch (GameConstants.winner)
        {
            case GameConstants.Winner.PLAYER:
                isPlayerWonMatch = true;
                GameConstants.recordAMatchWon();
                var coins = GameConstants.coinsToWinSuddenDeathMatch;
                Economy.Rewards.CoinTransfer.Credit(coins);
                Run(TextCounter.Count(coinLabel, coins, CountSeconds / coins));
                bonusLabel.Value = "reward";
                break;
            case GameConstants.Winner.AI:
                nextMatchButton.Active = false;
                coinLabel.Value = "0";
                bonusLabel.Value = "match loss";
                break;
            default:
                nextMatchButton.Active = false;
                coinLabel.Value = "0";
                bonusLabel.Value = "match draw";
                break;
        }

        GameConstants.LoadSuddenDeathTournament();
        matchBefore = GameConstants.suddenDeathMatchNumber;
        if (matchBefore >= SuddenDeathRules.Matches && isPlayerWonMatch)
        {
            mainmenuButton.Destroy();
            restartButton.Destroy();
        }

        Record();
        GameStatsScript.resetStatsData();
    }

    /// <summary>
    /// The result enters the run as the summary opens, not when it is left: the win's coins are already paid, and a game
    /// closed on this screen must not offer the same match, and its coins, again.
    /// </summary>
    void Record()
    {
        if (isPlayerWonMatch)
        {
            GameConstants.SaveSuddenDeathWinner(1);
            GameConstants.suddenDeathMatchNumber = matchBefore + 1;
        }
        else
        {
            GameConstants.SaveSuddenDeathWinner(0);
        }

        GameConstants.saveSuddenDeathTournament();
        Prefs.Save();
    }

    /// <summary>On to the ladder: a win moves the run on by one match, anything else ends it.</summary>
    public void nextMatchButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        MenuManager.state = MenuManager.MenuState.SUDDEN_DEATH_MENU;
        RunningCompetition.Clear();
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }

    public void QuitMatchButtonClicked() => nextMatchButtonClicked();

    /// <summary>Asks before a replay, showing its price.</summary>
    public void restartButtonClicked()
    {
        restartRequested = true;
        AlertDialogManager.descriptionText = RestartText;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = true;
        AlertDialogManager.coinText = GameConstants.coinsToRestartSuddenDeathMatch.ToString(CultureInfo.InvariantCulture);
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogConfirmButtonClicked;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    /// <summary>The replay, paid for; short of its price, the coin dialog instead and nothing is taken.</summary>
    public void AlertDialogConfirmButtonClicked()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        if (!ReplayPrice.TryPay(GameConstants.coinsToRestartSuddenDeathMatch))
        {
            return;
        }

        if (restartRequested && !leaving)
        {
            leaving = true;
            // The replayed match decides instead of this one.
            GameConstants.SaveSuddenDeathWinner(aliveBefore);
            GameConstants.suddenDeathMatchNumber = matchBefore;
            GameConstants.saveSuddenDeathTournament();
            LevelsManager.instance?.LoadMatch();
            Object.Root.Destroy();
        }
    }

    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
}
