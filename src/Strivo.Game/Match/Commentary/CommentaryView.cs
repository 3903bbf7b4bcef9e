using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Match.Commentary;

/// <summary>
/// The commentary's part of the match level: the feed that raises the events, and the caption, a broadcast's lower
/// third in the middle of the bottom edge, clear of the stick, the buttons and the banner's band.
/// </summary>
public static class CommentaryView
{
    const float Width = 500;
    const float Height = 60;

    /// <summary>From the bottom edge: above the switch button, the lowest control beside the middle.</summary>
    const float Lift = 132;

    public static SceneObject Build()
    {
        var caption = new CommentaryCaption();
        return new SceneObject("Commentary").With(new UiLayer(Layers.Screen + 1), new UiRect { TakesInput = false }, new CommentaryFeed(), caption).With(
            new SceneObject("Strip").With(new UiRect(Width, Height, UiRect.Bottom) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.86f), Palette.Panel.WithAlpha(0.86f), Palette.Line.Lighter(0.2f)), 12)
                {
                    Shadow = Palette.Shadow,
                    ShadowBlur = 16,
                    ShadowOffset = new Vector2(0, 4),
                },
                new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(12, 0, 16, 0), CrossAlign = UiAlign.Center }).At(0, -Lift).With(
                new SceneObject("Live").With(new UiRect(56, 26), new UiPanel(new PanelLook(Palette.Danger, Palette.Danger.Darker(0.15f), Color.Clear), 6)).With(
                    Label("LIVE", TypeScale.Tag, Palette.Text, out _, width: 56, height: 26)),
                Label("", TypeScale.Caption with { Size = 17 }, Palette.Text, out caption.line, width: Width - 100, height: Height - 8, align: UiAlign.Start,
                    translated: false))
            .As(out caption.strip));
    }
}
