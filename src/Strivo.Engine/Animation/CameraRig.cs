namespace Strivo.Engine.Animation;

/// <summary>
/// A virtual camera: it places its own object behind a follow target and turns it toward an aim target, each with
/// damping. Of the running rigs, the one with the highest priority drives the real camera through its
/// <see cref="CameraBrain"/>, which blends from one rig to the next.
/// </summary>
public sealed class CameraRig : Component
{
    const float Tiny = 1e-4f;

    bool placed;

    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; } = new(0, 3, -8);

    public FollowSpace FollowSpace { get; set; } = FollowSpace.TargetHeading;

    /// <summary>Seconds in which the rig closes most of the distance to its place (0 keeps it there exactly).</summary>
    public float FollowDamping { get; set; } = 0.3f;

    public SceneObject? Aim { get; set; }

    /// <summary>In world axes, added to the aim target's place, such as a little above a footballer's hips.</summary>
    public Vector3 AimOffset { get; set; }

    public float AimDamping { get; set; } = 0.15f;

    /// <summary>Degrees by which the target may stray from the middle of the view before the rig turns after it.</summary>
    public float DeadZone { get; set; }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Seconds of the blend when this rig takes over the camera; 0 cuts.</summary>
    public float BlendIn { get; set; } = 1;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>After the game's own late work, so that targets have moved for this frame.</summary>
    public override int Order => 900;

    /// <summary>The place that the rig is heading for now.</summary>
    public Vector3 GoalPosition => Follow is not { } target ? Object.Position : target.Position + FollowSpace switch
    {
        FollowSpace.World => FollowOffset,
        FollowSpace.Target => target.Rotation.Rotate(FollowOffset),
        _ => Quaternion.FromYaw(target.Forward.Yaw).Rotate(FollowOffset),
    };

    /// <summary>Jumps to the goal at once, as a cut; the next frame's damping starts from there.</summary>
    public void Snap()
    {
        Place(1, 1);
        Object.Teleport(Object.Position);
    }

    protected override void OnEnabled() => placed = false;

    protected override void OnLateFrame()
    {
        if (!placed)
        {
            placed = true;
            Snap();
            return;
        }

        var delta = RealTime ? Time.RealDelta : Time.Delta;
        Place(Share(FollowDamping, delta), Share(AimDamping, delta));
    }

    /// <summary>The share of the gap closed in one frame, the same at any frame rate.</summary>
    static float Share(float damping, float delta) => damping <= 0 ? 1 : 1 - MathF.Exp(-delta / damping);

    void Place(float followShare, float aimShare)
    {
        if (Follow is not null)
        {
            Object.Position = Vector3.Lerp(Object.Position, GoalPosition, followShare);
        }

        if (Aim is not { } aim)
        {
            return;
        }

        var wanted = (aim.Position + AimOffset - Object.Position).Normalized;
        if (wanted == Vector3.Zero)
        {
            return;
        }

        var off = Object.Forward.AngleTo(wanted);
        if (aimShare < 1 && off <= DeadZone + Tiny)
        {
            return;
        }

        // Outside the dead zone the rig turns only far enough to bring the target back to its edge.
        var edge = aimShare < 1 && DeadZone > 0 ? Turns.Toward(Object.Forward, wanted, (off - DeadZone) / off) : wanted;
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Quaternion.Facing(edge), aimShare);
    }
}
