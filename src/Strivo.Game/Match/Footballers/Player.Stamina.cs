/*
 * Tiredness is worn in by a routine that playAnimation starts with a run or sprint and stops with
 * any other movement. It lowers speed, acceleration and the stride's animation speed down to fixed
 * floors, and the walk off the ground restores part of the loss through the half-time refresh.
 * Both rely on the same tier threshold, so a change to how it grows alters the refresh too.
 */
namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    const float SpeedFloor = 3.2f;
    const float AnimationSpeedFloor = 0.8f;
    const float AccelerationFloor = 2.5f;
    const float TierStep = 0.2f;

    public float staminaReductionRatePerSecond = 0.004f;
    /// <summary>
    /// Total loss from initialSpeed at which the next tier falls; less one TierStep, it is the loss
    /// of the tiers already passed.
    /// </summary>
    public float differenceToCheckForSpeedTierDowngrade = TierStep;
    public bool hasStaminaRefreshAtHalfTimeCalled;

    Routine? staminaCalculationCoroutine;

    void StartStaminaRoutine()
    {
        // playAnimation calls this repeatedly during a run; restarting a live routine would begin
        // its one-second wait again and no loss would ever be charged.
        if (staminaCalculationCoroutine is not { IsRunning: true })
        {
            staminaCalculationCoroutine = Run(StaminaCalculation());
        }
    }

    void StopStaminaRoutine()
    {
        staminaCalculationCoroutine?.Stop();
        staminaCalculationCoroutine = null;
    }

    /// <summary>Once a second of running he loses a little speed and acceleration, and a tier of stride per 0.2 of speed.</summary>
    IEnumerable<Wait> StaminaCalculation()
    {
        var wearsRunningSpeed = IsUser;
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!IsRunningOrActing() || state is Player_State.MATCH_START or Player_State.CELEBRATION or Player_State.CELEBRATION_WAITING
                or Player_State.SAD or Player_State.VICTORY_RUN or Player_State.WALK_OUT_GROUND or Player_State.WALK_IN_GROUND)
            {
                // The routine clears its own handle on ending, so that a later run starts a fresh
                // one.
                staminaCalculationCoroutine = null;
                yield break;
            }

            var speed = MathF.Max((wearsRunningSpeed ? playerRunningSpeed : Speed) - staminaReductionRatePerSecond, SpeedFloor);
            if (wearsRunningSpeed)
            {
                playerRunningSpeed = speed;
            }
            else
            {
                Speed = speed;
            }

            // Fifty small losses must make a whole tier, though in floats they fall a hair short of it.
            if (initialSpeed - speed >= differenceToCheckForSpeedTierDowngrade - 1e-4f)
            {
                differenceToCheckForSpeedTierDowngrade += TierStep;
                animationSpeed = MathF.Max(animationSpeed - 0.05f, AnimationSpeedFloor);
            }

            accelerationValue = MathF.Max(accelerationValue - staminaReductionRatePerSecond, AccelerationFloor);
        }
    }

    bool IsRunningOrActing() => animator is not null && (animator.GetBool(FootballerAnimator.Moving) || animator.GetBool(FootballerAnimator.Action));

    /// <summary>Walking off at half time gives back part of what was lost, once a match.</summary>
    public void StaminaRefreshAtHalfTime()
    {
        if (hasStaminaRefreshAtHalfTimeCalled)
        {
            return;
        }

        hasStaminaRefreshAtHalfTimeCalled = true;
        // Only whole tiers stay lost: from an initialSpeed of 4 worn to 3.7, the threshold is 0.4,
        // so value is 4 - (0.4 - 0.2) = 3.8.
        var value = initialSpeed - (differenceToCheckForSpeedTierDowngrade - TierStep);
        if (IsUser)
        {
            animationSpeed = value > 1.2f ? 1 : value / 4;
            playerRunningSpeed = 4;
        }
        else
        {
            Speed = value;
            animationSpeed = value / 4;
        }

        accelerationValue = value;
    }
}
