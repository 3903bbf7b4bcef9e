/*
 * Covers how InstantiateMenuManager spawns menus and which of them it keeps track of. The first
 * test spawns one menu kind, records the shop settings event, then loads the main menu to see
 * whether the spawned menu outlives it. The second sets menuTypes by hand and reads allMenus after
 * LoadMenuOnStart.
 */
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Tests.Game.Core.Startup;
using static Strivo.Game.Core.Menus.InstantiateMenuManager;

namespace Strivo.Tests.Game.Core.Menus;

[Collection(GameStatics.Name)]
public sealed class InstantiateMenuManagerTests
{
    [Theory]
    [InlineData(MenuType.AlertDialog, true, true)]
    [InlineData(MenuType.WorldCupLoseMenu, false, true)]
    [InlineData(MenuType.ToastMessage, true, false)]
    [InlineData(MenuType.SettingsMenu, false, false)]
    public void OverlaysStayOutOfTheTrackedMenusAndSomeKindsPutTheShopSettingsAway(MenuType kind, bool overlay, bool putsShopAway)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var spawner = instance!;
        // Spawning looks up a template by name, so a bare object stands in where the content has
        // none for this kind.
        if (!session.World.Content.Templates.ContainsKey(spawner.TemplateOf(kind)))
        {
            session.World.Content.AddTemplate(spawner.TemplateOf(kind), () => new SceneObject(kind.ToString()));
        }

        var shopSettings = new List<bool>();
        void Record(bool shown) => shopSettings.Add(shown);
        HeaderMenuListener.onShopSettingsChanged += Record;
        try
        {
            var menu = spawner.SpawnMenuPrefabs(kind)!;

            Assert.Equal(putsShopAway ? [false] : [], shopSettings);
            // An overlay leaves curMenuType at the WelcomeMenu that was current before; a tracked
            // menu replaces it and is gone after the main menu loads.
            Assert.Equal(overlay ? MenuType.WelcomeMenu : kind, spawner.curMenuType);
            LevelsManager.instance!.LoadMainMenu();
            session.RunFrame();
            Assert.Equal(overlay, menu.Exists());
        }
        finally
        {
            // The event is static, so a handler left behind by a failed assertion would go on
            // recording in later tests.
            HeaderMenuListener.onShopSettingsChanged -= Record;
        }
    }

    [Fact]
    public void TheMenusOfTheStartAreAllButTheFirst()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var spawner = instance!;
        spawner.menuTypes = [MenuType.WelcomeMenu];
        spawner.LoadMenuOnStart();
        Assert.Empty(spawner.allMenus);

        // The first entry is skipped: HeaderMenu never reaches allMenus, and the single-entry list
        // above leaves it empty.
        spawner.menuTypes = [MenuType.HeaderMenu, MenuType.WelcomeMenu];
        spawner.LoadMenuOnStart();
        Assert.Equal([MenuType.WelcomeMenu], spawner.allMenus.Select(entry => entry.type));
        Assert.True(spawner.allMenus[0].menuObj.Exists());
    }
}
