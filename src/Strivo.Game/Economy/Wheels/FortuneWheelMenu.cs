/*
 * Lays out the daily fortune wheel's screen and connects it to a FortuneWheelManager. Build makes
 * the manager first, because the wheel's picture comes from the face the manager already holds,
 * then fills its fields while the tree is made and attaches it to the root at the end. The labels
 * start empty, and the manager writes the spins, the waiting time and the winnings once it runs.
 * Spins and WheelWithPointer are kept apart so that another wheel's menu can use them.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Wheels;

/// <summary>The daily fortune wheel's template: the wheel with its pointer on the left, the spins and buttons on the right.</summary>
public static class FortuneWheelMenu
{
    public const string Path = "Menus/SpinWheelMenu";
    public const float WheelSize = 460;

    public static SceneObject Build() => Build(new FortuneWheelManager());

    /// <summary>
    /// The close button goes through backButtonClicked, which refuses while the wheel turns, so the
    /// manager decides when the screen may be left.
    /// </summary>
    static SceneObject Build(FortuneWheelManager menu) =>
        Screen("SpinWheelMenu", Layers.Screen,
            Backdrop(),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Margin, Metrics.HeaderHeight, Metrics.Margin, Metrics.Margin))).With(
                Row(Metrics.Margin * 2,
                    WheelWithPointer(menu.face.Picture, out menu.wheel),
                    Panel(420,
                        Title("DAILY WHEEL").With(CloseButton(menu.backButtonClicked).As(out menu.crossButton)),
                        Body("One free spin every day. Land on a sector and its coins are yours.", height: 56),
                        Spins(out menu.availableSpins),
                        Label("", TypeScale.Body, Palette.Energy, out menu.remainingTime, height: 28, translated: false),
                        Row(PrimaryButton("SPIN", menu.TurnWheel, Key.Enter, width: 356).As(out menu.TurnButton)),
                        Row(Button("WATCH VIDEO FOR A SPIN", menu.watchVideo, width: 356).As(out menu.adButton)),
                        Label("", TypeScale.Heading, Palette.Coins, out menu.CoinsDeltaText, height: 48, translated: false)
                            .With(new Effects.Bounce { MoveValue = 24, time1 = 0.2f, time2 = 0.6f })))))
        .With(menu);

    /// <summary>Both wheels' count of the spins they hold.</summary>
    internal static SceneObject Spins(out UiText count) =>
        Row(Metrics.Gap,
            Image(Icon.SpinWheel, 32, 32, Palette.Energy),
            Label("SPINS", TypeScale.Title, Palette.Muted, out _, width: 100, height: 32, align: UiAlign.Start),
            Label("", TypeScale.Heading, Palette.Text, out count, width: 80, height: 48, translated: false));

    /// <summary>
    /// The holder is 24 taller than the face, which sits at its bottom. The pointer hangs from the
    /// top and is 60 high, so it overlaps the rim by 36. It is a sibling of the face, not a child,
    /// so it stays still while the face turns.
    /// </summary>
    internal static SceneObject WheelWithPointer(Picture face, out SceneObject wheel) =>
        new SceneObject("Wheel").With(new UiRect(WheelSize, WheelSize + 24)).With(
            wheel = new SceneObject("Face").With(new UiRect(WheelSize, WheelSize, UiRect.Bottom, UiRect.Bottom), new UiImage(face)),
            new SceneObject("Pointer").With(new UiRect(48, 60, UiRect.Top, UiRect.Top), new UiImage(WheelPointer.Picture)));
}
