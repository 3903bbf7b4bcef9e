/*
 * Checks the place the banner takes on the screen and what is left of the adverts once they are
 * removed. Each test starts a ServicesLaunch, asks for adverts through its Facade and looks at the
 * scene, the network or the coins. Removal is tried against requests still under way, against a
 * banner already up and across a second launch on the same folder.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Ads;

[Collection(GameStatics.Name)]
public sealed class AdsRemovedTests
{
    [Fact]
    public void TheBannerKeepsToItsBandAtTheBottom()
    {
        using var game = new ServicesLaunch();
        Assert.Equal(0, AdsManager.BannerSpace);
        game.Facade.Showbanner();
        game.RunFor(1);

        Assert.Equal(AdViewTemplate.BannerBand, AdsManager.BannerSpace);
        var banner = Stage.FindByName("AdBanner");
        Assert.NotNull(banner);
        // The banner's root is left out; the elements below it must have their top edge within the
        // last BannerBand of the screen's height.
        Assert.All(banner.GetAllInChildren<UiElement>().Where(element => element.Object != banner), element =>
            Assert.InRange(element.Bounds.Top, Screen.Size.Y - AdViewTemplate.BannerBand, Screen.Size.Y));
        Assert.DoesNotContain(UiQuery.Visible(), item => item.IsControl && item.Object.IsWithin(banner));
    }

    [Fact]
    public void ABannerAskedForJustBeforeAdvertsAreRemovedNeverComesUp()
    {
        using var game = new ServicesLaunch();
        game.WaitForMainMenu();
        game.Facade.Showbanner();
        game.Facade.ShowNativebannerAd();
        // No frame runs between the two requests and the removal, so both are still open when it
        // comes. The three seconds after it give a late one time to show.
        game.Facade.RemoveAds();
        game.RunFor(3);
        Assert.Empty(game.ShownBesideTheGame);
    }

    [Fact]
    public void WithAdvertsRemovedNothingButRewardedVideosAppearAlsoAfterARelaunch()
    {
        // Declared before both launches and so disposed after them; the second launch finds what
        // the first one saved here.
        using var folder = new Relaunches();
        using (var first = new ServicesLaunch(folder.Location))
        {
            first.Facade.Showbanner();
            first.RunFor(1);
            // Without this the check for a missing banner below would also pass if none had ever
            // come up.
            Assert.True(first.Shows("AD"));
            first.Facade.RemoveAds();
            first.RunFor(0.1f);
            Assert.Null(Stage.FindByName("AdBanner"));
            first.Quit();
        }

        using var game = new ServicesLaunch(folder.Location);
        Assert.False(AdConstants.shouldDisplayAds());
        game.WaitForMainMenu();
        game.RunFor(3);
        var coins = GameConstants.getCoins();

        game.Facade.Showbanner();
        game.Facade.ShowNativebannerAd();
        game.Facade.ShowVideoAd();
        game.Facade.ShowStaticAd();
        game.Session.World.SetPaused(true);
        game.Session.World.SetPaused(false);
        // A touch away from every control, which must not bring an advert either.
        var aside = new Vector2(1272, 714);
        Assert.False(UiQuery.HitTest(aside)?.Get<UiControl>() is not null);
        game.Tap(aside);
        game.RunFor(40);
        // Leaving and coming back is tried again after the long wait, so that an advert which
        // needed time to load would have had it.
        game.Session.World.SetPaused(true);
        game.Session.World.SetPaused(false);
        game.RunFor(1);

        Assert.Null(game.Network.Showing);
        Assert.Empty(game.ShownBesideTheGame);
        // The three kinds must not even be loaded, which is stricter than not being shown.
        Assert.DoesNotContain(game.Network.LoadLog, load => load.Unit is AdUnits.Interstitial or AdUnits.Static or AdUnits.AppOpen);

        PluginCallBacksManager.WatchVideoForHeaderCoins();
        game.RunFor(1);
        Assert.True(game.Shows("Reward in"));
        game.RunFor(AdCard.RewardSeconds + 1);
        Assert.Equal(coins + PluginCallBacksManager.HeaderVideoCoins, GameConstants.getCoins());
    }
}
