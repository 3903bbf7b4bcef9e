/*
 * Takes one session from the loader through the walk-out, the line-up and the kick-off, then back
 * to the main menu. Each stage waits for the referee's state or the camera with a time limit, so a
 * stage that hangs fails the test there. Running components are counted in the match and again in
 * the menu, to show that nothing of the match stays behind.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Match.Level;

[Collection(GameStatics.Name)]
public sealed class MatchLevelTests
{
    [Fact]
    public void The_loader_brings_the_match_in_through_its_walk_in_to_the_kick_off_and_takes_all_of_it_away_again()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var loader = LevelsManager.instance!;
        loader.LoadMatch();
        Assert.True(session.RunUntil(() => CoreGame.inGame is not null && Count(Stage.Running<InGameCameraScript>()) == 1, 10));
        var referee = CoreGame.inGame!;
        Assert.Equal((10, 10), (referee.players.Count, referee.opponents.Count));
        Assert.NotNull(referee.goalKeeperOwn);
        Assert.NotNull(referee.goalKeeperOpponent);

        // The teams walk out in the cut-scene, are presented and kick off with nobody's help, the match's own back on the pitch.
        Assert.True(session.RunUntil(() => referee.state == CoreGame.InGameState.START_TIME2, 30));
        Assert.NotNull(referee.StartMatchObjectToFollow);
        Assert.True(session.RunUntil(() => referee.state == CoreGame.InGameState.PREPARE_TO_KICK_OFF, 30));
        // The count is exact: one walk-out figure still running as a Player would make it 21.
        // Keepers are a component of their own and are counted apart.
        Assert.Equal(20, Count(Stage.Running<Player>()));
        Assert.Equal(2, Count(Stage.Running<GoalKeeper>()));
        Assert.NotNull(Camera.Main?.Object.Get<InGameCameraScript>());

        LevelKickOff.Take(session, referee);

        loader.LoadMainMenu();
        Assert.True(session.RunUntil(() => Camera.Main?.Object.Name == MenuCamera.Name, 10));
        session.RunFrame();
        Assert.Null(CoreGame.inGame);
        Assert.Equal(0, Count(Stage.Running<Player>()));
        Assert.Equal(0, Count(Stage.Running<GoalKeeper>()));
        Assert.Equal(0, Count(Stage.Running<InGameCameraScript>()));
        // Comes last so that an error logged during loading, play or unloading fails the test,
        // even if every state was reached.
        session.ThrowIfErrorLogged();
    }

    static int Count<T>(RunningList<T> running) where T : Component
    {
        var count = 0;
        foreach (var _ in running)
        {
            count++;
        }

        return count;
    }
}
