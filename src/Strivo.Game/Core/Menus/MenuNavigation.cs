using Strivo.Game.Core.Menus;

namespace Strivo.Game.Core.Menus;

/// <summary>
/// What every menu does alike when it moves on: open the next one, then close its own root. Menus of features that have
/// not landed yet are skipped, so that a way out never ends on a blank screen.
/// </summary>
public static class MenuNavigation
{
    public static string PathOf(InstantiateMenuManager.MenuType type) => InstantiateMenuManager.MenusFolder + "/" + type;

    /// <summary>Whether a menu kind has a template, so that a button that opens it may be shown.</summary>
    public static bool Exists(InstantiateMenuManager.MenuType type) => Stage.HasTemplate(PathOf(type));

    /// <returns>The menu, or null when its kind has no template yet or there is no spawner.</returns>
    public static SceneObject? Open(InstantiateMenuManager.MenuType type) => InstantiateMenuManager.instance?.SpawnMenuPrefabs(type);

    /// <summary>Opens the next menu and closes the one that asked.</summary>
    public static void OpenInstead(Component from, InstantiateMenuManager.MenuType type)
    {
        Open(type);
        from.Object.Root.Destroy();
    }

    /// <summary>Opens a screen that has no menu kind of its own, by its template's path, and closes the one that asked.</summary>
    public static void OpenInstead(Component from, string path)
    {
        Stage.Spawn(path);
        from.Object.Root.Destroy();
    }

    /// <summary>A way back: the menu asked for when it exists, else the welcome screen.</summary>
    public static void BackTo(Component from, InstantiateMenuManager.MenuType type) =>
        OpenInstead(from, Exists(type) ? type : InstantiateMenuManager.MenuType.WelcomeMenu);

    /// <summary>Whether a tracked menu other than <paramref name="except"/> is still open, such as the one beneath an overlay.</summary>
    public static bool AnyMenuOpen(SceneObject? except = null) =>
        InstantiateMenuManager.instance?.spawnedObjects.Any(menu => menu.Exists() && !menu.IsBeingDestroyed && menu != except) == true;
}
