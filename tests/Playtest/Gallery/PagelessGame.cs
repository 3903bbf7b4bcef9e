namespace Strivo.Tests.Playtest.Gallery;

/// <summary>A game that lists no gallery pages, now that the real one lists its own.</summary>
public sealed class PagelessGame : IGame
{
    public void Register(Content content) => content.AddScene("Empty", () => []);
}
