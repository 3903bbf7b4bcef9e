using Strivo.Game.Core.Audio;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The penalty scene's ball: it flies on an exact arc to the aim point under the level's gravity, and says where it will
/// be, so that the keeper can plan a dive. Its launch tells the keeper when, where from and where to.
/// </summary>
public sealed class Ball : Component
{
    public delegate void BallLaunched(float flightTime, float velocity, Vector3 initial, Vector3 target);

    public const float Radius = Match.Balls.Ball.Radius;

    /// <summary>The downward pull used for the launch and the prediction; the level's gravity is set to match it.</summary>
    public float gravity = 9;

    Rigidbody? rigidbody;

    public event BallLaunched? OnBallLaunched;

    Rigidbody body => rigidbody ??= Object.Require<Rigidbody>();

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Teleport(value);
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public Vector3 Velocity
    {
        get => body.Velocity;
        set => body.Velocity = value;
    }

    /// <summary>The gravity of a level that holds this ball, for its template's <see cref="Core.Loading.LevelGravity"/>.</summary>
    public static Vector3 LevelGravity(float gravity) => new(0, -gravity, 0);

    /// <summary>Launches the ball so that it passes through <paramref name="final"/>, its horizontal speed being <paramref name="power"/>.</summary>
    public void Launch(float power, Vector3 final)
    {
        var initial = Position;
        var flat = new Vector3(final.X - initial.X, 0, final.Z - initial.Z);
        var h = flat.Length();
        var u = h > 0.00001f ? flat / h : Vector3.Zero;
        var flightTime = h / power;
        body.IsKinematic = false;
        body.Velocity = new Vector3(h * u.X / flightTime, ((final.Y - initial.Y) / flightTime) + (flightTime * gravity * 0.5f), h * u.Z / flightTime);
        if (OnBallLaunched is { } launched)
        {
            SoundEffectManager.instance?.playKickSound();
            launched(flightTime, power, initial, final);
        }
    }

    public void Instance_OnBallLaunch(float power, Vector3 target) => Launch(power, target);

    /// <summary>Where the ball will be after some seconds of free flight from its current velocity, without drag or contacts.</summary>
    public Vector3 FuturePosition(float time)
    {
        var (v, p) = (body.Velocity, Position);
        var flat = new Vector3(v.X, 0, v.Z);
        var s = flat.Length();
        var dir = s > 0.00001f ? flat / s : Vector3.Zero;
        return new Vector3(p.X + (s * dir.X * time), p.Y + (v.Y * time) - (gravity * 0.5f * time * time), p.Z + (s * dir.Z * time));
    }

    public void Stop()
    {
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnCreated()
    {
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
