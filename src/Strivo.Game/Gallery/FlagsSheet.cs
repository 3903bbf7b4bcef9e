using Strivo.Art.Flags;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>Every team's flag under the name that the team tables use, each at its own proportions.</summary>
static class FlagsSheet
{
    const float CellWidth = 144;
    const float FlagHeight = 40;

    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Flags", $"{TeamFlags.Names.Count} teams, spelled as the team tables spell them",
            Grid(8, 8, 8, TeamFlags.Names.Select(Cell))),
    ];

    static SceneObject Cell(string team) =>
        Column(4,
            new SceneObject("Frame").With(new UiRect(CellWidth, FlagHeight)).With(Flag(team, FlagHeight, out _)),
            Name(team, CellWidth, Strivo.Art.Theme.Palette.Text));
}
