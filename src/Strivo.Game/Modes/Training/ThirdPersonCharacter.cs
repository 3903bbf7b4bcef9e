using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The footballer on foot: he turns towards the stick, and the engine's motor runs him by the root motion of his clips on
/// a rigid body, with a ground probe, a jump and a crouch. Any deflection past a tenth counts as a full one, so his pace
/// comes from the clip and the animator's speed alone; sprinting plays the clip faster.
/// </summary>
public sealed class ThirdPersonCharacter : Component, IAnimatorMoveListener
{
    const float Deadzone = 0.1f;
    const float Damping = 0.1f;

    public float m_MovingTurnSpeed = 360;
    public float m_StationaryTurnSpeed = 180;
    public float m_JumpPower = 12;
    public float m_GravityMultiplier = 2;
    public float m_RunCycleLegOffset = 0.2f;
    public float m_MoveSpeedMultiplier = 1;
    public float m_AnimSpeedMultiplier = 1;
    public float m_GroundCheckDistance = 0.1f;
    public bool m_IsGrounded = true;
    public bool m_Crouching;
    public float m_TurnAmount;
    public float m_ForwardAmount;
    public bool playerCanMove = true;
    public bool playerCanTurn = true;
    public Vector3 moveValue;

    Rigidbody? body;
    Animator? animator;
    CharacterMotor? motor;

    /// <summary>Raised whenever the stick is deflected; the first tutorial listens.</summary>
    public static event Action? onJoystickMove;

    /// <summary>Nothing raises it; the objective settings listen, as the tutorials expect.</summary>
    public static event Action? hasTutorialDone;

    public void SetMoveSpeedMultiplier(float value) => m_MoveSpeedMultiplier = value;

    public float GetMoveSpeedMultiplier() => m_MoveSpeedMultiplier;

    public void SetAnimSpeedMultiplier(float value) => m_AnimSpeedMultiplier = value;

    public float GetAnimSpeedMultiplier() => m_AnimSpeedMultiplier;

    public void SetPlayerCanMove(bool can) => playerCanMove = can;

    public void SetPlayerCanTurn(bool can) => playerCanTurn = can;

    public bool GetPlayerCanMove() => playerCanMove;

    public float GetForwardAmount() => m_ForwardAmount;

    protected override void OnStarted()
    {
        animator = Object.Get<Animator>();
        body = Object.Get<Rigidbody>();
        if (body is not null)
        {
            motor = new CharacterMotor(body, Object.Get<CapsuleCollider>(), animator, m_GroundCheckDistance)
            {
                GroundMask = ~((1 << ChallengeTags.PlayersLayer) | (1 << Match.MatchLayers.Ball)),
            };
        }

        _ = hasTutorialDone;
    }

    /// <summary>Puts him on a spot, at rest.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        Object.Position = position;
        Object.Rotation = rotation;
        body?.Velocity = Vector3.Zero;
        m_ForwardAmount = m_TurnAmount = 0;
        animator?.SetFloat(ChallengeFootballerAnimations.Forward, 0);
    }

    /// <summary>One physics step of movement.</summary>
    public void Move(Vector3 move, bool crouch, bool jump)
    {
        moveValue = move;
        if (move.Length() > Deadzone)
        {
            move = Vector3.Normalize(move);
            onJoystickMove?.Invoke();
        }

        var local = Quaternion.Conjugate(Object.Rotation).Rotate(move);
        local = local with { Y = 0 };
        if (playerCanTurn)
        {
            m_TurnAmount = MathF.Atan2(local.X, local.Z);
        }

        if (playerCanMove)
        {
            m_ForwardAmount = local.Z > 0 || local.Length() > Deadzone ? MathF.Min(1, local.Length()) * m_MoveSpeedMultiplier : 0;
        }

        var turnSpeed = float.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, Math.Clamp(m_ForwardAmount, 0, 1));
        Object.Rotation = Quaternion.Normalize(Quaternion.FromYaw(m_TurnAmount * turnSpeed * Time.StepSeconds) * Object.Rotation);

        if (motor is not null)
        {
            (motor.JumpSpeed, motor.GravityMultiplier, motor.StrideSpeed) = (m_JumpPower, m_GravityMultiplier, m_AnimSpeedMultiplier);
            motor.Step(jump, crouch, animator?.GetCurrentState().IsName(ChallengeFootballerAnimations.GroundedState) == true);
            (m_IsGrounded, m_Crouching, m_GroundCheckDistance) = (motor.IsGrounded, motor.IsCrouching, motor.GroundProbe);
        }

        UpdateAnimator(move);
    }

    public void OnAnimatorMove(Vector3 deltaPosition, Quaternion deltaRotation) =>

        // The travel only: he turns by the stick alone, as the hips' twist in a stride or a wind-up is no turn of the body.
        motor?.FollowRootMotion(deltaPosition, Time.Delta);

    void UpdateAnimator(Vector3 move)
    {
        if (animator is null)
        {
            return;
        }

        var share = Math.Min(1, Time.StepSeconds / Damping);
        animator.SetFloat(ChallengeFootballerAnimations.Forward, float.Lerp(animator.GetFloat(ChallengeFootballerAnimations.Forward), Math.Min(1, m_ForwardAmount), share));
        animator.SetFloat(ChallengeFootballerAnimations.Turn, float.Lerp(animator.GetFloat(ChallengeFootballerAnimations.Turn), m_TurnAmount, share));
        animator.SetBool(ChallengeFootballerAnimations.Crouch, m_Crouching);
        animator.SetBool(ChallengeFootballerAnimations.OnGround, m_IsGrounded);
        if (!m_IsGrounded && body is not null)
        {
            animator.SetFloat(ChallengeFootballerAnimations.Jump, body.Velocity.Y);
        }
        else
        {
            var cycle = (animator.NormalizedTime + m_RunCycleLegOffset) % 1;
            animator.SetFloat(ChallengeFootballerAnimations.JumpLeg, (cycle < 0.5f ? 1 : -1) * m_ForwardAmount);
        }

        animator.Speed = motor?.AnimatorSpeed(move.Length() > 0) ?? 1;
    }
}
