/*
 * Plays the rewarded-ball offer in a running game scene and checks what a use unlocks, when it
 * costs a video, and when the offer leaves the screen. Each test starts a session through
 * HomeLaunch.InGameScene, and Use shows the offer and presses its button as a player would. The
 * number of free uses spent lives in Prefs under FreeBallKey, so a test can begin with them used
 * up by writing that number. The offer and the unlocked notice share one menu type,
 * OnScreenRewardedAD, so its presence alone does not tell which of them is showing.
 */
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Winner;
using Strivo.Game.Modes.FreeBall;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Modes.FreeBall;

[Collection(GameStatics.Name)]
public sealed class FreeBallTests
{
    /// <summary>Two uses unlock the next balls without a video, each announced for 3 s; the third waits for a video.</summary>
    [Fact]
    public void TwoUsesAreFreeAndTheThirdAsksForAVideo()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var videos = HomeLaunch.WatchEveryVideo();
        for (var use = 1; use <= 3; use++)
        {
            // Read before the use, because the unlock check below needs the ball that was next at
            // that moment.
            var next = RewardedBall_BallMove.NextBall();
            Use(session);
            Assert.True(HomeLaunch.Shows(RewardedBall_BallMove.UnlockedText));
            Assert.True(GameConstants.isItemUnlocked(ShopGrants.BallsPanel + next));
            Assert.Equal(use <= 2 ? 0 : 1, videos());
            Assert.Equal(Math.Min(use, RewardedBall_BallMove.FreeUses), Prefs.GetInt(RewardedBall_BallMove.FreeBallKey));
            // Use has already run 0.1 s past the press, so this check falls 0.2 s before the
            // notice is due to go, and the one after it 0.3 s past that time.
            session.RunFor(RewardedBall_BallMove.NoticeSeconds - 0.3f);
            Assert.True(HomeLaunch.Menus.Exists(MenuType.OnScreenRewardedAD));
            session.RunFor(0.5f);
            Assert.False(HomeLaunch.Menus.Exists(MenuType.OnScreenRewardedAD), "the notice outstayed its 3 s");
        }
    }

    /// <summary>A goal takes away an offer not used, but not one whose video is still running.</summary>
    [Fact]
    public void AGoalRemovesOnlyAnUnusedOffer()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        RewardedBall_BallMove.Show();
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.OnScreenRewardedAD));
        RewardedBall_BallMove.CloseOnScreenReward();
        session.RunFor(0.1f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.OnScreenRewardedAD));

        Prefs.SetInt(RewardedBall_BallMove.FreeBallKey, RewardedBall_BallMove.FreeUses);
        // A video that does not report back stands for one still running: with the free uses
        // spent, the press leads here and the offer stays pending.
        Strivo.Game.Core.Header.HeaderLinks.ShowRewardedVideo = (_, _, _) => { };
        var next = RewardedBall_BallMove.NextBall();
        Use(session);
        RewardedBall_BallMove.CloseOnScreenReward();
        session.RunFor(0.1f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.OnScreenRewardedAD), "the goal took an offer whose video was running");
        // The unlock waits for the video's answer, so a pending one leaves both the ball and the
        // count untouched.
        Assert.False(GameConstants.isItemUnlocked(ShopGrants.BallsPanel + next));
        Assert.Equal(RewardedBall_BallMove.FreeUses, Prefs.GetInt(RewardedBall_BallMove.FreeBallKey));
    }

    /// <summary>
    /// The offer that the walk-out put up goes with the final whistle: it never stands behind the won friendly's panel.
    /// </summary>
    [Fact]
    public void TheFinalWhistleTakesAnUnusedOfferAway()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.QuickMatchLabel);
        Assert.True(session.RunUntil(() => Stage.Find<SelectEnemyPlayerScript>() is { IsSpinning: false }, 5), "the versus menu never settled");
        session.RunFor(1.5f);
        HomeLaunch.Press(VersusMenu.StartLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(RewardedBall_BallMove.OfferLabel), 15), "the walk-out showed no offer");

        var referee = CoreGame.inGame!;
        // The win is written straight into the referee, the stats and the clock, 5400 s in one
        // field and 90 minutes in the other, so the whistle can be blown without playing the
        // match.
        referee.SetTeamsScores(1, 0);
        (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals) = (1, 0);
        Strivo.Game.Match.Clock.ScorerTimeHUD.share!.timeMatch = 90 * 60;
        CoreGame.gameTime = 90;
        referee.gamefinished();
        session.RunFor(0.2f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.OnScreenRewardedAD), "the offer outlived the final whistle");

        // Looks again once the panel is up, since an offer could also come back during the wait
        // for it.
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(WinnerPanel.CollectLabel), 30), "the won friendly's panel never opened");
        Assert.False(HomeLaunch.Shows(RewardedBall_BallMove.OfferLabel), "the offer stood behind the winner panel");
    }

    static void Use(Session session)
    {
        RewardedBall_BallMove.Show();
        session.RunFor(0.3f);
        HomeLaunch.Press(RewardedBall_BallMove.OfferLabel);
        session.RunFor(0.1f);
    }
}
