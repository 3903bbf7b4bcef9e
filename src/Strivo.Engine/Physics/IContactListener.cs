namespace Strivo.Engine.Physics;

/// <summary>
/// A component that hears the solid touches of the colliders on its object. The calls come after the physics step,
/// so a listener may switch colliders, layers and bodies freely.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact);

    void OnContactStay(Contact contact);

    void OnContactExit(Contact contact);
}
