using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The training tutorial panel's template: a card at the top of the screen with the step's words and its count, and
/// the gesture hints below it, each a tapping finger with the way to move it.
/// </summary>
public static class SceneTutorialPanel
{
    /// <summary>For a scene that places the panel over its play; the content check builds it here.</summary>
    public const string Path = "Menus/TrainingTutorialPanel";

    const float Width = 560;

    public static void Register(Content content) => content.AddTemplate(Path, Build);

    public static SceneObject Build()
    {
        var manager = new SceneTutorialManager();
        return new SceneObject("TrainingTutorialPanel").With(new UiLayer(Layers.Dialog), new UiRect { FillsView = true, TakesInput = false }).With(
            new SceneObject("Panel").With(new UiRect(Width, 112, UiRect.Top) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Panel.Lighter(0.06f).WithAlpha(0.95f), Palette.Night.WithAlpha(0.95f), Palette.Go), 16)
                {
                    BorderWidth = 2,
                    Shadow = Palette.Shadow,
                    ShadowBlur = 20,
                    ShadowOffset = new Vector2(0, 6),
                }).At(0, Metrics.Margin + 64).With(
                Label("TRAINING", TypeScale.Tag, Palette.Go, out _, width: Width - 48, height: 24, align: UiAlign.Start).At(0, -34),
                Label("0 / 7", TypeScale.Number, Palette.Muted, out manager.counter, width: 96, height: 24, align: UiAlign.End, translated: false).At((Width / 2) - 72, -34),
                Label("", TypeScale.Body, Palette.Text, out manager.message, width: Width - 48, height: 56, translated: false).At(0, 16))
            .As(out manager.panel),
            Hint("Tap", "").As(out manager.tap),
            Hint("Joystick", "↕ ↔").As(out manager.joystick),
            Hint("Swipe up", "↑").As(out manager.swipeUp),
            Hint("Swipe right", "→").As(out manager.swipeRight),
            Hint("Swipe left", "←").As(out manager.swipeLeft))
        .With(manager);
    }

    static SceneObject Hint(string name, string way) =>
        new SceneObject(name).With(new UiRect(200, 200) { TakesInput = false }).At(0, 80).With(
            Label(way, TypeScale.Display, Palette.Text, out _, width: 200, height: 80, translated: false).At(0, -70),
            HintFinger.Build("Finger", UiRect.Center, new Vector2(0, -10), size: 96));
}
