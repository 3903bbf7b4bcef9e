namespace Strivo.Game.Modes.Bonus;

/// <summary>On a prize tile's body: the first touch of the ball hits the tile.</summary>
public sealed class Bonus_Colliders : Component, IContactListener
{
    public static event Action<Bonus_Colliders>? onBallHit;

    public bool isHitted;

    public void OnContactEnter(Contact contact)
    {
        if (isHitted || contact.Other.Object.Tag != Match.MatchTags.Ball)
        {
            return;
        }

        isHitted = true;
        Core.Audio.SoundEffectManager.instance?.playGoalSound();
        onBallHit?.Invoke(this);
    }

    public void OnContactStay(Contact contact)
    {
    }

    public void OnContactExit(Contact contact)
    {
    }
}
