/*
 * Drives the challenge intro screen through its opening, its clock and its tap. The session tests
 * put the game scene into world map mode with three levels of their own, open the screen as a menu
 * or over a match, and run frames until the clock, score and continue button arrive. The clock
 * arithmetic is checked directly, with no session. Mode, level list and tap callback are statics,
 * which is why the class sits in the shared statics collection.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.ChallengeIntro;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Menus.ChallengeIntro;

[Collection(GameStatics.Name)]
public sealed class ChallengeVisualsTests
{
    static MatchLevel Level(string statement, int own, int opponent, float seconds) =>
        new() { statement = statement, ownGoals = own, opponentGoals = opponent, timePassed = seconds, OpponentTeamNameIndex = 3 };

    static Session MapLevel(int place)
    {
        var session = ShellLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        CoreLevels.mayhemLevels = [Level("Hold on", 1, 0, 300), Level("Turn it round", 1, 2, 3000), Level("Seal it", 3, 1, 4500)];
        // The place counts from 0, so 2 picks "Seal it", whose 4500 seconds are minute 75.
        GameConstants.SetCurrentLevelToPlay(place);
        return session;
    }

    static ChallengeVisuals Open() =>
        InstantiateMenuManager.instance!.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.ChallengesInstructionMenu)!.Require<ChallengeVisuals>();

    [Fact]
    public void TheIntroPresentsTheMapLevelToPlayWithItsScoreComingAsTheClockReachesItsMinute()
    {
        using var session = MapLevel(2);
        var intro = Open();
        Assert.Same(CoreLevels.mayhemLevels[2], intro.cur_LevelLoaded);

        // The leader is a goal short while the clock runs from ten minutes before the level's minute.
        Assert.True(session.RunUntil(() => intro.curMatchTimeText.Value == "65:00", 5));
        Assert.Equal(("2", "1"), (intro.playerScoreText.Value, intro.opponentScoreText.Value));
        Assert.Equal("CHALLENGE 3", intro.challengeTitle.Value);
        Assert.Equal("Seal it", intro.challengeDiscription.Value);
        Assert.True(session.RunUntil(() => intro.TapToContinueButton.Active, 5));
        Assert.Equal(("75:00", "3", "1"), (intro.curMatchTimeText.Value, intro.playerScoreText.Value, intro.opponentScoreText.Value));
    }

    /// <summary>
    /// Minutes are whole and the start stops at zero: 4500 / 60 gives 75 and starts at 65, 300
    /// gives 5 and starts at 0 rather than -5, and 659 is cut down to 10.
    /// </summary>
    [Theory]
    [InlineData(4500f, 65, 75)]
    [InlineData(300f, 0, 5)]
    [InlineData(659f, 0, 10)]
    public void TheClockCountsTheLastTenMinutesBeforeTheLevelsStart(float seconds, int from, int to) =>
        Assert.Equal((from, to), ChallengeVisuals.ClockMinutes(Level("", 0, 0, seconds)));

    [Fact]
    public void TheTapGivesBackTheTimeThatTheMatchHudStoppedForTheIntro()
    {
        using var session = MapLevel(0);
        var hud = new object();
        var intro = ChallengeVisuals.OpenOverMatch(hud)!.Require<ChallengeVisuals>();
        session.RunFrame();
        Assert.Equal(0, Time.Scale);
        // The button has to appear although the time scale was just seen at 0, so the intro's
        // progress cannot hang on scaled time.
        Assert.True(session.RunUntil(() => intro.TapToContinueButton.Active, 5));
        var tapped = false;
        ChallengeVisuals.OnTap = () => tapped = true;

        intro.TapToContinue();
        session.RunFrame();
        Assert.Equal(1, Time.Scale);
        Assert.True(tapped);
        Assert.Null(ChallengeVisuals.OnTap);
    }
}
