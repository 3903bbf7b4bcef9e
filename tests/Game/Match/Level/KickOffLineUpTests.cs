/*
 * Tells the referee which side scored last, has it set the kick-off positions and checks where the
 * other side stands, all without running a frame.
 */
using Strivo.Art.Stadiums;
using Strivo.Game.Match.Spawning;

namespace Strivo.Tests.Game.Match.Level;

public sealed class KickOffLineUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_side_that_does_not_kick_off_waits_outside_the_centre_circle_in_its_own_half(bool userKicksOff)
    {
        using var bench = new MatchBench();
        bench.Referee.scoredbyvisiting = userKicksOff;
        bench.Referee.scoredbylocal = !userKicksOff;
        bench.Referee.SetKickOffPositions();

        var waiting = userKicksOff ? bench.Referee.opponents : bench.Referee.players;
        // The sign of z, seen from the centre, tells the halves apart: the opponents' is negative,
        // the user's positive. Multiplying by it lets one check serve both sides.
        var ownHalf = userKicksOff ? -1 : 1;
        Assert.All(waiting, footballer =>
        {
            var from = (footballer.Position - Formation.Centre) with { Y = 0 };
            Assert.True(from.Length() > PitchGeometry.CentreCircleRadius, $"{footballer.Name} stands {from.Length():0.0} m from the spot");
            Assert.True(from.Z * ownHalf > 0, $"{footballer.Name} stands in the other half");
        });
    }
}
