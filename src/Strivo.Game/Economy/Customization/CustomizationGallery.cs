/*
 * Builds the steps for each picture by joining strings: HomeGallery.ToHome leads home, a shared
 * path opens a screen where several pages need it, and the page adds its own taps. The tapped and
 * awaited texts must match what the screens show, such as SHIRT 2 and UNLOCK ALL SHIRTS, which
 * ItemPanel composes from its tab and noun.
 */
using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Economy.Customization;

/// <summary>The gallery's pictures of the customization, skill, gym, kit, ball, name and stadium screens, each reached from home by mouse alone.</summary>
public static class CustomizationGallery
{
    /// <summary>
    /// The blank first line puts a line break after the home steps; none ends the text, so a page
    /// starts its addition with one.
    /// </summary>
    const string ToCustomization = HomeGallery.ToHome + """

        tap "Icons/shirt.svg"
        until "UNLOCK ALL SHIRTS" 5
        wait 0.5
        """;

    const string ToKits = HomeGallery.ToHome + """

        tap "QUICK MATCH"
        until "START" 5
        wait 1.5
        tap "Kits"
        until "YOUR KIT" 5
        wait 0.5
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("customization-shirts", ToCustomization + "\ntap \"SHIRT 2\"\nwait 0.5"),
        GalleryPage.Screen("customization-heads", ToCustomization + "\ntap \"HEAD\"\nwait 0.3\ntap \"HEAD 7\"\nwait 0.5"),
        GalleryPage.Screen("customization-skills", ToCustomization + "\ntap \"SKILLS\"\nwait 1"),
        GalleryPage.Screen("customization-gym", HomeGallery.ToHome + "\ntap \"Gym\"\nuntil \"TEAM TRAINING\" 5\nwait 0.5"),
        GalleryPage.Screen("customization-stadiums", HomeGallery.ToHome + "\ntap \"Icons/stadium.svg\"\nuntil \"200 coins each\" 5\nwait 0.5"),
        GalleryPage.Screen("customization-kits", ToKits + "\ntap \"KIT 3\"\nwait 0.5"),
        GalleryPage.Screen("customization-balls", ToKits + "\ntap \"NEXT\"\nuntil \"MATCH BALL\" 5\nwait 0.5"),
        GalleryPage.Screen("customization-names", ToKits + "\ntap \"NEXT\"\nuntil \"MATCH BALL\" 5\ntap \"NEXT\"\nuntil \"OPPONENT\" 5\nwait 0.5"),
    ];
}
