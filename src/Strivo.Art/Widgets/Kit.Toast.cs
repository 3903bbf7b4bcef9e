using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>A short note at the foot of the view that comes and goes by itself, over everything and in the way of nothing.</summary>
    public static SceneObject Toast(string text, Picture? icon = null, Color? accent = null, float seconds = 2.5f)
    {
        var tint = accent ?? Palette.Go;
        var pill = new SceneObject("Pill").With(new UiRect(520, 56, UiRect.Bottom) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Panel.Lighter(0.1f), Palette.Panel, tint.WithAlpha(0.8f)), 28) { Shadow = Palette.Shadow, ShadowBlur = 24 },
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Section, 0), CrossAlign = UiAlign.Center }).At(0, -Metrics.Margin * 2);
        if (icon is not null)
        {
            pill.With(new SceneObject("Icon").With(new UiRect(28, 28), new UiImage(icon) { Tint = tint }));
        }

        pill.With(new SceneObject("Text").With(new UiRect(0, 56) { Grow = 1 }, Text(text, TypeScale.Body, Palette.Text), new Localize()));
        return new SceneObject("Toast").With(new UiLayer(Layers.Toast), new UiRect { TakesInput = false }, new ToastLife(pill, seconds)).With(pill);
    }
}
