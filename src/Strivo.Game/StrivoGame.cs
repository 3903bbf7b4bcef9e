using Strivo.Art.Fonts;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Startup;
using Strivo.Game.Gallery;
using Strivo.Game.Services;

namespace Strivo.Game;

/// <summary>The game as its hosts see it: every scene and template is registered from here.</summary>
public sealed class StrivoGame : IGame
{
    public IReadOnlyList<GalleryPage> GalleryPages => GalleryBook.Pages;

    public void Register(Content content)
    {
        // Before any scene builds, so that a launch that starts anywhere, the game scene included, draws with them.
        ArtFonts.Register();
        ScreenLinks.Connect();
        StartupChain.Register(content);
        MainMenuLevel.Register(content);
        content.AddTemplate(HeaderMenu.Path, HeaderMenu.Build);
        content.AddTemplate(AlertDialog.Path, AlertDialog.Build);
        GameServices.Register(content);
    }
}
