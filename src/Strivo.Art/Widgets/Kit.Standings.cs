using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float StandingHeight = 44;
    const float StandingFlag = 24;
    const float StandingCell = 48;
    const float StandingSpacing = Metrics.Grid;

    /// <summary>
    /// A group's table: a flag and a name, then played, won, drawn, lost and points. It has <paramref name="rows"/> lines,
    /// filled by <see cref="Standings.Show"/>; the line of <see cref="Standings.UserTeam"/> is marked.
    /// </summary>
    public static SceneObject GroupTable(int rows, out Standings table, float width = 520)
    {
        // Laid out as the lines are, flag box and all, so that each heading stands over its column.
        var header = new SceneObject("Header").With(new UiRect(0, 28),
            new UiStack(vertical: false, StandingSpacing) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            new SceneObject("FlagBox").With(new UiRect(StandingFlag * FlagBoxShare, 28)),
            new SceneObject("Team").With(new UiRect(0, 28) { Grow = 1 }, Text("TEAM", TypeScale.Tag, Palette.Muted, UiAlign.Start), new Localize()));
        foreach (var column in Standings.Columns)
        {
            header.With(new SceneObject(column).With(new UiRect(StandingCell, 28), Text(column, TypeScale.Tag, Palette.Muted), new Localize()));
        }

        var lines = new List<Standings.Line>();
        var list = new SceneObject("Group").With(new UiRect(width, 0), new UiStack(vertical: true, 4) { FitsContent = true }).With(header);
        for (var i = 0; i < rows; i++)
        {
            list.With(StandingRow(i, lines));
        }

        return list.With(table = new Standings(lines));
    }

    static SceneObject StandingRow(int index, List<Standings.Line> lines)
    {
        var face = new UiPanel(Styles.Row, 10);
        var flag = new UiImage(Palette.Line) { CornerRadius = 3 };
        var name = Text("", TypeScale.Body, Palette.Text, UiAlign.Start);
        var row = new SceneObject($"Row{index}").With(new UiRect(0, StandingHeight), face,
            new UiStack(vertical: false, StandingSpacing) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            FlagHolder(StandingFlag, flag),
            new SceneObject("Name").With(new UiRect(0, StandingHeight) { Grow = 1 }, name, new Verbatim()));
        var cells = new UiText[Standings.Columns.Length];
        for (var c = 0; c < cells.Length; c++)
        {
            // The points stand out: they are what orders the table.
            var last = c == cells.Length - 1;
            row.With(new SceneObject(Standings.Columns[c]).With(new UiRect(StandingCell, StandingHeight),
                cells[c] = Text("", TypeScale.Number with { Size = 20 }, last ? Palette.Text : Palette.Muted), new Verbatim()));
        }

        lines.Add(new Standings.Line(row, face, flag, name, cells));
        return row;
    }
}
