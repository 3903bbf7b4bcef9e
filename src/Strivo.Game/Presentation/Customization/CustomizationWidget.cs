/*
 * Builds the pop-in's object tree and, while doing so, fills the listener's button, picture and
 * transform fields. The listener's OnCreated reads the transform for its resting place and
 * OnEnabled subscribes to the button, so the fields must be bound before either runs.
 * CustomizationOffer spawns the finished tree.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Customization;

/// <summary>The pop-in's template: a gold-rimmed card on the right edge, its changing picture, the invitation and an arrow.</summary>
public static class CustomizationWidget
{
    /// <summary>
    /// The listener's Travel of 522 must carry the card past the right edge: at 300 wide, 222 units
    /// are left to cover the margin.
    /// </summary>
    const float Width = 300;
    const float Height = 88;

    public static SceneObject Build() => Build(new CustomizationWidgetListener());

    static SceneObject Build(CustomizationWidgetListener widget)
    {
        // The same instance goes into the tree below, so the listener hears the clicks of the
        // button on screen.
        widget.btn_Substitution = new UiButton();
        var face = new UiPanel(new PanelLook(Palette.Panel.Lighter(0.1f), Palette.Night, Palette.Coins), 16)
        {
            Hovered = new PanelLook(Palette.Panel.Lighter(0.18f), Palette.Night.Lighter(0.05f), Palette.Coins.Lighter(0.2f)),
            Pressed = new PanelLook(Palette.Night, Palette.Panel, Palette.Coins),
            BorderWidth = 2,
            Shadow = Palette.Shadow,
            ShadowBlur = 20,
            ShadowOffset = new Vector2(0, 6),
        };
        // Screen + 2 lies one layer above the commentary caption's Screen + 1.
        return new SceneObject("CustomizationWidget").With(new UiLayer(Layers.Screen + 2), new UiRect(), widget).With(
            new SceneObject("Button").With(new UiRect(Width, Height, UiRect.Right), face, widget.btn_Substitution,
                new UiStack(vertical: false, 12) { Padding = new UiEdges(12, 0, 16, 0), CrossAlign = UiAlign.Center }).At(-Metrics.Margin, -24).With(
                new SceneObject("Picture").With(new UiRect(64, 64), new UiPanel(Styles.Inset, 12)).With(
                    new SceneObject("Title image").With(new UiRect(52, 52), widget.titleImage = new UiImage(Icon.Shirt))),
                Column(2,
                    Label("NEW LOOK?", TypeScale.Tag, Palette.Coins, out _, width: 170, height: 20, align: UiAlign.Start),
                    Label(CustomizationWidgetListener.Label, TypeScale.Body with { Size = 18 }, Palette.Text, out _, width: 170, height: 44, align: UiAlign.Start)),
                new SceneObject("Arrow").With(new UiRect(20, 20), new UiImage(Icon.Play) { Tint = Palette.Coins }))
            .As(out widget.buttonTransform));
    }
}
