namespace Strivo.Game.Modes.Trick;

/// <summary>
/// On the ball's rig: mirrors the juggler's trick on the ball's own animator; at the end the animator lets go and the
/// ball falls under gravity from wherever it was.
/// </summary>
public sealed class TrickBall : Component
{
    public static event Action? onBallAnimation;
    public static event Action? onStopBallAnimation;

    internal Animator trick_Animator = null!;
    internal SceneObject ball = null!;
    public bool isFirstTap;
    public bool isGameover;

    public static void RaisePlay() => onBallAnimation?.Invoke();

    public static void RaiseStop() => onStopBallAnimation?.Invoke();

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
