using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// How the customization, skill, gym, stadium and versus screens pay coins: the whole price through the header's credit
/// channel, which floats it in red and saves the balance, or, when the balance is short, the insufficient-funds menu with
/// what is missing, which the energies' spenders open too. A purchase never takes the balance below 0; the coins move
/// as every screen's do, through <see cref="CoinTransfer"/>.
/// </summary>
public static class CoinPurchase
{
    public const string ShortText = "InSufficient Coins";

    /// <returns>Whether the price was paid; the caller then grants at once, so that a closed screen never loses what was bought.</returns>
    public static bool TryPay(int price, int needed = -1)
    {
        var coins = GameConstants.getCoins();
        if (price < 0 || coins < price)
        {
            AskForCoins(needed >= 0 ? needed : price);
            return false;
        }

        CoinTransfer.Credit(price, isReverse: true);
        return true;
    }

    /// <summary>Opens the insufficient-funds menu, or the alert while that menu does not exist, with the amount it names.</summary>
    public static void AskForCoins(int needed) => AskFor(needed, ShortText);

    /// <summary>The same for the energies: the menu speaks of energies and offers them, as its coin form would offer coins.</summary>
    public static void AskForEnergies(int needed)
    {
        InsufficientAmountDialogListener.isCoinMenu = false;
        AskFor(needed, "Not enough energy");
    }

    static void AskFor(int needed, string shortText)
    {
        GameConstants.neededCoins = needed;
        AlertDialogManager.descriptionText = shortText;
        AlertDialogManager.enableCloseButton = true;
        MenuNavigation.Open(MenuNavigation.Exists(MenuType.InsufficientCoinsMenu) ? MenuType.InsufficientCoinsMenu : MenuType.AlertDialog);
    }
}
