/*
 * Lays out the offer and connects it to a new WorldcupMenuSpecialMenu, which writes the count into
 * the empty label and hides the watch button at start if no video is available.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Popups;

/// <summary>The world-cup special offer's template: the cup, the videos watched so far and one button.</summary>
public static class WorldCupSpecialMenu
{
    public const string Path = "Menus/WorldCupSpecialMenu";

    public static SceneObject Build() => Build(new WorldcupMenuSpecialMenu());

    /// <summary>
    /// Taking the component as a parameter lets one expression use it for handlers, captured fields
    /// and the final attachment.
    /// </summary>
    static SceneObject Build(WorldcupMenuSpecialMenu menu) =>
        Dialog(
            Title("WORLD CUP").With(CloseButton(menu.CloseMenu)),
            Row(Emblem(Icon.Cup, Palette.Coins, size: 112)),
            Body("The world's best nations, one trophy. Watch a few videos and the world cup is open for good.", height: 64),
            Label("", TypeScale.Heading, Palette.Coins, out menu.rewardedAdtext, height: 48, translated: false),
            Row(PrimaryButton("WATCH VIDEO", menu.watchAd, Key.Enter, width: 320).As(out menu.watchButton)))
        .With(menu).Named("WorldCupSpecialMenu");
}
