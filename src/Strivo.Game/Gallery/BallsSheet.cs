using Strivo.Art.Balls;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>Each ball's icon beside the texture that wraps the 3D ball, so that a seam or a stretched pole shows.</summary>
static class BallsSheet
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Balls", $"{BallDesigns.All.Count} balls: the icon, and the texture that wraps the ball in the match",
            Grid(3, Metrics.Section, Metrics.Section, BallDesigns.All.Select(Cell))),
    ];

    static SceneObject Cell(BallDesign ball) =>
        Snug(Panel(376,
            Row(Metrics.Gap,
                Image(ball.Icon, 96, 96),
                Column(4,
                    Image(ball.Texture, 208, 104).With(new UiMask(6)),
                    Name(ball.Name, 208, Palette.Text)))));

    // Three rows of the kit's roomy panels would not fit the view.
    static SceneObject Snug(SceneObject panel)
    {
        var stack = panel.Require<UiStack>();
        stack.Padding = new UiEdges(Metrics.Gap);
        return panel;
    }
}
