namespace Strivo.Tests.Engine.Guarantees;

/// <summary>Counts a ball's touches, so that a test can see that bodies really met while it measured.</summary>
sealed class Touches : Component, IContactListener
{
    public int Count { get; private set; }

    public void OnContactEnter(Contact contact) => Count++;

    public void OnContactStay(Contact contact) => Count++;

    public void OnContactExit(Contact contact) => Count++;
}
