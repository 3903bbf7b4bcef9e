using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Popups;

/// <summary>
/// Opens the world cup for three quick-match wins or 300 coins. A purchase is saved, so the cup stays open after a
/// relaunch; short of coins it charges nothing.
/// </summary>
public sealed class WorldCupUnlockDailog : Component
{
    public const int Price = 300;

    /// <summary>Quick-match wins that open the cup without paying.</summary>
    public int abc = 3;

    internal UiText Discription = null!;

    public void CoinSpent()
    {
        if (GameConstants.getCoins() < Price)
        {
            Discription.Value = "You Don't have enough Coins ";
            return;
        }

        CoinTransfer.Credit(Price, isReverse: true);
        GameConstants.unlockItem(WorldcupMenuSpecialMenu.WorldCup);
        GameConstants.wcUnlock(1);
        GameConstants.unlockWorldCupCheck = false;
        Prefs.Save();
        Discription.Value = "Congratulations!!! You Unlock WorldCup Mode.";
        CallAfter(1, Close);
    }

    public void Close() => Object.Root.Destroy();

    protected override void OnStarted()
    {
        var left = Math.Max(0, abc - GameConstants.totalNumberOfMatchesWon());
        Discription.Value = string.Create(CultureInfo.InvariantCulture, $"Won {left} Matches from Quick Match to Unlock me OR Spent {Price} coins ");
    }
}
