using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.League;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Winner;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Competitions.League;

[Collection(GameStatics.Name)]
public sealed class LeagueTests
{
    static int Played(Strivo.Game.Core.Standings.leaguaeTeam team) => team.win + team.draw + team.lose;

    /// <summary>
    /// Nine match days: the user meets nine different teams, every team gains exactly one result a day, the user's points
    /// go 2, 1, 0 by result and the other pairs share 2 points each.
    /// </summary>
    [Fact]
    public void ASeasonGivesEveryTeamOneResultADayAgainstNineDifferentOpponents()
    {
        var random = new Random(3);
        LeagueStandings.Draw("England", (low, high) => random.Next(low, high));
        var teams = GameConstants.leaguaePlayingTeams;
        Assert.Equal(10, teams.Count);
        Assert.Equal(10, teams.Select(team => team.name).Distinct().Count());
        Assert.Equal(("England", LeagueStandings.UserMatchNumber), (teams[0].name, teams[0].matchNumber));

        GameConstants.Winner[] results = [GameConstants.Winner.PLAYER, GameConstants.Winner.DRAW, GameConstants.Winner.AI];
        var met = new List<string>();
        var expected = 0;
        for (var day = 1; day <= 9; day++)
        {
            var opponent = LeagueStandings.TakeNextOpponent("England")!;
            met.Add(opponent);
            var result = results[day % 3];
            expected += result switch { GameConstants.Winner.PLAYER => 2, GameConstants.Winner.DRAW => 1, _ => 0 };
            LeagueStandings.EnterMatchDay("England", opponent, result, (low, high) => random.Next(low, high));

            Assert.All(teams, team => Assert.Equal(day, Played(team)));
            Assert.Equal(day * 10, teams.Sum(team => team.pointss));
            Assert.Equal(expected, teams.Single(team => team.name == "England").pointss);
            Assert.Equal(teams.Select(team => team.pointss).Order(), teams.Select(team => team.pointss));
        }

        Assert.Equal(9, met.Distinct().Count());
        Assert.DoesNotContain("England", met);
        Assert.Null(LeagueStandings.TakeNextOpponent("England"));
    }

    [Fact]
    public void AUserTeamAmongTheLeagueNamesIsListedOnceAndASharedFirstPlaceWinsForEach()
    {
        LeagueStandings.Draw("Spain", (low, _) => low);
        var teams = GameConstants.leaguaePlayingTeams;
        Assert.Single(teams, team => team.name == "Spain");
        Assert.Equal(10, teams.Select(team => team.name).Distinct().Count());

        teams[0].pointss = teams[4].pointss = 12;
        teams[7].pointss = 11;
        Assert.Equal(["Spain", teams[4].name!], LeagueStandings.Winners());
    }

    /// <summary>
    /// The match end scores the match day as it opens, however the player leaves it, pays the result's coins, and saves:
    /// a relaunch shows the table with the day played.
    /// </summary>
    [Theory]
    [InlineData(GameConstants.Winner.PLAYER, 15, 2)]
    [InlineData(GameConstants.Winner.DRAW, 5, 1)]
    [InlineData(GameConstants.Winner.AI, 0, 0)]
    public void TheMatchEndScoresTheDayAtOnceAndTheTableSurvivesARelaunch(GameConstants.Winner result, int coins, int points)
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        // A process keeps the last league in memory; a launch of the game starts without one.
        GameConstants.leaguaeQuitAndResetStaticVariables();
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(LeagueMenu.Open());
        first.RunFor(0.3f);
        HomeLaunch.Press(LeagueMenu.PlayLabel);
        first.RunFor(0.3f);
        var opponent = GameConstants.leaguaeOppenentTeam!;
        Assert.Equal(opponent, ControllerScript.team2Name);
        Assert.Equal(RunningCompetition.Kind.League, RunningCompetition.Current);

        GameConstants.winner = result;
        var before = GameConstants.getCoins();
        Assert.True(RunningCompetition.OpenSummary());
        first.RunFor(0.3f);
        Assert.Equal(before + coins, GameConstants.getCoins());
        var user = GameConstants.leaguaePlayingTeams.Single(team => team.name == ControllerScript.team1Name);
        Assert.Equal((1, points), (Played(user), user.pointss));
        Assert.Equal(1, Prefs.GetInt("leaguaeMatchNumber"));
        Relaunches.Quit(first);

        using var second = HomeLaunch.InGameScene(launches.Launch());
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(LeagueMenu.Open());
        second.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("MATCH DAY 2 OF 9"));
        Assert.All(GameConstants.leaguaePlayingTeams, team => Assert.Equal(1, Played(team)));
        Assert.True(GameConstants.leaguaePlayingTeams.Single(team => team.name == opponent).alreadyPlayedWithHost);
    }

    /// <summary>After the ninth match day a first place, even shared, is celebrated and pays 200 coins once; the league ends.</summary>
    [Fact]
    public void ASharedFirstPlaceAfterTheNinthDayWinsTheLeagueAndPaysItsPrizeOnce()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        LeagueStandings.Draw("England", (low, _) => low);
        var teams = GameConstants.leaguaePlayingTeams;
        foreach (var team in teams)
        {
            team.alreadyPlayedWithHost = team.name != "England";
        }

        // Level with the last opponent before the last day: a draw shares the first place.
        teams[0].pointss = teams[1].pointss = 16;
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        GameConstants.leaguaeMatchNumber = 8;
        GameConstants.leaguaeOppenentTeam = teams[1].name;
        ControllerScript.team2Name = teams[1].name!;
        GameConstants.winner = GameConstants.Winner.DRAW;
        var before = GameConstants.getCoins();
        RunningCompetition.Set(RunningCompetition.Kind.League);
        RunningCompetition.OpenSummary();
        session.RunFor(1);

        Assert.Single(Stage.FindAll<PlayerCelebrationMenuListener>());
        Assert.True(HomeLaunch.Shows(leaguageFinalDialogueListener.WonText));
        Assert.Equal(before + 5 + 200, GameConstants.getCoins());
        HomeLaunch.Press(Strivo.Game.Competitions.Career.FinalDialog.OkLabel);
        session.RunFor(1);
        Assert.Equal(before + 5 + 200, GameConstants.getCoins());
        Assert.Empty(GameConstants.leaguaePlayingTeams);
        Assert.Equal(0, Prefs.GetInt("leaguaeSave"));
    }
    /// <summary>
    /// A league whose game was closed after its last match comes back to its end: a won one to the celebration, which pays
    /// the prize then; a lost one to its final table, once.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(0, false)]
    public void ALeagueClosedAfterItsLastMatchComesBackToItsEnd(int userPoints, bool won)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        ControllerScript.team1Name = "England";
        LeagueStandings.Draw("England", (low, _) => low);
        GameConstants.leaguaePlayingTeams[0].pointss = userPoints;
        GameConstants.leaguaePlayingTeams[1].pointss = 9;
        GameConstants.leaguaeMatchNumber = GameConstants.leaguaeTotalMatches;
        GameConstants.SaveleaguaeStaticVariablesValue();
        GameConstants.leaguaePlayingTeams.Clear();
        var before = GameConstants.getCoins();
        Stage.Spawn(LeagueMenu.Open());
        session.RunFor(1);

        Assert.Equal(won, Stage.FindAll<PlayerCelebrationMenuListener>().Count == 1);
        Assert.Equal(won, HomeLaunch.Shows(leaguageFinalDialogueListener.WonText));
        Assert.Equal(!won, HomeLaunch.Shows(LeaguaeLevelsMenuManager.MatchTitle(GameConstants.leaguaeTotalMatches)));
        Assert.Equal(before + (won ? 200 : 0), GameConstants.getCoins());
        if (won)
        {
            // Closed again on its dialog, the league comes back to it once more and pays nothing more; OK ends it.
            InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
            Stage.Spawn(LeagueMenu.Open());
            session.RunFor(1);
            Assert.True(HomeLaunch.Shows(leaguageFinalDialogueListener.WonText));
            Assert.Equal(before + 200, GameConstants.getCoins());
            HomeLaunch.Press(FinalDialog.OkLabel);
            session.RunFor(1);
        }

        Assert.Equal(0, Prefs.GetInt("leaguaeSave"));
    }

    /// <summary>
    /// The club league's match end enters its day as it opens, before any button, the eighth and ninth days included,
    /// so that neither those days nor one left early go unscored.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(8)]
    public void TheClubLeaguesMatchEndScoresEveryDayAsItOpens(int matchNumber)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var (user, opponent) = ClubMatchDay(matchNumber);
        var before = GameConstants.getCoins();
        Assert.True(RunningCompetition.OpenSummary());
        session.RunFor(0.3f);

        Assert.Single(Stage.FindAll<UILeaguaeMatchEndMenuManager>());
        Assert.Equal(before + 15, GameConstants.getCoins());
        Assert.Equal((1, 2), (user.win, user.pointss));
        Assert.Equal(1, opponent.lose);
        Assert.All(GameConstants.leaguaePlayingTeams, team => Assert.Equal(1, Played(team)));
        Assert.Equal(matchNumber < 8, HomeLaunch.Shows(LeagueMatchEnd.ReplayLabel));
    }

    /// <summary>A replay of the day costs 50, checked first: short of it nothing is taken; paid, the table is as it was before the match.</summary>
    [Theory]
    [InlineData(49, 49, true)]
    [InlineData(65, 15, false)]
    public void TheClubLeaguesReplayIsPaidOnlyWhenTheCoinsAreThereAndUndoesTheDay(int coins, int left, bool shortOfCoins)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var (user, _) = ClubMatchDay(3);
        RunningCompetition.OpenSummary();
        session.RunFor(0.3f);
        GameConstants.updateCoins(coins);
        HomeLaunch.Press(LeagueMatchEnd.ReplayLabel);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("50" + UILeaguaeMatchEndMenuManager.ReplayText));
        HomeLaunch.Press("OK");
        session.RunFor(0.3f);

        Assert.Equal(left, GameConstants.getCoins());
        Assert.Equal(shortOfCoins, HomeLaunch.Menus.Exists(MenuType.InsufficientCoinsMenu) || HomeLaunch.Shows("Not enough coins"));
        var saved = GameConstants.leaguaePlayingTeams.Single(team => team.name == user.name);
        Assert.Equal(shortOfCoins ? 2 : 0, saved.pointss);
        Assert.Equal(shortOfCoins ? 4 : 3, GameConstants.leaguaeMatchNumber);
    }

    /// <summary>A club league in its listed order, at a match day with its opponent drawn and the user's match won.</summary>
    static (Strivo.Game.Core.Standings.leaguaeTeam User, Strivo.Game.Core.Standings.leaguaeTeam Opponent) ClubMatchDay(int matchNumber)
    {
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        ControllerScript.team1Name = "England";
        LeagueStandings.Draw("England", (low, _) => low);
        var teams = GameConstants.leaguaePlayingTeams;
        // A leader out of reach, so that the ninth day's win does not take the league.
        teams[5].pointss = 30;
        var name = LeagueStandings.TakeNextOpponent("England")!;
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        GameConstants.leaguaeMatchNumber = matchNumber;
        GameConstants.leaguaeOppenentTeam = name;
        ControllerScript.team2Name = name;
        GameConstants.winner = GameConstants.Winner.PLAYER;
        RunningCompetition.Set(RunningCompetition.Kind.ClubLeague);
        return (teams.Single(team => team.name == "England"), teams.Single(team => team.name == name));
    }
}
