using Strivo.Game.Gallery;

namespace Strivo.Game.Menus.Modes;

/// <summary>The gallery's pictures of the mode menu, the settings and the debug menu, each reached from home by mouse alone.</summary>
public static class ModesGallery
{
    /// <summary>From the privacy dialog of a fresh launch to home, past the free cash and the team selection.</summary>
    const string PastTheStart = """

        until "AGREE" 10
        tap "AGREE"
        until "FREE CASH" 10
        tap "CLAIM"
        until "SELECT COUNTRY" 5
        tap "Back"
        until "QUICK MATCH" 5
        wait 1
        """;

    const string ToHome = "launch" + PastTheStart;

    /// <summary>A testing build's debug menu, opened from the tools in the corner of home.</summary>
    public const string ToDebugMenu = "launch Testing" + PastTheStart + """

        tap "Testing tools"
        tap "DEBUG MENU"
        until "FRAME STATS" 3
        """;

    const string ToModes = ToHome + """

        tap "ALL MODES"
        until "GAME MODES" 3
        wait 0.5
        """;

    const string ToSettings = ToHome + """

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
