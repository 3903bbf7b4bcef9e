using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Tests.Game.Core;
using MapLevel = Strivo.Game.Match.Objectives.MatchLevel;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Objectives;

namespace Strivo.Tests.Game.Menus.MatchEnd;

[Collection(GameStatics.Name)]
public sealed class GiftBagTests
{
    const int Level = 1;

    /// <summary>Every second first win opens the bag; the bag's fill is stored between levels and emptied when it opens.</summary>
    [Theory]
    [InlineData(0f, "50%", 0.5f, false)]
    [InlineData(0.5f, "100%", 0f, true)]
    public void AFirstWinFillsTheBagByHalfAndAFullBagOffersAGift(float before, string shown, float after, bool offered)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetFloat(MatchEndMenuScript.GiftFillerKey, before);
        var menu = OpenLevelEnd(session, won: true);
        session.RunFor(3);

        Assert.Equal(shown, menu.giftPercentageText.Value);
        Assert.Equal(after, Prefs.GetFloat(MatchEndMenuScript.GiftFillerKey));
        Assert.Equal(offered, HomeLaunch.Shows(GiftBagPanel.GiftTitle));
        Assert.Equal(offered, HomeLaunch.Shows(GiftBagPanel.ClaimLabel));
        Assert.Equal(1, Prefs.GetInt(MatchEndMenuScript.LevelPlayedPrefix + Level));
        session.RunFor(3);
        // A half bag moves on to the pass stamp by itself; a full one waits for the claim or its refusal.
        Assert.Equal(!offered, HomeLaunch.Shows(GiftBagPanel.PassedStamp));
    }

    [Fact]
    public void AReplayedLevelLeavesTheBagAloneAndPasses()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetInt(MatchEndMenuScript.LevelPlayedPrefix + Level, 1);
        Prefs.SetFloat(MatchEndMenuScript.GiftFillerKey, 0.5f);
        OpenLevelEnd(session, won: true);
        session.RunFor(2);

        Assert.True(HomeLaunch.Shows(GiftBagPanel.PassedStamp));
        Assert.False(HomeLaunch.Shows(GiftBagPanel.BagTitle));
        Assert.Equal(0.5f, Prefs.GetFloat(MatchEndMenuScript.GiftFillerKey));
    }

    /// <summary>A claimed gift of coins pays once, however often the claim is reported, and the level then passes.</summary>
    [Fact]
    public void AClaimedGiftPaysOnceAndTheLevelPasses()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetFloat(MatchEndMenuScript.GiftFillerKey, 0.5f);
        GameConstants.itemCatalogue = null;
        var menu = OpenLevelEnd(session, won: true);
        session.RunFor(3);
        var coins = GameConstants.getCoins();

        menu.OnClaimGift();
        menu.OnClaimGift();
        menu.ClaimGift();
        session.RunFor(3);

        Assert.Equal(MatchEndMenuScript.GiftType.coin, menu.gifttypeToGive);
        Assert.Equal(coins + MatchEndMenuScript.GiftCoins, GameConstants.getCoins());
        Assert.True(HomeLaunch.Shows(GiftBagPanel.PassedStamp));
        Assert.True(HomeLaunch.Shows(MatchEndMenu.ContinueLabel));
    }

    /// <summary>A failed level offers its skip; no video leaves it failed, a watched one passes it and fills the bag.</summary>
    [Fact]
    public void AFailedLevelIsSkippedByAVideoWatchedToItsEnd()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.SetRequestedLevel(Level);
        var menu = OpenLevelEnd(session, won: false);
        session.RunFor(3);
        Assert.True(HomeLaunch.Shows(GiftBagPanel.FailedStamp));
        Assert.True(HomeLaunch.Shows(MatchEndMenu.RestartLabel));
        var countdown = menu.SkipTimer.Value;
        session.RunFor(1.5f);
        Assert.NotEqual(countdown, menu.SkipTimer.Value);

        // The press plays a video: the level stays failed until it has been watched to its end.
        HomeLaunch.Press(GiftBagPanel.SkipLabel);
        session.RunFor(1);
        Assert.False(menu.skipLevelBtn.Interactable);
        Assert.Equal(Level, GameConstants.GetRequestedLevel());

        session.RunFor(Strivo.Game.Services.Ads.Local.AdCard.RewardSeconds + 5);
        Assert.Equal(Level + 1, GameConstants.GetRequestedLevel());
        // The skip is reported with the level counted from 1.
        Assert.Contains(Strivo.Game.Services.Analytics.AnalyticsLog.Current!.Lines,
            line => line.Contains($"\"Challenge_Skipped\":\"{Level + 1}\"", StringComparison.Ordinal));
        Assert.Equal("50%", menu.giftPercentageText.Value);
        session.RunFor(4);
        Assert.True(HomeLaunch.Shows(GiftBagPanel.PassedStamp));
        Assert.False(HomeLaunch.Shows(GiftBagPanel.SkipLabel));
    }

    /// <summary>A cup has recorded a lost match as it ended, so a replay is not offered: the cup goes on.</summary>
    [Fact]
    public void ALostCupMatchOffersNextInPlaceOfRestart()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = 0;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = 2;
        GameConstants.winner = GameConstants.Winner.AI;
        GameConstants.matchWin = false;
        var energies = GameConstants.getEnergies();
        var menu = MenuNavigation.Open(MenuType.MatchEndSummary)!.Require<MatchEndMenuScript>();
        session.RunFor(0.5f);

        Assert.True(HomeLaunch.Shows(MatchEndMenu.NextLabel));
        Assert.False(HomeLaunch.Shows(MatchEndMenu.RestartLabel));
        menu.DeductEnergiesRestart();
        session.RunFor(1);
        Assert.Equal(energies, GameConstants.getEnergies());
    }

    static MatchEndMenuScript OpenLevelEnd(Session session, bool won)
    {
        CoreLevels.mayhemLevels = [new MapLevel { statement = "Score a goal" }, new MapLevel { statement = "Win the match" }];
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        GameConstants.SetCurrentLevelToPlay(Level);
        GameConstants.matchWin = won;
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = won ? 1 : 0;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = won ? 0 : 1;
        GameConstants.winner = won ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI;
        var menu = MenuNavigation.Open(MenuType.MatchEndSummary)!.Require<MatchEndMenuScript>();
        session.RunFrame();
        return menu;
    }
}
