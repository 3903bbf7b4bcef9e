namespace Strivo.Game.Modes.Launcher;

/// <summary>
/// Throws its body on a ballistic arc that rises to a given height above the start and comes down on a target:
/// corners and crosses to a header, and the bonus kicks.
/// </summary>
public sealed class BallLauncher : Component
{
    /// <summary>Drag is lifted for this long after a launch, so the arc lands where it was aimed.</summary>
    const float FreeFlightSeconds = 2;

    public Rigidbody? rb;

    public Vector3 target;

    /// <summary>The apex above the start, in metres.</summary>
    public float height = 25;

    public float gravity = -9.8f;

    public void setTarget(Vector3 actualTarget) => target = actualTarget;

    public void Launch()
    {
        rb ??= Object.Get<Rigidbody>();
        if (rb is null)
        {
            return;
        }

        rb.UseGravity = true;
        rb.Drag = 0;
        CancelCalls(SetDragToNormalValue);
        CallAfter(FreeFlightSeconds, SetDragToNormalValue);
        rb.Velocity = CalculateLaunchData().initialVelocity;
    }

    public void SetDragToNormalValue() => rb?.Drag = Match.Balls.Ball.Drag;

    /// <summary>
    /// The speed that passes the apex and lands on the target. A target above the apex cannot be reached: it is then
    /// treated as lying at the apex, which the callers never ask for.
    /// </summary>
    public LaunchData CalculateLaunchData()
    {
        var start = Object.Position;
        var rise = MathF.Min(target.Y - start.Y, height);
        var time = MathF.Sqrt(-2 * height / gravity) + MathF.Sqrt(2 * (rise - height) / gravity);
        var horizontal = new Vector3((target.X - start.X) / time, 0, (target.Z - start.Z) / time);
        var up = MathF.Sqrt(-2 * gravity * height) * (gravity >= 0 ? -1 : 1);
        return new LaunchData(horizontal + (Vector3.UnitY * up), time);
    }

    protected override void OnStarted() => rb ??= Object.Get<Rigidbody>();

    /// <summary>The launch speed and how long the ball takes to reach the target.</summary>
    public readonly record struct LaunchData(Vector3 initialVelocity, float timeToTarget);
}
