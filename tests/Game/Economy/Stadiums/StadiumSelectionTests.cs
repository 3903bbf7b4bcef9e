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

    /// <summary>Exactly 200 coins buy a stadium, leave 0 and choose it; 150 buy nothing and leave the choice where it was.</summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(150, false)]
    public void AStadiumCostsExactlyItsPrice(int coins, bool bought)
    {
        using var session = new Session();
        var menu = Open(session, coins);

        menu.buyField(3);
        menu.buyField(3);
        session.RunFor(1.5f);

        Assert.Equal(bought ? 0 : coins, GameConstants.getCoins());
        Assert.Equal(bought, StadiumManager.IsUnlocked(3));
        Assert.Equal(bought ? 3 : 0, StadiumManager.Selected);
        Assert.Equal(bought ? StadiumManager.SelectedText : StadiumManager.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            menu.stadiumObjects[3].txt_Price.Value);
    }

    /// <summary>Ten cards, the last to come: owning the nine stadiums, and only then, counts as owning them all and ends the offer.</summary>
    [Fact]
    public void TheOfferEndsOnceEveryStadiumIsOwned()
    {
        using var session = new Session();
        for (var i = 1; i < StadiumManager.Stadiums - 1; i++)
        {
            Prefs.SetInt("Stadiums_" + i, 1);
        }

        var menu = Open(session, 200);
        Assert.Equal(StadiumSelectionMenu.Cards, menu.stadiumObjects.Count);
        Assert.NotEqual(-1, Prefs.GetInt(StadiumManager.VideosKey, StadiumManager.TotalVideos));

        menu.buyField(StadiumManager.Stadiums - 1);

        Assert.Equal(-1, Prefs.GetInt(StadiumManager.VideosKey, StadiumManager.TotalVideos));
        Assert.False(menu.buyAllButton.Active);
    }
}
