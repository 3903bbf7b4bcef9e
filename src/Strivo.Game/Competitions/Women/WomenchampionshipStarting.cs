/*
 * Builds the dialog that opens the women's cup and wires its close and play buttons to one
 * WomenChampionshipMenuManager, which does the navigating.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Women;

/// <summary>The championship's opening: the cup, the women's teams' promise, and the way into the world cup.</summary>
public static class WomenchampionshipStarting
{
    public const string Heading = "WORLD WOMEN`S CUP";

    public static SceneObject Build() => Build(new WomenChampionshipMenuManager());

    /// <summary>
    /// The buttons bind to methods of the same instance that is attached at the end; attaching
    /// another would leave the clicks on a component outside this overlay.
    /// </summary>
    static SceneObject Build(WomenChampionshipMenuManager menu) =>
        Overlay("WomenchampionshipStarting",
            Dialog(
                Title(Heading).With(CloseButton(menu.CorssbuttonClicked)),
                Row(Emblem(Icon.Trophy, Palette.Coins, size: 128)),
                Body("Sixteen nations, four groups, one champion. Your women's team takes the field.", height: 64),
                Row(PrimaryButton(WomenChampionshipMenuManager.PlayLabel, menu.playButtonClicked, Key.Enter, width: 320))))
        .With(menu);
}
