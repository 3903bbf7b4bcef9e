using Strivo.Game.Core.State;
using Strivo.Game.Economy.Gym;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Economy.Gym;

[Collection(Core.GameStatics.Name)]
public sealed class PlayerGymTests
{
    static UiPlayerGymMenuScript Open(Session session, int coins)
    {
        HomeLaunch.InGameScene(session);
        GameConstants.updateCoins(coins);
        Stage.Spawn(UiPlayerGymMenuScript.Path);
        session.RunFrame();
        return Stage.Find<UiPlayerGymMenuScript>()!;
    }

    /// <summary>Six upgrades of one value cost 30 + 40 + 80 + 100 + 150 + 200 and end at 90, where the button goes; a seventh charges nothing.</summary>
    [Fact]
    public void SixUpgradesCostSixHundredAndStopAtNinety()
    {
        using var session = new Session();
        var gym = Open(session, 650);

        for (var i = 0; i < 7; i++)
        {
            gym.increaseKickButton();
        }

        session.RunFor(1.5f);
        Assert.Equal(50, GameConstants.getCoins());
        Assert.Equal(90, Prefs.GetFloat("Kick"));
        Assert.Equal("90%", gym.player_current_kickValue.Value);
        Assert.False(gym.addPower.Active);
    }

    /// <summary>With 25 coins and a value of 30, nothing is charged and the missing 5 is passed on.</summary>
    [Fact]
    public void TooFewCoinsPassOnWhatIsMissing()
    {
        using var session = new Session();
        var gym = Open(session, 25);

        gym.increaseStaminaButton();

        Assert.Equal(5, gym.difference);
        Assert.Equal(5, GameConstants.neededCoins);
        Assert.Equal(25, GameConstants.getCoins());
        Assert.Equal(30, Prefs.GetFloat("Speed", 30));
    }
}
