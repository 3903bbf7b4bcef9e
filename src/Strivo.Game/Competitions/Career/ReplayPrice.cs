using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Career;

/// <summary>The price of replaying a competition's match, checked before any coin is taken.</summary>
public static class ReplayPrice
{
    /// <summary>Takes the price when the coins are there; short of it, opens the coin menu and takes nothing.</summary>
    /// <returns>Whether the price was paid.</returns>
    public static bool TryPay(int price)
    {
        if (GameConstants.getCoins() < price)
        {
            GameConstants.neededCoins = price - GameConstants.getCoins();
            MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
            return false;
        }

        Economy.Rewards.CoinTransfer.Credit(price, isReverse: true);
        return true;
    }
}
