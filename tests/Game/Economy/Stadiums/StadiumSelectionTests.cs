/*
 * Checks buying stadiums with coins: the exact price, the dialog when coins are short, and the end
 * of the offer for all of them. Open sets up the balance before it opens the menu, and the tests
 * buy through buyField. Ownership, choice and balance are read from static members and Prefs, so
 * they can be checked after the menu object is gone.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Stadiums;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Economy.Stadiums;

[Collection(Core.GameStatics.Name)]
public sealed class StadiumSelectionTests
{
    static StadiumManager Open(Session session, int coins)
    {
        HomeLaunch.InGameScene(session);
        GameConstants.updateCoins(coins);
        MenuNavigation.Open(MenuType.StadiumSelectionMenu);
        session.RunFrame();
        return Stage.Find<StadiumManager>()!;
    }

    /// <summary>Exactly 200 coins buy a stadium, once, leave 0 and choose it.</summary>
    [Fact]
    public void AStadiumCostsExactlyItsPrice()
    {
        using var session = new Session();
        var menu = Open(session, 200);

        // The second call meets an owned stadium and an empty purse; it must neither charge again
        // nor undo the choice.
        menu.buyField(3);
        menu.buyField(3);
        session.RunFor(1.5f);

        Assert.Equal(0, GameConstants.getCoins());
        Assert.True(StadiumManager.IsUnlocked(3));
        Assert.Equal(3, StadiumManager.Selected);
        Assert.Equal(StadiumManager.SelectedText, menu.stadiumObjects[3].txt_Price.Value);
    }

    /// <summary>Short of coins, the insufficient-funds dialog takes the menu's place and brings it back when it closes; nothing is bought.</summary>
    [Fact]
    public void ShortOfCoinsTheDialogStandsInForTheMenu()
    {
        using var session = new Session();
        var menu = Open(session, 150);

        menu.buyField(3);
        session.RunFor(0.5f);

        // The dialog destroys the menu instead of covering it, so the old reference is dead and
        // the returned menu has to be looked up again.
        Assert.True(menu.Object.IsDestroyed, "the stadium menu stayed open under the dialog");
        Assert.True(HomeLaunch.Shows("CASH NEEDED: 200"));
        HomeLaunch.Press("Close");
        session.RunFor(0.5f);

        Assert.False(HomeLaunch.Menus.Exists(MenuType.InsufficientCoinsMenu));
        var back = Stage.Find<StadiumManager>();
        Assert.True(back is { Object.IsDestroyed: false }, "the stadium menu did not come back");
        // 150 is short of the price of 200, so the coins stay whole, stadium 3 stays locked and
        // the choice remains 0.
        Assert.Equal((150, false, 0), (GameConstants.getCoins(), StadiumManager.IsUnlocked(3), StadiumManager.Selected));
        Assert.Equal(StadiumManager.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), back!.stadiumObjects[3].txt_Price.Value);
    }

    /// <summary>Ten cards, the last to come: owning the nine stadiums, and only then, counts as owning them all and ends the offer.</summary>
    [Fact]
    public void TheOfferEndsOnceEveryStadiumIsOwned()
    {
        using var session = new Session();
        // Marks the stadiums between the first and the last as owned. Stadium 0 needs no mark to
        // count, and the last is left for buyField.
        for (var i = 1; i < StadiumManager.Stadiums - 1; i++)
        {
            Prefs.SetInt("Stadiums_" + i, 1);
        }

        var menu = Open(session, 200);
        Assert.Equal(StadiumSelectionMenu.Cards, menu.stadiumObjects.Count);
        // A value of -1 means the offer has ended; a missing key reads as TotalVideos, so it
        // counts as still running.
        Assert.NotEqual(-1, Prefs.GetInt(StadiumManager.VideosKey, StadiumManager.TotalVideos));

        menu.buyField(StadiumManager.Stadiums - 1);

        Assert.Equal(-1, Prefs.GetInt(StadiumManager.VideosKey, StadiumManager.TotalVideos));
        Assert.False(menu.buyAllButton.Active);
    }
}
