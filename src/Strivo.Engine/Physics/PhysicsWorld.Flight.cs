using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Strivo.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // A solver of its own holding one body and nothing to hit, so that a prediction leaves the match's bodies untouched.
    Solver? flightSolver;
    RigidBody? flightBody;

    /// <summary>
    /// The positions of a free body at the end of each physics step from now, up to <paramref name="seconds"/>: its drag, spin
    /// and gravity go through the same plain steps and the same solver as the live world's, but nothing is in its way.
    /// </summary>
    internal Flight Fly(FlightStart start, float seconds)
    {
        var body = FlightBody();
        flightSolver!.Gravity = solver.Gravity;
        body.AffectedByGravity = start.UseGravity;
        body.Position = start.Position.ToJitter();
        body.Velocity = start.Velocity.ToJitter();
        body.AngularVelocity = start.AngularVelocity.ToRadians().ToJitter();

        var steps = (int)MathF.Ceiling(Math.Max(0, seconds) / Time.StepSeconds - 1e-4f);
        var positions = new Vector3[steps + 1];
        positions[0] = start.Position;
        var substep = Time.StepSeconds / Substeps;
        for (var step = 1; step <= steps; step++)
        {
            for (var i = 0; i < Substeps; i++)
            {
                Slow(body, start.Drag, start.AngularDrag, start.MaxAngularVelocity, substep);
                flightSolver.Step(substep, multiThread: false);
            }

            positions[step] = body.Position.ToNumerics();
        }

        return new Flight(positions);
    }

    RigidBody FlightBody()
    {
        if (flightBody is { } body)
        {
            return body;
        }

        flightSolver = new Solver { AllowDeactivation = false, SolveMode = Jitter2.SolveMode.Deterministic };
        body = flightSolver.CreateRigidBody();
        body.AddShape(new SphereShape(0.1f));
        body.Damping = (0, 0);
        return flightBody = body;
    }
}
