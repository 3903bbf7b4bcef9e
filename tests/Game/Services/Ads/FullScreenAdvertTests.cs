/*
 * Follows full-screen adverts from the request to the close, with the game beneath, the network's
 * reports and the outcome handed to the caller. Adverts take time to load, so a test first waits
 * until one is available, then shows it and runs frames. Escape closes an interstitial or an
 * app-open card, while a rewarded video left alone pays and closes by itself.
 */
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Ads;

[Collection(GameStatics.Name)]
public sealed class FullScreenAdvertTests
{
    [Fact]
    public void AnInterstitialSuspendsPlayAndInputBeneathWithoutTouchingTheTimeScaleAndEscapeClosesIt()
    {
        using var game = new ServicesLaunch();
        var play = new Counter();
        var kicks = 0;
        Stage.Spawn(new SceneObject("Match").With(play));
        // The button answers to a tap and to Space, so kicks counts both ways in. The tap after
        // the close hits it at the same point, which proves that the earlier tap was held back and
        // did not just miss.
        Stage.Spawn(new SceneObject("Hud").With(new UiLayer(), new UiRect()).With(
            new SceneObject("Kick").With(new UiRect(200, 200), new UiButton(() => kicks++, Key.Space))));
        Assert.True(game.RunUntil(game.Controller.IsInterstitialAdAvailable, 3));

        game.Facade.ShowVideoAd();
        game.RunFor(0.5f);
        // Read half a second after the request, when the advert is up, so that steps made before
        // it do not count.
        var steps = play.Steps;
        game.Tap(new Vector2(640, 360));
        game.Key(Key.Space);
        game.RunFor(2);

        Assert.Equal(steps, play.Steps);
        Assert.Equal(0, kicks);
        // The scale stays at 1, so play was not stopped by way of the time scale.
        Assert.Equal(1, Time.Scale);

        game.Key(Key.Escape);
        game.RunFor(0.5f);
        Assert.Null(game.Network.Showing);
        Assert.True(play.Steps > steps);
        game.Tap(new Vector2(640, 360));
        Assert.Equal(1, kicks);
    }

    [Fact]
    public void TheNetworkReportsDisplayedRewardAndHiddenOnceEachAndNeverInsideTheShow()
    {
        using var game = new ServicesLaunch();
        game.WaitForRewarded();
        var reports = new List<string>();
        game.Network.Displayed += unit => reports.Add("displayed " + unit);
        game.Network.RewardReceived += unit => reports.Add("reward " + unit);
        game.Network.Hidden += unit => reports.Add("hidden " + unit);

        game.Controller.ShowAd(AdController.AdType.REWARDED);
        // ShowAd returns before the first report; the reports come while later frames run.
        Assert.Empty(reports);
        game.RunFor(AdCard.RewardSeconds + 2);

        Assert.Equal(["displayed rewarded", "reward rewarded", "hidden rewarded"], reports);
    }

    [Fact]
    public void AFailedShowEndsARewardedRequestWithNoVideoAndLoadsAgain()
    {
        using var game = new ServicesLaunch();
        game.WaitForRewarded();
        game.Network.FailingShows.Add(AdUnits.Rewarded);
        var outcome = "";

        game.Facade.ShowRewardedAd(() => outcome = "reward", () => outcome = "no video", () => outcome = "skip");
        // The failure, too, is reported only in a later frame, so the outcome is still empty here.
        Assert.Equal("", outcome);
        game.RunFor(0.1f);

        Assert.Equal("no video", outcome);
        Assert.False(game.Controller.IsShowingFullScreen);
        game.Network.FailingShows.Clear();
        // No new request is made, so the video can only become available if the failed show led to
        // another load.
        game.WaitForRewarded();
    }

    [Fact]
    public void AnAppOpenCardFollowsAReturnToTheGameButNotAReturnFromOneOfOurAdverts()
    {
        using var game = new ServicesLaunch();
        game.Resume();
        Assert.True(game.RunUntil(game.Controller.IsAppOpenAdAvailable, 3));
        game.Resume();
        Assert.NotNull(game.Network.Showing);
        game.Key(Key.Escape);

        Assert.True(game.RunUntil(game.Controller.IsInterstitialAdAvailable, 3));
        game.Facade.ShowVideoAd();
        game.RunFor(0.5f);
        game.Key(Key.Escape);
        // A card is ready again, so the empty screen after the return is not for want of one.
        Assert.True(game.RunUntil(game.Controller.IsAppOpenAdAvailable, 3));
        game.Resume();
        Assert.Null(game.Network.Showing);
    }

    /// <summary>
    /// Counts the steps the scene gives it, which tells suspended play from running play.
    /// </summary>
    sealed class Counter : Component
    {
        public int Steps { get; private set; }

        protected override void OnStep() => Steps++;
    }
}
