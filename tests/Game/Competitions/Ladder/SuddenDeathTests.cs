using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Ladder;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Winner;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.Ladder;

[Collection(GameStatics.Name)]
public sealed class SuddenDeathTests
{
    static Session Open(int matchNumber, int alive = 1)
    {
        var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetInt("SuddenDeathMatchNumber", matchNumber);
        Prefs.SetInt("isSuddenMatchWinner", alive);
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(SuddenDeathMenu.Open());
        session.RunFor(0.5f);
        return session;
    }

    [Fact]
    public void TheSlotsRunFromTeamEightToOneWithTeamNineForTheUsersOwn()
    {
        var teams = ControllerScript.getArrayOfTopInternationalTeams;
        Assert.Equal([8, 7, 6, 5, 4, 3, 2, 1], SuddenDeathRules.Slots("Nowhere"));
        var slots = SuddenDeathRules.Slots(teams[3]);
        Assert.Equal(9, slots[5]);
        Assert.Equal(9, SuddenDeathRules.OpponentOf(6, teams[3]));
        Assert.Equal(8, SuddenDeathRules.OpponentOf(1, teams[3]));
    }

    /// <summary>The third match: two flags open, the third framed in yellow, and PLAY goes to its match against the slot's team.</summary>
    [Fact]
    public void TheNextOpponentIsMarkedAndPlayLeadsToItsMatch()
    {
        using var session = Open(3);
        var menu = Stage.Find<UiSuddenDeathTournamentScript>()!;
        Assert.Equal([false, false, false, true, true, true, true, true], menu.locked.Select(item => item.Active));
        Assert.Equal(UiSuddenDeathTournamentScript.NextColor, menu.frames[2].Tint);
        Assert.Equal(6, ControllerScript.team2);
        Assert.True(HomeLaunch.Shows(UiSuddenDeathTournamentScript.RunningText));
        Assert.Equal(8, menu.playerNames.Count(name => name.Value.Length == 3));

        HomeLaunch.Press(SuddenDeathMenu.PlayLabel);
        session.RunFor(0.3f);
        Assert.Equal(RunningCompetition.Kind.SuddenDeath, RunningCompetition.Current);
        Assert.Equal(ControllerScript.getArrayOfTopInternationalTeams[6].ToUpperInvariant(), Stage.Find<Strivo.Game.Competitions.Versus.SelectEnemyPlayerScript>()!.team2Name.Value);
    }

    /// <summary>After the eighth win there is no ninth match: the title is celebrated, its dialog pays 100 once and ends the run.</summary>
    [Fact]
    public void TheEighthWinTakesTheTitleOnceAndOffersNoNinthMatch()
    {
        ControllerScript.team2 = 5;
        var before = -1;
        using var session = Open(9);
        before = GameConstants.getCoins() - 100;
        Assert.Equal(0, ControllerScript.team2);
        Assert.Single(Stage.FindAll<PlayerCelebrationMenuListener>());
        Assert.True(HomeLaunch.Shows(koFinalDialogueListener.WonText));
        Assert.False(HomeLaunch.Shows(SuddenDeathMenu.PlayLabel));
        // The run ends as the prize is paid, so a game closed on the dialog pays no second title.
        Assert.Equal(1, Prefs.GetInt("SuddenDeathMatchNumber"));

        HomeLaunch.Press(FinalDialog.OkLabel);
        session.RunFor(0.3f);
        Assert.Equal(before + 100, GameConstants.getCoins());
        Assert.Equal(1, Prefs.GetInt("SuddenDeathMatchNumber"));
        Assert.Empty(Stage.FindAll<koFinalDialogueListener>());
    }

    /// <summary>A won match pays 20 and moves the run on; a draw, like a loss, pays nothing and ends it.</summary>
    [Theory]
    [InlineData(GameConstants.Winner.PLAYER, 20, 5, 1)]
    [InlineData(GameConstants.Winner.DRAW, 0, 4, 0)]
    [InlineData(GameConstants.Winner.AI, 0, 4, 0)]
    public void TheSummaryPaysAWinAndEndsTheRunOnAnythingElse(GameConstants.Winner result, int coins, int next, int alive)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetInt("SuddenDeathMatchNumber", 4);
        GameModeManager.mode = GameModeManager.GameMode.SUDDEN_DEATH;
        ControllerScript.team2 = 5;
        GameConstants.winner = result;
        var before = GameConstants.getCoins();
        Stage.Spawn(SuddenDeathSummary.Path);
        session.RunFor(1.5f);
        Assert.Equal(before + coins, GameConstants.getCoins());
        Assert.Equal(result == GameConstants.Winner.PLAYER, HomeLaunch.Shows(SuddenDeathSummary.NextLabel));
        // Kept as the summary opens: a game closed on it neither loses the result nor offers the match, and its coins, again.
        Assert.Equal((next, alive), (Prefs.GetInt("SuddenDeathMatchNumber"), Prefs.GetInt("isSuddenMatchWinner")));

        HomeLaunch.Press(SuddenDeathSummary.HomeLabel);
        Assert.True(session.RunUntil(() => Stage.Find<UiSuddenDeathTournamentScript>() is not null, 10));
        session.RunFor(0.3f);
        Assert.Equal((next, alive), (Prefs.GetInt("SuddenDeathMatchNumber"), Prefs.GetInt("isSuddenMatchWinner")));
        Assert.True(HomeLaunch.Shows(alive == 1 ? UiSuddenDeathTournamentScript.RunningText : UiSuddenDeathTournamentScript.KnockedOutText));
    }

    /// <summary>A replay costs 20: with 19 coins the coin dialog opens and nothing is taken.</summary>
    [Theory]
    [InlineData(19, 19, true)]
    [InlineData(20, 0, false)]
    public void AReplayIsPaidOnlyWhenTheCoinsAreThere(int coins, int left, bool shortOfCoins)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.SUDDEN_DEATH;
        GameConstants.winner = GameConstants.Winner.AI;
        Stage.Spawn(SuddenDeathSummary.Path);
        session.RunFor(0.5f);
        GameConstants.updateCoins(coins);
        HomeLaunch.Press(SuddenDeathSummary.ReplayLabel);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(TournamentPostMatchSummary.RestartText));
        HomeLaunch.Press("OK");
        session.RunFor(0.3f);
        Assert.Equal(left, GameConstants.getCoins());
        Assert.Equal(shortOfCoins, HomeLaunch.Menus.Exists(MenuType.InsufficientCoinsMenu) || HomeLaunch.Shows("Not enough coins"));
    }
}
