/*
 * Checks how a kick-off is taken by either side and how the computer's taker is held back
 * afterwards. The user's taker waits for a key and the computer's for a delay; both pass to the
 * man they face. The flag wasLastStateKickOff then makes SetState deliver its changes a second
 * late, which the second test measures.
 */
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class KickOffTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_kick_off_taker_passes_to_the_team_mate_he_faces_and_releases_play(bool userSide)
    {
        using var bench = new MatchBench();
        var taker = userSide ? bench.Referee.passer! : bench.Referee.passer_opponent!;
        var receiver = userSide ? bench.Referee.passed! : bench.Referee.passed_opponent!;
        bench.KeepOnly(taker, receiver);

        // Before the kick-off nobody is sent anywhere: the referee keeps the taker on the ball.
        bench.Referee.state = CoreGame.InGameState.CAMERA_SHOW;
        bench.Session.RunFrame();
        var centre = bench.Ball.Object.Position with { Y = 0 };
        // Standing at +x and facing the centre, the taker looks toward -x, where the receiver is
        // put 6 away.
        taker.Object.Teleport(centre + new Vector3(0.5f, 0, 0));
        taker.FaceFlat(centre);
        receiver.Object.Teleport(centre + new Vector3(-6, 0, userSide ? 1.5f : -1.5f));
        bench.GiveBall(taker);
        taker.state = Player.Player_State.KICK_OFFER;

        if (userSide)
        {
            // A second without a key press shows that the user's taker does not pass by himself.
            bench.Session.RunFor(1);
            Assert.Same(taker.Object, bench.Ball.owner);
            bench.Key(Key.Z, true);
            bench.Session.RunFrame();
            bench.Key(Key.Z, false);
        }
        else
        {
            // The computer's taker still has the ball after 2.8 seconds and must pass within the
            // one that follows.
            bench.Session.RunFor(2.8f);
            Assert.Same(taker.Object, bench.Ball.owner);
        }

        // The kick-off state lasts one step: the referee releases play at once.
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state is CoreGame.InGameState.KICK_OFF or CoreGame.InGameState.PLAYING, 1), "the kick-off was never taken");

        // The computer's taker keeps his state for a second after his pass, so that he does not chase it at once.
        Assert.Equal(!userSide, taker.wasLastStateKickOff);
        Assert.Same(receiver, taker.playerToPass);
        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner == receiver.Object, 3), "the receiver never took the kick-off");
    }

    [Fact]
    public void While_the_computers_kick_off_is_on_its_way_state_changes_arrive_a_second_late_and_in_order()
    {
        using var bench = new MatchBench();
        var taker = bench.Computer(0);
        bench.KeepOnly(taker);
        bench.Referee.state = CoreGame.InGameState.CAMERA_SHOW;
        bench.Session.RunFrame();
        taker.state = Player.Player_State.ONE_STEP_BACK;
        // The state above is assigned directly and takes effect at once; with this flag up, the
        // SetState calls below are delayed.
        taker.wasLastStateKickOff = true;

        taker.SetState(Player.Player_State.SAD);
        bench.Session.RunFor(0.5f);
        taker.SetState(Player.Player_State.RESTING);
        bench.Session.RunFor(0.4f);
        Assert.Equal(Player.Player_State.ONE_STEP_BACK, taker.state);

        // SAD was asked for at 0 and RESTING at 0.5. At 0.9 neither has arrived, at 1.1 SAD has,
        // and at 1.6 RESTING.
        bench.Session.RunFor(0.2f);
        Assert.Equal(Player.Player_State.SAD, taker.state);
        // The first arrival lowers the flag, yet the change already waiting keeps its own delay.
        Assert.False(taker.wasLastStateKickOff);
        bench.Session.RunFor(0.5f);
        Assert.Equal(Player.Player_State.RESTING, taker.state);
    }
}
