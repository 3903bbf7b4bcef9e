/*
 * Builds the mini cup's table screen around one TNTMenuManger: the `out` arguments fill its fields
 * while the tree is put together, and its OnStarted then relies on them to hide the buttons and
 * reveal the standings.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>The mini cup's template: the four-team table under its heading, the instruction, and the ways on and back.</summary>
public static class TNTMenu
{
    public const string Title = "MINI CUP";

    public static SceneObject Build() => Build(new TNTMenuManger());

    /// <summary>
    /// The table's 4 has to agree with MiniCupState.Slots, since PopulateUI shows one standing for
    /// each slot. The instruction starts empty because TableStates picks its text from the ranking
    /// after the reveal.
    /// </summary>
    static SceneObject Build(TNTMenuManger menu) =>
        MenuScreen.UnderHeader("TNTMenu", Metrics.Gap,
            Column(Metrics.Section,
                Row(Metrics.Gap,
                    Emblem(Icon.Cup, Palette.Coins, size: 64),
                    SceneHeading(Title, TypeScale.Display, Palette.Coins, out _, width: 360, height: 72),
                    Image(Icon.Trophy, 40, 40, Palette.Coins).As(out menu.ChampIndicator)),
                Panel(640, GroupTable(4, out menu.table, width: 600)),
                Label("", TypeScale.Title, Palette.Text, out menu.TextInstrction, width: 760, height: 40, translated: false),
                Row(Metrics.Section,
                    Button("BACK", menu.BackButtonClicked, Key.Escape, width: 220).As(out menu.BackButton),
                    PrimaryButton(TNTMenuManger.NextLabel, menu.Next, Key.Enter, width: 280).As(out menu.nextButton))))
        .With(menu);
}
