/*
 * Builds the scene of the continent map and wires it to a new ChallengesMapMenu. A look's position
 * in Looks becomes its card's index, which the menu uses for the lock, the saved objectives and
 * the step to play, so the order of Looks carries meaning. Card appends one entry to the menu's
 * array for each look, and the menu is attached after the cards exist, since its OnStarted reads
 * that array.
 */
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;
using MapCountries = Strivo.Game.Menus.Challenges.ChallengesMapMenu.MapCountries;

namespace Strivo.Game.Menus.Challenges;

/// <summary>The continent map's template: a row of continent cards, each with its skyline, its progress and its lock.</summary>
public static class ChallengesMapScreen
{
    /// <summary>
    /// The level list's OpenContinentMap opens the map by this path.
    /// </summary>
    public const string Path = "Menus/ChallengesMapMenu";
    public const string Heading = "CONTINENTS";

    /// <summary>
    /// Five cards of 360 are 1800 wide before gaps and padding, more than the view's 1152, so the
    /// row has to scroll. The row's height of 372 + 24 = 396 leaves 12 above and below a card.
    /// </summary>
    const float CardWidth = 360;
    const float CardHeight = 372;
    const float ViewWidth = 1152;

    /// <summary>Each continent's look: a sky, a sun, a skyline and a grass of its own.</summary>
    public static IReadOnlyList<ContinentLook> Looks { get; } =
    [
        new("AMERICA", Color.Hex(0x2F6FD0), Color.Hex(0xF3B36B), Color.Hex(0xFFE08A), Color.Hex(0x1D2E52), Color.Hex(0x2E9B45), SkylineShape.Towers,
            [(28, 96), (40, 140), (22, 70), (34, 120), (30, 160), (26, 84)]),
        new("ASIA", Color.Hex(0xC2456B), Color.Hex(0xFFC98A), Color.Hex(0xFFF1C1), Color.Hex(0x3A1C36), Color.Hex(0x4FA34A), SkylineShape.Pagodas,
            [(44, 96), (36, 72), (52, 118), (40, 88)]),
        new("EUROPE", Color.Hex(0x5C7FB8), Color.Hex(0xC9D8EE), Color.Hex(0xFFFFFF), Color.Hex(0x27324D), Color.Hex(0x3C8E4A), SkylineShape.Spires,
            [(30, 110), (46, 80), (24, 140), (40, 92), (34, 120)]),
        new("AFRICA", Color.Hex(0xE07B2C), Color.Hex(0xFFD27A), Color.Hex(0xFFF3B0), Color.Hex(0x4A2A14), Color.Hex(0x8FA23A), SkylineShape.Domes,
            [(40, 70), (56, 96), (36, 60), (48, 84)]),
        new("AUSTRALIA", Color.Hex(0x1FA3C9), Color.Hex(0xB8EEF5), Color.Hex(0xFFF6C9), Color.Hex(0x17425A), Color.Hex(0x3FAE54), SkylineShape.Sails,
            [(60, 80), (50, 96), (44, 64), (70, 90)]),
    ];

    public static SceneObject Build() => Build(new ChallengesMapMenu());

    static SceneObject Build(ChallengesMapMenu menu)
    {
        // ToArray makes the cards once and in order. Reading a lazy query twice would append the
        // continents to the menu's array twice.
        var cards = Looks.Select((look, i) => Card(menu, look, i)).ToArray();
        var content = new SceneObject("Cards").With(new UiRect(0, CardHeight + 24, UiRect.Left, UiRect.Left),
            new UiStack(vertical: false, Metrics.Gap) { FitsContent = true, Padding = new UiEdges(12), CrossAlign = UiAlign.Center }).With(cards);
        // The menu keeps the scroller because its OnFrame glides the row towards the selected
        // continent: to the start for indices 0 and 1, to the end for the others.
        menu.scroller = new UiScrollView(content, vertical: false);
        // BACK returns to the level list and HOME goes to the welcome menu, though HOME is kept as
        // crossButton and runs BackButtonClicked. OnStarted hides both until a continent has been
        // played for the first time.
        return MenuScreen.UnderHeader("ChallengesMapMenu", Metrics.Grid,
            Column(Metrics.Gap,
                SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: ViewWidth, height: 48),
                new SceneObject("Continent list").With(new UiRect(ViewWidth, CardHeight + 24), new UiMask(Metrics.CardRadius), menu.scroller).With(content),
                Row(Metrics.Section,
                    Button("BACK", menu.CloseMap, Key.Escape, width: 200).As(out menu.backButton),
                    Button("HOME", menu.BackButtonClicked, Key.H, width: 200).As(out menu.crossButton))))
        .With(menu);
    }

    /// <summary>
    /// Makes a continent's card and its entry in the menu's array. The entry holds the bar, the
    /// percentage and the two lock states, which BuildCards later sets from the save.
    /// </summary>
    static SceneObject Card(ChallengesMapMenu menu, ContinentLook look, int index)
    {
        // Stadium takes value 0 of the enum, so the continents start at 1: index 2 gives 3,
        // EUROPE. The rows of Looks must keep the enum's order, or a card would show one continent
        // and load another's environment.
        var country = (MapCountries)(index + 1);
        var card = new ChallengesMapMenu.Countries { country = country };
        // Appended in step with index, so mapCountiesArray[index] is this card when
        // MapButtonClicked receives the index captured below.
        menu.mapCountiesArray = [.. menu.mapCountiesArray, card];
        var picture = ChallengesArt.Continent(look);
        // The progress row and the lock overlay stand for the two states: BuildCards shows one and
        // hides the other. Until it runs, the row is shown at 0% and the lock is hidden.
        return new SceneObject(look.Name).With(new UiRect(CardWidth, CardHeight),
            new UiPanel(Styles.Card, Metrics.CardRadius) { Hovered = Styles.RowHighlighted, Shadow = Palette.Shadow, ShadowBlur = 18 },
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(12), CrossAlign = UiAlign.Center },
            new UiButton(() => menu.MapButtonClicked(index))).With(
            new SceneObject("Picture").With(new UiRect(CardWidth - 24, 224), new UiImage(picture) { CornerRadius = 14 }),
            Label(look.Name, TypeScale.Heading, Palette.Text, out _, width: CardWidth - 24, height: 44),
            new SceneObject("Open").With(new UiRect(CardWidth - 24, 48), new UiStack(vertical: false, Metrics.Gap) { CrossAlign = UiAlign.Center }).With(
                ProgressBar(0, Palette.Go, out card.progressBar, width: 220, height: 16),
                Label("0%", TypeScale.Number with { Size = 22 }, Palette.Coins, out card.progressPerc, width: 80, height: 40, translated: false)).As(out card.unlockedBtn),
            new SceneObject("Selected").With(new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Coins), Metrics.CardRadius + 4) { BorderWidth = 4 })
                .As(out card.selection).Hidden(),
            LockOverlay("Finish the continent before").As(out card.lockedBtn).Hidden());
    }
}
