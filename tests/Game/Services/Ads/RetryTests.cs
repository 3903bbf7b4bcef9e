/*
 * Checks when a failed advert load is tried again. The tests make a unit fail through the
 * network's FailingLoads, run the game and read the times of the attempts from its LoadLog. Gaps
 * turns these times into whole seconds between neighbours.
 */
using Strivo.Game.Services.Ads;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Ads;

[Collection(GameStatics.Name)]
public sealed class RetryTests
{
    [Fact]
    public void FailedLoadsRetryAfterADoublingDelayUpTo64SecondsAndASuccessStartsAgainAt2()
    {
        using var game = new ServicesLaunch();
        var network = game.Network;
        network.FailingLoads.Add(AdUnits.Rewarded);
        // Quick answers keep each gap close to its delay, so cutting off the fraction gives the
        // delay itself.
        network.LoadSeconds = 0.01f;
        // Eight loads give seven gaps, which add up to 190 seconds, within the limit of 300.
        Assert.True(game.RunUntil(() => Loads(game).Count >= 8, 300));

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(Loads(game)));

        // A success resets the count, so the next failure waits 2 s again.
        network.FailingLoads.Clear();
        // The eighth failure may leave a wait of 64 seconds, which 70 covers.
        Assert.True(game.RunUntil(game.Controller.IsRewardedAdAvailable, 70));
        Assert.Equal(0, game.Controller.Rewarded.Retries.Attempts);
        network.FailingLoads.Add(AdUnits.Rewarded);
        network.LoadLog.Clear();
        game.Facade.ShowRewardedAd();
        Assert.True(game.RunUntil(() => Loads(game).Count >= 2 && !game.Controller.IsShowingFullScreen, 20));
        // Further retries may come while the video is still showing, so only the first gap is
        // checked.
        Assert.Equal([2], Gaps(Loads(game)).Take(1));
    }

    [Fact]
    public void RetriesWaitWhileTheGameIsPaused()
    {
        using var game = new ServicesLaunch();
        game.Network.FailingLoads.Add(AdUnits.Interstitial);
        game.RunFor(1);
        TimeScale.Request(this, 0);
        game.RunFor(30);
        Assert.Single(Loads(game, AdUnits.Interstitial));

        TimeScale.Request(this, 1);
        // Part of the 2 second delay passed before the pause, so the second load falls due in this
        // time and the third, 4 seconds later, does not.
        game.RunFor(2);
        Assert.Equal(2, Loads(game, AdUnits.Interstitial).Count);
    }

    static List<float> Loads(ServicesLaunch game, string unit = AdUnits.Rewarded) =>
        [.. game.Network.LoadLog.Where(load => load.Unit == unit).Select(load => load.At)];

    // Each gap also holds the time the failed load took to answer, under a second.
    static List<int> Gaps(List<float> times) => [.. times.Zip(times.Skip(1), (a, b) => (int)(b - a))];
}
