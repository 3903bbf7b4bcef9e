namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>Moves the keeper along a direction at a speed, and turns it to face a direction, each physics step.</summary>
public sealed class RPGMovement : Component
{
    public float Acceleration { get; set; } = 1;

    public float RotationSpeed { get; set; } = 3;

    public float Speed { get; set; } = 4;

    public bool Steer { get; set; }

    public bool Track { get; set; } = true;

    public float CurrentSpeed { get; private set; }

    public Vector3 MovementDirection { get; set; }

    public Vector3 RotationDirection { get; set; }

    /// <summary>The travel of the last step over its length: the keeper has no body that the ball could push.</summary>
    public Vector3 Velocity { get; private set; }

    public void SetSteeringOn() => Steer = true;

    public void SetSteeringOff() => Steer = false;

    public void SetMoveTarget(Vector3 target) => MovementDirection = new Vector3(target.X - Object.Position.X, 0, target.Z - Object.Position.Z);

    public void SetRotateFacePosition(Vector3 target) => RotationDirection = new Vector3(target.X - Object.Position.X, 0, target.Z - Object.Position.Z);

    public void Reset() => Velocity = Vector3.Zero;

    protected override void OnStep()
    {
        var step = Time.Delta;
        Velocity = Vector3.Zero;
        if (Steer && step > 0)
        {
            var allowed = Acceleration * Time.Now;
            CurrentSpeed = Math.Abs(Speed - CurrentSpeed) > allowed ? CurrentSpeed + (Math.Sign(Speed - CurrentSpeed) * allowed) : Speed;
            if (MovementDirection.Length() > 0.00001f)
            {
                var travel = MovementDirection.Normalized * (CurrentSpeed * step);
                Object.Position += travel;
                Velocity = travel / step;
            }
        }

        if (Track && RotationDirection.Length() >= 0.01f)
        {
            Object.Rotation = Object.Rotation.Mix(Quaternion.Facing(RotationDirection), RotationSpeed * step);
        }
    }
}
