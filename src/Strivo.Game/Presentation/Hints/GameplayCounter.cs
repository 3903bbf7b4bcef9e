/*
 * Builds the countdown's object tree and wires its parts into the listener that plays it: the
 * listener slides the badge, rewrites the digit and finally destroys the root.
 */
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Hints;

/// <summary>The countdown's template: one huge digit on a gold ring in the middle of a dimmed pitch, taking no input.</summary>
public static class GameplayCounter
{
    public const string Path = "Menus/GameplayCounter";

    /// <summary>
    /// Half of this is the panel's corner radius, 110 on a 220 square, which rounds the badge into
    /// a circle.
    /// </summary>
    const float RingSize = 220;

    public static SceneObject Build() => Build(new GameStartCounterListener());

    static SceneObject Build(GameStartCounterListener counter)
    {
        // The badge starts hidden because the listener shows it only once it has moved it off to
        // the first digit's edge.
        var root = new SceneObject("GameplayCounter").With(new UiLayer(Layers.Dialog), new UiRect { TakesInput = false }).With(
            new SceneObject("Dim").With(new UiRect { FillsView = true }, new UiImage(Palette.Scrim.WithAlpha(0.3f))),
            new SceneObject("Badge").With(new UiRect(RingSize, RingSize) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.85f), Palette.Panel.WithAlpha(0.85f), Palette.Coins), RingSize / 2)
                {
                    BorderWidth = 6,
                    Shadow = Palette.Shadow,
                    ShadowBlur = 30,
                    ShadowOffset = new Vector2(0, 8),
                }).Hidden().As(out counter.counterBadge).With(
                Label("3", TypeScale.Display with { Size = 150 }, Palette.Coins, out counter.txt_GameCounter, width: RingSize, height: RingSize, translated: false)
                    .Named(GameStartCounterListener.ObjectName)));
        // Must be the root, so that destroying it at the end takes the dimming away with the
        // badge.
        counter.mainObject = root;
        return root.With(counter);
    }
}
