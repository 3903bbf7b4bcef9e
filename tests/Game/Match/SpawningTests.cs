/*
 * Checks how a match places its two sides before play: halves, tags, layers, formation slots,
 * goals and the kick-off pair. Both tests run one frame first, so that the spawned footballers
 * have started before their positions are read.
 */
using Strivo.Tests.Game.Core;
using Strivo.Game.Match;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Spawning;

namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class SpawningTests
{
    [Fact]
    public void Both_sides_stand_in_their_own_halves_on_slots_that_span_the_pitch()
    {
        using var bench = new MatchBench();
        bench.Session.RunFrame();

        // The last value is the sign of the side's half. Multiplied by it, a correct z is never
        // negative: a computer footballer at -10 gives 10, one strayed to 5 gives -5 and fails.
        foreach (var (side, tag, ownHalf) in new[] { (bench.Referee.players, MatchTags.UserTeam, 1), (bench.Referee.opponents, MatchTags.ComputerTeam, -1) })
        {
            Assert.Equal(Formation.Size, side.Count);
            var footballers = side.Select(footballer => footballer.Require<Player>()).ToList();
            Assert.All(side, footballer => Assert.Equal((tag, MatchLayers.Footballers), (footballer.Tag, footballer.Layer)));
            Assert.All(footballers, footballer => Assert.True(footballer.startGame && footballer.IsRunning));
            Assert.All(side, footballer => Assert.True(footballer.Position.Z * ownHalf >= 0, $"{footballer.Name} at {footballer.Position}"));

            // Off the ball a footballer keeps within a few metres of his slot, so the slots must reach both boxes.
            var depth = footballers.Max(f => f.initialPosition.Z) - footballers.Min(f => f.initialPosition.Z);
            var width = footballers.Max(f => f.initialPosition.X) - footballers.Min(f => f.initialPosition.X);
            Assert.True(depth > 50 && width > 35, $"slots span {width} by {depth}");
            // Two footballers on the same spot would make the distinct count smaller than the
            // side.
            Assert.Equal(side.Count, side.Select(footballer => footballer.Position).Distinct().Count());
        }

        Assert.Same(bench.Referee.players[1].Require<Player>(), bench.Referee.passer);
        // goalPosition is the goal a footballer attacks, so the user's side holds goalPosition2
        // while goalPosition1, at +z, is the one it defends.
        Assert.Same(bench.Referee.goalPosition2, bench.User(0).goalPosition);
        Assert.Same(bench.Referee.goalPosition1, bench.Computer(0).goalPosition);
        Assert.True(bench.Referee.goalPosition1!.Position.Z > 0, "the user defends +z first");
    }

    [Fact]
    public void The_kick_off_taker_faces_a_team_mate_to_pass_to()
    {
        using var bench = new MatchBench();
        bench.Session.RunFrame();
        var taker = bench.Referee.passer!;
        // The taker stands half a metre to the +x side of the ball and turns towards it, so he
        // looks along -x. The team-mate he finds that way must be the one the referee chose as
        // receiver.
        taker.Object.Teleport(bench.Ball.Object.Position with { X = bench.Ball.Object.Position.X + 0.5f, Y = 0 });
        taker.FaceFlat(bench.Ball.Object.Position);

        Assert.Same(bench.Referee.passed, taker.GetPlayerToPass(isPlayer: true));
    }
}
