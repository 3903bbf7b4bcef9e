namespace Strivo.Engine.Physics;

/// <summary>A free body as it sets off: what a predicted flight starts from.</summary>
public readonly record struct FlightStart(
    Vector3 Position,
    Vector3 Velocity,
    Vector3 AngularVelocity = default,
    float Drag = 0,
    float AngularDrag = 0.05f,
    float MaxAngularVelocity = 2880,
    bool UseGravity = true)
{
    /// <summary>A body as its next step will take it, with the forces and impulses given to it since the last.</summary>
    public static FlightStart Of(Rigidbody body) => new(
        body.Object.Position,
        body.Velocity + body.PendingVelocity,
        body.AngularVelocity + body.PendingSpin,
        body.Drag,
        body.AngularDrag,
        body.MaxAngularVelocity,
        body.UseGravity);
}

/// <summary>Where a plane was crossed, and how long after the start.</summary>
public readonly record struct FlightCrossing(Vector3 Position, float Seconds);

/// <summary>
/// A predicted flight, one position per physics step from its start; see <see cref="Physics.PredictFlight(Rigidbody, float)"/>.
/// Between steps it runs straight, as the body's drawing does.
/// </summary>
public sealed class Flight
{
    readonly Vector3[] positions;

    internal Flight(Vector3[] positions) => this.positions = positions;

    public float Seconds => (positions.Length - 1) * Time.StepSeconds;

    /// <summary>Where the body is this long after the start; beyond the prediction, where it ends.</summary>
    public Vector3 PositionAt(float seconds)
    {
        var steps = Math.Clamp(seconds / Time.StepSeconds, 0, positions.Length - 1);
        var before = Math.Min((int)steps, positions.Length - 2);
        return before < 0 ? positions[0] : Vector3.Lerp(positions[before], positions[before + 1], steps - before);
    }

    /// <summary>The first time the flight passes through <paramref name="plane"/> from either side, if it does within the prediction.</summary>
    public FlightCrossing? Crossing(Plane plane)
    {
        var side = Plane.DotCoordinate(plane, positions[0]);
        for (var step = 1; step < positions.Length; step++)
        {
            var next = Plane.DotCoordinate(plane, positions[step]);
            if (side == 0 || MathF.Sign(next) != MathF.Sign(side))
            {
                var share = side == 0 ? 0 : side / (side - next);
                return new FlightCrossing(Vector3.Lerp(positions[step - 1], positions[step], share), (step - 1 + share) * Time.StepSeconds);
            }

            side = next;
        }

        return null;
    }
}
