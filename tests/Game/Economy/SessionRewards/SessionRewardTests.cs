using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;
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
        var coins = GameConstants.getCoins();
        Open(session);
        Assert.True(SessionRewardListener.IsSessionPrizeUnlocked(0) && SessionRewardListener.IsSessionPrizeUnlocked(1));
        Assert.False(SessionRewardListener.IsSessionPrizeUnlocked(2));
        var paid = GameConstants.getCoins() - coins;
        Assert.Equal(SessionRewardListener.Cards[0].Cash + SessionRewardListener.Cards[1].Cash, paid);
        Assert.False(WelcomeMenuListener.isSessionRewarded);

        SessionRewardListener.ResetCausalRewards();
        Open(session);
        Assert.Equal(coins + paid, GameConstants.getCoins());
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
        Assert.Equal([20, 40, 50, 70], SessionRewardListener.Cards.Select(card => card.Cash));
        HomeLaunch.ResetStatics();
    }

    /// <summary>Once the first kit is owned, the kit card shows the next locked kit and unlocks that very kit with its shorts and boots.</summary>
    [Fact]
    public void AKitCardUnlocksTheKitItPictures()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.unlockItem("ShirtPanel_1");
        GameConstants.unlockItem("ShirtPanel_2");
        SessionRewardListener.ResetCausalRewards();
        GameplayTimeManager.timer = 5.5f * 60;
        GameplayTimeManager.timerPrizeCounter = 5;
        Stage.Spawn(SessionRewardMenu.Path);
        session.RunFrame();
        var menu = Stage.FindByName(Stage.InstanceName(SessionRewardMenu.Path))!.Get<SessionRewardListener>()!;
        var card = SessionRewardListener.Cards[1];
        Assert.Equal(SessionCardKind.Kit, card.Kind);
        Assert.False(GameConstants.isItemUnlocked("ShirtPanel_" + card.Item));
        Assert.Same(TexturesAssignScript.TextureInstance!.Sprite_Kit[card.Item - 1], menu.cardPictures[1].Picture);
        session.RunFor(4);
        Assert.All(["ShirtPanel_", "ShortPanel_", "ShoePanel_"], panel => Assert.True(GameConstants.isItemUnlocked(panel + card.Item)));
        menu.BackButtonClicked();
        GameplayTimeManager.timer = 0;
        GameplayTimeManager.timerPrizeCounter = 0;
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
