/*
 * Checks where anchors, pivots, offsets, stacks and scale place a rectangle, against bounds worked
 * out by hand. Each test spawns its tree through UiBench, whose first frame does the layout in a
 * view of 1280 by 720, and then reads Bounds in view units. A change made after that needs another
 * frame before it shows.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Strivo.Tests.Engine.Ui;

public sealed class UiLayoutTests
{
    /// <summary>
    /// The columns are anchor minimum, anchor maximum, pivot, size, offset and expected bounds.
    /// Size is added to the span between the anchors, so a span of 1280 with a size of -64 gives a
    /// width of 1216. The pivot then says which point of the box sits on the matching point of that
    /// span: centred, 1280 / 2 - 100 / 2 = 590.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector3, RectangleF> Placements => new()
    {
        // Anchored at a corner, pivot at that corner: the offset is from the corner.
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 50), new(10, 20, 0), new(10, 20, 100, 50) },
        // Centred on the parent's middle.
        { new(0.5f), new(0.5f), new(0.5f), new(100, 50), Vector3.Zero, new(590, 335, 100, 50) },
        // Bottom right corner, pivot there, pulled in by an offset.
        { Vector2.One, Vector2.One, Vector2.One, new(100, 50), new(-32, -32, 0), new(1148, 638, 100, 50) },
        // Stretched over the width with a negative size as an inset, top aligned.
        { Vector2.Zero, new(1, 0), new(0.5f, 0), new(-64, 80), Vector3.Zero, new(32, 0, 1216, 80) },
        // Stretched over everything.
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector3.Zero, new(0, 0, 1280, 720) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsPivotAndOffsetPlaceTheRect(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector3 offset, RectangleF expected)
    {
        var rect = new UiRect { AnchorMin = anchorMin, AnchorMax = anchorMax, Pivot = pivot, Size = size };
        using var bench = new UiBench(UiBench.Layer("Screen", 0, new SceneObject("Box").With(rect).At(offset)));
        Assert.Equal(expected, rect.Bounds);
    }

    [Fact]
    public void RowsSkipHiddenChildrenAndShareWhatIsLeftAmongGrowers()
    {
        SceneObject hidden;
        UiRect first, grower, last;
        // The padding leaves 460 by 30. The fixed widths take 160 and the two gaps between shown
        // children 20, so the grower gets 280. The hidden child costs neither its width nor a gap.
        var row = UiBench.Box("Row", 0, 0, 500, 40).With(new UiStack(vertical: false, spacing: 10) { Padding = new UiEdges(20, 5) }).With(
            new SceneObject("First").With(new UiRect(100, 0), out first),
            new SceneObject("Hidden").With(new UiRect(1000, 0)).As(out hidden).Hidden(),
            new SceneObject("Grower").With(new UiRect(0, 0) { Grow = 1 }, out grower),
            new SceneObject("Last").With(new UiRect(60, 0), out last));
        using var bench = new UiBench(UiBench.Layer("Screen", 0, row));

        Assert.Equal(new RectangleF(20, 5, 100, 30), first.Bounds);
        Assert.Equal(new RectangleF(130, 5, 280, 30), grower.Bounds);
        Assert.Equal(new RectangleF(420, 5, 60, 30), last.Bounds);

        hidden.Show();
        grower.Grow = 0;
        bench.Frame();
        // Now 20 + 100 + 10 + 1000 + 10 + 0 + 10 = 1150: children keep their widths and run past
        // the row's end at 500.
        Assert.Equal(1150, last.Bounds.X);
    }

    [Fact]
    public void ColumnsFitTheirContentAndAlignAcross()
    {
        UiRect column, item;
        // The height of 0 is a placeholder that FitsContent replaces.
        var list = UiBench.Box("List", 0, 0, 300, 0).With(new UiStack(vertical: true, spacing: 4) { Padding = 8, FitsContent = true, CrossAlign = UiAlign.Center })
            .With(new SceneObject("A").With(new UiRect(100, 40), out item), new SceneObject("B").With(new UiRect(100, 40)));
        column = list.Require<UiRect>();
        using var bench = new UiBench(UiBench.Layer("Screen", 0, list));

        Assert.Equal(8 + 40 + 4 + 40 + 8, column.Bounds.Height);
        // Centred across the padded width of 284: 8 + (284 - 100) / 2 = 100.
        Assert.Equal(new RectangleF(100, 8, 100, 40), item.Bounds);
    }

    [Fact]
    public void ScaleShrinksAboutThePivotAndCarriesToChildren()
    {
        UiRect child;
        var panel = UiBench.Box("Panel", 100, 100, 200, 100).With(new SceneObject("Child").With(new UiRect(), out child));
        // Unscaled, the panel would run from (0, 50) to (200, 150); halving it about its centre
        // gives (50, 75) with a size of 100 by 50. The child fills its parent and so shows the
        // same box.
        panel.LocalScale = new Vector3(0.5f, 0.5f, 1);
        panel.Require<UiRect>().Pivot = UiRect.Center;
        using var bench = new UiBench(UiBench.Layer("Screen", 0, panel));

        // Anchored at the top left with the pivot moved to the middle: the box's centre is at (100, 100).
        Assert.Equal(new RectangleF(50, 75, 100, 50), child.Bounds);
    }
}
