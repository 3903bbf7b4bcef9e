/*
 * Plays ladder rounds through the menus without playing a match: a test opens the ladder, copies
 * the drawn opponents, presses play, sets GameConstants.winner by hand and spawns the match end
 * that acts on it. The draw, the round number and the result are static, so each ladder starts
 * from tournamentQuitAndResetStaticVariables and the tests call it again when they finish.
 */
using Strivo.Game.Competitions.Ladder;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Competitions.Ladder;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because they write
/// the same static fields.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class TournamentLadderTests
{
    /// <summary>The ladder plays the opponent it shows, and only a win moves it on to the next round.</summary>
    [Theory]
    [InlineData(GameConstants.Winner.PLAYER, 1)]
    [InlineData(GameConstants.Winner.DRAW, 0)]
    public void TheLadderPlaysItsDrawnOpponentAndAWinMovesItOn(GameConstants.Winner result, int round)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameModeManager.tournamentQuitAndResetStaticVariables();
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(LadderMenu.Open());
        session.RunFor(0.3f);
        // Copied with ToList, so that later resets or redraws of the static list cannot change
        // what the test compares with.
        var opponents = GameModeManager.tornamentPlayingTeams.ToList();
        Assert.Equal(4, opponents.Distinct().Count());
        Assert.True(HomeLaunch.Shows(opponents[0]));
        Assert.False(HomeLaunch.Shows(opponents[1]));

        HomeLaunch.Press(LadderMenu.PlayLabel);
        session.RunFor(0.3f);
        Assert.Equal(opponents[0], ControllerScript.getArrayOfTopInternationalTeams[ControllerScript.team2]);

        GameConstants.winner = result;
        Stage.Spawn(LadderMatchEnd.Path);
        session.RunFor(0.3f);
        // The expected round doubles as the win flag: 1 after a win, where the next button must
        // show, and 0 after a draw, where it must not.
        Assert.Equal(round == 1, HomeLaunch.Shows(LadderMatchEnd.NextLabel));
        if (round == 1)
        {
            HomeLaunch.Press(LadderMatchEnd.NextLabel);
            Assert.True(session.RunUntil(() => Stage.Find<TorunamentLevelsMenuManager>() is not null, 10));
            session.RunFor(0.3f);
            Assert.True(HomeLaunch.Shows(opponents[1]));
        }

        Assert.Equal(round, GameModeManager.tournamentMatchNumber);
        GameModeManager.tournamentQuitAndResetStaticVariables();
    }
    /// <summary>A won round is kept as its match end opens: a game killed there comes back to the same draw at the next round.</summary>
    [Fact]
    public void AKilledGameComesBackToTheSameLadderAtTheNextRound()
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        GameModeManager.tournamentQuitAndResetStaticVariables();
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(LadderMenu.Open());
        first.RunFor(0.3f);
        var opponents = GameModeManager.tornamentPlayingTeams.ToList();
        HomeLaunch.Press(LadderMenu.PlayLabel);
        first.RunFor(0.3f);
        GameConstants.winner = GameConstants.Winner.PLAYER;
        Stage.Spawn(LadderMatchEnd.Path);
        first.RunFor(0.3f);
        // Ended with the match end still open and no button pressed, so only what its opening
        // saved can reach the second launch.
        first.Dispose();

        using var second = HomeLaunch.InGameScene(launches.Launch());
        // Clears the draw held in memory; the same opponents can then only come from saved data.
        GameModeManager.tournamentQuitAndResetStaticVariables();
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        Stage.Spawn(LadderMenu.Open());
        second.RunFor(0.3f);
        Assert.Equal(opponents, GameModeManager.tornamentPlayingTeams);
        Assert.Equal(1, GameModeManager.tournamentMatchNumber);
        Assert.True(HomeLaunch.Shows(opponents[1]));
        GameModeManager.tournamentQuitAndResetStaticVariables();
    }
}
