using Strivo.Game.Core.State;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// The practice rig's test ball: a flick sends it at the goal at a random pace and lift, now and then a little wide;
/// R puts it back on its spot.
/// </summary>
public sealed class BallScript : Component
{
    public SceneObject goalPosition = null!;
    public Vector3 restPosition;
    public Rigidbody? BallRigidbody;

    /// <summary>Who holds the ball; the keeper sets it.</summary>
    public SceneObject? owner;
    public float factor = 300;
    public float startTime;
    public Vector3 startPos;

    protected override void OnStarted()
    {
        BallRigidbody = Object.Get<Rigidbody>();
        restPosition = Object.Position;
    }

    protected override void OnFrame()
    {
        if (MatchActions.ResetPracticeBall.WasPressed)
        {
            resetPosition();
        }
    }

    /// <summary>Back on its spot at rest, facing the goal.</summary>
    public void resetPosition()
    {
        Object.Teleport(restPosition);
        owner = null;
        if (BallRigidbody is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }

        Face(goalPosition.Position);
    }

    /// <summary>Where the flick began.</summary>
    public void PointerDown(Vector3 worldPoint)
    {
        startTime = Time.Now;
        startPos = worldPoint;
    }

    public void PointerUp() => eventShoot();

    public void eventShoot()
    {
        if (BallRigidbody is not { } body || owner is not null)
        {
            return;
        }

        var (a, b) = (Chance.Range(30, 70), Chance.Range(20, 30));
        var speed = GameConstants.ENEMY_ATTACK_VALUE / 7 * a / b;
        var lift = Chance.Range(4f, MathF.Max(4, speed / 3));
        Face(goalPosition.Position);
        if (Chance.Range(1, 11) % 2 == 1)
        {
            Object.Rotation = Quaternion.FromYaw(Chance.Range(-2f, 3f)) * Object.Rotation;
        }

        var forward = Object.Forward;
        body.Velocity = new Vector3(speed * forward.X, lift, speed * forward.Z);
        body.AddTorque(new Vector3(Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f)));
    }

    /// <summary>Back to its spot with no pace; nothing calls it yet.</summary>
    public void ReturnBall()
    {
        Object.Teleport(restPosition);
        BallRigidbody?.Velocity = Vector3.Zero;
    }

    void Face(Vector3 point)
    {
        var to = (point - Object.Position) with { Y = 0 };
        if (to.LengthSquared() > 1e-4f)
        {
            Object.Rotation = Quaternion.FromYaw(to.Yaw);
        }
    }
}
