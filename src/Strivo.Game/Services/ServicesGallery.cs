namespace Strivo.Game.Services;

/// <summary>
/// The gallery's pictures of the rating menus and the promotion card, reached from home, and of the advert test panel and
/// the rating dialog, reached from a testing build's debug menu.
/// </summary>
public static class ServicesGallery
{
    const string ToPanel = Menus.ModeMenu.ModesGallery.ToDebugMenu + """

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

    const string ToRatingPopUp = Menus.Welcome.HomeGallery.ToHome + """

        tap "Settings"
        until "SETTINGS" 3
        wait 0.6
        tap "RATE US"
        until "LIKE STRIVO?" 3
        wait 0.8
        """;

    const string ToStarMenu = Menus.Welcome.HomeGallery.ToHome + """

        tap "Icons/star.svg"
        until "STATISTICS" 3
        wait 1
        tap "RATE US"
        until "RATE STRIVO" 3
        wait 0.5
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("rate-us-popup", ToRatingPopUp + "\ntap \"Star 4\"\nwait 0.2"),
        GalleryPage.Screen("rate-store-waiting", ToRatingPopUp + "\ntap \"Star 5\"\ntap \"RATE US\"\nuntil \"Opening the store\" 3\nwait 0.3"),
        GalleryPage.Screen("rate-star-menu", ToStarMenu),
        // The cross-promotion card of the settings, a few cards into its rotation.
        GalleryPage.Screen("settings-promotion", Menus.Welcome.HomeGallery.ToHome + "\ntap \"Settings\"\nuntil \"SETTINGS\" 3\nwait 11"),
        GalleryPage.Screen("advert-test-panel", ToPanel),
        GalleryPage.Screen("rate-dialog", ToRating),
        GalleryPage.Screen("rate-dialog-good-rating", ToRating + "\ntap \"Star 5\"\nwait 0.3"),
        GalleryPage.ArtSheet("advert-art", Gallery.AdvertArtSheet.Build),
    ];
}
