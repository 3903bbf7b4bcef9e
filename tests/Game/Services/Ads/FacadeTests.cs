/*
 * Checks how requests made through the AdsManager facade end: which handlers hear the outcome,
 * what a level load takes down, and what happens when no ad controller exists. Handlers either sit
 * on the static events or are passed to ShowRewardedAd, and both kinds must go with the request
 * they served.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Ads;

[Collection(GameStatics.Name)]
public sealed class FacadeTests
{
    [Fact]
    public void HandlersLeftOnTheEventsEndWithTheOutcomeOfTheirRequest()
    {
        using var game = new ServicesLaunch();
        var calls = new List<string>();
        game.WaitForRewarded();

        // The old way: a screen adds its handlers, asks, and forgets to take them off.
        AdsManager.gaveRewardMethod += () => calls.Add("first reward");
        AdsManager.skippedRewardedMethod += () => calls.Add("first skip");
        game.Facade.ShowRewardedAd();
        game.RunFor(AdCard.RewardSeconds + 1);

        game.WaitForRewarded();
        // Escape comes after a second, before the reward is due, so this request ends as a skip.
        // If the handlers of the first request were still on the events, "first skip" would be in
        // the list too.
        game.Facade.ShowRewardedAd(() => calls.Add("second reward"), () => calls.Add("second no video"), () => calls.Add("second skip"));
        game.RunFor(1);
        game.Key(Key.Escape);
        game.RunFor(1);

        game.Network.FailingLoads.Add(AdUnits.Rewarded);
        game.RunFor(2);
        // This request brings no handlers, so any further entry in the list would come from one
        // left over.
        game.Facade.ShowRewardedAd();

        Assert.Equal(["first reward", "second skip"], calls);
    }

    [Fact]
    public void ALevelLoadTakesTheBoxDownWithItsLevelAndLeavesTheBannerUp()
    {
        using var game = new ServicesLaunch();
        game.WaitForMainMenu();
        game.Facade.Showbanner();
        game.Facade.ShowNativebannerAd();
        game.RunFor(1);
        Assert.True(game.Network.IsViewShowing(AdUnits.Mrec));

        // As the pause's way home does, which left the box standing over the home screen's cards.
        LevelsManager.instance!.LoadMainMenu();
        game.RunFor(0.1f);

        Assert.False(game.Network.IsViewShowing(AdUnits.Mrec));
        Assert.True(game.Network.IsViewShowing(AdUnits.Banner));
    }

    [Fact]
    public void WithoutAControllerARequestStillEndsAtOnce()
    {
        using var session = new Session();
        // A bare Session has no controller, unlike a ServicesLaunch. No frame is run after the
        // request, so the outcome must arrive before the call returns.
        var facade = Stage.Spawn(new SceneObject("Facade")).Add(new AdsManager());
        var outcome = "";
        facade.ShowRewardedAd(() => outcome = "reward", () => outcome = "no video", () => outcome = "skip");
        Assert.Equal("no video", outcome);
        Assert.Single(session.Logger.Warnings);
    }
}
