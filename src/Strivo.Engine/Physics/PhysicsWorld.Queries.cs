/*
 * Answers ray and ball queries from the solver's dynamic tree, turning each shape found back into
 * its collider through the owners table. A ray leaves its settings in fields that AcceptsRay reads
 * while the tree is searched, and RaycastAll repeats Raycast with the earlier hits shut out. These
 * fields and the candidate list are shared by the whole world, so queries must run one at a time.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

public sealed partial class PhysicsWorld
{
    readonly DynamicTree.RayCastFilterPre rayFilter;
    readonly List<IDynamicTreeProxy> found = [];
    List<RayHit>? rayPassed;
    int rayLayers;
    bool rayMeetsTriggers;

    /// <summary>The nearest collider along a ray, on the given layers; triggers only when asked.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit, int layerMask = ~0, bool hitTriggers = false)
    {
        // At unit length, distances along the ray are metres whatever the direction's length; a
        // zero direction counts as a miss.
        var unit = direction.Normalized;
        (rayLayers, rayMeetsTriggers) = (layerMask, hitTriggers);
        if (unit != Vector3.Zero
            && solver.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance, rayFilter, null, out var proxy, out var normal, out var distance)
            && proxy is RigidBodyShape shape && owners.TryGetValue(shape.ShapeId, out var collider))
        {
            hit = new RayHit(collider, origin + unit * distance, normal.ToNumerics(), distance);
            return true;
        }

        hit = default;
        return false;
    }

    /// <summary>Fills the list with every collider along a ray, nearest first; triggers only when asked.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, List<RayHit> into, int layerMask = ~0, bool hitTriggers = false)
    {
        into.Clear();
        // The same list is both result and exclusion: each hit added is refused by the next cast,
        // which therefore finds the next nearest, until nothing is left.
        rayPassed = into;
        while (Raycast(origin, direction, maxDistance, out var hit, layerMask, hitTriggers))
        {
            into.Add(hit);
        }

        // Left set, it would make later single rays pass through these colliders.
        rayPassed = null;
        return into.Count;
    }

    /// <summary>Fills the list with the colliders that reach into a ball, on the given layers, triggers included.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> into, int layerMask = ~0)
    {
        into.Clear();
        found.Clear();
        var middle = center.ToJitter();
        var reach = new JVector(radius, radius, radius);
        // The box only gathers candidates: with radius 1, a point at (0.9, 0.9, 0.9) is inside it
        // but about 1.56 from the middle, so the exact overlap test below decides.
        solver.DynamicTree.Query(found, new JBoundingBox(middle - reach, middle + reach));
        var ball = new SphereShape(radius);
        var still = JQuaternion.Identity;
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i] is RigidBodyShape { RigidBody: { } body } shape && owners.TryGetValue(shape.ShapeId, out var collider)
                && OnLayers(collider, layerMask)
                && NarrowPhase.Overlap(ball, shape, still, body.Orientation, middle, body.Position))
            {
                into.Add(collider);
            }
        }

        found.Clear();
        return into.Count;
    }

    /// <summary>
    /// Layer 3 tests bit value 8; the 31 wraps larger numbers, so layer 33 shares bit 1.
    /// </summary>
    static bool OnLayers(Collider collider, int layerMask) => (layerMask & (1 << (collider.Object.Layer & 31))) != 0;

    bool AcceptsRay(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && owners.TryGetValue(shape.ShapeId, out var collider)
        && OnLayers(collider, rayLayers) && (rayMeetsTriggers || !collider.IsTrigger) && !WasPassed(collider);

    bool WasPassed(Collider collider)
    {
        if (rayPassed is { } passed)
        {
            for (var i = 0; i < passed.Count; i++)
            {
                if (passed[i].Collider == collider)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
