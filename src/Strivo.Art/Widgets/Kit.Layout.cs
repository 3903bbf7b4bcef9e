using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>The root of a full screen: a layer over the view that fades in.</summary>
    public static SceneObject Screen(string name, int order, params SceneObject[] children) =>
        new SceneObject(name).With(new UiLayer(order), new ScreenIntro()).With(children);

    /// <summary>
    /// The root of a modal screen: a scrim over everything beneath, which takes no presses or keys while it is shown,
    /// and the content at the centre, which rises into place as it fades in.
    /// </summary>
    public static SceneObject Overlay(string name, SceneObject content, int order = Layers.Dialog) =>
        new SceneObject(name).With(new UiLayer(order) { Modal = true }, new ScreenIntro { Rises = content }).With(
            new SceneObject("Scrim").With(new UiRect { FillsView = true }, new UiImage(Palette.Scrim)),
            content);

    /// <summary>Children side by side, centred, as tall as the tallest.</summary>
    public static SceneObject Row(params SceneObject[] children) => Row(Metrics.Gap, children);

    public static SceneObject Row(float spacing, params SceneObject[] children) =>
        new SceneObject("Row").With(new UiRect(0, Largest(children, static size => size.Y)),
            new UiStack(vertical: false, spacing) { FitsContent = true, Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(children);

    /// <summary>Children one under another, each as wide as the column.</summary>
    public static SceneObject Column(params SceneObject[] children) => Column(Metrics.Gap, children);

    public static SceneObject Column(float spacing, params SceneObject[] children) =>
        new SceneObject("Column").With(new UiRect(Largest(children, static size => size.X), 0), new UiStack(vertical: true, spacing) { FitsContent = true }).With(children);

    /// <summary>
    /// Children in rows of <paramref name="columns"/>, each centred in a cell of the same size, so that things of unequal
    /// sizes still line up in columns; a short last row keeps to the left.
    /// </summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params SceneObject[] children)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        var rows = children.Chunk(columns).Select(row => Line(spacing, [.. row.Select(child => new SceneObject("Cell").With(new UiRect(cell.X, cell.Y)).With(child))]));
        var grid = Column(spacing, [.. rows]).Named("Grid");
        grid.Require<UiRect>().Size = new Vector2(columns * cell.X + (columns - 1) * spacing, 0);
        return grid;
    }

    /// <summary>
    /// Children side by side that start a new row wherever the next would pass <paramref name="width"/>, as words wrap on a
    /// page; each row is as tall as its tallest and keeps to the left. A child wider than the whole has a row to itself.
    /// </summary>
    public static SceneObject Wrap(float width, float spacing, params SceneObject[] children)
    {
        var rows = new List<SceneObject>();
        var row = new List<SceneObject>();
        var taken = 0f;
        foreach (var child in children)
        {
            var size = child.Get<UiRect>()?.Size.X ?? 0;
            if (row.Count > 0 && taken + spacing + size > width)
            {
                rows.Add(Line(spacing, [.. row]));
                (row, taken) = ([], 0);
            }

            taken += (row.Count > 0 ? spacing : 0) + size;
            row.Add(child);
        }

        if (row.Count > 0)
        {
            rows.Add(Line(spacing, [.. row]));
        }

        var wrap = Column(spacing, [.. rows]).Named("Wrap");
        wrap.Require<UiRect>().Size = new Vector2(width, 0);
        return wrap;
    }

    /// <summary>Empty space of a fixed size in a row or a column.</summary>
    public static SceneObject Gap(float size = Metrics.Gap) => new SceneObject("Gap").With(new UiRect(size, size));

    /// <summary>Takes what a row or column has left, pushing what follows to the far end.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").With(new UiRect(0, 0) { Grow = 1 });

    /// <summary>A raised surface with a slight gradient, a hairline and a soft shadow, as tall as what it holds.</summary>
    public static SceneObject Panel(float width, params SceneObject[] children) =>
        new SceneObject("Panel").With(new UiRect(width, 0), Surface(Styles.Card, Metrics.CardRadius, raised: true),
            new UiStack(vertical: true, Metrics.Section) { Padding = new UiEdges(Metrics.Margin), FitsContent = true }).With(
            Cover("Sheen").With(new UiImage(Sheen) { CornerRadius = Metrics.CardRadius }))
            .With(children);

    /// <summary>
    /// A list in a panel that scrolls down: the last row that its edge cuts fades into the panel, so that it reads as more to
    /// come rather than as a row clipped by mistake. The fade takes no presses, which pass to the row beneath.
    /// </summary>
    public static SceneObject ScrollingList(SceneObject list, float fade = 48) =>
        list.With(new SceneObject("Fade").With(new UiRect(0, fade)
        {
            AnchorMin = UiRect.BottomLeft,
            AnchorMax = UiRect.BottomRight,
            Pivot = UiRect.Bottom,
            TakesInput = false
        }, new UiImage(ScrollFade)));

    /// <summary>A bar across the top of the view, such as the header, edged below with a line of light.</summary>
    public static SceneObject TopBar(float height, params SceneObject[] children) =>
        new SceneObject("Bar").With(new UiRect { AnchorMax = new Vector2(1, 0), Pivot = UiRect.Top, Size = new Vector2(0, height) },
            new UiPanel(Styles.Bar) { Shadow = Palette.Shadow, ShadowBlur = 24, ShadowOffset = new Vector2(0, 6) },
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Margin, 0), CrossAlign = UiAlign.Center },
            new ScreenIntro { From = new Vector2(0, -height / 2) }).With(
            Cover("Edge").With(new UiImage(EdgeLight)))
            .With(children);

    /// <summary>A picture at a fixed size.</summary>
    public static SceneObject Image(Picture picture, float width, float height, Color? tint = null) =>
        new SceneObject(picture.Name).With(new UiRect(width, height), new UiImage(picture) { Tint = tint ?? Color.White });

    /// <summary>A row that keeps to its start, as the lines of a grid or a wrap do.</summary>
    static SceneObject Line(float spacing, SceneObject[] children)
    {
        var row = Row(spacing, children);
        row.Require<UiStack>().Justify = UiAlign.Start;
        return row;
    }

    /// <summary>A stack fits its length to its children; its breadth is that of the broadest, known once they are built.</summary>
    static float Largest(SceneObject[] children, Func<Vector2, float> breadth) =>
        children.Select(child => child.Get<UiRect>() is { } rect ? breadth(rect.Size) : 0).DefaultIfEmpty(0).Max();

    static UiPanel Surface(PanelLook look, float radius, bool raised) => new(look, radius)
    {
        Shadow = raised ? Palette.Shadow : Palette.Shadow.WithAlpha(0.3f),
        ShadowBlur = raised ? 40 : 12,
        ShadowOffset = new Vector2(0, raised ? 16 : 4),
    };
}
