using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;

namespace Strivo.Game;

/// <summary>The game as its hosts see it: every scene and template is registered from here.</summary>
public sealed class StrivoGame : IGame
{
    public void Register(Content content)
    {
        content.AddScene("Environment", () => []);
        content.AddTemplate(HeaderMenu.Path, HeaderMenu.Build);
        content.AddTemplate(AlertDialog.Path, AlertDialog.Build);
    }
}
