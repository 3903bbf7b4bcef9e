using Strivo.Game.Economy.SessionRewards;
using Strivo.Game.Menus.Welcome;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Economy.SessionRewards;

[Collection(GameStatics.Name)]
public sealed class SessionRewardTests
{
    /// <summary>
    /// The slider claims each card it passes once; a rebuild after a purchase keeps the claims and the time, so reopening
    /// the menu pays nothing again.
    /// </summary>
    [Fact]
    public void ACardPaysOnceEvenAfterTheCardsAreRebuilt()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameplayTimeManager.timer = 5.5f * 60;
        GameplayTimeManager.timerPrizeCounter = 5;
        var coins = Strivo.Game.Core.State.GameConstants.getCoins();
        Open(session);
        Assert.True(SessionRewardListener.IsSessionPrizeUnlocked(0) && SessionRewardListener.IsSessionPrizeUnlocked(1));
        Assert.False(SessionRewardListener.IsSessionPrizeUnlocked(2));
        var paid = Strivo.Game.Core.State.GameConstants.getCoins() - coins;
        Assert.Equal(SessionRewardListener.Cash[0] + SessionRewardListener.Cash[1], paid);
        Assert.False(WelcomeMenuListener.isSessionRewarded);

        SessionRewardListener.ResetCausalRewards();
        Open(session);
        Assert.Equal(coins + paid, Strivo.Game.Core.State.GameConstants.getCoins());
        GameplayTimeManager.timer = 0;
        GameplayTimeManager.timerPrizeCounter = 0;
        HomeLaunch.ResetStatics();
    }

    /// <summary>The cash of the casual cards runs 20, 40, 50, 70 in a launch's first cycle.</summary>
    [Fact]
    public void TheFirstCardsOfALaunchPayTwentyFortyFiftySeventy()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Open(session);
        Assert.Equal([20, 40, 50, 70], SessionRewardListener.Cash);
        HomeLaunch.ResetStatics();
    }

    static void Open(Session session)
    {
        Stage.Spawn(SessionRewardMenu.Path);
        session.RunFor(4);
        Stage.FindByName(Stage.InstanceName(SessionRewardMenu.Path))!.Get<SessionRewardListener>()!.BackButtonClicked();
        session.RunFrame();
    }
}
