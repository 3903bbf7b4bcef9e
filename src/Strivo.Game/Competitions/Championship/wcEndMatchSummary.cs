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
/// day goes unscored however the player leaves; a replay puts both back as they were, and is paid for only when the coins
/// are there. A win's coins were paid by the coin screen before it; a lost knock-out leads to the rematch screen.
/// </summary>
public sealed class wcEndMatchSummary : Component
{
    public const string RestartText = "Are you sure you want to restart match?";
    public const string WinnerText = " Winner ";
    public const string LossText = " Loss ";
    public const string DrawText = " Draw ";

    internal UiText stageLabel = null!;
    internal UiText bonusLabel = null!;
    internal readonly ScoreLine.Parts score = new();
    internal UiText coinsEarn = null!;
    internal SceneObject nextMatchButton = null!;
    internal SceneObject restartButton = null!;

    List<tournamentTeam> standingsBefore = [];
    int matchNumberBefore;
    int knockoutBefore;
    bool won;
    bool leaving;

    static string User => ControllerScript.team1Name ?? "";

    static string Opponent => GameConstants.tournamentOppenentTeam ?? ControllerScript.team2Name;

    /// <summary>The championship as it stood before the match on screen, for a replay to put back.</summary>
    sealed record Before(List<tournamentTeam> Standings, int MatchNumber, int Knockout);

    /// <summary>The match already counted by the coin screen that leads to this summary.</summary>
    static Before? counted;

    /// <summary>Counts the match as its first screen opens, so that a game closed on the coin screen still has it.</summary>
    internal static void CountBeforeSummary() => counted = CountMatch();

    protected override void OnStarted()
    {
        var before = counted ?? CountMatch();
        counted = null;
        (standingsBefore, matchNumberBefore, knockoutBefore) = (before.Standings, before.MatchNumber, before.Knockout);
        var result = GameConstants.winner;
        won = result == GameConstants.Winner.PLAYER;
        stageLabel.Value = matchNumberBefore < ChampionshipStandings.GroupMatches
            ? "GROUP MATCH " + (matchNumberBefore + 1).ToString(CultureInfo.InvariantCulture)
            : KnockoutMenu.StageTitle(knockoutBefore);
        bonusLabel.Value = result switch
        {
            GameConstants.Winner.PLAYER => WinnerText,
            GameConstants.Winner.AI => LossText,
            _ => DrawText,
        };
        coinsEarn.Value = "+" + (won ? WCollectCoins.Paid : 0).ToString(CultureInfo.InvariantCulture);
        ScoreLine.Show(score, User, Opponent);
        if (won && GameConstants.wcknockoutMatch == KnockoutMenu.Stages)
        {
            restartButton.Destroy();
        }
    }

    /// <summary>
    /// The match counts: who stays in the cup, and a group match enters its day; the championship before it is kept for
    /// a replay.
    /// </summary>
    static Before CountMatch()
    {
        UserTeam.Load();
        GameConstants.wcLoadtournamentStaticVariablesValue();
        var result = GameConstants.winner;
        var won = result == GameConstants.Winner.PLAYER;
        GameConstants.winningTeamName = won ? User : Opponent;
        GameConstants.wcSaveWinningTeam();
        if (won)
        {
            GameConstants.recordAMatchWon();
        }

        var before = new Before([.. GameConstants.wcPlayingTeams.Select(Copy)], GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch);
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
        return before;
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

    /// <summary>On to the championship's menu; a lost knock-out leads to its rematch screen instead.</summary>
    public void nextMatchButtonClicked()
    {
        if (!won && GameConstants.wcknockoutMatch > 0 && !leaving)
        {
            leaving = true;
            Stage.Spawn(RematchAlert.Path);
            Object.Root.Destroy();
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

    void Replay()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        if (leaving || !ReplayPrice.TryPay(GameConstants.coinsToRestartwcMatch))
        {
            return;
        }

        leaving = true;
        GameConstants.wcPlayingTeams = standingsBefore;
        (GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch) = (matchNumberBefore, knockoutBefore);
        GameConstants.wcSavetournamentStaticVariablesValue();
        LevelsManager.instance?.LoadMatch();
        Object.Root.Destroy();
    }

    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
}
