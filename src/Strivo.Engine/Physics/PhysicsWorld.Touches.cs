using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Depth beyond which the overlap test refines its answer; below it, the quick answer is good enough.</summary>
    const float RefineDepth = 0.02f;

    // Held, so that sorting a step's touches makes no delegate.
    static readonly Comparison<Touch> ByColliders = static (a, b) => a.Key.CompareTo(b.Key);

    readonly List<Arbiter> staleContacts = [];

    bool CanTouch(Collider a, Collider b) =>
        a.Body != b.Body && !IsIgnoringLayerCollision(a.Object.Layer, b.Object.Layer) && !a.Ignores(b)
        && !a.Object.IsWithin(b.Object) && !b.Object.IsWithin(a.Object);

    /// <summary>
    /// Pairs that the solver pushes apart are recorded as it finds them. The rest, overlaps with a trigger and touches
    /// between two bodies that code moves, the solver would skip, so they are tested here and then dropped.
    /// </summary>
    bool FilterPair(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // Two resting followers were at rest together at the last step too: nothing between them can have changed.
        if (proxyA is not RigidBodyShape { RigidBody: { } bodyA } shapeA || proxyB is not RigidBodyShape { RigidBody: { } bodyB } shapeB
            || (bodyA.MotionType == MotionType.Static && bodyB.MotionType == MotionType.Static) || !owners.TryGetValue(shapeA.ShapeId, out var a) || !owners.TryGetValue(shapeB.ShapeId, out var b) || !CanTouch(a, b))
        {
            return false;
        }

        var isTrigger = a.IsTrigger || b.IsTrigger;
        if (!isTrigger && (bodyA.MotionType == MotionType.Dynamic || bodyB.MotionType == MotionType.Dynamic))
        {
            return true;
        }

        if (!Overlaps(shapeA.WorldBoundingBox, shapeB.WorldBoundingBox))
        {
            return false;
        }

        // Once a pair is seen in a step, the later plain steps need not look again; a touch that nobody hears need not be found.
        if (touchKeys.Contains(TouchKey.Between(a, b, isTrigger)) || !(Hears(a, isTrigger) || Hears(b, isTrigger)))
        {
            return false;
        }

        if (isTrigger)
        {
            // An overlap tells only who entered: the plain test suffices, without the point and the normal.
            if (NarrowPhase.Overlap(shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position))
            {
                Record(a, b, JVector.Zero, JVector.Zero, isTrigger);
            }
        }
        else if (NarrowPhase.MprEpa(shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position,
            out var pointA, out var pointB, out var normal, out _, RefineDepth))
        {
            Record(a, b, (pointA + pointB) * 0.5f, normal, isTrigger);
        }

        return false;
    }

    /// <summary>
    /// Boxes that meet in no more than a face hold shapes that at most graze, which the overlap tests do not count as a
    /// touch; a footballer standing on the ground is such a pair, on every plain step, and the box test is far cheaper.
    /// </summary>
    static bool Overlaps(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    /// <summary>Whether anything would be told of this collider's touch: a listener on its object or on that of the body above it.</summary>
    static bool Hears(Collider collider, bool isTrigger)
    {
        var own = collider.Object;
        return HasListener(own, isTrigger) || (own.Parent?.GetInParents<Rigidbody>() is { } above && HasListener(above.Object, isTrigger));
    }

    /// <summary>Asks the kind only, not whether the listener runs: one may be switched on before the step's touches are told.</summary>
    static bool HasListener(SceneObject listener, bool isTrigger)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (isTrigger ? components[i] is ITriggerListener : components[i] is IContactListener)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The solver keeps a touch alive until its points part, so a pair that was just ignored, made a trigger or lost its
    /// dynamic body would go on pushing; such touches are ended here, before the step.
    /// </summary>
    void DropStaleContacts()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            foreach (var arbiter in bodies[i].Body!.Contacts)
            {
                var key = arbiter.Handle.Data.Key;
                var stale = !owners.TryGetValue(key.Key1, out var a) || !owners.TryGetValue(key.Key2, out var b) || !IsSolid(a, b);

                // A pair of rigid bodies shows the same touch on both.
                if (stale && !staleContacts.Contains(arbiter))
                {
                    staleContacts.Add(arbiter);
                }
            }
        }

        // The solver's sets hash by reference; sorting keeps the order of removal, and so the run, the same every time.
        staleContacts.Sort(ByShapes);
        for (var i = 0; i < staleContacts.Count; i++)
        {
            solver.Remove(staleContacts[i]);
        }

        staleContacts.Clear();
    }

    static int ByShapes(Arbiter a, Arbiter b)
    {
        var (first, second) = (a.Handle.Data.Key, b.Handle.Data.Key);
        return first.Key1 != second.Key1 ? first.Key1.CompareTo(second.Key1) : first.Key2.CompareTo(second.Key2);
    }

    bool IsSolid(Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger && CanTouch(a, b) && (a.Body!.MotionType == MotionType.Dynamic || b.Body!.MotionType == MotionType.Dynamic);

    void RecordSolid(RigidBodyShape shapeA, RigidBodyShape shapeB, in JVector pointA, in JVector pointB, in JVector normal)
    {
        if (owners.TryGetValue(shapeA.ShapeId, out var a) && owners.TryGetValue(shapeB.ShapeId, out var b))
        {
            Record(a, b, (pointA + pointB) * 0.5f, normal, isTrigger: false);
        }
    }

    /// <param name="normal">The way <paramref name="b"/> is pushed.</param>
    void Record(Collider a, Collider b, JVector point, JVector normal, bool isTrigger)
    {
        if (a.Serial > b.Serial)
        {
            (a, b) = (b, a);
            normal = -normal;
        }

        // The first sight of a pair within a step is kept: it carries the speed from before the bounce.
        if (!touchKeys.Add(TouchKey.Between(a, b, isTrigger)))
        {
            return;
        }

        var where = point.ToNumerics();
        var relative = VelocityAt(a.Body!, where) - VelocityAt(b.Body!, where);
        touches.Add(new Touch(a, b, where, normal.ToNumerics(), relative, isTrigger));
    }

    static Vector3 VelocityAt(RigidBody body, Vector3 point) =>
        body.Velocity.ToNumerics() + Vector3.Cross(body.AngularVelocity.ToNumerics(), point - body.Position.ToNumerics());

    /// <summary>Compares this step's touches with the last step's and tells both sides of each what began, went on or ended.</summary>
    void Dispatch()
    {
        KeepRestingTouches();
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            events.Add((lastTouchKeys.Contains(touch.Key) ? TouchPhase.Stay : TouchPhase.Enter, touch));
        }

        for (var i = 0; i < lastTouches.Count; i++)
        {
            var touch = lastTouches[i];
            if (!touchKeys.Contains(touch.Key))
            {
                events.Add((TouchPhase.Exit, touch));
            }
        }

        (lastTouches, touches) = (touches, lastTouches);
        (lastTouchKeys, touchKeys) = (touchKeys, lastTouchKeys);
        touches.Clear();
        touchKeys.Clear();

        // Listeners may switch colliders on and off: the list of what happened is complete before the first of them runs.
        for (var i = 0; i < events.Count; i++)
        {
            var (phase, touch) = events[i];
            var contact = touch.ForA;
            Tell(touch.A, phase, contact, touch.IsTrigger);
            Tell(touch.B, phase, contact.Flipped, touch.IsTrigger);
        }

        events.Clear();
    }

    /// <summary>Two resting bodies are not tested against each other: what touched at the last step touches still, unless a rule now parts them.</summary>
    void KeepRestingTouches()
    {
        for (var i = 0; i < lastTouches.Count; i++)
        {
            var touch = lastTouches[i];
            var (a, b) = (touch.A, touch.B);
            if (a.Body is { MotionType: MotionType.Static } && b.Body is { MotionType: MotionType.Static } && (a.IsTrigger || b.IsTrigger) == touch.IsTrigger
                && CanTouch(a, b) && touchKeys.Add(touch.Key))
            {
                touches.Add(touch);
            }
        }
    }

    /// <summary>Tells the components on the collider's object, and those on the object of the body above it, if that is another.</summary>
    static void Tell(Collider collider, TouchPhase phase, in Contact contact, bool isTrigger)
    {
        var own = collider.Object;
        Tell(own, phase, contact, isTrigger);
        if (own.Parent?.GetInParents<Rigidbody>() is { } above)
        {
            Tell(above.Object, phase, contact, isTrigger);
        }
    }

    static void Tell(SceneObject listener, TouchPhase phase, in Contact contact, bool isTrigger)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                continue;
            }

            try
            {
                if (isTrigger && component is ITriggerListener triggers)
                {
                    Tell(triggers, phase, contact.Other);
                }
                else if (!isTrigger && component is IContactListener contacts)
                {
                    Tell(contacts, phase, contact);
                }
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }

    static void Tell(ITriggerListener listener, TouchPhase phase, Collider other)
    {
        switch (phase)
        {
            case TouchPhase.Enter: listener.OnTriggerEnter(other); break;
            case TouchPhase.Stay: listener.OnTriggerStay(other); break;
            default: listener.OnTriggerExit(other); break;
        }
    }

    static void Tell(IContactListener listener, TouchPhase phase, in Contact contact)
    {
        switch (phase)
        {
            case TouchPhase.Enter: listener.OnContactEnter(contact); break;
            case TouchPhase.Stay: listener.OnContactStay(contact); break;
            default: listener.OnContactExit(contact); break;
        }
    }

    /// <summary>Keeps the solver's callbacks off the public face of the world.</summary>
    sealed class Filters(PhysicsWorld owner) : IBroadPhaseFilter, INarrowPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => owner.FilterPair(proxyA, proxyB);

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
            ref float penetration)
        {
            owner.RecordSolid(shapeA, shapeB, pointA, pointB, normal);
            return true;
        }
    }
}
