using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float RowHeight = 48;
    const float CellWidth = 88;

    /// <summary>A row of a table such as the standings: the first cell takes the free width, the others are numbers.</summary>
    public static SceneObject TableRow(params string[] cells) => TableRow(highlighted: false, cells);

    /// <summary>A highlighted row stands out, as the player's own team does in the standings.</summary>
    public static SceneObject TableRow(bool highlighted, params string[] cells)
    {
        var row = new SceneObject("Row").With(new UiRect(0, RowHeight), new UiPanel(highlighted ? Styles.RowHighlighted : Styles.Row, 10),
            new UiStack(vertical: false) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center });
        for (var i = 0; i < cells.Length; i++)
        {
            var first = i == 0;
            var role = first ? TypeScale.Body : TypeScale.Number with { Size = 20 };
            var color = highlighted || first ? Palette.Text : Palette.Muted;
            row.With(new SceneObject(first ? "Name" : $"Cell{i}").With(new UiRect(first ? 0 : CellWidth, RowHeight) { Grow = first ? 1 : 0 },
                Text(cells[i], role, color, first ? UiAlign.Start : UiAlign.Center)));
        }

        return row;
    }
}
