/*
 * Checks the overlay that waits for a rewarded video, then shows it or gives up.
 * LoadNShowrewarded.Open takes a callback for each outcome; the calls are gathered in a list, so a
 * wrong or repeated outcome fails as well as a missing one.
 */
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Ads;

[Collection(GameStatics.Name)]
public sealed class WaitingOverlayTests
{
    [Fact]
    public void TheOverlayShowsTheRewardedVideoOnceItLoadsAndItPays()
    {
        using var game = new ServicesLaunch(beforeLaunch: null);
        game.Network.FailingLoads.Add(AdUnits.Rewarded);
        game.RunFor(1);
        // The load at launch has failed, so no video is ready when the overlay opens. The retry
        // can now succeed, and it falls due within the 3 seconds allowed below.
        game.Network.FailingLoads.Clear();
        var outcomes = new List<string>();

        LoadNShowrewarded.Open(() => outcomes.Add("reward"), () => outcomes.Add("no video"), () => outcomes.Add("skip"));
        game.RunFor(0.2f);
        Assert.True(game.Shows(LoadNShowrewarded.Text));
        Assert.True(game.RunUntil(() => game.Shows("Reward in"), 3), "The overlay did not show the rewarded video.");
        game.RunFor(AdCard.RewardSeconds + 1);

        Assert.Equal(["reward"], outcomes);
        Assert.False(game.Shows(LoadNShowrewarded.Text));
    }

    /// <summary>
    /// At scale 0 the wait must last as long as at scale 1, so it has to count real time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void WithoutALoadTheOverlayEndsWithTheNoVideoOutcomeAfterItsWait(float timeScale)
    {
        using var game = new ServicesLaunch();
        game.Network.LoadSeconds = 60;
        game.Network.FailingLoads.Add(AdUnits.Rewarded);
        game.RunFor(1);
        TimeScale.Request(this, timeScale);
        var outcomes = new List<string>();

        LoadNShowrewarded.Open(() => outcomes.Add("reward"), () => outcomes.Add("no video"));
        // The overlay must give up between 6.5 and 7.5 seconds after opening.
        game.RunFor(6.5f);
        Assert.Empty(outcomes);
        game.RunFor(1);

        Assert.Equal(["no video"], outcomes);
        Assert.False(game.Shows(LoadNShowrewarded.Text));
    }
}
