using System.Globalization;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The club league's match end: the day is scored as it opens, as the career's is, so that the last two days and a day
/// left early count too; it leads home, and a replay of the day costs coins, checked before any is taken, and puts the
/// table back as it stood before the match.
/// </summary>
public sealed class UILeaguaeMatchEndMenuManager : LeaguaeMatchEndMenuManager
{
    public const string ReplayText = " coins will be deduct ";

    internal SceneObject restartButton = null!;

    List<Core.Standings.leaguaeTeam> before = [];
    int matchBefore;
    bool leaving;

    protected override MenuManager.MenuState Next => MenuManager.MenuState.MAIN_MENU;

    protected override void OnStarted()
    {
        before = LeagueStandings.Snapshot();
        matchBefore = GameConstants.leaguaeMatchNumber;
        GameConstants.NewLeagueMatchNumber++;
        base.OnStarted();
        // The ninth day ends the league; there is no day left to replay.
        if (matchBefore >= GameConstants.leaguaeTotalMatches - 1)
        {
            restartButton.Active = false;
        }
    }

    /// <summary>Asks before a replay, with its price.</summary>
    public void restartButtonClicked()
    {
        AlertDialogManager.descriptionText = GameConstants.coinsToRestartKnockoutMatch.ToString(CultureInfo.InvariantCulture) + ReplayText;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogDeductCoinsConfirmButonClicked;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    /// <summary>The replay, paid for; short of its price, the coin menu instead and nothing is taken.</summary>
    public void AlertDialogDeductCoinsConfirmButonClicked()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogDeductCoinsConfirmButonClicked;
        if (leaving || !ReplayPrice.TryPay(GameConstants.coinsToRestartKnockoutMatch))
        {
            return;
        }

        leaving = true;
        // The replayed match scores the day instead of this one.
        LeagueStandings.Restore(before);
        GameConstants.leaguaeMatchNumber = matchBefore;
        GameConstants.SaveleaguaeStaticVariablesValue();
        LevelsManager.instance?.LoadMatch();
        Object.Root.Destroy();
    }

    protected override void OnDestroyed() =>
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogDeductCoinsConfirmButonClicked;
}
