namespace Strivo.Game.Modes.Trick;

/// <summary>
/// On the ball's rig: mirrors the juggler's trick on the ball's own animator; at the end the animator lets go and the
/// ball falls under gravity from wherever it was.
/// </summary>
public sealed class TrickBall : Component
{
    static readonly Core.Lifetime.PerLaunch<Action?> onBallAnimationHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action? onBallAnimation
    {
        add => onBallAnimationHandlers.Value += value;
        remove => onBallAnimationHandlers.Value -= value;
    }
    static readonly Core.Lifetime.PerLaunch<Action?> onStopBallAnimationHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action? onStopBallAnimation
    {
        add => onStopBallAnimationHandlers.Value += value;
        remove => onStopBallAnimationHandlers.Value -= value;
    }

    internal Animator trick_Animator = null!;
    internal SceneObject ball = null!;
    public bool isFirstTap;
    public bool isGameover;

    public static void RaisePlay() => onBallAnimationHandlers.Value?.Invoke();

    public static void RaiseStop() => onStopBallAnimationHandlers.Value?.Invoke();

    protected override void OnEnabled()
    {
        onBallAnimation += Ball_PlayAnimation;
        onStopBallAnimation += Ball_StopPrevAnimation;
        TrickModeManager.onGameOver += SetGameOver;
        TrickModeManager.onFirstTap += SetFirstTap;
    }

    protected override void OnDisabled()
    {
        onBallAnimation -= Ball_PlayAnimation;
        onStopBallAnimation -= Ball_StopPrevAnimation;
        TrickModeManager.onGameOver -= SetGameOver;
        TrickModeManager.onFirstTap -= SetFirstTap;
    }

    public void Ball_PlayAnimation()
    {
        if (TrickModeManager.instance is { } manager)
        {
            trick_Animator.SetBool(manager.curAnimState.ToString(), true);
        }
    }

    public void Ball_StopPrevAnimation()
    {
        if (TrickModeManager.instance is { } manager)
        {
            trick_Animator.SetBool(manager.curAnimState.ToString(), false);
        }
    }

    public void SetGameOver(bool over)
    {
        isGameover = over;
        if (!over)
        {
            return;
        }

        trick_Animator.Enabled = false;
        var body = ball.Get<Rigidbody>()!;
        body.IsKinematic = false;
        body.UseGravity = true;
        ball.Get<SphereCollider>()!.Enabled = true;
    }

    public void SetFirstTap(bool first) => isFirstTap = first;

    public void SetAnimationSpeed(float speed) => trick_Animator.Speed = speed;
}
