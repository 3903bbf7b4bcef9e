using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Services;
using Strivo.Game.Services.Rating;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Services.Rating;

[Collection(GameStatics.Name)]
public sealed class RatingMenusTests
{
    const string Store = "https://store.example/strivo";

    /// <summary>
    /// Settings' pop-up shows itself after half a second and pauses. Three stars or more send the player to the store,
    /// with its waiting overlay; fewer only close it. The game is rated for good either way and runs on as it did.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void ThePopUpSendsAHappyPlayerToTheStoreAndIsAnsweredForGood(int stars, bool toStore)
    {
        var device = new SimulatedDevice();
        using var session = HomeLaunch.InGameScene(new Session(device: device));
        ServiceSettings.Current!.StoreUrl = Store;
        GameConstants.isGameRated = false;
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.SettingsName);
        session.RunFor(0.3f);
        HomeLaunch.Press("RATE US");
        session.RunFor(0.2f);
        var popUp = Stage.Find<RateusListener>()!;
        Assert.Equal((false, 1f), (popUp.panel.Active, Time.Scale));
        session.RunFor(0.5f);
        Assert.Equal((true, 0f), (popUp.panel.Active, Time.Scale));

        HomeLaunch.Press(RatingStars.Name(stars - 1));
        Assert.Equal(stars, popUp.starsCount);
        Assert.Equal(stars, popUp.stars.Count(star => star.Tint == RatingStars.Lit));
        HomeLaunch.Press("RATE US");
        session.RunFor(0.5f);

        Assert.False(popUp.Object.Exists());
        Assert.Equal(1, RateusListener.GetRateUsStatus());
        Assert.Equal(toStore, Stage.Find<IOSRateMenuSupportManager>() is not null);
        Assert.Equal(toStore ? [new Uri(Store)] : [], device.OpenedUrls);
        Assert.Equal(toStore ? 0 : 1, Time.Scale);
        HomeLaunch.ResetStatics();
    }

    /// <summary>Opened right after the match's own prompt to the store, the pop-up does not ask, but still counts as answered.</summary>
    [Fact]
    public void ThePopUpClosesAtOnceAfterTheMatchsPrompt()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.isGameRated = true;
        var closes = 0;
        RateusListener.OnRateUs = () => closes++;
        Stage.Spawn(RatingMenus.PopUpPath);
        session.RunFor(1);

        Assert.Null(Stage.Find<RateusListener>());
        Assert.Equal((1, 1, 1f), (RateusListener.GetRateUsStatus(), closes, Time.Scale));
        Assert.Null(RateusListener.OnRateUs);
        GameConstants.isGameRated = false;
        HomeLaunch.ResetStatics();
    }

    /// <summary>The overlay holds the game still, shows its OK after about a second of real time, and OK lets the game run.</summary>
    [Fact]
    public void TheStoresOverlayOffersItsOkAfterAMomentAndOkLetsTheGameRun()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var oks = 0;
        IOSRateMenuSupportManager.OnOkButton = () => oks++;
        Stage.Spawn(RatingMenus.SupportPath);
        session.RunFor(0.5f);
        var overlay = Stage.Find<IOSRateMenuSupportManager>()!;
        Assert.Equal((true, false, 0f), (overlay.txt_Loading.Active, overlay.txt_Ok.Active, Time.Scale));
        session.RunFor(0.5f);
        Assert.Equal((false, true), (overlay.txt_Loading.Active, overlay.txt_Ok.Active));

        HomeLaunch.Press("OK");
        session.RunFor(0.2f);
        Assert.Equal((1, 1f), (oks, Time.Scale));
        Assert.Null(Stage.Find<IOSRateMenuSupportManager>());
        HomeLaunch.ResetStatics();
    }

    /// <summary>A star's press lights the stars up to it and answers; later closes the menu and leaves the game unrated.</summary>
    [Theory]
    [InlineData("Star 2", true)]
    [InlineData("Star 5", true)]
    [InlineData("LATER", false)]
    public void TheStarMenuAnswersWithAStarAndLaterLeavesItUnanswered(string press, bool rated)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Stage.Spawn(RatingMenus.StarMenuPath);
        session.RunFor(0.3f);
        var menu = Stage.Find<RateUsMenuListener>()!;
        HomeLaunch.Press(press);
        if (rated)
        {
            Assert.Equal(menu.StarNumber, menu.stars.Count(star => star.Tint == RatingStars.Lit));
        }

        session.RunFor(RateUsMenuListener.AnswerAfter + 0.2f);
        Assert.Null(Stage.Find<RateUsMenuListener>());
        Assert.Equal(rated, ControllerScript.hasUserRatedApp());
        HomeLaunch.ResetStatics();
    }
}
