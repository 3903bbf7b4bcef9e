using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Trick;

/// <summary>On the juggler: the tap, and the change from one trick to the next on his animator and the ball's.</summary>
public sealed class Trick_PlayerInputs : Component
{
    /// <summary>The tap in time; on the screen it is the TAP button, which shows its key.</summary>
    public static readonly InputAction TapAction = new("Tap", PadButton.South, Key.T, Key.Space);

    internal Animator trick_Animator = null!;
    public bool isGameOver;
    public bool isFirstTap;
    public int totalTap;

    protected override void OnEnabled()
    {
        TrickModeManager.onGameOver += SetGameOver;
        TrickModeManager.onFirstTap += SetFirstTap;
        TrickModeManager.onNextAnimation += OnNewAnimation;
    }

    protected override void OnDisabled()
    {
        TrickModeManager.onGameOver -= SetGameOver;
        TrickModeManager.onFirstTap -= SetFirstTap;
        TrickModeManager.onNextAnimation -= OnNewAnimation;
    }

    protected override void OnStarted() => FirstBallThrow();

    public void FirstBallThrow()
    {
        TrickModeManager.RaiseFirstTap(true);
        TrickModeManager.RaiseGameOver(false);
        OnNewAnimation();
    }

    protected override void OnFrame()
    {
        if (TapAction.WasPressed)
        {
            Tap();
        }
    }

    /// <summary>A tap while a window is open: in the green it is good; outside it, after the lesson, it costs a life.</summary>
    public void Tap()
    {
        if (isGameOver || TrickModeManager.instance is not { canTap: true } manager)
        {
            return;
        }

        if (manager.InGreen)
        {
            manager.GoodTap();
            manager.CountGoodTap();
            OnNewAnimation();
            totalTap++;
        }
        else if (manager.isTutorialShowned && !manager.BadTap(totalTap))
        {
            OnNewAnimation();
            totalTap++;
        }
    }

    /// <summary>The next trick: the current state's bool cleared on both animators, the cycle moved on, the new one set.</summary>
    public void OnNewAnimation()
    {
        if (TrickModeManager.instance is not { } manager)
        {
            return;
        }

        manager.canTap = false;
        trick_Animator.SetBool(manager.curAnimState.ToString(), false);
        TrickBall.RaiseStop();
        manager.ChangeState();
        trick_Animator.SetBool(manager.curAnimState.ToString(), true);
        TrickBall.RaisePlay();
    }

    public void SetGameOver(bool over)
    {
        isGameOver = over;
        if (over && TrickModeManager.instance is { } manager)
        {
            foreach (var state in Juggling.States)
            {
                trick_Animator.SetBool(state, false);
            }

            trick_Animator.SetBool(Juggling.GameOver, true);
            manager.curAnimState = TrickModeManager.AnimState.GameOver;
        }
    }

    public void SetFirstTap(bool first) => isFirstTap = first;

    public void SetAnimationSpeed(float speed) => trick_Animator.Speed = speed;
}
