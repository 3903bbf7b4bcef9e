using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Gallery;

/// <summary>The offer dialog and the remove-ads drawer, each opened from the home screen's cards as a player opens them.</summary>
static class OffersGallery
{
    // Long enough for the description to be typed out in full.
    const string ToOffer = HomeGallery.ToHome + "\ntap \"FREE OFFER\"\nwait 2";

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("offer-dialog", ToOffer),

        // The offers take turns, so the second opening shows the next one.
        GalleryPage.Screen("offer-dialog-next", ToOffer + "\ntap \"Close\"\nwait 0.5\ntap \"FREE OFFER\"\nwait 2"),
        GalleryPage.Screen("no-ads-drawer", HomeGallery.ToHome + "\ntap \"NO ADS\"\nwait 1"),
    ];
}
