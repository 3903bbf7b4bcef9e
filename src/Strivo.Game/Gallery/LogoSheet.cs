/*
 * Sets two panels side by side, one dark and one light, each stacking the full-colour logo above
 * the one-colour one with captions. The one-colour logo is tinted dark for the light panel, where
 * its caption ink changes too.
 */
using Strivo.Art.Brand;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>The full logo and the one-colour one, on the night of the screens and on a light ground such as a printed page.</summary>
static class LogoSheet
{
    const float Width = 520;
    /// <summary>
    /// Keeps a 580 to 150 shape: 520 wide gives about 134.5 high.
    /// </summary>
    const float Height = Width * 150 / 580;

    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Logo", "Full colour and one colour, on night and on light",
            Row(Metrics.Section,
                Ground("On night", Palette.Night.Lighter(0.03f), Palette.Muted, Logo.Full, Logo.OneColour),
                Ground("On light", Palette.Text, Palette.Line, Logo.Full, Icon.Tinted(Logo.OneColour, Palette.Night)))),
    ];

    /// <summary>
    /// The panel is wider than the logo by a margin on each side, which its padding takes up again.
    /// Its height starts at 0 because the stack fits itself to its content.
    /// </summary>
    static SceneObject Ground(string name, Color ground, Color ink, Picture full, Picture oneColour) =>
        new SceneObject(name).With(new UiRect(Width + 2 * Metrics.Margin, 0), new UiPanel(new PanelLook(ground, ground, Palette.Line), Metrics.CardRadius),
            new UiStack(vertical: true, Metrics.Gap) { Padding = new UiEdges(Metrics.Margin), FitsContent = true }).With(
            Name(name.ToUpperInvariant(), Width, ink),
            Image(full, Width, Height),
            Name("FULL COLOUR", Width, ink),
            Gap(Metrics.Grid),
            Image(oneColour, Width, Height),
            Name("ONE COLOUR", Width, ink));
}
