using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.Challenges;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.WorldMap;
using Strivo.Tests.Game.Core;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Menus.Challenges;

/// <summary>The world map, the continent map and the reward menu in the game scene, outside any match.</summary>
[Collection(GameStatics.Name)]
public sealed class MapMenusTests
{
    /// <summary>A won map level opens the one after it: the requested level counts from 1, the level played from 0.</summary>
    [Fact]
    public void AWonMapLevelOpensTheNextOnTheMap()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        GameConstants.SetCurrentLevelToPlay(0);
        GameConstants.matchWin = true;
        GameConstants.winner = GameConstants.Winner.PLAYER;
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = 1;
        MenuNavigation.Open(MenuType.MatchEndSummary);
        session.RunFrame();
        Assert.Equal(2, GameConstants.GetRequestedLevel());

        MatchEndMenuScript.instance?.Object.Root.Destroy();
        var map = OpenWorldMap(session);
        Assert.Equal(2, map.totalLevelsUnlocked);
        Assert.False(map.teamLocks[1].Active);
        Assert.True(map.teamLocks[2].Active);
    }

    /// <summary>The map reads its levels' tasks from its own records, with no match (and no match objective) running.</summary>
    [Fact]
    public void TheMapTellsTheTaskOfItsLevelsWithNoMatchRunning()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Assert.Null(CoreLevels.instance);
        var map = OpenWorldMap(session);

        Assert.Contains(MapLevels.All[0].statement, map.instructionLabel.Value);
        map.SelectCountry(1);
        Assert.Contains(MapLevels.All[0].statement, map.popupText.Value);
        Assert.Contains("60 minutes", map.popupText.Value);
        map.SelectCountry(3);
        Assert.Equal(UiWorldMapMenuListener.LockedText, map.popupText.Value);
    }

    /// <summary>A requested level past the last is brought back to the number of levels as the map is shown.</summary>
    [Fact]
    public void ARequestPastTheLastLevelIsClamped()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.SetRequestedLevel(40);
        OpenWorldMap(session);
        Assert.Equal(MapLevels.All.Count, GameConstants.GetRequestedLevel());
        Assert.Equal(MapLevels.All.Count, GameConstants.GetTotalLevelUnlocked());
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 3, 33)]
    [InlineData(2, 3, 67)]
    [InlineData(3, 3, 100)]
    public void AContinentsShareIsRoundedHalvesToEven(int done, int total, int shown) =>
        Assert.Equal(shown, ChallengesMapMenu.Percentage(done, total));

    /// <summary>
    /// The reward menu after a continent's win fills its card to 100 per cent, where only the objectives before the third
    /// were written, and opens the next continent; the first reward needs no video and gives 100 coins.
    /// </summary>
    [Fact]
    public void AContinentsWinShowsItsCardFullOpensTheNextAndGivesItsFirstRewardFree()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var videos = HomeLaunch.WatchEveryVideo();
        ChallengesMapMenu.SetCurrentMapToPlay(0);
        ChallengesMapMenu.SetCompletedObjectives(0, 2);
        var coins = GameConstants.getCoins();
        var reward = MenuNavigation.Open(MenuType.SpecialLevelMenu)!;
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(SpecialLevelMenu.UnlockedText), 5));
        session.RunFor(0.5f);
        HomeLaunch.Press(SpecialLevelScreen.ClaimLabel);
        session.RunFor(1);
        Assert.Equal(0, videos());
        Assert.Equal(coins + SpecialLevelMenu.RewardCoins, GameConstants.getCoins());
        reward.Destroy();

        Stage.Spawn(ChallengesMapScreen.Path);
        session.RunFor(0.5f);
        var map = Stage.Find<ChallengesMapMenu>()!;
        Assert.Equal("100%", map.mapCountiesArray[0].progressPerc.Value);
        Assert.False(map.mapCountiesArray[1].isLocked);
        Assert.True(map.mapCountiesArray[2].isLocked);
    }

    /// <summary>The level panel's play after the reward leads, through the customization, to the special level it showed.</summary>
    [Fact]
    public void TheLevelPanelsPlayAsksForTheSpecialLevelItPreviewed()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetInt("MapPrizeDone0", 1);
        ChallengesMapMenu.SetCurrentMapToPlay(0);
        GameConstants.SetCurrentLevelToPlay(2);
        var reward = MenuNavigation.Open(MenuType.SpecialLevelMenu)!;
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(MapLevels.All[1].statement), 8));
        reward.Require<SpecialLevelMenu>().WatchAd();

        Assert.True(SpecialLevelMenu.TakeSpecialChallenge());
        HomeLaunch.Levels.LoadSpecialLevel();
        Assert.Equal(1, GameConstants.GetCurrentLevelToPlay());
    }

    static UiWorldMapMenuListener OpenWorldMap(Session session)
    {
        MenuNavigation.Open(MenuType.ChallengesMenu);
        session.RunFor(0.5f);
        return Stage.Find<UiWorldMapMenuListener>()!;
    }
}
