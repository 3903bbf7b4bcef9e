namespace Strivo.Tests.Playtest.Gallery;

/// <summary>A game with one empty scene and no gallery pages.</summary>
public sealed class PagelessGame : IGame
{
    public void Register(Content content) => content.AddScene("Empty", () => []);
}
