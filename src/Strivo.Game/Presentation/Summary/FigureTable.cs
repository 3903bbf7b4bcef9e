using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Summary;

/// <summary>
/// The table of figures that the half-time and the full-time summaries share: a line per figure, the user's count on
/// the left and the computer's on the right, that counts up line after line in real time, so it also runs while the game stands.
/// </summary>
public static class FigureTable
{
    const float LineHeight = 44;
    const float NumberWidth = 88;

    public static SceneObject Line(string name, out FigureRow row, float width, string unit = "")
    {
        row = new FigureRow { unit = unit };
        var line = new SceneObject(name).With(new UiRect(width, LineHeight + 8), new UiStack(vertical: true, 2)).With(
            new SceneObject("Figures").With(new UiRect(width, LineHeight), new UiStack(vertical: false) { CrossAlign = UiAlign.Center }).With(
                Label("0", TypeScale.Number, Palette.Text, out row.own, width: NumberWidth, height: LineHeight, align: UiAlign.Start, translated: false),
                Label(name, TypeScale.Tag with { Size = 18 }, Palette.Muted, out _, width: width - (2 * NumberWidth), height: LineHeight),
                Label("0", TypeScale.Number, Palette.Text, out row.other, width: NumberWidth, height: LineHeight, align: UiAlign.End, translated: false)),
            new SceneObject("Split").With(new UiRect(width, 6), new UiPanel(new PanelLook(Palette.Danger.Darker(0.2f), Palette.Danger.Darker(0.35f), Color.Clear), 3)).With(
                new SceneObject("Share").With(UiRect.Stretch(0), row.share = new UiImage(Palette.Go) { CornerRadius = 3, Fill = ImageFill.Horizontal, FillAmount = 0.5f })));
        row.line = line;
        return line;
    }

    /// <summary>Each line pops in and counts from 0 to its figures, the next one after it; a line of 0 still shows its 0 a moment.</summary>
    public static IEnumerable<Wait> CountUp(IReadOnlyList<(FigureRow Row, int Own, int Other)> lines, float stepSeconds, int maxSteps = 20)
    {
        foreach (var (row, _, _) in lines)
        {
            row.line.Opacity = 0;
            row.Show(0, 0);
        }

        foreach (var (row, own, other) in lines)
        {
            row.line.Tween().FadeTo(1, Metrics.IntroSeconds, Ease.OutQuad).InRealTime();
            // Large figures such as a share in percent take bigger steps, so every line arrives in about the same time.
            var steps = Math.Clamp(Math.Max(own, other), 1, maxSteps);
            for (var step = 0; step <= steps; step++)
            {
                yield return Wait.RealSeconds(stepSeconds);
                row.Show(own * step / steps, other * step / steps);
            }
        }
    }
}
