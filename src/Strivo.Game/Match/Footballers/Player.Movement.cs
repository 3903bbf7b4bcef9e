using ArtClips = Strivo.Art.Clips.FootballerClips;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>
    /// Turns toward a point at a rate that falls as he lines up (7.5 degrees per second for each degree off), and loses
    /// speed in proportion to how far he must turn.
    /// </summary>
    public void TurnControlPlayer(Vector3 target)
    {
        var toTarget = target - Object.Position;
        var angle = Object.Forward.AngleTo(toTarget);
        currentAcceleration *= 1 - angle / 720;
        var turn = angle / 4 * 30 * Step;
        Object.Turn(Object.ToLocal(target).X > 0 ? turn : -turn);
    }

    /// <summary>Moves along his own forward direction.</summary>
    void StepForward(float speed)
    {
        var move = Object.Forward * (speed * Step);
        Object.Position += move;
        actualVelocityPlayer = move;
    }

    /// <summary>
    /// Plays the moving clips at the pace of his feet over the grass, whatever moved him (his own steps, a bump, a boost), or the
    /// boots would skate. Any other clip plays at its own rate. The pace is smoothed over a few steps so that a placement on a
    /// spot does not kick the stride.
    /// </summary>
    void KeepStride()
    {
        var moved = (Object.Position - stridePosition).Flat.Length();
        stridePosition = Object.Position;
        groundSpeed += (MathF.Min(moved / Step, 20) - groundSpeed) * 0.3f;
        if (animator is null)
        {
            return;
        }

        var moving = animator.IsInTransition()
            ? animator.GetNextState().IsName(FootballerAnimator.MoveState)
            : animator.GetCurrentState().IsName(FootballerAnimator.MoveState);
        animator.Speed = moving ? StrideRate(animator.GetFloat(FootballerAnimator.BlendVal), groundSpeed) : 1;
    }

    /// <summary>The playback rate of the moving clip that <paramref name="blendVal"/> mostly shows, at a ground speed.</summary>
    public static float StrideRate(float blendVal, float groundSpeed) => blendVal switch
    {
        >= 2.5f => ArtClips.Walk.RateFor(groundSpeed),
        >= 1.5f => ArtClips.Sprint.RateFor(groundSpeed),
        _ => ArtClips.Run.RateFor(groundSpeed),
    };

    /// <summary>Faces a point in the horizontal plane, at his own height.</summary>
    public void FaceFlat(Vector3 point)
    {
        if ((point - Object.Position).Flat.LengthSquared() > 1e-8f)
        {
            Object.Rotation = Quaternion.Facing((point - Object.Position).Flat);
        }
    }

    /// <summary>
    /// Sets an animator switch. An action also gets its kind and the pull that starts it; a run or sprint starts the
    /// stamina routine, and anything else stops it.
    /// </summary>
    public void playAnimation(string animName, float blendValue)
    {
        if (animator is null)
        {
            return;
        }

        animator.SetBool(animName, true);
        if (animName == FootballerAnimator.Action)
        {
            animator.SetFloat(FootballerAnimator.BlendAction, blendValue);
            animator.SetTrigger(FootballerAnimator.Fiction);
            return;
        }

        var running = animName == FootballerAnimator.Moving && blendValue is FootballerAnimator.Run or FootballerAnimator.Sprint;
        if (running)
        {
            StartStaminaRoutine();
        }
        else
        {
            StopStaminaRoutine();
        }

        animator.SetFloat(FootballerAnimator.BlendVal, running && blendValue == FootballerAnimator.Run ? animationSpeed : blendValue);
    }

    /// <summary>Starts an action clip; its events release the ball.</summary>
    public void StartAction(ActionKind kind) => playAnimation(FootballerAnimator.Action, (float)kind);

    public void stopAnimation(string boolState) => animator?.SetBool(boolState, false);

    /// <summary>Stands still.</summary>
    public void Reposo()
    {
        if (animator is not null && animator.GetBool(FootballerAnimator.Moving))
        {
            stopAnimation(FootballerAnimator.Moving);
        }
    }

    /// <summary>Runs (or sprints while sprint is held) once well under way, else stands.</summary>
    public void SelectWalkOrPlay(float result)
    {
        if (result > 0.5f)
        {
            playAnimation(FootballerAnimator.Moving, Core.MatchSetup.ControllerScript.sprintEnabled ? FootballerAnimator.Sprint : FootballerAnimator.Run);
        }
        else
        {
            playAnimation(FootballerAnimator.Moving, FootballerAnimator.Stand);
        }
    }

    /// <summary>Whether an action clip plays, and of which kind.</summary>
    public bool IsPlayingAction() => animator is not null && animator.GetBool(FootballerAnimator.Action);

    public bool IsPlayingAction(ActionKind kind) => IsPlayingAction() && PlayingActionKind == kind;

    public ActionKind PlayingActionKind => (ActionKind)(int)MathF.Round(animator?.GetFloat(FootballerAnimator.BlendAction) ?? 0);

    /// <summary>How far through its clip the playing state is.</summary>
    public float ActionTime => animator?.GetCurrentState().NormalizedTime ?? 0;

    void Accelerate() => currentAcceleration += accelerationValue * Step;

    float DistanceTo(Vector3 point) => Vector3.Distance(Object.Position, point);
}
