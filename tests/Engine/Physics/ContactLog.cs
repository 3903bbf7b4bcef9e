/*
 * Records the contact and trigger callbacks of the object it sits on, so that tests can check what
 * was heard after running the session. Contacts and triggers go to separate lists, each in order
 * of arrival, and nothing here clears them, so counts cover the whole test.
 */
namespace Strivo.Tests.Engine.Physics;

/// <summary>Writes down every touch that its object hears, in order.</summary>
sealed class ContactLog : Component, IContactListener, ITriggerListener
{
    public List<(string Phase, Contact Contact)> Contacts { get; } = [];

    public List<(string Phase, Collider Other)> Triggers { get; } = [];

    /// <summary>Lets a test act from inside a callback, as game code would.</summary>
    public Action<Contact>? OnEnter { get; set; }

    public int Count(string phase) => Contacts.Count(entry => entry.Phase == phase);

    public int TriggerCount(string phase) => Triggers.Count(entry => entry.Phase == phase);

    /// <summary>
    /// Each phase appears once, in the order first heard, and no contacts give an empty string. A
    /// second enter does not show here, so tests check Count as well.
    /// </summary>
    public string Phases => string.Join(" ", Contacts.Select(entry => entry.Phase).Distinct());

    public void OnContactEnter(Contact contact)
    {
        Contacts.Add(("enter", contact));
        // Runs after the entry is written, so the log holds the enter whatever the callback does.
        OnEnter?.Invoke(contact);
    }

    public void OnContactStay(Contact contact) => Contacts.Add(("stay", contact));

    public void OnContactExit(Contact contact) => Contacts.Add(("exit", contact));

    public void OnTriggerEnter(Collider other) => Triggers.Add(("enter", other));

    public void OnTriggerStay(Collider other) => Triggers.Add(("stay", other));

    public void OnTriggerExit(Collider other) => Triggers.Add(("exit", other));
}
