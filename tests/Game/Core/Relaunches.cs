namespace Strivo.Tests.Game.Core;

/// <summary>One data folder that several launches in a row use, as a player's machine does.</summary>
public sealed class Relaunches : IDisposable
{
    readonly TemporaryFolder folder = new();

    public string Location => folder.Location;

    public Session Launch(string? preset = null, int seed = 1) => new(seed, folder.Location, preset);

    /// <summary>Ends a launch with everything saved, as quitting the game does.</summary>
    public static void Quit(Session session)
    {
        session.World.Quit();
        session.Dispose();
    }

    public void Dispose() => folder.Dispose();
}
