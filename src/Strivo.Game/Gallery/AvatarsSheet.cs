/*
 * Lays out the whole avatar catalogue in rows of five, each a face cut to a circle above its name,
 * so an avatar added to the catalogue appears here and in the count by itself.
 */
using Strivo.Art.Avatars;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>The player's avatars, large enough to judge the faces, with their names.</summary>
static class AvatarsSheet
{
    const float Size = 200;

    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Avatars", $"{AvatarCatalogue.All.Count} avatars for the player's profile",
            Grid(5, Metrics.Section, Metrics.Section, AvatarCatalogue.All.Select(Cell))),
    ];

    /// <summary>
    /// The mask's radius is half the side, 100 of 200, which rounds the square fully.
    /// </summary>
    static SceneObject Cell(Avatar avatar) =>
        Column(4,
            new SceneObject(avatar.Name).With(new UiRect(Size, Size), new UiMask(Size / 2)).With(
                new SceneObject("Face").With(UiRect.Stretch(0), new UiImage(avatar.Picture))),
            Name(avatar.Name, Size, Palette.Text));
}
