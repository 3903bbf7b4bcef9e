/*
 * Follows a rewarded video from the request to its payment with the ad services running. A test
 * launches the services, waits for a loaded video, asks for it with a reward state or just a
 * callback, and runs the game until the card is done. It then checks the callbacks, the balance
 * and that the reward state is back to none. The three outcomes, reward, no video and skipped,
 * exclude each other, and a reward must be paid once to the screen that asked.
 */
using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Services;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Services;

namespace Strivo.Tests.Game.Economy.Rewards;

[Collection(GameStatics.Name)]
public sealed class RewardedVideoTests
{
    /// <summary>
    /// The case with a time scale of 0 stands for a paused game: the card's countdown and the
    /// payment must go on although game time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AWatchedHeaderVideoPaysItsCoinsExactlyOnceWithoutANetwork(float timeScale)
    {
        using var game = new ServicesLaunch();
        ServiceSettings.Current!.Reachable = false;
        game.WaitForRewarded();
        var coins = GameConstants.getCoins();
        TimeScale.Request(this, timeScale);

        PluginCallBacksManager.WatchVideoForHeaderCoins();
        game.RunFor(1);
        Assert.True(game.Shows("Reward in"), "The rewarded card is not on screen.");
        // With the card up but its countdown unfinished, nothing may be credited yet.
        Assert.Equal(coins, GameConstants.getCoins());

        // Another offer pressed meanwhile neither pays nor changes what this video pays.
        Assert.False(RewardedVideo.Ask(GameConstants.AdRewardStates.SpinWheel, () => Assert.Fail("The second request was paid.")));
        // The refused request must leave the state on Header, because that state decides what the
        // running video pays.
        Assert.Equal(GameConstants.AdRewardStates.Header, GameConstants.rewardCurrentState);

        game.RunFor(AdCard.RewardSeconds + 1);
        Assert.False(game.Shows("Reward"));
        Assert.Equal(coins + PluginCallBacksManager.HeaderVideoCoins, GameConstants.getCoins());
        Assert.Equal(GameConstants.AdRewardStates.none, GameConstants.rewardCurrentState);

        // Gives a late second report ten seconds to show up before the balance is compared again.
        game.RunFor(10);
        Assert.Equal(coins + PluginCallBacksManager.HeaderVideoCoins, GameConstants.getCoins());
        // The video must hand back the scale it found, so a game that was paused before it stays
        // paused.
        Assert.Equal(timeScale, Time.Scale);
    }

    /// <summary>
    /// The three callbacks are reward, no video and skipped, in that order. Escape is pressed two
    /// seconds in, before the reward is earned, and the eight seconds after it leave room for a
    /// wrong extra outcome to appear in the list.
    /// </summary>
    [Fact]
    public void AVideoClosedEarlyPaysNothingAndSaysSo()
    {
        using var game = new ServicesLaunch();
        game.WaitForRewarded();
        var coins = GameConstants.getCoins();
        var outcomes = new List<string>();

        PluginCallBacksManager.RequestRewardedVideo(GameConstants.AdRewardStates.Header,
            () => outcomes.Add("reward"), () => outcomes.Add("no video"), () => outcomes.Add("skipped"));
        game.RunFor(2);
        game.Key(Key.Escape);
        game.RunFor(8);

        Assert.Equal(["skipped"], outcomes);
        Assert.Equal(coins, GameConstants.getCoins());
        Assert.Equal(GameConstants.AdRewardStates.none, GameConstants.rewardCurrentState);
    }

    [Fact]
    public void WithNoVideoReadyTheNoVideoOutcomeComesAtOnce()
    {
        using var game = new ServicesLaunch(beforeLaunch: null);
        // Makes loads of the rewarded unit fail, so that after three seconds there is still no
        // video to show.
        game.Network.FailingLoads.Add(AdUnits.Rewarded);
        game.RunFor(3);
        var outcomes = new List<string>();

        PluginCallBacksManager.RequestRewardedVideo(GameConstants.AdRewardStates.SpinWheel,
            () => outcomes.Add("reward"), () => outcomes.Add("no video"), () => outcomes.Add("skipped"));

        // No frame has run since the request, so the callback must have come from inside the call
        // itself. The toast is checked a second later, as it needs frames to appear.
        Assert.Equal(["no video"], outcomes);
        game.RunFor(1);
        Assert.True(game.Shows(RewardToast.Text));
        Assert.Equal(GameConstants.AdRewardStates.none, GameConstants.rewardCurrentState);
    }

    [Fact]
    public void ThreeOffersInARowEachGetOnlyTheirOwnReward()
    {
        using var game = new ServicesLaunch();
        var paid = new List<string>();
        // A missing entry counts as one spin, so the same default of 1 is used before and after;
        // otherwise the difference would be wrong on a first run.
        var spins = Prefs.GetInt(PluginCallBacksManager.TotalSpinKey, 1);
        var kicks = GameConstants.getPowerKickRemaining();
        var coins = GameConstants.getCoins();

        // A screen that clears the reward event, as the shop's claim does, must not take the hub's handler with it.
        AdsManager.makeRewardEventNull();
        // Three different states in a row, so a callback or state left over from one video would
        // show up as a doubled or misplaced entry in the list, or as a wrong total.
        Watch(game, GameConstants.AdRewardStates.SpinWheel, () => paid.Add("spin"));
        Watch(game, GameConstants.AdRewardStates.PowerKickAdd, () => paid.Add("power kick"));
        Watch(game, GameConstants.AdRewardStates.Header, () => paid.Add("header"));

        Assert.Equal(["spin", "power kick", "header"], paid);
        Assert.Equal(spins + 1, Prefs.GetInt(PluginCallBacksManager.TotalSpinKey, 1));
        Assert.Equal(kicks + 1, GameConstants.getPowerKickRemaining());
        Assert.Equal(coins + PluginCallBacksManager.HeaderVideoCoins, GameConstants.getCoins());
    }

    /// <summary>
    /// A screen's own video, asked for through the helper that every screen uses, pays what that screen pays and nothing
    /// of the header's; the header's button still pays the header's coins once.
    /// </summary>
    [Fact]
    public void AScreensVideoPaysOnlyThatScreensReward()
    {
        using var game = new ServicesLaunch();
        game.WaitForMainMenu();
        var coins = GameConstants.getCoins();
        var paid = 0;

        game.WaitForRewarded();
        Assert.True(RewardedVideo.Ask(() => paid++));
        Assert.True(game.RunUntil(() => paid > 0, AdCard.RewardSeconds + 2));
        // Waits past the callback, so that header coins credited by mistake a little later would
        // still be seen.
        game.RunFor(2);
        Assert.Equal((1, coins), (paid, GameConstants.getCoins()));

        game.WaitForRewarded();
        Stage.Find<HeaderMenuListener>()!.freeCoinsButtonClicked();
        game.RunFor(AdCard.RewardSeconds + 3);
        // The screen's callback stays at 1: the header's video must not run the action left by the
        // video before it.
        Assert.Equal((1, coins + PluginCallBacksManager.HeaderVideoCoins), (paid, GameConstants.getCoins()));
    }

    /// <summary>
    /// Loading the first scene a second time would bring its service objects in again. One ad
    /// controller and the same hub must remain, as a second set could pay the same video twice.
    /// </summary>
    [Fact]
    public void OpeningTheFirstSceneAgainKeepsOneSetOfServicesAndAVideoStillPaysOnce()
    {
        using var game = new ServicesLaunch();
        var hub = PluginCallBacksManager.instance;
        Stage.LoadScene(0);
        game.RunFor(1);

        Assert.Single(Stage.FindAll<AdController>());
        Assert.Same(hub, PluginCallBacksManager.instance);
        var coins = GameConstants.getCoins();
        Watch(game, GameConstants.AdRewardStates.Header, () => { });
        Assert.Equal(coins + PluginCallBacksManager.HeaderVideoCoins, GameConstants.getCoins());
    }

    /// <summary>
    /// Waits for a loaded video first, since the one before has been used up, and returns when
    /// neither the network nor the controller shows anything full screen. Callers check the reward
    /// straight afterwards, so it must be paid by then. The time limit makes a stuck video fail
    /// here.
    /// </summary>
    static void Watch(ServicesLaunch game, GameConstants.AdRewardStates state, Action reward)
    {
        game.WaitForRewarded();
        PluginCallBacksManager.RequestRewardedVideo(state, reward);
        Assert.True(game.RunUntil(() => game.Network.Showing is null && !game.Controller.IsShowingFullScreen, AdCard.RewardSeconds + 2));
    }
}
