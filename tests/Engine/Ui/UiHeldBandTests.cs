/*
 * Checks how a layer that holds a band along an edge of the view narrows the space of the layers
 * ordered below it, and how a blocking strip stops presses meant for a control beneath. The scenes
 * are built with UiBench, whose view is 1280 by 720, and the resulting bounds are compared with
 * worked numbers. Layer order decides who gives way.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Strivo.Tests.Engine.Ui;

/// <summary>A layer that holds a band at the bottom, as a banner does, and the layers beneath and above it.</summary>
public sealed class UiHeldBandTests
{
    /// <summary>
    /// Height of the held band, so content beneath it ends at 720 - 72 = 648.
    /// </summary>
    const float Band = 72;

    [Fact]
    public void LayersBeneathAHeldBandLiftTheirContentAndGetItBackWhenItGoes()
    {
        UiRect menuButton, backdrop, dialogButton, inset, overButton;
        var menu = UiBench.Layer("Menu", 0,
            new SceneObject("Backdrop").With(new UiRect { FillsView = true }, out backdrop),
            new SceneObject("Row").With(new UiRect(200, 60, UiRect.Bottom), out menuButton).At(0, -20),
            new SceneObject("Inset").With(UiRect.Stretch(new UiEdges(10, 20, 10, 30)), out inset));
        var dialog = UiBench.Layer("Dialog", 20, new SceneObject("Ok").With(new UiRect(100, 40, UiRect.Bottom), out dialogButton));
        // Order 900 lies above the banner's 500, so this layer gives up no space, while the menu
        // at 0 and the dialog at 20 do.
        var over = UiBench.Layer("Over", 900, new SceneObject("Close").With(new UiRect(100, 40, UiRect.Bottom), out overButton));
        var holder = new SceneObject("Banner").With(new UiLayer(500) { Holds = new UiEdges(0, 0, 0, Band) }, new UiRect()).With(
            new SceneObject("Strip").With(new UiRect(700, 56, UiRect.Bottom), out var strip));
        using var bench = new UiBench(menu, dialog, over, holder);

        // The button is 60 tall and raised by 20, so its top is at 720 - 72 - 80 = 568.
        Assert.Equal(new RectangleF(540, 720 - Band - 80, 200, 60), menuButton.Bounds);
        Assert.Equal(720 - Band - 30, inset.Bounds.Bottom, 0.01f);
        Assert.Equal(720 - Band, dialogButton.Bounds.Bottom);

        // The band's own layer fills it; what lies above, and backdrops, keep the whole view.
        Assert.Equal(720, strip.Bounds.Bottom);
        Assert.Equal(720, overButton.Bounds.Bottom);
        Assert.Equal(new RectangleF(0, 0, 1280, 720), backdrop.Bounds);

        holder.Hide();
        // Bounds come from layout, so a frame must pass after the hide before they are read.
        bench.Frame();
        Assert.Equal(720 - 20, menuButton.Bounds.Bottom);
        Assert.Equal(720, dialogButton.Bounds.Bottom);
    }

    [Fact]
    public void TheBiggestHeldBandAboveALayerWinsOnEachEdge()
    {
        UiRect content;
        var menu = UiBench.Layer("Menu", 0, new SceneObject("Content").With(new UiRect(), out content));
        var low = new SceneObject("Low").With(new UiLayer(10) { Holds = new UiEdges(0, 0, 0, 50) }, new UiRect());
        var high = new SceneObject("High").With(new UiLayer(30) { Holds = new UiEdges(40, 0, 0, 30) }, new UiRect());
        using var bench = new UiBench(menu, low, high);

        // The left edge takes 40 from High. The bottom takes the larger of 50 and 30, not their
        // sum, which leaves 1280 - 40 = 1240 by 720 - 50 = 670.
        Assert.Equal(new RectangleF(40, 0, 1240, 670), content.Bounds);
    }

    [Fact]
    public void AControlUnderABlockingStripCannotBePressed()
    {
        var pressed = 0;
        var menu = UiBench.Layer("Menu", 0, new SceneObject("Low").With(new UiRect(200, 60, UiRect.Bottom), new UiButton(() => pressed++)));
        var cover = UiBench.Layer("Cover", 500, new SceneObject("Strip").With(new UiRect(700, 56, UiRect.Bottom) { BlocksPointer = true }, out var strip));
        using var bench = new UiBench(menu, cover);

        // The point (640, 690) lies in both the button, which starts at y 660, and the strip,
        // which starts at y 664. The strip has no control of its own and is hit because it blocks
        // the pointer.
        Assert.Equal(strip.Object, UiQuery.HitTest(new Vector2(640, 690)));
        bench.Tap(640, 690);
        Assert.Equal(0, pressed);
    }
}
