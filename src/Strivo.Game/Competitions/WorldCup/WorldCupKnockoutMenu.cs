/*
 * Lays out the knock-out screen around one _TNT_KnockOuts component, which receives the heading,
 * the bracket and the next button through its fields and handles both buttons.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.WorldCup;

/// <summary>The knock-outs' template: the round to play over the bracket of eight, and the ways on and back.</summary>
public static class WorldCupKnockoutMenu
{
    public static SceneObject Build() => Build(new _TNT_KnockOuts());

    /// <summary>
    /// The out arguments fill the component's fields while the tree is built, before With attaches
    /// it, so it never joins the screen with these fields unset. The heading is built empty.
    /// </summary>
    static SceneObject Build(_TNT_KnockOuts menu) =>
        MenuScreen.UnderHeader("WorldCupKnockoutMenu", Metrics.Gap,
                Column(Metrics.Section,
                    Row(Metrics.Gap,
                        Emblem(Icon.Trophy, Palette.Coins, size: 64),
                        SceneHeading("", TypeScale.Display, Palette.Coins, out menu.roundLabel, width: 620, height: 72, translated: false)),
                    Panel(760, Bracket(out menu.bracket, width: 720)),
                    Row(Metrics.Section,
                        Button("BACK", menu.back, Key.Escape, width: 220),
                        PrimaryButton(_TNT_KnockOuts.NextLabel, menu.Next, Key.Enter, width: 280).As(out menu.nextButton))))
            .With(menu);
}
