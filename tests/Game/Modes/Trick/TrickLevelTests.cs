using Strivo.Game.Autoplay.Modes;
using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Modes.Trick;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Modes.Trick;

[Collection(GameStatics.Name)]
public sealed class TrickLevelTests
{
    /// <summary>
    /// A won training level's result offers the tricks; the first window holds the game still until a tap in the green,
    /// later windows run at a fifth of the speed, every coin update from the first good tap on pays 2, the third lost life
    /// drops the ball, and 2 s later the menu shows the tricks' own result rather than the training level's win.
    /// </summary>
    [Theory]
    [InlineData(false, TrickPlayer.Tricks)]
    [InlineData(true, 1)]
    public void FromAWonTrainingResultTheTricksPlayToTheirOwnResult(bool idle, int landed)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
        GameConstants.winner = GameConstants.Winner.PLAYER;
        MenuNavigation.Open(MenuType.MatchEndSummary);
        // A training win fills the gift bag and stamps the pass, then offers its coins, then the ways on.
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(MatchEndMenu.ContinueLabel), 8));
        HomeLaunch.Press(MatchEndMenu.ContinueLabel);
        session.RunFor(0.3f);
        HomeLaunch.Press(MatchEndMenuScript.TricksLabel);
        Assert.True(session.RunUntil(() => TrickModeManager.instance is not null, 5), "the tricks never loaded");
        var manager = TrickModeManager.instance!;
        var coins = GameConstants.getCoins();

        Assert.True(session.RunUntil(() => manager.canTap, 10), "no window opened");
        session.RunFor(0.5f);
        Assert.Equal(0, Time.Scale);
        Assert.True(manager.canTap);

        var (hands, player) = (new BotHands(), new TrickPlayer());
        var slowed = false;
        Assert.True(session.RunUntil(() =>
        {
            hands.Frame();
            player.Act(hands, idle);
            slowed |= manager.isTutorialShowned && manager.canTap && MathF.Abs(Time.Scale - TrickModeManager.SlowMotion) < 1e-4f;
            return manager.isGameOver;
        }, 240), "the level never ended");

        Assert.True(slowed, "no later window ran in slow motion");
        Assert.Equal(0, manager.cur_Life);
        var ball = Stage.FindByTag(Strivo.Game.Match.MatchTags.Ball)!.Require<Rigidbody>();
        Assert.False(ball.IsKinematic);
        Assert.True(ball.UseGravity);

        session.RunFor(1.5f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.MatchEndSummary), "the result came before its 2 s");
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.MatchEndSummary), 1));
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Shows(MatchEndMenuScript.TricksTitle));
        Assert.True(HomeLaunch.Shows("TRICKS LANDED"));
        Assert.False(HomeLaunch.Shows(MatchEndMenuScript.PlayerWins), "the menu showed the training level's stale win");
        Assert.Equal(landed.ToString(System.Globalization.CultureInfo.InvariantCulture), MatchEndMenuScript.instance!.trickCount.Value);

        // Each good tap and each of the two misses that let the level go on paid 2; the last miss pays nothing.
        Assert.Equal(coins + (2 * (landed + 2)), GameConstants.getCoins());
    }
}
