/*
 * Lays out the prize wheel's screen and ties it to its controller in both directions. Button
 * presses call the controller's methods, while the out arguments and As calls store the built
 * widgets in the controller's fields for it to work on later. The public Build supplies a new
 * controller that already holds its face, and the private one builds the tree around it.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Wheels;

/// <summary>The prize wheel's template: the wheel on the left; the spins, the prize and its 10x offer on the right.</summary>
public static class SpinningWheelMenu
{
    public const string Path = "Menus/SpinMenu";

    public static SceneObject Build() => Build(new SpinningWheelController { face = SpinningWheelController.NewFace() });

    /// <summary>
    /// The face must be set beforehand, since its picture is read while the tree is built. The
    /// controller is attached last, once the whole tree exists and its widget fields are filled.
    /// </summary>
    static SceneObject Build(SpinningWheelController menu) =>
        Screen("SpinMenu", Layers.Screen,
            Backdrop(),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Margin, Metrics.HeaderHeight, Metrics.Margin, Metrics.Margin))).With(
                Row(Metrics.Margin * 2,
                    FortuneWheelMenu.WheelWithPointer(menu.face.Picture, out menu.wheel),
                    Panel(440,
                        Title("PRIZE WHEEL").With(CloseButton(menu.BackButtonClicked).As(out menu.backBtn)),
                        Body("Coins, shirts, balls and players. One free spin a day.", height: 56),
                        FortuneWheelMenu.Spins(out menu.remainingSpinsText).As(out menu.spinsBadge),
                        Label("", TypeScale.Body, Palette.Energy, out menu.remainingTimeText, height: 28, translated: false),
                        Row(PrimaryButton("SPIN", menu.SpinButtonClick, Key.Enter, width: 376).As(out menu.spinBtn)),
                        Row(PrimaryButton("FREE SPIN", menu.GetFreeSpinClicked, width: 376).As(out menu.getFreeSpin)),
                        Label("", TypeScale.Title, Palette.Coins, out menu.prizeText, height: 32, translated: false),
                        Row(Button("REWARD 10X", menu.Reward10X, width: 376).As(out menu.button10X).As(out menu.button10XLabel))))))
        .With(menu);
}
