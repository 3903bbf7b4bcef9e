/*
 * Checks the questions that code can put to the physics world: the nearest hit of a ray, all hits
 * along it, a ray through a screen point, and the colliders in a sphere. The two wall tests share
 * BuildWalls, a row of unit cubes along z with one trigger and one cube on its own layer. Expected
 * distances follow from the cubes' front faces, half a metre before their centres.
 */
namespace Strivo.Tests.Engine.Physics;

public sealed class QueryTests
{
    /// <summary>
    /// Clearing bit 3 of the mask hides Near, which leaves Middle. A reach of 4 ends at z = 3, past
    /// the trigger that is not asked for and short of Near's face at 4.5.
    /// </summary>
    [Theory]
    [InlineData(~0, false, 100, "Near")]
    [InlineData(~(1 << 3), false, 100, "Middle")]
    [InlineData(~0, true, 100, "Trigger")]
    [InlineData(~0, false, 4, null)]
    public void A_ray_finds_the_nearest_collider_it_may_see(int layerMask, bool hitTriggers, float reach, string? expected)
    {
        using var session = new Session();
        BuildWalls();

        // The direction is three long on purpose of the check: reach and distance must still be in
        // metres, or a reach of 4 would stretch to 12 and find Near.
        var found = session.World.Physics.Raycast(new Vector3(0, 0, -1), Vector3.Forward * 3, reach, out var hit, layerMask, hitTriggers);

        Assert.Equal(expected, found ? hit.Collider.Object.Name : null);
        if (found)
        {
            var face = hit.Collider.Object.Position.Z - 0.5f;
            // The ray starts at z = -1, so Near's face at 4.5 is 5.5 away.
            Assert.Equal(face + 1, hit.Distance, 0.001f);
            Assert.Equal(face, hit.Point.Z, 0.001f);
            Assert.Equal(-Vector3.UnitZ, hit.Normal);
        }
    }

    [Fact]
    public void A_ray_through_a_point_on_the_screen_meets_what_is_drawn_there()
    {
        using var session = new Session();
        session.World.ScreenSize = new Vector2(1280, 720);
        var eye = Stage.Spawn(new SceneObject("Eye").At(0, 1, -10));
        var camera = eye.Add(new Camera());
        var target = Stage.Spawn(new SceneObject("Target").At(3, 2, 5).With(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) }));
        session.RunFrame();

        // Goes from world to screen and back, so an error in either direction makes the ray miss
        // the half-metre box.
        var seen = camera.ToScreen(target.Position)!.Value;
        Assert.True(Strivo.Engine.Physics.Physics.Raycast(camera.RayThrough(seen), 100, out var hit));
        Assert.Equal(target, hit.Collider.Object);
        // Sixty pixels to the side of that point the ray must miss, which shows that the hit
        // depends on the point.
        Assert.False(Strivo.Engine.Physics.Physics.Raycast(camera.RayThrough(seen + new Vector2(0, 60)), 100, out _));
    }

    [Fact]
    public void A_ray_lists_all_it_passes_through_nearest_first()
    {
        using var session = new Session();
        BuildWalls();
        var hits = new List<RayHit>();

        // Far's face is 15.5 away, beyond the reach of 12, and so is left out.
        session.World.Physics.RaycastAll(new Vector3(0, 0, -1), Vector3.Forward, 12, hits, layerMask: ~0, hitTriggers: true);

        Assert.Equal(["Trigger", "Near", "Middle"], hits.Select(hit => hit.Collider.Object.Name));
        Assert.Equal([2.5f, 5.5f, 10.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
    }

    [Fact]
    public void A_sphere_overlap_lists_what_reaches_into_it()
    {
        using var session = new Session();
        PhysicsScene.Footballer(new Vector3(1, 0, 0));
        PhysicsScene.Footballer(new Vector3(3, 0, 0));
        var into = new List<Collider>();

        // The nearer footballer's side is at 1 - 0.3 = 0.7, inside the radius of 0.8, though his
        // centre is not; the other's is at 2.7.
        var count = session.World.Physics.OverlapSphere(new Vector3(0, 1, 0), 0.8f, into);

        Assert.Equal(1, count);
        Assert.Equal(new Vector3(1, 0, 0), into[0].Object.Position);
    }

    static void BuildWalls()
    {
        SceneObject Wall(string name, float z, int layer = 0, bool trigger = false) =>
            Stage.Spawn(new SceneObject(name).At(0, 0, z).OnLayer(layer).With(new BoxCollider { Size = Vector3.One, IsTrigger = trigger }));
        // Spawned from farthest to nearest, so the sorted result cannot come from the order of
        // spawning.
        Wall("Far", 15);
        Wall("Middle", 10);
        Wall("Near", 5, layer: 3);
        Wall("Trigger", 2, trigger: true);
    }
}
