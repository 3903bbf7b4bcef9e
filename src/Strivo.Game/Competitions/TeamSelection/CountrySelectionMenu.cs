using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.TeamSelection;

/// <summary>Team selection's template: the user's team, the tabs of the lists, and a grid of flags as long as the longest list.</summary>
public static class CountrySelectionMenu
{
    public const string Path = "Menus/CountrySelectionMenu";

    /// <summary>The header looks for this tag, to keep its own team button from opening a second one.</summary>
    public const string Tag = "CountrySelectionMenu";

    const int Columns = 8;
    const int Slots = 32;
    const float SlotWidth = 128;
    const float SlotHeight = 76;
    const float FlagHeight = 38;
    const float SlotSpacing = 6;

    public static SceneObject Build() => Build(new CountrySelection());

    static SceneObject Build(CountrySelection menu) =>
        Overlay("CountrySelectionMenu",
            Panel(Columns * SlotWidth + (Columns - 1) * SlotSpacing + 2 * Metrics.Margin,
                Title("SELECT COUNTRY", out menu.titleText).With(
                    Flag("", 36, out menu.myTeamFlag),
                    Label("", TypeScale.Title, Palette.Coins, out menu.myTeamName, width: 220, height: 32, align: UiAlign.Start, translated: false),
                    CloseButton(menu.BackButtonClicked).Named("Back")),
                Row(Tabs(0, menu.ShowList, "NATIONS", "EUROPE", "REGIONS")),
                Row(Tabs(0, menu.SelectContinent, "AMERICA", "AFRICA", "OCEANIA", "ASIA", "EUROPE", "LEAGUE")).As(out menu.continentTabs),
                Grid(menu),
                Row(PrimaryButton("DONE", menu.BackButtonClicked, Key.Enter, width: 220)))
            // In the room under the header rather than over it, where the header's coins would stand beside the heading
            // and show through the panel as it fades in.
            .At(0, Metrics.HeaderHeight / 2))
        .Tagged(Tag).With(menu);

    static SceneObject Grid(CountrySelection menu)
    {
        var rows = new List<SceneObject>();
        for (var row = 0; row < Slots / Columns; row++)
        {
            var slots = Enumerable.Range(row * Columns, Columns).Select(index => Slot(menu, index)).ToArray();
            var built = Row(SlotSpacing, slots);
            menu.flagRows.Add(built);
            rows.Add(built);
        }

        // Without a rectangle of its own the marker covers the slot it is moved to, and no stack lays it out.
        var tick = Emblem(Icon.Check, Palette.Go, size: 28).At(-6, 6);
        var rect = tick.Get<UiRect>()!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = UiRect.TopRight;
        menu.Current = new SceneObject("Current").With(tick);
        return Column(SlotSpacing, [.. rows]).Named("Flags").With(menu.Current);
    }

    static SceneObject Slot(CountrySelection menu, int index)
    {
        var slot = new SceneObject("Slot").With(new UiRect(SlotWidth, SlotHeight),
            new UiPanel(Styles.Row, Metrics.ControlRadius) { Hovered = Styles.RowHighlighted },
            new UiButton(() => menu.SelectCountry(index)),
            new UiStack(vertical: true, SlotSpacing) { Padding = new UiEdges(4, SlotSpacing), CrossAlign = UiAlign.Center }).With(
            Flag("", FlagHeight, out var flag),
            Label("", TypeScale.Tag, Palette.Text, out var name, width: SlotWidth - 8, height: 20, translated: false));
        menu.countryFlag.Add(slot);
        menu.flagImages.Add(flag);
        menu.flagNames.Add(name);
        return slot;
    }
}
