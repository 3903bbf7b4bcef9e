using System.Runtime.InteropServices;
using System.Diagnostics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Strivo.Engine.Profiling;
using Solver = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// The bodies of a launch, moved once per physics step after the components' own steps. Each step first moves the bodies
/// to wherever code put their objects, then simulates, then writes the dynamic bodies back to their objects, and last tells
/// the listeners what touched, when nothing inside the solver runs any more.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Plain steps per tick. Four of them turn a 45 m/s ball off a 6 cm post every time, where continuous collision
    /// let it stick; detection runs on every one, so the ball never moves more than half its diameter unseen.
    /// </summary>
    const int Substeps = 4;

    readonly Solver solver = new();
    readonly List<Rigidbody> bodies = [];
    readonly List<Collider> followers = [];
    readonly Dictionary<ulong, Collider> owners = [];
    readonly uint[] ignoredLayers = new uint[32];
    readonly Filters filters;
    List<Touch> touches = [];
    List<Touch> lastTouches = [];
    HashSet<TouchKey> touchKeys = [];
    HashSet<TouchKey> lastTouchKeys = [];
    readonly List<(TouchPhase Phase, Touch Touch)> events = [];

    public PhysicsWorld()
    {
        filters = new Filters(this);
        solver.BroadPhaseFilter = filters;
        solver.NarrowPhaseFilter = filters;
        solver.AllowDeactivation = false;

        // The regular solver takes touches in the order in which they began, and touches that begin in one plain step begin in
        // the order of a hash seeded anew in every process: the same seed played another match from run to run.
        solver.SolveMode = Jitter2.SolveMode.Deterministic;
        solver.Gravity = Physics.DefaultGravity.ToJitter();
        rayFilter = AcceptsRay;
    }

    public Vector3 Gravity
    {
        get => solver.Gravity.ToNumerics();
        set => solver.Gravity = value.ToJitter();
    }

    /// <summary>Stops or resumes all touches between two layers; it takes effect from the next step.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)a, 31u, nameof(a));
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)b, 31u, nameof(b));
        if (ignore)
        {
            ignoredLayers[a] |= 1u << b;
            ignoredLayers[b] |= 1u << a;
        }
        else
        {
            ignoredLayers[a] &= ~(1u << b);
            ignoredLayers[b] &= ~(1u << a);
        }
    }

    /// <summary>The pairs whose boxes overlap, which the solver looks at again on every plain step.</summary>
    internal int PotentialPairs => solver.DynamicTree.HashSetInfo.Count;

    public bool IsIgnoringLayerCollision(int a, int b) => (ignoredLayers[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>Frees the solver's memory; components still holding bodies let go first, so that none reads freed memory.</summary>
    public void Dispose()
    {
        foreach (var collider in owners.Values)
        {
            collider.ForgetShape();
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Release();
        }

        owners.Clear();
        bodies.Clear();
        followers.Clear();
        touches.Clear();
        lastTouches.Clear();
        solver.Dispose();
        flightSolver?.Dispose();
    }

    /// <summary>Measures the parts of each step while set, the solver's by its own timings.</summary>
    internal FrameProfile? Profile { get; set; }

    internal void Step(float seconds)
    {
        var profile = Profile;
        var mark = profile is null ? 0 : Stopwatch.GetTimestamp();
        Follow(seconds);
        DropStaleContacts();
        mark = FrameProfile.Lap(profile, " physics follow", mark);
        var substep = seconds / Substeps;
        for (var i = 0; i < Substeps; i++)
        {
            Slow(substep);
            var found = touches.Count;
            solver.Step(substep, multiThread: false);

            // The solver meets pairs in the order of a hash that is seeded anew in every process: what one plain step found is
            // told in the colliders' order, so that whoever listens hears the same first touch in every run.
            CollectionsMarshal.AsSpan(touches)[found..].Sort(ByColliders);
            if (profile is not null)
            {
                ChargeSolver(profile);
            }
        }

        mark = FrameProfile.Lap(profile, " physics solver", mark);
        WriteBack();
        Dispatch();
        FrameProfile.Lap(profile, " physics touches told", mark);
    }

    // Named when first measured, so that a world that is not profiled builds nothing for it.
    string[]? solverParts;

    void ChargeSolver(FrameProfile profile)
    {
        solverParts ??= [.. Enum.GetNames<Solver.Timings>().Select(name => "  solver " + name)];
        var timings = solver.DebugTimings;
        for (var i = 0; i < (int)Solver.Timings.Last; i++)
        {
            profile.AddMilliseconds(solverParts[i], timings[i]);
        }
    }

    internal void Add(Collider collider)
    {
        if (collider.Shape is not null)
        {
            return;
        }

        var shape = collider.BuildShape();
        var holder = collider.Object.Get<Rigidbody>();
        if (holder is { IsRunning: true, Body: { } body })
        {
            collider.OwnsBody = false;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owners[shape.ShapeId] = collider;
            Reweigh(holder);
            return;
        }

        var own = solver.CreateRigidBody();
        own.AddShape(shape);
        own.MotionType = MotionType.Kinematic;
        own.AffectedByGravity = false;
        own.Damping = (0, 0);
        own.Position = collider.Object.Position.ToJitter();
        own.Orientation = collider.Object.Rotation.ToJitter();
        collider.FollowedRotation = collider.Object.Rotation;
        collider.OwnsBody = true;
        collider.FollowedTeleports = Cuts(collider.Object);
        owners[shape.ShapeId] = collider;
        followers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Shape is not { RigidBody: { } body } shape)
        {
            collider.ForgetShape();
            return;
        }

        owners.Remove(shape.ShapeId);
        if (collider.OwnsBody)
        {
            followers.Remove(collider);
            solver.Remove(body);
        }
        else
        {
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            if (collider.Object.Get<Rigidbody>() is { } holder)
            {
                Reweigh(holder);
            }
        }

        collider.ForgetShape();
    }

    internal void Add(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not null)
        {
            return;
        }

        var body = solver.CreateRigidBody();
        var target = rigidbody.Object;
        body.Damping = (0, 0);
        body.Position = target.Position.ToJitter();
        body.Orientation = target.Rotation.ToJitter();
        rigidbody.Body = body;
        bodies.Add(rigidbody);
        NoteWrittenPose(rigidbody);
        Regroup(target);
        rigidbody.RestoreMotion(body);
        Reweigh(rigidbody);
    }

    internal void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body)
        {
            return;
        }

        // Its colliders leave with it and come back on bodies of their own, which follow the object.
        rigidbody.Release();
        Regroup(rigidbody.Object);
        bodies.Remove(rigidbody);
        solver.Remove(body);
    }

    internal void Reweigh(Rigidbody rigidbody)
    {
        if (rigidbody.Body is { } body)
        {
            body.SetMassInertia(rigidbody.Mass);
        }
    }

    /// <summary>Moves the running colliders of an object onto whichever body now holds them.</summary>
    void Regroup(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Shape: not null } collider)
            {
                Remove(collider);
                Add(collider);
            }
        }
    }

    static void NoteWrittenPose(Rigidbody rigidbody)
    {
        var target = rigidbody.Object;
        rigidbody.FollowedPosition = target.Position;
        rigidbody.FollowedRotation = target.Rotation;
        rigidbody.FollowedTeleports = Cuts(target);
    }

    /// <summary>Brings the bodies to what code did to their objects since the last step.</summary>
    void Follow(float seconds)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var rigidbody = bodies[i];
            var body = rigidbody.Body!;
            var target = rigidbody.Object;
            ApplyMaterial(body, target);
            if (rigidbody.IsKinematic)
            {
                rigidbody.FollowedTeleports = MoveToward(body, target, rigidbody.FollowedTeleports, seconds);
                if (body.Orientation.ToNumerics() != target.Rotation)
                {
                    body.Orientation = target.Rotation.ToJitter();
                }

                rigidbody.PendingVelocity = rigidbody.PendingTorque = rigidbody.PendingSpin = Vector3.Zero;
                continue;
            }

            if (Cuts(target) != rigidbody.FollowedTeleports || target.Position != rigidbody.FollowedPosition)
            {
                body.Position = target.Position.ToJitter();
            }

            if (target.Rotation != rigidbody.FollowedRotation)
            {
                body.Orientation = target.Rotation.ToJitter();
            }

            Push(rigidbody, body);
        }

        for (var i = 0; i < followers.Count; i++)
        {
            var collider = followers[i];
            var body = collider.Body!;
            body.Restitution = Math.Clamp(collider.Bounciness, 0, 1);
            body.Friction = MathF.Max(0, collider.Friction);
            if (IsResting(body, collider))
            {
                // A whole step awake first, so that a collider placed where it stays is still found touching what it was put on.
                if (body.MotionType != MotionType.Static && collider.StillSteps++ > 0)
                {
                    body.MotionType = MotionType.Static;
                    SetTracked(body, false);
                }

                continue;
            }

            collider.StillSteps = 0;
            if (body.MotionType == MotionType.Static)
            {
                body.MotionType = MotionType.Kinematic;
                SetTracked(body, true);
            }

            var rotation = collider.Object.Rotation;
            if (collider.FollowedRotation != rotation)
            {
                body.Orientation = rotation.ToJitter();
                collider.FollowedRotation = rotation;
            }

            collider.FollowedTeleports = MoveToward(body, collider.Object, collider.FollowedTeleports, seconds);
        }
    }

    /// <summary>
    /// A follower that stands exactly where its object is, and was not cut, would be given no speed: it rests as a static
    /// body, so the solver pairs it with nothing else at rest. Goal frames, nets, lines and the ground rest all match long.
    /// </summary>
    static bool IsResting(RigidBody body, Collider collider)
    {
        var target = collider.Object;
        return Cuts(target) == collider.FollowedTeleports && body.Position.ToNumerics() == target.Position
            && collider.FollowedRotation == target.Rotation && body.Velocity == JVector.Zero && body.AngularVelocity == JVector.Zero;
    }

    /// <summary>
    /// The solver leaves a static body's shapes in its list of movers, and so every pair they ever made with a neighbour,
    /// tested again on every plain step; untracked, such pairs lapse once neither side moves.
    /// </summary>
    void SetTracked(RigidBody body, bool tracked)
    {
        var tree = solver.DynamicTree;
        foreach (var shape in body.Shapes)
        {
            if (tracked)
            {
                tree.ActivateProxy(shape);
            }
            else
            {
                tree.DeactivateProxy(shape);
            }
        }
    }

    /// <summary>
    /// A body moved by code goes where its object went at the speed that takes it there in one step, so that it pushes what
    /// it meets and its touches report how fast it came; a cut moves it at once.
    /// </summary>
    static int MoveToward(RigidBody body, SceneObject target, int followedTeleports, float seconds)
    {
        var cuts = Cuts(target);
        if (cuts != followedTeleports)
        {
            body.Position = target.Position.ToJitter();
            body.Velocity = JVector.Zero;
        }
        else
        {
            body.Velocity = ((target.Position - body.Position.ToNumerics()) / seconds).ToJitter();
        }

        body.AngularVelocity = JVector.Zero;
        return cuts;
    }

    /// <summary>
    /// The cuts of an object and of everything that carries it: a trigger riding on a goal that changes ends is cut with
    /// it, or it would sweep the pitch between them and touch what lies in its way.
    /// </summary>
    static int Cuts(SceneObject target)
    {
        var cuts = 0;
        for (var at = target; at is not null; at = at.Parent)
        {
            cuts += at.Teleports;
        }

        return cuts;
    }

    static void Push(Rigidbody rigidbody, RigidBody body)
    {
        if (rigidbody.PendingVelocity != Vector3.Zero)
        {
            body.Velocity += rigidbody.PendingVelocity.ToJitter();
        }

        if (rigidbody.PendingTorque != Vector3.Zero || rigidbody.PendingSpin != Vector3.Zero)
        {
            var torque = rigidbody.PendingTorque.ToJitter();
            var spin = JVector.Transform(torque, body.Data.InverseInertiaWorld).ToNumerics() + rigidbody.PendingSpin.ToRadians();
            body.AngularVelocity += spin.ToJitter();
        }

        rigidbody.PendingVelocity = rigidbody.PendingTorque = rigidbody.PendingSpin = Vector3.Zero;
    }

    /// <summary>Drag and the spin cap, once per plain step so that they act smoothly.</summary>
    void Slow(float seconds)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var rigidbody = bodies[i];
            if (rigidbody.IsKinematic)
            {
                continue;
            }

            Slow(rigidbody.Body!, rigidbody.Drag, rigidbody.AngularDrag, rigidbody.MaxAngularVelocity, seconds);
        }
    }

    /// <summary>One body's drag and spin cap over a plain step; a predicted flight slows by the same.</summary>
    static void Slow(RigidBody body, float drag, float angularDrag, float maxAngularVelocity, float seconds)
    {
        if (drag > 0)
        {
            body.Velocity *= MathF.Max(0, 1 - drag * seconds);
        }

        var spin = body.AngularVelocity.ToNumerics() * MathF.Max(0, 1 - angularDrag * seconds);
        body.AngularVelocity = spin.ClampLength(float.DegreesToRadians(maxAngularVelocity)).ToJitter();
    }

    void WriteBack()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var rigidbody = bodies[i];
            if (rigidbody.IsKinematic)
            {
                continue;
            }

            var body = rigidbody.Body!;
            var target = rigidbody.Object;
            target.Position = body.Position.ToNumerics();
            target.Rotation = body.Orientation.ToNumerics();
            NoteWrittenPose(rigidbody);
        }
    }

    /// <summary>A rigid body made of several colliders bounces and grips like the liveliest of them.</summary>
    static void ApplyMaterial(RigidBody body, SceneObject target)
    {
        float bounciness = 0, friction = 0;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Shape: not null } collider && collider.Body == body)
            {
                bounciness = MathF.Max(bounciness, collider.Bounciness);
                friction = MathF.Max(friction, collider.Friction);
            }
        }

        body.Restitution = Math.Clamp(bounciness, 0, 1);
        body.Friction = friction;
    }
}
