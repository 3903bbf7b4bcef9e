using Strivo.Art.Theme;
using Strivo.Game.Core.Loading;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Menus;

/// <summary>
/// The main menu's level: the header bar over the live stadium, and the menu that the one who left the last mode chose.
/// The main-menu controller of the home screens takes this place when it lands.
/// </summary>
public sealed class MainMenuLevel : Component
{
    /// <summary>The menu to open when the main menu loads; the welcome screen unless the leaver set another.</summary>
    public static InstantiateMenuManager.MenuType FirstMenu { get; set; } = InstantiateMenuManager.MenuType.WelcomeMenu;

    /// <summary>Under every screen of the main menu.</summary>
    const int StandsOrder = Layers.Screen - 1;

    // The floodlit stands fill the view until the live stadium is drawn behind the menus.
    public static void Register(Content content) =>
        content.AddTemplate(LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.MainMenu,
            () => new SceneObject("MainMenu").With(
                new SceneObject("MenuManager").With(new MainMenuLevel()),
                Screen("Stands", StandsOrder, Backdrop())));

    protected override void OnStarted()
    {
        if (InstantiateMenuManager.instance is { } menus)
        {
            menus.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.HeaderMenu);
            menus.SpawnMenuPrefabs(FirstMenu);
        }
    }
}
