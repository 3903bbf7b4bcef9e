/*
 * Keeps a marker on the goal's plane while a shot is in flight. The shoot event turns the tracking
 * on and the finish event turns it off; between them each step converts the ball's position to
 * duel coordinates, extends it along the velocity and converts the crossing back to world
 * coordinates.
 */
using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>Moves the marker to where the ball, going straight on, would cross the goal's plane.</summary>
public sealed class BallTarget : Component
{
    static readonly PerLaunch<BallTarget?> shareInstance = new(() => null);

    public static BallTarget? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public Rigidbody? _ballRigidBody;
    public SceneObject? _ballTarget;
    public Vector3 _previousPos;
    public bool _isShoot;

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        Shoot.EventShoot += OnShoot;
        GoalDetermine.EventFinishShoot += OnFinish;
    }

    protected override void OnDestroyed()
    {
        Shoot.EventShoot -= OnShoot;
        GoalDetermine.EventFinishShoot -= OnFinish;
        // Only the current holder clears the share, so an instance that has since replaced this
        // one stays registered.
        if (share == this)
        {
            share = null;
        }
    }

    void OnShoot() => _isShoot = true;

    void OnFinish(bool isGoal, GoalDetermine._Area area) => _isShoot = false;

    protected override void OnStep()
    {
        if (!_isShoot || _ballRigidBody is not { } ball || _ballTarget is not { } marker)
        {
            return;
        }

        var at = FlickGeometry.ToDuel(ball.Object.Position);
        var v = ball.Velocity;
        marker.Position = FlickGeometry.ToWorld(Crossing(at, v));
        _previousPos = at;
    }

    /// <summary>The crossing of the goal line's plane (z = 0) along the velocity, held within the goal's neighbourhood.</summary>
    public static Vector3 Crossing(Vector3 at, Vector3 velocity)
    {
        // Below a speed of about 0.03 the direction means little, so the marker rests at the
        // goal's origin.
        if (velocity.LengthSquared() <= 0.001f)
        {
            return Vector3.Zero;
        }

        // A ball at (1, 0.5, -10) with velocity (2, 1, 20) needs 10 / 20 = 0.5 s and crosses at
        // (2, 1, 0). With almost no speed in z the division would blow up, so the ball's own x and
        // y are used.
        var hit = MathF.Abs(velocity.Z) > 1e-5f ? at + velocity * (-at.Z / velocity.Z) : at with { Z = 0 };
        return new Vector3(Math.Clamp(hit.X, -5, 5), Math.Clamp(hit.Y, 0, 3), 0);
    }
}
