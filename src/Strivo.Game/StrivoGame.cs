using Strivo.Game.Services;

namespace Strivo.Game;

/// <summary>The game as its hosts see it: every scene and template is registered from here.</summary>
public sealed class StrivoGame : IGame
{
    public void Register(Content content)
    {
        content.AddScene("Environment", () => [GameServices.Build()]);
        GameServices.Register(content);
    }
}
