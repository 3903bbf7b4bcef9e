using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Economy.Rewards;

[Collection(GameStatics.Name)]
public sealed class RewardHubTests
{
    [Fact]
    public void TheHubSettlesTheRewardsItOwnsAndEndsEveryState()
    {
        using var session = new Session();
        var hub = Stage.Spawn(new SceneObject("Hub")).Add(new PluginCallBacksManager());
        var kicks = GameConstants.getPowerKickRemaining();

        Settle(hub, GameConstants.AdRewardStates.SpinWheel);
        Assert.Equal(2, Prefs.GetInt(PluginCallBacksManager.TotalSpinKey));

        Time.Scale = 0;
        Settle(hub, GameConstants.AdRewardStates.PowerKickAdd);
        Assert.Equal((1f, kicks + 1), (Time.Scale, GameConstants.getPowerKickRemaining()));

        GameConstants.DoubleCoinsReward = false;
        hub.onCompleteAction = () => { };
        Settle(hub, GameConstants.AdRewardStates.Shop);
        Assert.Null(hub.onCompleteAction);

        var coins = GameConstants.getCoins();
        Settle(hub, GameConstants.AdRewardStates.HalfCoins);
        Assert.Equal(coins, GameConstants.getCoins());
    }

    [Fact]
    public void TheHeaderVideoPaysThroughTheHeaderWhenOneIsOnScreen()
    {
        using var session = new Session();
        var hub = Stage.Spawn(new SceneObject("Hub")).Add(new PluginCallBacksManager());
        var coins = GameConstants.getCoins();
        var credits = new List<(int, bool, bool)>();
        Action<int, bool, Action?, bool> header = (amount, added, _, own) => credits.Add((amount, added, own));
        HeaderCredit.OnUpdateCash += header;

        Settle(hub, GameConstants.AdRewardStates.Header);
        Assert.Equal([(PluginCallBacksManager.HeaderVideoCoins, true, true)], credits);
        Assert.Equal(coins, GameConstants.getCoins());

        // Without a header the hub writes the balance itself, so the reward is not lost.
        HeaderCredit.OnUpdateCash -= header;
        Settle(hub, GameConstants.AdRewardStates.Header);
        Assert.Equal(coins + PluginCallBacksManager.HeaderVideoCoins, GameConstants.getCoins());
    }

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
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(0, 4).Select(i => Prefs.GetInt("SkinPanel_" + i)));
    }

    static void Settle(PluginCallBacksManager hub, GameConstants.AdRewardStates state)
    {
        GameConstants.rewardCurrentState = state;
        hub.GaveReward();
        Assert.Equal(GameConstants.AdRewardStates.none, GameConstants.rewardCurrentState);
    }
}
