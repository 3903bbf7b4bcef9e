/*
 * Checks the statistics screen against figures written to Prefs, and that starting a match raises
 * the played total. A test that needs stored figures writes them after creating its Session and
 * before calling Open, so the menu opens onto them. The test itself steps the Session's frames,
 * which lets it count how long the bar takes to fill.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Statistics;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Menus.Statistics;

[Collection(Core.GameStatics.Name)]
public sealed class StatisticsMenuTests
{
    /// <summary>
    /// Goes through the home screen's star instead of spawning the menu, so the route is tested
    /// too. The Exists check comes first so that a failed press is reported as such and not as a
    /// null menu.
    /// </summary>
    static PlayerAchievementsMenu Open(Session session)
    {
        HomeLaunch.InGameScene(session);
        HomeLaunch.Press("Icons/star.svg");
        session.RunFrame();
        Assert.True(HomeLaunch.Menus.Exists(MenuType.PlayerAchievementMenu), "the home screen's star did not open the statistics");
        return Stage.Find<PlayerAchievementsMenu>()!;
    }

    /// <summary>
    /// The bar fills half a percent a frame, with a tick each frame, to the share of matches won and then stops; the totals
    /// and the end screen's shares show as stored. Wins above the matches played cannot push the bar past its end.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 150, "75%")]
    [InlineData(1, 3, 67, "33%")]
    [InlineData(5, 5, 200, "100%")]
    [InlineData(9, 4, 200, "100%")]
    public void TheBarFillsToTheWinRate(int won, int played, int frames, string rate)
    {
        // Half a percent a frame is two frames per percent: 3 of 4 is 75% and 150 frames, 1 of 3
        // is 33.3% and 67 frames when rounded up, and 9 of 4 is held at 100% and 200 frames.
        using var session = new Session();
        Prefs.SetInt("MatchesWon", won);
        Prefs.SetInt("MatchesPlayed", played);
        Prefs.SetInt("Goals", 11);
        Prefs.SetFloat("Possession_Percentage", 55);
        Prefs.SetFloat("Passing_Percentage", 62.5f);
        var menu = Open(session);

        var ticking = 0;
        // The cap of 1000 keeps a bar that never stops from hanging the run; the longest fill
        // expected is 200 frames.
        while (menu.IsFilling && ticking < 1000)
        {
            session.RunFrame();
            ticking++;
        }

        // The last frame only sees that the bar has arrived.
        Assert.InRange(ticking - 1, frames - 1, frames);
        Assert.Equal(rate, menu.winRateLabel.Value);
        Assert.Equal(rate, menu.percentageSliderLabel.Value);
        // The totals are not capped as the rate is: 9 wins of 4 matches still read 9 and 4.
        Assert.Equal(won.ToString(System.Globalization.CultureInfo.InvariantCulture), menu.totalMatchesWonLabel.Value);
        Assert.Equal(played.ToString(System.Globalization.CultureInfo.InvariantCulture), menu.totalMatchesPlayedLabel.Value);
        Assert.Equal("11", menu.totalGoalsLabel.Value);
        Assert.Equal("55.00 %", menu.PossessionPercentage.Value);
        Assert.Equal("62.50 %", menu.PassingPercentage.Value);
        // Possession is stored on a scale to 100 but the fill runs to 1, so 55 becomes 0.55,
        // compared to three decimals.
        Assert.Equal(0.55f, menu.Possession.FillAmount, 3);
        Assert.Null(menu.Object.Get<AudioSource>());
    }

    [Fact]
    public void WithNoMatchPlayedEveryFigureIsNought()
    {
        // Wins and possession are stored but MatchesPlayed is not, so the zeros below show that
        // these figures depend on a match having been played.
        using var session = new Session();
        Prefs.SetInt("MatchesWon", 2);
        Prefs.SetFloat("Possession_Percentage", 55);
        Prefs.SetInt("WinChallenges", 1);
        Prefs.SetInt("PlayedChallenges", 3);
        var menu = Open(session);
        session.RunFor(0.5f);

        Assert.Equal(0, menu.Progress);
        Assert.False(menu.IsFilling);
        Assert.Equal(["0", "0", "0", "0%", "0%", "0", "0", "0"], new[]
        {
            menu.totalMatchesWonLabel, menu.totalMatchesPlayedLabel, menu.totalGoalsLabel, menu.winRateLabel, menu.percentageSliderLabel,
            menu.PossessionPercentage, menu.PassingPercentage, menu.AttackingPercentage,
        }.Select(label => label.Value));
        // The challenges keep their own counts, so they show even with no match played.
        Assert.Equal("1/3", menu.challengesLabel.Value);
    }

    [Fact]
    public void BackLeadsHomeAndTheHelpExplainsTheStars()
    {
        using var session = new Session();
        Open(session);
        HomeLaunch.Press(StatisticsMenu.HelpName);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.AlertDialog) || HomeLaunch.Shows("Progress tracker"));

        Stage.Find<PlayerAchievementsMenu>()!.backButtonClicked();
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WelcomeMenu), 3));
        Assert.Equal(Strivo.Game.Menus.Router.MenuManager.MenuState.MAIN_MENU, Strivo.Game.Menus.Router.MenuManager.state);
    }

    /// <summary>Each match begun counts as played, so a win rate is never of matches the totals do not show.</summary>
    [Fact]
    public void StartingAMatchCountsItAsPlayed()
    {
        using var session = new Session();
        HomeLaunch.InGameScene(session);
        var before = GameConstants.totalNumberOfMatchesPlayed();
        HomeLaunch.Levels.LoadMatch();
        Assert.True(session.RunUntil(() => Strivo.Game.Match.Referee.CoreGame.inGame is not null, 10));
        // The extra second lets a late second count show up as before + 2.
        session.RunFor(1);
        Assert.Equal(before + 1, GameConstants.totalNumberOfMatchesPlayed());
    }
}
