namespace Strivo.Game.Match.Testing;

/// <summary>The gallery's pages of the testing panel and of the screens that only it opens, in a testing build's quick match.</summary>
public static class TestingGallery
{
    /// <summary>Into the match past the walk-out and its interstitial, with the panel unfolded.</summary>
    const string Unfolded = Menus.Welcome.HomeGallery.ToHomeInTesting + """

        tap "QUICK MATCH"
        until "START" 5
        wait 1.5
        tap "START"
        until "CLICK TO SKIP" 20
        tap "CLICK TO SKIP"
        until "ADVERT · STRIVO" 5
        tap "Close"
        wait 1
        tap "Testing panel"
        wait 1
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("match-testing-panel", Unfolded),
        GalleryPage.Screen("match-foul-dialog", Unfolded + "\ntap \"FOUL\"\nwait 0.5"),
        GalleryPage.Screen("match-break-video-dialog", Unfolded + "\ntap \"BREAK VIDEO\"\nwait 1"),
        GalleryPage.Screen("match-simple-summary", Unfolded + "\ntap \"SUMMARY\"\nwait 2.5"),
        GalleryPage.Screen("match-follow-camera", Unfolded + "\ntap \"MATCH CAMERA\"\ntap \"OFFSET FOLLOW\"\ntap \"SMOOTH FOLLOW\"\ntap \"Testing panel\"\nkey Z down\nkey Z up\nwait 3"),
    ];
}
