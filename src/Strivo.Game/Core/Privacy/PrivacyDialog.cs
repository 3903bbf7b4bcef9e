using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.Startup;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Privacy;

/// <summary>The privacy step's content, a scene of its own in the start-up chain.</summary>
public static class PrivacyDialog
{
    /// <summary>What the game does with data, which is nothing: keep this true to the code.</summary>
    public const string Promise =
        "Strivo collects no data about you and sends nothing over the internet. Your progress, coins and settings are saved only on this computer.";

    public static SceneObject Build() => Build(new PrivacyDialogeManager());

    /// <summary>The dialog that the start-up chain's privacy step spawns; its buttons answer that step.</summary>
    public static SceneObject BuildForStep() =>
        Layout(() => Stage.Find<PrivacyStep>()?.Agree(), () => Stage.Find<PrivacyStep>()?.Close(), out _);

    static SceneObject Build(PrivacyDialogeManager menu) =>
        Layout(menu.AgreeButtonClicked, menu.CloseButtonClicked, out menu.PrivacyDialoge).With(menu);

    static SceneObject Layout(Action agree, Action decline, out SceneObject dialog) =>
        Screen("Privacy", Layers.Screen,
            Backdrop(),
            Dialog("YOUR PRIVACY",
                Row(Emblem(Icon.Check, Palette.Go, size: 72)),
                Body(Promise, height: 88),
                Caption("Whichever you choose, the whole game is yours to play.", height: 24),
                Row(
                    Button("DECLINE", decline, Key.Escape),
                    PrimaryButton("AGREE", agree, Key.Enter)))
            .As(out dialog));
}
