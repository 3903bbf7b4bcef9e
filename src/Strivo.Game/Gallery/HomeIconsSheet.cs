using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>Home's round icon buttons with the names they show when the pointer rests on them.</summary>
static class HomeIconsSheet
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Home's icon buttons", "Each with the name that it shows on hover",
            Grid(5, 80, 72, WelcomeMenu.Extras.Select(static extra => Named(IconButton(extra.Icon, extra.Name, static () => { }))))),
    ];

    static SceneObject Named(SceneObject button)
    {
        button.Require<HoverTip>().AlwaysShown = true;
        return new SceneObject("Cell").With(new UiRect(176, 96)).With(button.At(0, 20));
    }
}
