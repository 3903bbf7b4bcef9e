using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Menus.ModeMenu;

/// <summary>The gallery's pictures of the mode menu, the settings and the debug menu, each reached from home by mouse alone.</summary>
public static class ModesGallery
{
    /// <summary>A testing build's debug menu, opened from the tools in the corner of home.</summary>
    public const string ToDebugMenu = HomeGallery.ToHomeInTesting + """

        tap "Testing tools"
        tap "DEBUG MENU"
        until "FRAME STATS" 3
        """;

    const string ToModes = HomeGallery.ToHome + """

        tap "ALL MODES"
        until "GAME MODES" 3
        wait 0.5
        """;

    const string ToSettings = HomeGallery.ToHome + """

        tap "Settings"
        until "SETTINGS" 3
        wait 0.5
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("modes-menu", ToModes),
        GalleryPage.Screen("modes-unlock-panel", ToModes + "\ntap \"FriendlyMatch lock\"\nwait 0.5"),
        GalleryPage.Screen("settings", ToSettings),
        GalleryPage.Screen("settings-language", ToSettings + "\ntap \"Language\"\nwait 0.5"),
        GalleryPage.Screen("settings-how-to-play", ToSettings + "\ntap \"HOW TO PLAY\"\nwait 0.5"),
        GalleryPage.Screen("debug-menu", ToDebugMenu + "\nwait 0.5"),
        GalleryPage.Screen("debug-frame-stats", ToDebugMenu + "\ntap \"FRAME STATS\"\nwait 1.5"),
    ];
}
