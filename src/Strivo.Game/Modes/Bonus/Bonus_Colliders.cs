namespace Strivo.Game.Modes.Bonus;

/// <summary>On a prize tile's body: the first touch of the ball hits the tile.</summary>
public sealed class Bonus_Colliders : Component, IContactListener
{
    static readonly Core.Lifetime.PerLaunch<Action<Bonus_Colliders>?> onBallHitHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action<Bonus_Colliders>? onBallHit
    {
        add => onBallHitHandlers.Value += value;
        remove => onBallHitHandlers.Value -= value;
    }

    public bool isHitted;

    public void OnContactEnter(Contact contact)
    {
        if (isHitted || contact.Other.Object.Tag != Match.MatchTags.Ball)
        {
            return;
        }

        isHitted = true;
        Core.Audio.SoundEffectManager.instance?.playGoalSound();
        onBallHitHandlers.Value?.Invoke(this);
    }

    public void OnContactStay(Contact contact)
    {
    }

    public void OnContactExit(Contact contact)
    {
    }
}
