/*
 * Checks what follows a finished match: the winner panel with its coins, the end screen, and the
 * victory scene. Finish writes a result into the static match state, and
 * CollectCoinsLstener.OpenAfterMatch then chooses between the panel and the end screen, so Finish
 * has to come first. OpenAfterWin does both for a 2-1 friendly and returns the open panel.
 * Payments are checked as a difference from the coins held beforehand, not as a fixed balance.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Winner;
using Strivo.Tests.Game.Core;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Stats;

namespace Strivo.Tests.Game.Menus.Winner;

[Collection(GameStatics.Name)]
public sealed class WinnerPanelTests
{
    /// <summary>
    /// Collect pays the win's coins once, however often it is pressed, closes the panel and opens the end screen,
    /// whose Home then pays nothing more. A watched video pays double instead, also once.
    /// </summary>
    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void TheWinIsPaidOnceAndThePanelGivesWayToTheEndScreen(bool video, int paid)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var coins = GameConstants.getCoins();
        var panel = OpenAfterWin(session);
        Assert.True(HomeLaunch.Shows(WinnerPanel.Title));
        // The label shows the plain 50 in both cases, as the video has not been watched yet at
        // this point.
        Assert.Equal("+50", panel.coinLabel.Value);

        if (video)
        {
            // The video pays 2 x 50 = 100. Its second report and the three collect presses below
            // must add nothing, or the balance would end above coins + 100.
            panel.OnVideoWatched();
            panel.OnVideoWatched();
        }

        // The loop runs no session time between presses, so the guard against paying twice cannot
        // rely on the panel having closed.
        for (var press = 0; press < 3; press++)
        {
            panel.CollectButtonClicked();
        }

        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.MatchEndSummary), 3), "the end screen never opened");
        session.RunFor(0.5f);
        Assert.False(HomeLaunch.Shows(WinnerPanel.Title));
        Assert.Equal(coins + paid, GameConstants.getCoins());

        // The coins are taken, so the end screen offers the ways on at once and pays nothing on Home.
        Assert.False(HomeLaunch.Shows(MatchEndMenu.DoubleLabel));
        HomeLaunch.Press(MatchEndMenu.HomeLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WelcomeMenu), 5), "home never opened");
        // The balance is read again after Home because the end screen is a second place where the
        // same win could be paid.
        Assert.Equal(coins + paid, GameConstants.getCoins());
    }

    [Fact]
    public void AskingForTheVideoPaysNothingUntilItIsWatched()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var coins = GameConstants.getCoins();
        var panel = OpenAfterWin(session);

        // Only the request is made here; OnVideoWatched is not called. The panel has to stay open
        // with its collect button locked and the balance unchanged.
        HomeLaunch.Press(WinnerPanel.DoubleLabel);
        session.RunFor(1);

        Assert.Equal(coins, GameConstants.getCoins());
        Assert.False(panel.collectBtn.Interactable);
        Assert.True(HomeLaunch.Shows(WinnerPanel.Title));
    }

    /// <summary>
    /// Each case breaks one condition: 0-1 is a lost friendly, 1-1 a drawn one, and 2-0 a win
    /// outside the friendly mode.
    /// </summary>
    [Theory]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, 0, 1)]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, 1, 1)]
    [InlineData(GameModeManager.GameMode.WORLDCUP, 2, 0)]
    public void OnlyAWonFriendlyShowsThePanel(GameModeManager.GameMode mode, int own, int other)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Finish(mode, own, other);
        CollectCoinsLstener.OpenAfterMatch();
        session.RunFor(0.3f);

        Assert.False(HomeLaunch.Shows(WinnerPanel.Title));
        Assert.True(HomeLaunch.Menus.Exists(MenuType.MatchEndSummary));
    }

    /// <summary>The celebration stands over the game scene and its one way out leads home, once.</summary>
    [Fact]
    public void TheVictorySceneLeadsHome()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Levels.LoadMatch();
        session.RunFor(1);
        var scene = Stage.Spawn(VictoryScene.Path)!;
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Shows(VictoryScene.Title));

        HomeLaunch.Press(VictoryScene.HomeLabel);
        // Asks to leave a second time straight after the press, without waiting, as a double tap
        // would; home must still open and the celebration be gone.
        scene.Get<PlayerCelebrationMenuListener>()!.backButtonClicked();

        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WelcomeMenu), 5), "home never opened");
        Assert.False(HomeLaunch.Shows(VictoryScene.Title));
    }

    /// <summary>
    /// Gives the panel a second to open before it is looked up; the result is taken as non-null, so
    /// a panel that did not open fails in the caller.
    /// </summary>
    static CollectCoinsLstener OpenAfterWin(Session session)
    {
        Finish(GameModeManager.GameMode.QUICK_MATCH, 2, 1);
        CollectCoinsLstener.OpenAfterMatch();
        session.RunFor(1);
        return Stage.Find<CollectCoinsLstener>()!;
    }

    /// <summary>
    /// Sets the goals, their temporary copies and the winner together so that they cannot disagree.
    /// The winner follows from the score: 2-1 gives PLAYER, 0-1 gives AI and 1-1 gives DRAW.
    /// </summary>
    static void Finish(GameModeManager.GameMode mode, int own, int other)
    {
        GameModeManager.mode = mode;
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = own;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = other;
        GameConstants.winner = own > other ? GameConstants.Winner.PLAYER : own < other ? GameConstants.Winner.AI : GameConstants.Winner.DRAW;
    }
}
