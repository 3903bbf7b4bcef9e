/*
 * Lists gallery pages, each a name and a script of steps that starts from the home screen and
 * walks to the screen to be pictured.
 */
using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Menus.Challenges;

/// <summary>The gallery's pictures of the single-player progression: the level list, its grid, the continents and the world map.</summary>
public static class ChallengesGallery
{
    /// <summary>
    /// The blank first line supplies the line break that keeps the first tap apart from the home
    /// script's last step.
    /// </summary>
    const string ToList = HomeGallery.ToHome + """

        tap "TRAINING"
        until "LEVEL 1 / 32" 10
        wait 1
        """;

    const string ToWorldMap = HomeGallery.ToHome + """

        tap "ALL MODES"
        until "GAME MODES" 3
        tap "CHALLENGES"
        until "WORLD MAP" 5
        wait 1
        """;

    /// <summary>
    /// The scripts end without a line break, so each added step brings its own.
    /// </summary>
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("level-list", ToList),
        GalleryPage.Screen("level-select", ToList + $"\ntap \"{ChallengesLevelScreen.AllLevelsLabel}\"\nwait 1"),
        GalleryPage.Screen("continent-map", ToList + $"\ntap \"{ChallengesLevelScreen.ContinentsLabel}\"\nwait 1"),
        GalleryPage.Screen("world-map", ToWorldMap),
        GalleryPage.Screen("world-map-level", ToWorldMap + "\ntap \"Level 1\"\nwait 1"),
    ];
}
