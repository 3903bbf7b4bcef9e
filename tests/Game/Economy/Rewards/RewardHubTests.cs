/*
 * Drives the reward hub directly, without showing a video. Settle puts a reward state into
 * GameConstants, calls GaveReward as a finished video would, and checks that the state is back to
 * none; the tests then read what was credited. The other subjects are the header's floating
 * amounts, which must not multiply the payment, and the purchase flags of the kit categories.
 */
using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Economy.Rewards;

/// <summary>
/// The reward state, the coins and the hub's purchase flags are reached through statics, so these
/// tests must not overlap with others that use them.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class RewardHubTests
{
    /// <summary>
    /// Runs the states one after another on the same hub, so each one also starts from whatever the
    /// one before left behind.
    /// </summary>
    [Fact]
    public void TheHubSettlesTheRewardsItOwnsAndEndsEveryState()
    {
        using var session = new Session();
        var hub = Stage.Spawn(new SceneObject("Hub")).Add(new PluginCallBacksManager());
        var kicks = GameConstants.getPowerKickRemaining();

        Settle(hub, GameConstants.AdRewardStates.SpinWheel);
        // A fresh session counts as having one spin, so the first rewarded spin stores 2.
        Assert.Equal(2, Prefs.GetInt(PluginCallBacksManager.TotalSpinKey));

        // The test asks for a stopped clock and does not withdraw the request itself. The scale of
        // 1 afterwards shows that settling the power kick sets the game running again.
        TimeScale.Request(this, 0);
        Settle(hub, GameConstants.AdRewardStates.PowerKickAdd);
        Assert.Equal((1f, kicks + 1), (Time.Scale, GameConstants.getPowerKickRemaining()));

        GameConstants.DoubleCoinsReward = false;
        // A leftover completion action must be gone after the shop's reward, or a later reward
        // could run it a second time.
        hub.onCompleteAction = () => { };
        Settle(hub, GameConstants.AdRewardStates.Shop);
        Assert.Null(hub.onCompleteAction);

        // The match-end menu's and the pause's coin videos pay in their own handlers: the hub pays nothing for them.
        var coins = GameConstants.getCoins();
        Settle(hub, GameConstants.AdRewardStates.HalfCoins);
        Settle(hub, GameConstants.AdRewardStates.Feeecoins);
        Assert.Equal(coins, GameConstants.getCoins());
    }

    /// <summary>
    /// The number of headers on screen decides how many floating amounts appear, not how much is
    /// paid. With none, the coins, the energy and the completion call must still arrive; with two,
    /// they must not double.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHeaderVideoIsPaidOnceThroughTheHeadersChannelWhateverTheNumberOfHeaders(int headers)
    {
        using var session = new Session();
        var hub = Stage.Spawn(new SceneObject("Hub")).Add(new PluginCallBacksManager());
        for (var i = 0; i < headers; i++)
        {
            Stage.Spawn(HeaderMenu.Build());
        }

        session.RunFor(0.3f);
        var (coins, energies) = (GameConstants.getCoins(), GameConstants.getEnergies());
        var completions = 0;

        Settle(hub, GameConstants.AdRewardStates.Header);
        PluginCallBacksManager.ShowAndDragCoins(1, () => completions++, isCoin: false);
        // Each header floats its own amount, so the count equals the number of headers, while the
        // balance below grows by a single reward.
        Assert.Equal(headers, Floats("+" + PluginCallBacksManager.HeaderVideoCoins));
        session.RunFor(2);

        Assert.Equal((coins + PluginCallBacksManager.HeaderVideoCoins, energies + 1, 1), (GameConstants.getCoins(), GameConstants.getEnergies(), completions));
    }

    /// <summary>
    /// Three categories are bought whole and the fourth is completed through unlockItem, so the
    /// full flag must follow on that route as well.
    /// </summary>
    [Fact]
    public void TheFullCustomizationFlagFollowsTheFourKitCategories()
    {
        using var session = new Session();
        foreach (var category in (string[])["ShirtPanel_", "ShortPanel_", "ShoePanel_"])
        {
            PluginCallBacksManager.setPurchasedInApps(category);
        }

        Assert.False(PluginCallBacksManager.checkPurchasedInApps("FullCustomization_"));
        PluginCallBacksManager.unlockItem("SkinPanel_", 3);
        Assert.True(PluginCallBacksManager.checkPurchasedInApps("FullCustomization_"));
        // The 3 passed to unlockItem is a count and not an index: items 0, 1 and 2 are unlocked,
        // and item 3 stays locked.
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(0, 4).Select(i => Prefs.GetInt("SkinPanel_" + i)));
    }

    /// <summary>
    /// Counts the visible texts by object name and exact amount, so an energy float with another
    /// text is not taken for a coin float.
    /// </summary>
    static int Floats(string amount) => UiQuery.Visible().Count(item => item.Object.Name == "Change" && item.Text == amount);

    /// <summary>
    /// The state must be set before GaveReward, which pays according to it. The closing check
    /// catches a state that stays set, since the next reward would then be mistaken for it.
    /// </summary>
    static void Settle(PluginCallBacksManager hub, GameConstants.AdRewardStates state)
    {
        GameConstants.rewardCurrentState = state;
        hub.GaveReward();
        Assert.Equal(GameConstants.AdRewardStates.none, GameConstants.rewardCurrentState);
    }
}
