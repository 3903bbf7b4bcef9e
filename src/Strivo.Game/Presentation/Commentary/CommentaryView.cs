using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Commentary;

/// <summary>
/// The commentary's part of the match level: the feed that raises the events, and the caption, a broadcast's lower
/// third in the middle of the bottom edge, clear of the stick, the buttons and the banner's band.
/// </summary>
public static class CommentaryView
{
    const float Width = 448;
    const float Height = 60;

    /// <summary>From the bottom edge: above the radar, which holds the middle of the bottom edge.</summary>
    public const float Lift = Metrics.Margin + Presentation.Hud.PitchRadar.Height + 12;

    /// <summary>During the walk-out, with no radar, on the bottom edge between the team card and the skip, under the boosts.</summary>
    public const float EntranceLift = Metrics.Margin;

    const float LivePadding = 16;

    static SceneObject FitsText(SceneObject label)
    {
        label.Require<UiRect>().FitsText = true;
        return label;
    }

    static SceneObject Grows(SceneObject label)
    {
        label.Require<UiRect>().Grow = 1;
        return label;
    }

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
                // The badge is as wide as its word in the language shown, and the line takes what is left of the strip.
                new SceneObject("Live").With(new UiRect(LivePadding, 26) { FitsText = true },
                    new UiPanel(new PanelLook(Palette.Danger, Palette.Danger.Darker(0.15f), Color.Clear), 6)).With(
                    FitsText(Label("LIVE", TypeScale.Tag, Palette.Text, out _, width: 0, height: 26))),
                Grows(Label("", TypeScale.Caption with { Size = 17 }, Palette.Text, out caption.line, width: 0, height: Height - 8, align: UiAlign.Start)))
            .As(out caption.strip));
    }
}
