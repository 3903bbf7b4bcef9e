using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Presentation.Entrance;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Entrance;

[Collection(GameStatics.Name)]
public sealed class UpgradeOfferTests
{
    // The mode outlives a launch: a gallery sheet of a map level's result leaves the world map set, under which the
    // walk-out hides its offers.
    public UpgradeOfferTests() => GameModeManager.mode = GameModeManager.GameMode.NONE;

    [Theory]
    [InlineData(249, false, 249)]
    [InlineData(250, true, 50)]
    [InlineData(1000, true, 600)]
    public void Coin_prices_show_from_250_and_each_paid_boost_costs_200_and_its_pace_adds_only_once(int coins, bool coinTags, int left)
    {
        using var bench = new MatchBench();
        GameConstants.PLAYER_PERFORMANCE_VALUE = 70;
        GameConstants.updateCoins(coins);
        var panel = Stage.Spawn(CutSceneButton.Build()).Require<CutSceneButton>();
        bench.Session.RunFrame();
        Assert.Equal(coinTags, panel.ui_Cash_Speed.Active);
        Assert.Equal(!coinTags, panel.ui_RW_Speed.Active);

        var footballer = bench.User(3);
        var pace = footballer.Speed;
        panel.UpgradeSpeed();
        panel.UpgradeSpeed();
        Assert.Equal(left, GameConstants.getCoins());
        Assert.Equal(coinTags ? pace + 0.8f : pace, footballer.Speed, 0.001f);

        // Tiring is measured from the start speed, so the boost must not leave it above the new pace.
        Assert.True(footballer.initialSpeed <= footballer.Speed + 0.001f);
    }

    [Fact]
    public void A_side_at_full_strength_is_offered_only_play()
    {
        using var bench = new MatchBench();
        GameConstants.PLAYER_PERFORMANCE_VALUE = 100;
        var panel = Stage.Spawn(CutSceneButton.Build()).Require<CutSceneButton>();
        bench.Session.RunFrame();
        Assert.False(panel.SpeedCard.Active || panel.StaminaCard.Active);
        Assert.Equal("Play", panel.PlayBar.GetInChildren<UiText>()!.Value);
        GameConstants.PLAYER_PERFORMANCE_VALUE = 70;
    }
}
