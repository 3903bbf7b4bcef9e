using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Startup;

namespace Strivo.Game;

/// <summary>The game as its hosts see it: every scene and template is registered from here.</summary>
public sealed class StrivoGame : IGame
{
    public void Register(Content content)
    {
        StartupChain.Register(content);
        MainMenuLevel.Register(content);
        content.AddTemplate(HeaderMenu.Path, HeaderMenu.Build);
        content.AddTemplate(AlertDialog.Path, AlertDialog.Build);
    }
}
