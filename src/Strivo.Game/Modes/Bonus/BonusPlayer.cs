using Strivo.Art.Clips;
using Strivo.Game.Modes.Launcher;

namespace Strivo.Game.Modes.Bonus;

/// <summary>On the bonus kicker: the kick toward the aim, whose contact launches the ball, and the win or the loss after.</summary>
public sealed class BonusPlayer : Component, IAnimationEventListener
{
    static readonly Core.Lifetime.PerLaunch<Action?> onBallLaunchHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action? onBallLaunch
    {
        add => onBallLaunchHandlers.Value += value;
        remove => onBallLaunchHandlers.Value -= value;
    }

    public List<SceneObject> ball_Targets = [];
    public BallLauncher ball_Shooter = null!;
    public Animator anim = null!;
    public Bonus_Camera Bonus_Camera = null!;

    public void KickBall(SceneObject target)
    {
        ball_Shooter.setTarget(target.Position);
        anim.SetBool(BonusKicker.Kick, true);
        Bonus_Camera.SetBackPosition();
    }

    public void OnAnimationEvent(string name)
    {
        if (name == BonusKicker.ShootEvent)
        {
            EventBallShoot();
        }
    }

    /// <summary>The boot meets the ball.</summary>
    public void EventBallShoot()
    {
        anim.SetBool(BonusKicker.Kick, false);
        Core.Audio.SoundEffectManager.instance?.playKickSound();
        Bonus_Camera.SetFrontPosition();
        onBallLaunchHandlers.Value?.Invoke();
        CallAfter(2, Bonus_Camera.SetResetPosition);
    }

    public void WinAnim() => anim.SetBool(BonusKicker.Win, true);

    public void LoseAnim() => anim.SetBool(BonusKicker.Lose, true);

    public void Reset()
    {
        anim.SetBool(BonusKicker.Kick, false);
        anim.SetBool(BonusKicker.Win, false);
        anim.SetBool(BonusKicker.Lose, false);
    }
}
