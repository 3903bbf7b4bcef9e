using Strivo.Game.Core.Audio;
using Strivo.Game.Match;

namespace Strivo.Game.Modes.Penalty;

/// <summary>The trigger inside a goal target: the ball's entry books one hit, shakes the net and hides the target.</summary>
public sealed class GoalTrigger : Component, ITriggerListener
{
    /// <summary>True for a target that hides at once; false for one that stops taking the ball and goes 2 s later.</summary>
    public bool isTrigger = true;

    public event Action? OnCollidedWithBall;

    public void Clear() => OnCollidedWithBall = null;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != MatchTags.Ball)
        {
            return;
        }

        if (OnCollidedWithBall is { } listeners)
        {
            SoundEffectManager.instance?.playGoalSound();
            listeners();
        }

        if (isTrigger)
        {
            TargetObject.Hide();
        }
        else
        {
            foreach (var collider in Object.GetAllInChildren<Collider>())
            {
                collider.Enabled = false;
            }

            CallAfter(2, TargetObject.Hide);
        }
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }

    /// <summary>The target that this trigger belongs to: its parent, or itself at the root.</summary>
    SceneObject TargetObject => Object.Parent ?? Object;
}
