using Strivo.Art.Stadiums;

namespace Strivo.Tests.Art.Stadiums;

public sealed class FloodlightBeamsTests
{
    public static TheoryData<int> Dressings => [.. Enumerable.Range(0, StadiumDressings.All.Count)];

    /// <summary>
    /// Whatever the floodlights' style, four beams from above the stands light all of the pitch, and unevenly enough to read as
    /// pools rather than a flat wash: the light on the grass is weighed as the renderer weighs it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dressings))]
    public void Every_design_throws_four_beams_that_leave_pools_over_the_whole_pitch(int dressing)
    {
        var beams = FloodlightBuilder.Beams(StadiumDressings.At(dressing), Color.White, 1);

        Assert.Equal(4, beams.Count);
        Assert.All(beams, beam => Assert.True(beam.Position.Y > 15, $"a beam starts at {beam.Position}"));
        var grass = new List<float>();
        for (var x = PitchGeometry.TouchLineLeftX; x <= PitchGeometry.TouchLineRightX; x += 4)
        {
            for (var z = -PitchGeometry.GoalLineZ; z <= PitchGeometry.GoalLineZ; z += 4)
            {
                grass.Add(beams.Sum(beam => LightOnGrass(beam, new Vector3(x, 0, z))));
            }
        }

        Assert.True(grass.Min() > 0.1f, $"the darkest grass takes {grass.Min():0.##} of a beam");
        Assert.True(grass.Max() > grass.Min() * 1.5f, $"the grass takes from {grass.Min():0.##} to {grass.Max():0.##}: a wash, not pools");
    }

    [Fact]
    public void Only_the_night_has_floodlight_beams()
    {
        using var session = new Session();
        var set = Stage.Spawn(StadiumBuilder.Build(new StadiumOptions())).Require<StadiumSet>();

        Assert.Empty(set.Object.FindChild(StadiumSet.DayName)!.Require<Atmosphere>().SpotLights);
        Assert.Equal(4, set.Object.FindChild(StadiumSet.NightName)!.Require<Atmosphere>().SpotLights.Count);
    }

    static float LightOnGrass(SpotLight beam, Vector3 at)
    {
        var (full, edge) = (beam.FullRadius * beam.FullRadius, beam.EdgeRadius * beam.EdgeRadius);
        var t = Math.Clamp((Vector3.DistanceSquared(at with { Y = 0 }, beam.Target with { Y = 0 }) - full) / (edge - full), 0, 1);
        return (1 - t * t * (3 - 2 * t)) * beam.TowardLamp.Y;
    }
}
