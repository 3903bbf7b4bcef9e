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
