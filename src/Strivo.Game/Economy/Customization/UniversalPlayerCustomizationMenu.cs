using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Economy.Skills;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The customization's template: the footballer on the left, turning in what is tried on, and on the right the tabs over the
/// open panel's items, or his skills; below them the way back, the unlock of a tapped locked item, and the way on.
/// </summary>
public static class UniversalPlayerCustomizationMenu
{
    public const string UnlockLabel = "UNLOCK FOR";
    public const string SkillsLabel = "SKILLS";

    const float HeroWidth = 312;
    const float PanelWidth = 872;
    const float Tile = 88;
    const int TilesPerRow = 7;
    const float PreviewHeight = 336;
    const float PanelsHeight = 352;
    const float OfferWidth = 376;

    public static SceneObject Build() => Build(new UniversalPlayerCustomizationListener(), new UniquePlayerCustomizationMenuListener());

    static SceneObject Build(UniversalPlayerCustomizationListener menu, UniquePlayerCustomizationMenuListener skills) =>
        Screen("UniversalPlayerCustomizationMenu", Layers.Screen,
            Backdrop(),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(0, Metrics.HeaderHeight, 0, 0)), new Menus.Layout.FitsRoom()).With(
                Row(Metrics.Section,
                    Hero(menu),
                    Column(Metrics.Gap,
                        WithBadges(Tabs(0, index => Chosen(menu, index), out menu.tabs, [.. ItemPanels.All.Select(panel => panel.Tab), SkillsLabel])),
                        Offers(menu),
                        new SceneObject("Panels").With(new UiRect(PanelWidth, PanelsHeight)).With(
                            [.. ItemPanels.All.Select(panel => ItemGrid(menu, panel)), SkillPanel.Build(skills).As(out menu.skillsMenu)]),
                        Row(Metrics.Section,
                            Button("BACK", menu.backButtonClicked, Key.Escape, width: 200).As(out menu.BackButton),
                            Row(Metrics.Grid, PrimaryButton(UnlockLabel, menu.UnlockButtonClicked, width: 200),
                                PriceTag(UniversalPlayerCustomizationListener.ItemPrice)).Named("Unlock").As(out menu.UnlockSprite),
                            PrimaryButton("NEXT", menu.NextbuttonClicked, Key.Enter, width: 200).As(out menu.NextButton))))))
        .With(menu, skills);

    static void Chosen(UniversalPlayerCustomizationListener menu, int index)
    {
        if (index < ItemPanels.All.Count)
        {
            menu.shirtButtonClicked(index + 1);
        }
        else
        {
            menu.openSkillsMenu();
        }
    }

    /// <summary>The footballer, his name between the steppers, and a turn.</summary>
    static SceneObject Hero(UniversalPlayerCustomizationListener menu) =>
        Panel(HeroWidth,
            CustomizationPreview.Build(HeroWidth - 2 * Metrics.Margin, PreviewHeight, out menu.preview).With(
                new SceneObject("Item").With(new UiRect(96, 96, UiRect.BottomRight), menu.itemPicture = new UiImage(Icon.Ball)).At(-4, -4).Hidden()),
            Row(Metrics.Grid,
                IconButton(Icon.Previous, menu.PreviousPlayer).Named("Previous footballer"),
                Label("", TypeScale.Title, Palette.Text, out menu.footballerName, width: HeroWidth - 2 * Metrics.Margin - 112, height: 40, translated: false),
                IconButton(Icon.Next, menu.NextPlayer).Named("Next footballer")))
        .Named("Hero");

    /// <summary>One panel: its items seven to a row.</summary>
    static SceneObject ItemGrid(UniversalPlayerCustomizationListener menu, ItemPanel panel)
    {
        var tiles = Enumerable.Range(1, panel.Count).Select(n => ItemTile(panel.ButtonName(n), panel.Picture(n - 1),
            () => menu.ItemSelection(panel.Type, n), Tile)).ToArray();
        if (menu.itemButtons.Length != ItemPanels.All.Count)
        {
            menu.itemButtons = new SceneObject[ItemPanels.All.Count][];
        }

        menu.itemButtons[(int)panel.Type] = tiles;
        var grid = Panel(PanelWidth, Column(12, [.. tiles.Chunk(TilesPerRow).Select(row => Row(12, row))])).Named(panel.Name).Hidden();
        menu.ButtonPanelList = [.. menu.ButtonPanelList, grid];
        return grid;
    }

    /// <summary>Each tab carries a "NEW" pill, shown while its panel has new items.</summary>
    static SceneObject WithBadges(SceneObject tabs)
    {
        foreach (var tab in tabs.Children.Take(ItemPanels.All.Count))
        {
            tab.With(Badge("NEW", Palette.Coins).Hidden());
        }

        return tabs;
    }

    /// <summary>
    /// The open panel's unlock-all offer and the unlock-everything offer, each pressed as a whole and reading its videos
    /// watched out of its total. Both are hidden until the menu finds them live.
    /// </summary>
    static SceneObject Offers(UniversalPlayerCustomizationListener menu)
    {
        var row = Row(Metrics.Gap,
            Offer("Panel offer", menu.unlockItem, out menu.unlockPanelText, out menu.unlockPanelPrice).As(out menu.itemUnlockButton),
            Offer("Everything offer", menu.UnlockAllKits, out var everything, out menu.unlockAllAccessoriesText).As(out menu.buyButton));
        everything.Value = "UNLOCK EVERYTHING";
        return row;
    }

    static SceneObject Offer(string name, Action clicked, out UiText title, out UiText count) =>
        new SceneObject(name).With(new UiRect(OfferWidth, 48),
            new UiPanel(Styles.Secondary.Normal, 24) { Hovered = Styles.Secondary.Hovered, Pressed = Styles.Secondary.Pressed },
            new UiButton(clicked), new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            Image(Icon.Video, 24, 24, Palette.Energy),
            Label("", TypeScale.Tag with { Size = 18 }, Palette.Text, out title, width: 220, height: 32, align: UiAlign.Start),
            Label("", TypeScale.Number with { Size = 20 }, Palette.Energy, out count, width: 92, height: 32, align: UiAlign.End, translated: false));
}
