namespace Strivo.Tests.Playtest;

/// <summary>A test that touches the game's statics, run by <see cref="FreshLaunch"/> on a session not yet launched.</summary>
public interface IFreshTest
{
    void Run(Session session);
}
