using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>One team's line of a group table.</summary>
public readonly record struct Standing(string Team, int Played, int Won, int Drawn, int Lost, int Points);

/// <summary>Fills the lines of a group table, top to bottom in the order given, and marks the user's team.</summary>
public sealed class Standings : Component
{
    /// <summary>The headings of the number columns, in the order of <see cref="Standing"/>.</summary>
    public static readonly string[] Columns = ["P", "W", "D", "L", "PTS"];

    internal Standings(IReadOnlyList<Line> lines) => Lines = lines;

    /// <summary>The parts of one line, for a screen that reveals its cells one by one.</summary>
    public sealed record Line(SceneObject Row, UiPanel Face, UiImage Flag, UiText Name, IReadOnlyList<UiText> Cells);

    public IReadOnlyList<Line> Lines { get; }

    public string? UserTeam { get; set; }

    /// <summary>The team on each line as last shown, top to bottom; an empty line holds null.</summary>
    public IReadOnlyList<string?> Teams => [.. Lines.Select(line => line.Row.Active && line.Name.Value.Length > 0 ? line.Name.Value : null)];

    /// <summary>Shows one line per standing in the given order; lines beyond them are hidden, and more standings than lines is a fault of the caller.</summary>
    public void Show(IReadOnlyList<Standing> rows)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rows.Count, Lines.Count, nameof(rows));
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            line.Row.Active = i < rows.Count;
            if (i >= rows.Count)
            {
                continue;
            }

            var row = rows[i];
            line.Name.Value = row.Team;
            Kit.ShowFlag(line.Flag, row.Team);
            int[] figures = [row.Played, row.Won, row.Drawn, row.Lost, row.Points];
            for (var c = 0; c < figures.Length; c++)
            {
                line.Cells[c].Value = figures[c].ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            var mine = row.Team == UserTeam;
            line.Face.Look = mine ? Styles.RowHighlighted : Styles.Row;
            line.Name.Color = Palette.Text;
            line.Cells[^1].Color = mine ? Palette.Coins : Palette.Text;
        }
    }
}
