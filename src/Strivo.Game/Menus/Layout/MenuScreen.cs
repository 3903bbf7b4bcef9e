using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.Layout;

/// <summary>
/// The frame that every full menu screen shares: the floodlit stands behind it while no stadium stands there, and its
/// content kept out from under the header bar and, shrunk if need be, out of the banner's band.
/// </summary>
public static class MenuScreen
{
    /// <param name="over">Panels laid over the whole screen rather than in the room below the header, such as a language list.</param>
    public static SceneObject UnderHeader(string name, SceneObject content, params SceneObject[] over) => UnderHeader(name, 0, content, over);

    /// <param name="gap">Room kept between the header and the content, for screens whose top panel would otherwise touch the bar.</param>
    public static SceneObject UnderHeader(string name, float gap, SceneObject content, params SceneObject[] over) =>
        Screen(name, Layers.Screen,
        [
            Backdrop().With(new StadiumStandIn()),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(0, Metrics.HeaderHeight + gap, 0, 0)), new FitsRoom()).With(content),
            .. over,
        ]);
}
