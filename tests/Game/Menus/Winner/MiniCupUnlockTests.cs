using Strivo.Game.Core.State;
using Strivo.Game.Menus.Winner;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.ModeMenu;

namespace Strivo.Tests.Game.Menus.Winner;

[Collection(Core.GameStatics.Name)]
public sealed class MiniCupUnlockTests
{
    /// <summary>
    /// The mode menu's lock reads "complete 8 levels": winning the eighth map level opens the mini cup and shows its notice,
    /// once; an earlier level, a friendly, or a cup already open goes on to the end screen.
    /// </summary>
    [Theory]
    [InlineData(GameModeManager.GameMode.WORLDMAP, 7, false, true)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, 9, false, true)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, 6, false, false)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, 2, false, false)]
    [InlineData(GameModeManager.GameMode.WORLDMAP, 7, true, false)]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, 7, false, false)]
    public void TheEighthWonLevelOpensTheMiniCup(GameModeManager.GameMode mode, int level, bool alreadyOpen, bool opens)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Assert.Equal(8, GameConstants.levelUnlocks_MiniCup);
        Prefs.SetInt("CurrenrLevel", level);
        if (alreadyOpen)
        {
            GameConstants.unlockItem("Tournament");
        }

        GameModeManager.mode = mode;
        GameConstants.matchWin = true;
        var panel = Stage.Spawn(WinnerPanel.Path)!.Get<CollectCoinsLstener>()!;
        session.RunFrame();
        panel.OnPurchaseComplete();
        session.RunFor(0.5f);

        Assert.Equal(opens, HomeLaunch.Menus.Exists(MenuType.UnlockedItemMenu));
        Assert.Equal(!opens, HomeLaunch.Menus.Exists(MenuType.MatchEndSummary));
        Assert.Equal(opens || alreadyOpen, GameConstants.isItemUnlocked("Tournament"));
        if (opens)
        {
            Assert.True(HomeLaunch.Shows("MINI CUP"));
        }
    }

    /// <summary>The notice's play goes home and on to the mini cup, once: back from the cup leads to the mode menu, and home does not send the player on again.</summary>
    [Fact]
    public void TheNoticesPlayOpensTheMiniCupOnce()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetInt("CurrenrLevel", 7);
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        GameConstants.matchWin = true;
        Stage.Spawn(WinnerPanel.Path)!.Get<CollectCoinsLstener>()!.OnPurchaseComplete();
        session.RunFor(0.5f);

        HomeLaunch.Press("PLAY");
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.TNTMenu), 10), "the mini cup never opened");
        Assert.False(Strivo.Game.Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartTNT);
        Assert.False(ModeMenuOpen());

        Assert.True(session.RunUntil(() => HomeLaunch.Shows("NEXT"), 5));
        HomeLaunch.Press("BACK");
        Assert.True(session.RunUntil(ModeMenuOpen, 3));
        session.RunFor(1);
        HomeLaunch.Press("BACK");
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WelcomeMenu), 3));
        session.RunFor(1);
        Assert.False(ModeMenuOpen());
        Assert.False(HomeLaunch.Menus.Exists(MenuType.TNTMenu));
    }

    // The mode menu's kind shares its name with the main-menu level, so it is told by its component.
    static bool ModeMenuOpen() => Stage.FindAll<MainMenuListener>().Any(menu => menu.Object.Exists() && !menu.Object.IsBeingDestroyed);
}
