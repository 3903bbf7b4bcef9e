using System.Globalization;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Standings;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// The end of a championship match. It counts the match and, in the groups, enters the match day as it opens, so that no
/// day goes unscored however the player leaves; a replay puts both back as they were. A win's coins are paid once, as
/// they are or doubled by a watched video; a replay is paid for only when the coins are there.
/// </summary>
public sealed class wcEndMatchSummary : Component
{
    public const string RestartText = "Are you sure you want to restart match?";
    public const string RematchText = "You loose the match.\nDo you want to rematch?\nCost: ";
    public const string WinnerText = " Winner ";
    public const string LossText = " Loss ";
    public const string DrawText = " Draw ";

    internal UiText stageLabel = null!;
    internal UiText bonusLabel = null!;
    internal readonly ScoreLine.Parts score = new();
    internal UiText coinsEarn = null!;
    internal SceneObject EarnCoins = null!;
    internal SceneObject DoubleCoins = null!;
    internal SceneObject nextMatchButton = null!;
    internal SceneObject restartButton = null!;

    List<tournamentTeam> standingsBefore = [];
    int matchNumberBefore;
    int knockoutBefore;
    bool won;
    bool paid;
    bool leaving;
    bool rematchOffered;

    static string User => ControllerScript.team1Name ?? "";

    static string Opponent => GameConstants.tournamentOppenentTeam ?? ControllerScript.team2Name;

    protected override void OnStarted()
    {
        UserTeam.Load();
        GameConstants.wcLoadtournamentStaticVariablesValue();
        var result = GameConstants.winner;
        won = result == GameConstants.Winner.PLAYER;
        stageLabel.Value = GameConstants.wcMatchNumber < ChampionshipStandings.GroupMatches
            ? "GROUP MATCH " + (GameConstants.wcMatchNumber + 1).ToString(CultureInfo.InvariantCulture)
            : KnockoutMenu.StageTitle(GameConstants.wcknockoutMatch);
        bonusLabel.Value = result switch
        {
            GameConstants.Winner.PLAYER => WinnerText,
            GameConstants.Winner.AI => LossText,
            _ => DrawText,
        };
        GameConstants.winningTeamName = won ? User : Opponent;
        GameConstants.wcSaveWinningTeam();
        if (won)
        {
            GameConstants.recordAMatchWon();
        }

        coinsEarn.Value = (won ? GameConstants.coinsEarnWCMatchWin : 0).ToString(CultureInfo.InvariantCulture);
        EarnCoins.Active = DoubleCoins.Active = won;
        ScoreLine.Show(score, User, Opponent);
        Count(result);
        if (won && GameConstants.wcknockoutMatch == KnockoutMenu.Stages)
        {
            restartButton.Destroy();
        }
    }


    /// <summary>The match counts, and a group match enters its day; the standings before are kept for a replay.</summary>
    void Count(GameConstants.Winner result)
    {
        standingsBefore = [.. GameConstants.wcPlayingTeams.Select(Copy)];
        (matchNumberBefore, knockoutBefore) = (GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch);
        if (GameConstants.wcMatchNumber < ChampionshipStandings.GroupMatches)
        {
            GameConstants.wcMatchNumber++;
            ChampionshipStandings.EnterMatchDay(User, Opponent, result, GameConstants.wcMatchNumber, Chance.Range);
        }
        else
        {
            GameConstants.wcknockoutMatch++;
        }

        GameConstants.wcSavetournamentStaticVariablesValue();
    }

    static tournamentTeam Copy(tournamentTeam team) => new()
    {
        name = team.name,
        PlayerName = team.PlayerName,
        pointss = team.pointss,
        matchNumber = team.matchNumber,
        win = team.win,
        lose = team.lose,
        draw = team.draw,
        playing = team.playing,
        alreadyPlayedWithHost = team.alreadyPlayedWithHost,
    };

    /// <summary>The win's coins as they are.</summary>
    public void CollectCoins() => Pay(GameConstants.coinsEarnWCMatchWin);

    /// <summary>The win's coins doubled, paid when the video has been watched; without one, both choices stay.</summary>
    public void ShowRewardVideo()
    {
        if (paid)
        {
            return;
        }

        RewardedVideo.Ask(GameConstants.AdRewardStates.none, () => Pay(2 * GameConstants.coinsEarnWCMatchWin), () => { });
    }

    void Pay(int coins)
    {
        if (paid || !won)
        {
            return;
        }

        paid = true;
        Economy.Rewards.CoinTransfer.Credit(coins);
        coinsEarn.Value = "+" + coins.ToString(CultureInfo.InvariantCulture);
        EarnCoins.Active = DoubleCoins.Active = false;
    }

    /// <summary>On to the championship's menu; a lost knock-out first offers a rematch.</summary>
    public void nextMatchButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        if (!won && GameConstants.wcknockoutMatch > 0 && !rematchOffered)
        {
            rematchOffered = true;
            AlertDialogManager.descriptionText = RematchText + GameConstants.coinsToRestartwcMatch.ToString(CultureInfo.InvariantCulture) + " Coins";
            AlertDialogManager.enableCloseButton = true;
            AlertDialogManager.shouldShowCoinWidget = false;
            AlertDialogManager.AlertDialogConfirmButtonClicked += Rematch;
            MenuNavigation.Open(MenuType.AlertDialog);
            return;
        }

        GoOn();
    }

    void GoOn()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
        GameConstants.wcSavetournamentStaticVariablesValue();
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }

    public void restartButtonClicked()
    {
        AlertDialogManager.descriptionText = RestartText;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = true;
        AlertDialogManager.coinText = GameConstants.coinsToRestartwcMatch.ToString(CultureInfo.InvariantCulture);
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogConfirmButtonClicked;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    /// <summary>The replay, once paid: the standings and counters go back to before the match, which loads again.</summary>
    public void AlertDialogConfirmButtonClicked() => Replay();

    /// <summary>The lost knock-out's rematch: as a replay, and the user's team is back in the cup.</summary>
    void Rematch()
    {
        if (Replay())
        {
            GameConstants.winningTeamName = User;
            GameConstants.wcSaveWinningTeam();
        }
    }

    bool Replay()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        AlertDialogManager.AlertDialogConfirmButtonClicked -= Rematch;
        var price = GameConstants.coinsToRestartwcMatch;
        if (GameConstants.getCoins() < price)
        {
            GameConstants.neededCoins = price - GameConstants.getCoins();
            MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
            return false;
        }

        if (leaving)
        {
            return false;
        }

        leaving = true;
        Economy.Rewards.CoinTransfer.Credit(price, isReverse: true);
        GameConstants.wcPlayingTeams = standingsBefore;
        (GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch) = (matchNumberBefore, knockoutBefore);
        GameConstants.wcSavetournamentStaticVariablesValue();
        LevelsManager.instance?.LoadMatch();
        Object.Root.Destroy();
        return true;
    }

    protected override void OnDestroyed()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        AlertDialogManager.AlertDialogConfirmButtonClicked -= Rematch;
    }
}
