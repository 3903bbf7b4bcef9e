using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float RungHeight = 52;
    const float RungMarker = 28;

    /// <summary>
    /// A ladder of matches: one rung per stage, the first at the foot, each with its title, its opponent and a detail at the
    /// end. <see cref="LadderRungs.Place"/> marks the user's rung, dims the ones behind and quiets the ones ahead.
    /// </summary>
    public static SceneObject Ladder(int rungs, out LadderRungs ladder, float width = 520, float rungHeight = RungHeight)
    {
        var column = new SceneObject("Ladder").With(new UiRect(width, 0), new UiStack(vertical: true, Metrics.Grid) { FitsContent = true });
        var built = new LadderRungs.Rung[rungs];
        // Built from the top, so that the last stage, the final, stands highest.
        for (var i = rungs - 1; i >= 0; i--)
        {
            column.With(Rung(i, rungHeight, built));
        }

        return column.With(ladder = new LadderRungs(built));
    }

    static SceneObject Rung(int index, float height, LadderRungs.Rung[] into)
    {
        var face = new UiPanel(Styles.Row, 12) { Shadow = Palette.Shadow.WithAlpha(0.3f), ShadowBlur = 8, ShadowOffset = new Vector2(0, 3) };
        var marker = new UiImage(Icons.Icon.Play) { Tint = Palette.Go };
        var number = Text((index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TypeScale.Number with { Size = 20 }, Palette.Muted);
        var title = Text("", TypeScale.Title with { Size = 22 }, Palette.Text, UiAlign.Start);
        var flag = new UiImage(Palette.Line) { CornerRadius = 3 };
        var team = Text("", TypeScale.Body, Palette.Text, UiAlign.Start);
        var detail = Text("", TypeScale.Number with { Size = 20 }, Palette.Muted, UiAlign.End);
        var rung = new SceneObject($"Rung{index}").With(new UiRect(0, height), face,
            new UiStack(vertical: false, Metrics.Grid + 4) { Padding = new UiEdges(Metrics.Grid, 0, Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Marker").With(new UiRect(RungMarker, RungMarker), marker),
            new SceneObject("Number").With(new UiRect(28, height), number, new Verbatim()),
            new SceneObject("Title").With(new UiRect(150, height), title, new Localize()),
            FlagHolder(20, flag),
            new SceneObject("Team").With(new UiRect(0, height) { Grow = 1 }, team, new Verbatim()),
            new SceneObject("Detail").With(new UiRect(64, height), detail, new Verbatim()));
        into[index] = new LadderRungs.Rung(rung, face, marker, number, title, flag, team, detail);
        return rung;
    }
}
