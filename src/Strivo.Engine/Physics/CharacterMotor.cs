using Strivo.Engine.Animation;

namespace Strivo.Engine.Physics;

/// <summary>
/// Moves an upright figure on foot on a rigid body: a short probe down finds the ground, the clips' root motion carries
/// the body while it stands on it, a jump hands it to the physics with extra gravity until it lands, a crouch halves the
/// capsule and stands up only where there is headroom, and a sprint plays the clips faster. The owner's component calls
/// <see cref="Step"/> once a physics step and passes its animator's root-motion callback to <see cref="FollowRootMotion"/>.
/// </summary>
public sealed class CharacterMotor
{
    /// <summary>How far above the feet the probe starts, so that a foot sunk a little into the grass still finds it.</summary>
    const float ProbeLift = 0.1f;

    /// <summary>The probe while rising from a jump: short, so that the ground just left does not count.</summary>
    const float RisingProbe = 0.01f;

    readonly Rigidbody body;
    readonly CapsuleCollider? capsule;
    readonly Animator? animator;
    readonly float standingHeight;
    readonly Vector3 standingCenter;
    readonly float probeAtStart;
    readonly List<RayHit> hits = [];

    /// <param name="body">The figure's body; its rotation is frozen, as the figure turns by its own rule.</param>
    /// <param name="capsule">The figure's capsule, halved while crouching; none leaves the shape alone.</param>
    /// <param name="animator">The figure's animator, whose root motion is on only while grounded.</param>
    /// <param name="groundProbe">How far below the feet the ground is looked for.</param>
    public CharacterMotor(Rigidbody body, CapsuleCollider? capsule, Animator? animator, float groundProbe = 0.1f)
    {
        this.body = body;
        this.capsule = capsule;
        this.animator = animator;
        body.Freeze = Freeze.Rotation;
        animator?.ApplyRootMotion = true;
        (standingHeight, standingCenter) = capsule is null ? (0, Vector3.Zero) : (capsule.Height, capsule.Center);
        probeAtStart = groundProbe;
        GroundProbe = groundProbe;
    }

    /// <summary>Upward speed a jump starts with.</summary>
    public float JumpSpeed { get; set; } = 12;

    /// <summary>Gravity in the air as a multiple of the world's: a jump falls faster than it rises, as a player expects.</summary>
    public float GravityMultiplier { get; set; } = 2;

    /// <summary>The animator's speed while grounded and moving; above 1 it sprints.</summary>
    public float StrideSpeed { get; set; } = 1;

    /// <summary>The layers the probe and the headroom check meet.</summary>
    public int GroundMask { get; set; } = ~0;

    /// <summary>The probe's present length: its length at start, or shorter while rising.</summary>
    public float GroundProbe { get; private set; }

    public bool IsGrounded { get; private set; } = true;

    public bool IsCrouching { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>
    /// One physics step: finds the ground, starts a jump when asked for on the ground (and <paramref name="mayJump"/>, such as
    /// the animator standing in its grounded state) and not crouching, pulls harder while in the air, and crouches or stands.
    /// </summary>
    /// <returns>Whether a jump started this step.</returns>
    public bool Step(bool jump, bool crouch, bool mayJump = true)
    {
        CheckGround();
        var jumped = false;
        if (IsGrounded)
        {
            if (jump && !crouch && mayJump)
            {
                body.Velocity = body.Velocity with { Y = JumpSpeed };
                SetGrounded(false);
                GroundProbe = probeAtStart;
                jumped = true;
            }
        }
        else
        {
            body.AddForce(Physics.Gravity * (GravityMultiplier - 1) * body.Mass);
            GroundProbe = body.Velocity.Y < 0 ? probeAtStart : RisingProbe;
        }

        Crouch(crouch);
        return jumped;
    }

    /// <summary>
    /// The animator's root motion for this frame becomes the body's speed along the ground while grounded; the fall is the
    /// physics' own. In the air the clips carry nothing, so a jump keeps the speed it left with.
    /// </summary>
    public void FollowRootMotion(Vector3 deltaPosition, float seconds)
    {
        if (!IsGrounded || seconds <= 0)
        {
            return;
        }

        var velocity = deltaPosition / seconds;
        body.Velocity = velocity with { Y = body.Velocity.Y };
    }

    /// <summary>The animator's speed this step: the stride speed while grounded and moving, else the clips' own.</summary>
    public float AnimatorSpeed(bool moving) => IsGrounded && moving ? StrideSpeed : 1;

    /// <summary>Looks straight down from just above the feet; on a hit the figure stands on the ground and its clips move it.</summary>
    public bool CheckGround()
    {
        var feet = body.Object.Position;
        if (FirstOther(feet + (Vector3.UnitY * ProbeLift), -Vector3.UnitY, ProbeLift + GroundProbe, out var hit))
        {
            GroundNormal = hit.Normal;
            SetGrounded(true);
        }
        else
        {
            GroundNormal = Vector3.UnitY;
            SetGrounded(false);
        }

        return IsGrounded;
    }

    void SetGrounded(bool grounded)
    {
        IsGrounded = grounded;
        animator?.ApplyRootMotion = grounded;
    }

    void Crouch(bool wanted)
    {
        if (wanted && IsGrounded)
        {
            if (!IsCrouching && capsule is not null)
            {
                capsule.Height = standingHeight / 2;
                capsule.Center = standingCenter / 2;
            }

            IsCrouching = true;
            return;
        }

        // Stands only where the head has room, so that a crouch under a bar is not undone into it.
        var blocked = HeadroomBlocked();
        if (IsCrouching && !blocked)
        {
            if (capsule is not null)
            {
                capsule.Height = standingHeight;
                capsule.Center = standingCenter;
            }

            IsCrouching = false;
        }
        else if (!IsCrouching && blocked)
        {
            IsCrouching = true;
        }
    }

    bool HeadroomBlocked()
    {
        if (capsule is null)
        {
            return false;
        }

        var scale = body.Object.LocalScale.Y;
        var lift = capsule.Radius * 0.5f * scale;
        return FirstOther(body.Object.Position + (Vector3.UnitY * lift), Vector3.UnitY, (standingHeight * scale) - lift, out _);
    }

    /// <summary>The nearest hit that is not the figure itself: both rays start inside its own capsule.</summary>
    bool FirstOther(Vector3 origin, Vector3 direction, float distance, out RayHit found)
    {
        Physics.RaycastAll(origin, direction, distance, hits, GroundMask);
        foreach (var hit in hits)
        {
            if (hit.Collider.Object != body.Object)
            {
                found = hit;
                return true;
            }
        }

        found = default;
        return false;
    }
}
