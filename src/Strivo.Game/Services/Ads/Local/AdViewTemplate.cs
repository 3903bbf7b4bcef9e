using Strivo.Art.Theme;
namespace Strivo.Game.Services.Ads.Local;

/// <summary>
/// Banners and boxes. The banner's layer holds a band along the bottom edge (<see cref="BannerBand"/>), which the layers
/// beneath it keep free, so it never covers a control; boxes stand beside content or, for a break, in the middle.
/// </summary>
public static class AdViewTemplate
{
    /// <summary>The height of the band at the bottom of the view that screens keep clear for the banner.</summary>
    public const float BannerBand = 72;

    // Above menus, dialogs and the HUD, which keep out of its band, and beneath the break's box and full-screen adverts.
    const int BannerOrder = 500;
    const int BreakOrder = 850;

    public static SceneObject Build(string unit, Action close) => unit switch
    {
        AdUnits.Banner => Banner(),
        AdUnits.CenteredMrec => Box("AdBreak", centred: true, close),
        _ => Box("AdBox", centred: false, close),
    };

    static SceneObject Banner()
    {
        var view = new AdView();
        // The layer holds its band, so the screens beneath lift their content out of it; the strip takes the presses on it, as an advert does.
        var root = new SceneObject("AdBanner").With(new UiLayer(BannerOrder) { Holds = new UiEdges(0, 0, 0, BannerBand) }, new UiRect(), view).With(
            new SceneObject("Strip").With(new UiRect(728, 56, UiRect.Bottom) { BlocksPointer = true }, AdLook.Card(14), new AdFootprint(),
                new UiStack(vertical: false, spacing: 16) { Padding = new UiEdges(6, 6, 16, 6), CrossAlign = UiAlign.Center }).At(0, -8).With(
                new SceneObject("Art").With(new UiRect(66, 44), new UiMask(10)).With(
                    new SceneObject("Scene").With(new UiRect(), new UiImage(AdArt.Picture(() => view.Story.Scene, () => view.Phase)))),
                new SceneObject("Heading").With(new UiRect(200, 40), new UiText(view.Story.Heading, 24, FontFace.Heading) { Color = Palette.Text }, new Localize()).As(out var heading),
                new SceneObject("Line").With(new UiRect(0, 40) { Grow = 1 }, new UiText(view.Story.Line, 16) { Color = Palette.Muted }, new Localize()).As(out var line),
                new SceneObject("Badge").With(new UiRect(40, 24), new UiPanel(Palette.Coins, 6)).With(
                    new SceneObject("Banner advert").With(new UiText("AD", 16, FontFace.ExtraBold) { Color = Palette.Night, Align = UiAlign.Center }, new Localize()))));
        view.Heading = heading.Require<UiText>();
        view.Line = line.Require<UiText>();
        return root;
    }

    static SceneObject Box(string name, bool centred, Action close)
    {
        var view = new AdView();
        var box = new SceneObject("Box").With(new UiRect(320, centred ? 368 : 304, centred ? UiRect.Center : UiRect.Right), AdLook.Card(18), new UiStack(vertical: true, spacing: 8) { Padding = 10 })
            .At(centred ? 0 : -32, 0).With(
                new SceneObject("Art").With(new UiRect(0, 200), new UiMask(12)).With(
                    new SceneObject("Scene").With(new UiRect(), new UiImage(AdArt.Picture(() => view.Story.Scene, () => view.Phase)))),
                new SceneObject("Heading").With(new UiRect(0, 32), new UiText(view.Story.Heading, 28, FontFace.Heading) { Color = Palette.Text }, new Localize()).As(out var heading),
                new SceneObject("Line").With(new UiRect(0, 40), new UiText(view.Story.Line, 16) { Color = Palette.Muted }, new Localize()).As(out var line));
        var root = new SceneObject(name).With(new UiLayer(centred ? BreakOrder : BannerOrder) { Modal = centred }, new UiRect { TakesInput = centred, BlocksPointer = centred }, view);
        if (!centred)
        {
            box.With(new AdFootprint());
        }
        else
        {
            root.With(new SceneObject("Dim").With(new UiRect(), new UiImage(Palette.Night.WithAlpha(0.7f))));
            box.With(new SceneObject("Continue").With(new UiRect(0, 56), AdLook.Button(Palette.Go, 14), new UiButton(close, Key.Escape)).With(
                new SceneObject("Label").With(new UiText("Game on", 22, FontFace.ExtraBold) { Color = Palette.Night, Align = UiAlign.Center, UpperCase = true }, new Localize())));
        }

        view.Heading = heading.Require<UiText>();
        view.Line = line.Require<UiText>();
        return root.With(box);
    }
}
