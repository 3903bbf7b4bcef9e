/*
 * Runs the clip check on two lookups: the art's own set, which must pass, and one with two planted
 * faults.
 */
using Strivo.Game.Match.Footballers;

namespace Strivo.Tests.Game.Match;

public sealed class ClipSetTests
{
    [Fact]
    public void The_check_names_a_missing_clip_and_a_kick_that_never_lets_the_ball_go()
    {
        Assert.Empty(FootballerClips.Check(FootballerClips.Art));

        // Shot keeps its sound event but lacks the shoot event, and Header is null.
        var problems = FootballerClips.Check(name => name switch
        {
            FootballerClips.Header => null,
            FootballerClips.Shot => new AnimationClip(FootballerClips.Shot, 1).Event(0.4f, FootballerClips.KickSoundEvent),
            _ => FootballerClips.Art(name),
        });

        Assert.Equal(
            ["The footballer's clip \"Shot\" never raises \"_eventShoot\".", "The footballer has no clip \"Header\"."],
            problems);
    }
}
