namespace Strivo.Game.Services;

/// <summary>The gallery's pictures of the advert test panel and the rating dialog, reached from a testing build's debug menu.</summary>
public static class ServicesGallery
{
    const string ToPanel = Menus.Modes.ModesGallery.ToDebugMenu + """

        tap "ADVERT TESTS"
        until "CHECK REWARDED" 3
        wait 1
        tap "CHECK REWARDED"
        wait 0.5
        """;

    const string ToRating = ToPanel + """

        tap "RATE US"
        until "ENJOYING" 3
        wait 0.5
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("advert-test-panel", ToPanel),
        GalleryPage.Screen("rate-dialog", ToRating),
        GalleryPage.Screen("rate-dialog-good-rating", ToRating + "\ntap \"Star 5\"\nwait 0.3"),
        GalleryPage.ArtSheet("advert-art", Gallery.AdvertArtSheet.Build),
    ];
}
