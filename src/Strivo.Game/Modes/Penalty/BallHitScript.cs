using Strivo.Game.Match;

namespace Strivo.Game.Modes.Penalty;

/// <summary>A hurdle in front of the goal: it stands still until the ball touches it, then tips away from the kicker.</summary>
public sealed class BallHitScript : Component, IContactListener
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object.Tag != MatchTags.Ball || Object.Get<Rigidbody>() is not { } body)
        {
            return;
        }

        body.IsKinematic = false;
        body.AddForce(new Vector3(0, 0, 50 * Time.Delta), ForceMode.Impulse);
    }

    public void OnContactStay(Contact contact) { }

    public void OnContactExit(Contact contact) { }
}
