using Jitter2.Dynamics;

namespace Strivo.Engine.Physics;

/// <summary>
/// Makes its object a body: dynamic, moved by the physics and written back to the object after each step, or kinematic,
/// moved by code through its object and pushing what it meets. The colliders on the same object are its shape.
/// Angles are in degrees, so angular velocities are in degrees per second.
/// </summary>
public sealed class Rigidbody : Component
{
    float mass = 1;
    bool isKinematic;
    bool useGravity = true;
    Freeze freeze;
    Vector3 velocity;
    Vector3 angularVelocity;

    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            if (Body is not null)
            {
                World.Current.Physics.Reweigh(this);
            }
        }
    }

    /// <summary>
    /// Switchable at any time: a kinematic body follows its object, a dynamic one leads it. A released body keeps the speed
    /// at which code was moving it, as a ball leaves a foot.
    /// </summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (Body is { } body)
            {
                body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;

                // The body trails its object by up to a step; the next step starts it where the object is.
                FollowedTeleports = int.MinValue;
                FollowedRotation = default;
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is { } body)
            {
                body.AffectedByGravity = value;
            }
        }
    }

    public Freeze Freeze
    {
        get => freeze;
        set
        {
            freeze = value;
            if (Body is { } body)
            {
                body.AllowedMotion = AllowedMotion(value);
            }
        }
    }

    /// <summary>The share of linear speed lost per second; 0 keeps it all.</summary>
    public float Drag { get; set; }

    /// <summary>The share of spin lost per second; 0 keeps it all.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Caps the spin, so that a struck ball does not whirl without end.</summary>
    public float MaxAngularVelocity { get; set; } = 2880;

    /// <summary>
    /// Metres per second. A kinematic body reports the speed at which its object was moved in the last step and ignores
    /// what is set here.
    /// </summary>
    public Vector3 Velocity
    {
        get => Body is { } body ? body.Velocity.ToNumerics() : velocity;
        set
        {
            velocity = value;
            if (Body is { } body && !isKinematic)
            {
                body.Velocity = value.ToJitter();
            }
        }
    }

    /// <summary>Degrees per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { } body ? body.AngularVelocity.ToNumerics().ToDegrees() : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is { } body && !isKinematic)
            {
                body.AngularVelocity = value.ToRadians().ToJitter();
            }
        }
    }

    internal RigidBody? Body { get; set; }

    /// <summary>Velocity to add at the start of the next step, gathered from forces and impulses.</summary>
    internal Vector3 PendingVelocity { get; set; }

    internal Vector3 PendingTorque { get; set; }

    internal Vector3 PendingSpin { get; set; }

    /// <summary>The object's position as the physics last left it, to tell when code moved it.</summary>
    internal Vector3 FollowedPosition { get; set; }

    internal Quaternion FollowedRotation { get; set; }

    internal int FollowedTeleports { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        PendingVelocity += mode switch
        {
            ForceMode.Force => force * Time.StepLength / mass,
            ForceMode.Acceleration => force * Time.StepLength,
            ForceMode.Impulse => force / mass,
            _ => force,
        };

    /// <summary>A kick: newton seconds, all at once.</summary>
    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>Newton metres, or with the modes that ignore mass, degrees per second (squared).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque * Time.StepLength; break;
            case ForceMode.Impulse: PendingTorque += torque; break;
            case ForceMode.Acceleration: PendingSpin += torque * Time.StepLength; break;
            default: PendingSpin += torque; break;
        }
    }

    protected override void OnEnabled() => World.Current.Physics.Add(this);

    protected override void OnDisabled() => World.Current.Physics.Remove(this);

    /// <summary>Lets go of the body, keeping its motion readable and ready for the next one.</summary>
    internal void Release()
    {
        if (Body is { } body)
        {
            velocity = body.Velocity.ToNumerics();
            angularVelocity = body.AngularVelocity.ToNumerics().ToDegrees();
            Body = null;
        }
    }

    internal static MotionAxes AllowedMotion(Freeze freeze)
    {
        var allowed = MotionAxes.All;
        if ((freeze & Freeze.PositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((freeze & Freeze.PositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((freeze & Freeze.PositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((freeze & Freeze.RotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((freeze & Freeze.RotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((freeze & Freeze.RotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    internal void RestoreMotion(RigidBody body)
    {
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = AllowedMotion(freeze);
        if (!isKinematic)
        {
            body.Velocity = velocity.ToJitter();
            body.AngularVelocity = angularVelocity.ToRadians().ToJitter();
        }
    }
}
