/*
 * Draws the whole icon family from its own list in rows of ten, so the count and the cells follow
 * that list. Each icon sits on a tile inside a wider frame, above its name.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>The icon family on tiles, in the text colour as most screens draw them, each with its file's name.</summary>
static class IconsSheet
{
    /// <summary>
    /// Ten cells of 112 and nine gaps of 8 make a row 1192 wide, within the view's 1280.
    /// </summary>
    const float CellWidth = 112;
    const float Tile = 72;

    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Icons", $"The {Icon.All.Count} icons of the family, on a {Icon.Size}-unit grid with a 2-unit stroke",
            Grid(10, 8, 20, Icon.All.Select(Cell))),
    ];

    static SceneObject Cell(Picture icon) =>
        Column(4,
            new SceneObject(icon.Name).With(new UiRect(CellWidth, Tile)).With(
                new SceneObject("Tile").With(new UiRect(Tile, Tile), new UiPanel(Styles.Card, Metrics.ControlRadius) { Shadow = Palette.Shadow, ShadowBlur = 12 }).With(
                    new SceneObject("Icon").With(new UiRect(40, 40), new UiImage(icon) { Tint = Palette.Text }))),
            Name(Path.GetFileNameWithoutExtension(icon.Name), CellWidth));
}
