/*
 * Plays one corner from the taker's kick to the resumption of play. The chosen header is stored on
 * the referee, the cross leaves through the ball's BallLauncher, and the static
 * GameConstants.headerPlayerCheck is up while the cross is on its way. The test follows that flag
 * up and down, then waits for the referee's state to return to PLAYING.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Modes.Launcher;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class CornerTests
{
    /// <summary>The taker need not have picked the ball up: the computer's starts on a clock, and the corner once stood still for ever.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_corner_crosses_low_to_the_chosen_header_who_heads_it_at_goal_and_play_resumes(bool takerHoldsBall)
    {
        using var bench = new MatchBench();
        var taker = bench.User(5);
        var header = bench.User(8);
        var farther = bench.User(9);
        bench.KeepOnly(taker, header, farther);
        bench.Referee.state = CoreGame.InGameState.CORNER_DOING;
        bench.Session.RunFrame();
        var corner = new Vector3(-35.5f, 0, -49.5f);
        taker.Object.Teleport(corner);
        taker.FaceFlat(Vector3.Zero);
        header.Object.Teleport(new Vector3(-2, 0, -41));
        farther.Object.Teleport(new Vector3(6, 0, -38));
        // The target sits at the nearer header, 1.2 above his feet, so he and not the farther man
        // should be picked.
        bench.Referee.myTarget!.Position = header.Object.Position + new Vector3(0, 1.2f, 0);
        bench.Referee.candidateToThrowIn = taker.Object;
        if (takerHoldsBall)
        {
            bench.GiveBall(taker);
        }
        else
        {
            // Here the ball lies beside the taker with no owner.
            bench.PlaceBall(corner + new Vector3(0.5f, 0.11f, 0.5f));
        }

        // The header must be chosen before the set piece starts, as the cross is meant for him.
        taker.checkingBestCandidateForHeader();
        Assert.Same(header.Object, bench.Referee.headerPlayer);
        taker.StartAction(Player.ActionKind.SetPiece);

        // The flag rising shows that the cross has left; its fall below shows that the header has
        // met it.
        Assert.True(bench.Session.RunUntil(() => GameConstants.headerPlayerCheck, 2), "the corner never left");
        var launcher = bench.Ball.Object.Require<BallLauncher>();
        Assert.Equal(Player.CornerApex, launcher.height);
        Assert.True(bench.Session.RunUntil(() => !GameConstants.headerPlayerCheck, 1.5f), "the header never met the ball");

        // Headed toward the goal that the header attacks, at −z.
        Assert.True(bench.Ball.BallRigidbody!.Velocity.Z < -5, $"headed along {bench.Ball.BallRigidbody.Velocity}");
        Assert.True(bench.Referee.hasShooted);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 1.5f), "play never resumed");
        Assert.Null(bench.Referee.candidateToThrowIn);
    }
}
