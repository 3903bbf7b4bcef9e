/*
 * Tests the championship from its entry fee to its cup payout, partly by calling
 * ChampionshipStandings directly and partly by spawning menus in a session and pressing their
 * labels. Matches are not played here: a test sets GameConstants.winner and opens the summary
 * through RunningCompetition, which enters the result. Teams, match counters, coins and mode are
 * static, so a test sets the values it depends on before it acts. After a press the session has to
 * run for a moment before the screen and the balance are read.
 */
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Championship;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Header;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Competitions.Championship;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other, which the static
/// game state written here requires.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ChampionshipTests
{
    /// <summary>
    /// Group A is simply the first four entries of the flat team list. Order is kept, so comparing
    /// the array also checks that the user's team stands first.
    /// </summary>
    static string[] GroupA() => [.. GameConstants.wcPlayingTeams.Take(4).Select(team => team.name!)];

    /// <summary>Group A is the user's team with Finland, Turkey and Switzerland; a European user's team takes its own place, so no name is listed twice.</summary>
    [Theory]
    [InlineData("England", new[] { "England", "Finland", "Turkey", "Switzerland" })]
    [InlineData("Belgium", new[] { "Belgium", "Finland", "Turkey", "Switzerland" })]
    [InlineData("Germany", new[] { "Germany", "Finland", "Turkey", "Switzerland" })]
    [InlineData("Finland", new[] { "Finland", "Belgium", "Turkey", "Switzerland" })]
    public void TheGroupsHoldSixteenDifferentTeamsWithTheUsersInGroupA(string user, string[] groupA)
    {
        ChampionshipStandings.Create(user);
        Assert.Equal(16, GameConstants.wcPlayingTeams.Select(team => team.name).Distinct().Count());
        // With Finland as the user, Finland takes place 0 and Belgium fills place 1; with Belgium
        // as the user, Finland stays at place 1.
        Assert.Equal(groupA, GroupA());
        Assert.All(GameConstants.wcPlayingTeams, team => Assert.False(string.IsNullOrEmpty(team.PlayerName)));
    }

    /// <summary>The user's won and lost group matches enter the standings for both sides: three wins give six points and qualify.</summary>
    [Fact]
    public void TheUsersResultsEnterTheTableForBothSides()
    {
        ChampionshipStandings.Create("England");
        // The fixed seed repeats the same draws on each run, so a failure can be reproduced.
        var random = new Random(5);
        for (var day = 1; day <= 3; day++)
        {
            var opponent = ChampionshipStandings.TakeNextOpponent("England")!;
            // Taken before the match day is entered, because EnterMatchDay changes this same
            // opponent object.
            var (lost, points) = (opponent.lose, opponent.pointss);
            ChampionshipStandings.EnterMatchDay("England", opponent.name!, GameConstants.Winner.PLAYER, day, (low, high) => random.Next(low, high));
            Assert.Equal((lost + 1, points), (opponent.lose, opponent.pointss));
            // Sixteen teams make eight matches a day, so one call must also enter the seven in
            // which the user has no part.
            Assert.All(GameConstants.wcPlayingTeams, team => Assert.Equal(day, team.win + team.draw + team.lose));
        }

        var own = GameConstants.wcPlayingTeams[0];
        // A win is worth two points, so three wins make 6.
        Assert.Equal((3, 6), (own.win, own.pointss));
        Assert.True(ChampionshipStandings.Qualified("England"));
        Assert.Equal(3, GameConstants.wcPlayingTeams.Take(4).Count(team => team.alreadyPlayedWithHost));
    }

    /// <summary>
    /// The fee: 149 coins leave the championship shut and say so; 150 open it at group A, match 0. The group matches then count,
    /// and a relaunch shows the points.
    /// </summary>
    [Fact]
    public void TheFeeOpensTheGroupsAndTheStandingsSurviveARelaunch()
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        // Clears championship values that an earlier test may have left in the statics.
        GameConstants.wcQuitAndResetStaticVariables();
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        GameConstants.updateCoins(149);
        Stage.Spawn(ChampionshipEntry.Path);
        first.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("x    100"));
        HomeLaunch.Press(ChampionshipEntry.PayLabel);
        first.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(ChampionshipEntry.ShortText));
        // A refused payment changes neither the balance nor the unlock flag.
        Assert.Equal((149, 0), (GameConstants.getCoins(), GameConstants.isWC_Unlocked()));

        // updateCoins sets the balance rather than adding to it: 150 less the fee leaves 0, where
        // adding to 149 would leave 149. The entry screen is still open, so the same label is
        // pressed again.
        GameConstants.updateCoins(150);
        HomeLaunch.Press(ChampionshipEntry.PayLabel);
        first.RunFor(0.3f);
        Assert.Equal((0, 1), (GameConstants.getCoins(), GameConstants.isWC_Unlocked()));
        Assert.True(HomeLaunch.Shows("Group: A") && HomeLaunch.Shows("Match # 0"));

        HomeLaunch.Press(GroupStageMenu.PlayLabel);
        first.RunFor(0.3f);
        Assert.Equal(RunningCompetition.Kind.Championship, RunningCompetition.Current);
        GameConstants.winner = GameConstants.Winner.PLAYER;
        // True means that a running competition took over the end of the match.
        Assert.True(RunningCompetition.OpenSummary());
        first.RunFor(0.3f);
        Assert.Equal((1, 2), (GameConstants.wcMatchNumber, GameConstants.wcPlayingTeams[0].pointss));
        Relaunches.Quit(first);

        using var second = HomeLaunch.InGameScene(launches.Launch());
        // Emptied so that the 2 points checked below cannot be left over in memory; the group menu
        // has to bring the teams back from what was saved.
        GameConstants.wcPlayingTeams.Clear();
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(GroupStageMenu.Path);
        second.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("Match # 1"));
        Assert.Equal(2, GameConstants.wcPlayingTeams[0].pointss);
    }

    /// <summary>
    /// A won match's coin screen pays the win as it opens and its doubling only for a watched video, once; the summary
    /// after it pays nothing more, and its replay is paid only when 30 coins are there, putting the match day back.
    /// </summary>
    [Fact]
    public void TheCoinScreenPaysTheWinAtOnceAndTheReplayChecksItsPrice()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.wcQuitAndResetStaticVariables();
        ChampionshipStandings.Create("England");
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        ControllerScript.team1Name = "England";
        wcGroupStage.PlayAgainst("Finland", "A. Marlow");
        GameConstants.winner = GameConstants.Winner.PLAYER;
        // The win pays 10 and its doubling another 10, so 9 becomes 19 and then 29, one short of
        // the replay's price of 30.
        GameConstants.updateCoins(9);
        var videoPlays = false;
        // Stands in for the video and calls one of the two callbacks at once. It reads videoPlays
        // at each call, so changing the variable later is enough to switch the outcome.
        HeaderLinks.ShowRewardedVideo = (watched, failed, _) => (videoPlays ? watched : failed)?.Invoke();
        try
        {
            RunningCompetition.OpenSummary();
            session.RunFor(0.3f);
            Assert.Equal(19, GameConstants.getCoins());
            HomeLaunch.Press(CoinScreen.DoubleLabel);
            session.RunFor(0.3f);
            // A failed video pays nothing and leaves the button usable for the next try.
            Assert.Equal(19, GameConstants.getCoins());

            videoPlays = true;
            HomeLaunch.Press(CoinScreen.DoubleLabel);
            session.RunFor(0.3f);
            Assert.Equal(29, GameConstants.getCoins());
            // The button is looked up only while its label is visible, so the check also holds
            // once the label is gone.
            Assert.False(HomeLaunch.Shows(CoinScreen.DoubleLabel) && Stage.Find<WCollectCoins>()!.doubleButton.Interactable);

            HomeLaunch.Press(CoinScreen.CollectLabel);
            session.RunFor(0.3f);
            // The summary shows the whole 10 + 10, but the balance stays at 29 because both parts
            // were already paid.
            Assert.True(HomeLaunch.Shows("+20"));
            Assert.Equal(29, GameConstants.getCoins());

            HomeLaunch.Press(MatchSummary.RestartLabel);
            session.RunFor(0.2f);
            HomeLaunch.Press("OK");
            session.RunFor(0.2f);
            Assert.Equal((29, 1), (GameConstants.getCoins(), GameConstants.wcMatchNumber));

            GameConstants.updateCoins(30);
            HomeLaunch.Press(MatchSummary.RestartLabel);
            session.RunFor(0.2f);
            HomeLaunch.Press("OK");
            session.RunFor(0.2f);
            // The replay takes all 30 coins, sets the match number back from 1 to 0 and removes
            // the win's two points.
            Assert.Equal((0, 0, 0), (GameConstants.getCoins(), GameConstants.wcMatchNumber, GameConstants.wcPlayingTeams[0].pointss));
        }
        finally
        {
            // The hook is static and would outlive this test, so it is cleared even when an
            // assertion fails.
            HeaderLinks.ShowRewardedVideo = null;
        }
    }

    /// <summary>A lost knock-out leads to its rematch screen: 29 coins buy nothing, 30 put the user's team back in and the match again.</summary>
    [Theory]
    [InlineData(29, 29, 2, "Spain")]
    [InlineData(30, 0, 1, "England")]
    public void ALostKnockOutOffersARematchPaidOnlyWhenTheCoinsAreThere(int coins, int left, int knockouts, string winning)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        ChampionshipStandings.Create("England");
        (GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch) = (3, 1);
        // This mode covers the knock-out rounds in general: the test of the won final uses it too.
        GameModeManager.mode = GameModeManager.GameMode.QUARTERFINAL;
        ControllerScript.team1Name = "England";
        wcGroupStage.PlayAgainst("Spain", null);
        RunningCompetition.Set(RunningCompetition.Kind.Championship);
        GameConstants.winner = GameConstants.Winner.AI;
        GameConstants.updateCoins(coins);
        RunningCompetition.OpenSummary();
        session.RunFor(0.3f);
        HomeLaunch.Press(MatchSummary.NextLabel);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("Do you want to rematch?"));

        HomeLaunch.Press(RematchAlert.RematchLabel);
        session.RunFor(0.3f);
        // With 29 coins the loss stands: the knock-out count has moved from 1 to 2 and Spain is
        // the winner. With 30 the price leaves 0, the count returns to 1 and England is back in
        // Spain's place.
        Assert.Equal((left, knockouts, winning), (GameConstants.getCoins(), GameConstants.wcknockoutMatch, GameConstants.winningTeamName));
    }

    /// <summary>After the won final the bracket shows the champion with fireworks; its celebration pays the cup's 200 once and ends the championship.</summary>
    [Fact]
    public void TheWonFinalIsCelebratedAndPaysTheCupOnce()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        ControllerScript.team1Name = "England";
        ChampionshipStandings.Create("England");
        (GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch, GameConstants.winningTeamName) = (3, 3, "England");
        GameConstants.leaguaeUnlock(1);
        // Has to follow the assignments above, since it saves the values the statics hold at this
        // moment.
        GameConstants.wcSavetournamentStaticVariablesValue();
        GameModeManager.mode = GameModeManager.GameMode.QUARTERFINAL;
        Stage.Spawn(KnockoutMenu.Path);
        session.RunFor(0.3f);
        Assert.True(Stage.Find<wcKnockOutStage>()!.fireworks.Active);
        Assert.True(HomeLaunch.Shows("WINNER: England"));

        // No balance is set in this test, so the prize is checked as a difference.
        var before = GameConstants.getCoins();
        // With the final already won, the bracket's play button leads to the celebration instead
        // of another match.
        HomeLaunch.Press(KnockoutMenu.PlayLabel);
        session.RunFor(1);
        Assert.True(HomeLaunch.Shows(wcFinalDialogue.WonText));
        Assert.Equal(before + 200, GameConstants.getCoins());
        Assert.Equal((0, 0), (GameConstants.isWC_Unlocked(), GameConstants.wcknockoutMatch));
        HomeLaunch.Press(FinalDialog.OkLabel);
        session.RunFor(0.5f);
        // The 200 was paid when the dialog opened, so confirming it must add nothing.
        Assert.Equal(before + 200, GameConstants.getCoins());
    }
}
