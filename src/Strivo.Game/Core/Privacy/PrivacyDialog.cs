using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Privacy;

/// <summary>The privacy step's content, a scene of its own in the start-up chain.</summary>
public static class PrivacyDialog
{
    /// <summary>What the game does with data, which is nothing: keep this true to the code.</summary>
    public const string Promise =
        "Strivo collects no data about you and sends nothing over the internet. Your progress, coins and settings are saved only on this computer.";

    public static SceneObject Build() => Build(new PrivacyDialogeManager());

    static SceneObject Build(PrivacyDialogeManager menu) =>
        Screen("Privacy", Layers.Screen,
            Backdrop(),
            Dialog("YOUR PRIVACY",
                Row(Emblem(Icon.Check, Palette.Go, size: 72)),
                Body(Promise, height: 88),
                Caption("Whichever you choose, the whole game is yours to play.", height: 24),
                Row(
                    Button("DECLINE", menu.CloseButtonClicked, Key.Escape),
                    PrimaryButton("AGREE", menu.AgreeButtonClicked, Key.Enter)))
            .As(out menu.PrivacyDialoge))
        .With(menu);
}
