using System.Globalization;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// After a lost knock-out: a rematch puts the user's team back in the cup and plays the match again, paid for only when
/// the coins are there; home leaves the cup as it stands, to end at the bracket.
/// </summary>
public sealed class wcLooseAlert : Component
{
    public const string RematchText = "You loose the match.\nDo you want to rematch?\nCost: ";

    internal UiText descriptionLabel = null!;
    bool leaving;

    public static string Description => RematchText + GameConstants.coinsToRestartwcMatch.ToString(CultureInfo.InvariantCulture) + " Coins";

    protected override void OnStarted() => descriptionLabel.Value = Description;

    public void okButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        var price = GameConstants.coinsToRestartwcMatch;
        if (GameConstants.getCoins() < price)
        {
            GameConstants.neededCoins = price - GameConstants.getCoins();
            MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
            return;
        }

        leaving = true;
        Economy.Rewards.CoinTransfer.Credit(price, isReverse: true);
        GameConstants.winningTeamName = ControllerScript.team1Name;
        GameConstants.wcSaveWinningTeam();
        // The lost match is played again, so it no longer counts.
        GameConstants.wcknockoutMatch = Math.Max(0, GameConstants.wcknockoutMatch - 1);
        GameConstants.wcSavetournamentStaticVariablesValue();
        LevelsManager.instance?.LoadMatch();
        Object.Root.Destroy();
    }

    public void closeButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        GameConstants.wcSavetournamentStaticVariablesValue();
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }
}
