/*
 * Plays the dialog offered when coins or energies run short through its whole exchange: watch the
 * offer's videos, claim, take the quick video, close. The static flag isCoinMenu picks the
 * currency, so it is set before the menu opens. It is set back to true at the end, since static
 * state outlives the session.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Shop;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Economy.Shop;

[Collection(GameStatics.Name)]
public sealed class InsufficientAmountDialogTests
{
    /// <summary>
    /// Coins: one video makes "CLAIM NOW!" and the press pays 200; energies need two videos. The quick video pays what its
    /// label says, once per video.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 200, 20)]
    [InlineData(false, 2, 2, 1)]
    public void TheOfferPaysThePromisedAmountAfterItsVideos(bool coins, int videos, int offer, int quick)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Every video reports twice, so a reward paid per report would give 40 coins instead of 20
        // and fail the last balance check.
        HomeLaunch.WatchEveryVideo(reportsEach: 2);
        InsufficientAmountDialogListener.isCoinMenu = coins;
        MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(coins ? "INSUFFICIENT CASH" : "INSUFFICIENT ENERGIES"));
        int Balance() => coins ? GameConstants.getCoins() : GameConstants.getEnergies();
        var before = Balance();
        // These presses only watch videos: with energies, two leave the balance unchanged and the
        // third, after the label turns, adds 2.
        for (var video = 0; video < videos; video++)
        {
            HomeLaunch.Press("Offer");
        }

        Assert.True(HomeLaunch.Shows(OfferText.ClaimNow));
        Assert.Equal(before, Balance());
        HomeLaunch.Press("Offer");
        Assert.Equal(before + offer, Balance());
        Assert.False(HomeLaunch.Shows(OfferText.ClaimNow));
        HomeLaunch.Press(coins ? "Watch Video & Get 20 Cash" : "Watch Video & Get 1 Energy");
        Assert.Equal(before + offer + quick, Balance());
        HomeLaunch.Press("OK");
        session.RunFrame();
        Assert.False(HomeLaunch.Menus.Exists(MenuType.InsufficientCoinsMenu));
        InsufficientAmountDialogListener.isCoinMenu = true;
        HomeLaunch.ResetStatics();
    }
}
