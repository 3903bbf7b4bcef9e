using Strivo.Art.Kits;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>Every outfield kit and both keepers' as the shop shows them: the shirt, with its shorts and boots beneath.</summary>
static class KitsSheet
{
    const float CellWidth = 112;

    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Kits", $"{KitDesigns.All.Count} kits and {KitDesigns.Goalkeepers.Count} keepers' kits, with their shirt, shorts and boots icons",
            Grid(10, 9, 40, KitDesigns.All.Concat(KitDesigns.Goalkeepers).Select(Cell))),
    ];

    static SceneObject Cell(KitDesign kit) =>
        Column(4,
            Image(kit.ShirtIcon, CellWidth, CellWidth),
            Row(4, Image(kit.ShortsIcon, 54, 54), Image(kit.BootsIcon, 54, 54)),
            Name(kit.Name, CellWidth, KitDesigns.Goalkeepers.Contains(kit) ? Palette.Coins : Palette.Text));
}
