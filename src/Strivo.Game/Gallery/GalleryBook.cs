using Strivo.Art.Figures;
using Strivo.Art.Stadiums;
using Strivo.Game.Menus.Welcome;
using Strivo.Game.Services;

namespace Strivo.Game.Gallery;

/// <summary>
/// Every page of the gallery: the screens, each reached by a script that does only what a player can, and the art sheets.
/// A page's name is its picture's file name, so names are kept lower-case with dashes.
/// </summary>
public static class GalleryBook
{
    /// <summary>The screens and the interface sheets, whose layouts must hold at every size of window.</summary>
    public static IReadOnlyList<GalleryPage> InterfacePages { get; } =
    [
        // After the flash has cleared and while the tagline still rises, so that the picture shows the intro in motion.
        GalleryPage.Screen("splash", "launch\nwait 1.75"),
        GalleryPage.Screen("privacy-dialog", "launch\nuntil \"AGREE\" 10\nwait 0.5"),
        GalleryPage.Screen("loading-overlay", "launch\nuntil \"AGREE\" 10\ntap \"AGREE\"\nuntil \"Loading\" 10\nwait 0.4"),
        GalleryPage.Screen("main-menu", "launch\nuntil \"AGREE\" 10\ntap \"AGREE\"" + Menus.Tutorials.BasicTrainingRoad.Script + "\nuntil \"250\" 10\nwait 1"),
        GalleryPage.ArtSheet("alert-one-button", AlertSheet.OneButton),
        GalleryPage.ArtSheet("alert-two-buttons", AlertSheet.TwoButtons),
        GalleryPage.ArtSheet("widgets", WidgetsSheet.Build),
        GalleryPage.ArtSheet("widgets-competitions", WidgetsSheet.Competitions),
        GalleryPage.ArtSheet("widgets-gauges", WidgetsSheet.Gauges),
        GalleryPage.ArtSheet("logo", LogoSheet.Build),
        GalleryPage.ArtSheet("icons", IconsSheet.Build),
        GalleryPage.ArtSheet("flags", FlagsSheet.Build),
        GalleryPage.ArtSheet("kits", KitsSheet.Build),
        GalleryPage.ArtSheet("balls", BallsSheet.Build),
        GalleryPage.ArtSheet("avatars", AvatarsSheet.Build),
        .. HomeGallery.Pages,
        .. OffersGallery.Pages,
        .. ResultsGallery.Pages,
        .. Menus.Challenges.ChallengesGallery.Pages,
        .. Presentation.Entrance.EntranceGallery.Screens,
        .. Competitions.Career.CareerGallery.Pages,
    ];

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        .. InterfacePages,
        .. FigureSheets.Pages.Select(page => page with { Name = Plain(page.Name) }),
        .. Art.Figures.JugglingSheets.Pages.Select(page => page with { Name = Plain(page.Name) }),
        .. Art.Figures.ModeClipSheets.Pages.Select(page => page with { Name = Plain(page.Name) }),
        .. StadiumGallery.Pages().Select(page => page with { Name = Plain(page.Name) }),
        .. MatchScene.Pages,
        .. Presentation.Goals.GoalGallery.Pages,
        .. Presentation.Entrance.EntranceGallery.Pages,
        .. Presentation.Cutscenes.CutsceneGallery.Pages,
        GalleryPage.ArtSheet("match-hud", () => [.. ResultsGallery.Stadium(), Presentation.Hud.MatchHud.Build()]),
        .. Presentation.Pause.PauseGallery.Pages,
        .. Match.Testing.TestingGallery.Pages,
        .. ServicesGallery.Pages,
        .. Menus.ModeMenu.ModesGallery.Pages,
        .. Economy.Customization.CustomizationGallery.Pages,
        .. Economy.Shop.ShopGallery.Pages,
        .. Modes.Trick.TrickGallery.Pages,
        .. ModeScreensGallery.Pages,
    ];

    /// <summary>"Footballer heads, women" becomes "footballer-heads-women".</summary>
    public static string Plain(string name) =>
        string.Join('-', new string([.. name.ToLowerInvariant().Select(static letter => char.IsAsciiLetterOrDigit(letter) ? letter : ' ')])
            .Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
