namespace Strivo.Game.Presentation.Pause;

/// <summary>The gallery's pages of the match's interruptions: the advert break, the pause menu and its countdown.</summary>
public static class PauseGallery
{
    /// <summary>Into a quick match and past the break that the idle timer opens while the teams walk out.</summary>
    const string IntoMatch = Menus.Welcome.HomeGallery.ToHome + """

        tap "QUICK MATCH"
        until "START" 5
        wait 2
        tap "START"
        until "ADVERT · STRIVO" 45
        tap "Close"
        until "GAME ON" 60
        """;

    const string Paused = IntoMatch + """

        tap "GAME ON"
        wait 3
        key Z down
        wait 0.1
        key Z up
        wait 2
        key Escape down
        wait 0.1
        key Escape up
        until "Close" 5
        tap "Close"
        until "RESUME" 5
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("match-advert-break", IntoMatch + "\nwait 1.5"),
        GalleryPage.Screen("match-pause", Paused + "\nwait 5"),
        GalleryPage.Screen("match-resume-countdown", Paused + "\nwait 1\ntap \"RESUME\"\nwait 0.7"),
        // Play on from the break until the commentator's caption stands over the match, for its words in each language.
        GalleryPage.Screen("match-commentary", IntoMatch + "\ntap \"GAME ON\"\nautoplay on\nuntil \"LIVE\" 90\nautoplay off\nwait 0.5"),
    ];
}
