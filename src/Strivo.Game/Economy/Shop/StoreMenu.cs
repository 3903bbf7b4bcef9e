/*
 * Builds the store screen's object tree and wires it to a new ShopMenuListener in the same pass.
 * Build creates the listener, the private overload lays out the header row, the two pages and the
 * drawer, and Page makes the tiles of one tab. While the tree is built, out arguments and array
 * writes fill the listener's fields, and the listener itself is attached to the root last. Prices
 * and titles come from ShopProduct, looked up by each pack's kind.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Shop;

/// <summary>The store's template: the coins and deals tabs, four packs on each, and the remove-ads drawer beneath.</summary>
public static class StoreMenu
{
    /// <summary>
    /// Also sizes the page box: four tiles take 4 * 236 = 944 plus three gaps, so a fifth pack on a
    /// tab would not fit.
    /// </summary>
    const float TileWidth = 236;

    public static SceneObject Build() => Build(new ShopMenuListener());

    static SceneObject Build(ShopMenuListener menu)
    {
        var root = Screen("StoreMenu", Layers.Header - 1,
            Backdrop(),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Margin, Metrics.HeaderHeight + Metrics.Gap, Metrics.Margin, Metrics.Margin)),
                new UiStack(vertical: true, Metrics.Section) { CrossAlign = UiAlign.Center, Justify = UiAlign.Center }).With(
                Row(Metrics.Gap,
                    IconButton(Icon.Back, menu.backButtonClicked, Key.Escape).Named("Back"),
                    Label("STORE", TypeScale.Heading, Palette.Text, out _, width: 240, height: 56, align: UiAlign.Start),
                    Tabs(0, index => menu.widgetSelection(index == 0 ? ShopMenuListener.Coins : ShopMenuListener.Deals), out menu.tabs, "COINS", "DEALS"),
                    // As wide as the title's side, so that the tabs sit in the middle.
                    new SceneObject("Balance").With(new UiRect(240 + Metrics.IconButtonSize + Metrics.Gap, 1))),
                new SceneObject("Pages").With(new UiRect(4 * TileWidth + 3 * Metrics.Gap, 304 + 2 * Metrics.Gap)).With(
                    Page("CoinsPage", menu, ShopMenuListener.CoinPacks, menu.coinPackage, menu.coinIcons, menu.coinVideos, menu.txt_coins, menu.coinButtonLabels).As(out menu.coinsWidget),
                    Page("DealsPage", menu, ShopMenuListener.DealPacks, menu.dealPackage, menu.dealIcons, menu.dealVideos, menu.txt_deal, menu.dealButtonLabels).As(out menu.dealsWidget)),
                Row(Metrics.Gap,
                    Button("REMOVE ADS", menu.RemoveAds, width: 260).As(out menu.removeAdsButton),
                    Label("Videos counted here count in the shop too.", TypeScale.Caption, Palette.Muted, out _, width: 520, height: 24, align: UiAlign.Start))))
        .With(menu);

        // It lies over the screen that the header's cart was pressed on, which must take no press through it.
        root.Require<UiLayer>().Modal = true;
        return root;
    }

    /// <summary>
    /// Writes tile i's parts into slot i of the listener's own arrays, so each array needs at least
    /// as many slots as there are packs, and the order of the packs sets the order of the slots.
    /// </summary>
    static SceneObject Page(string name, ShopMenuListener menu, (string Name, PurchaseState Kind)[] packs, UiButton[] buttons, SceneObject[] icons, SceneObject[] videos, UiText[] prices, UiText[] labels)
    {
        // Both pages stretch over the same box and overlap, which is why the listener keeps each
        // one to switch between.
        var page = new SceneObject(name).With(UiRect.Stretch(0), new UiStack(vertical: false, Metrics.Gap) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center });
        for (var i = 0; i < packs.Length; i++)
        {
            // Copied inside the loop so that each tile's press handler keeps its own name; a
            // handler reading packs[i] would see i after the loop had ended.
            var pack = packs[i].Name;
            var tile = ShopMenu.Tile(ShopProduct.Of(packs[i].Kind), () => menu.storeButtonClicked(pack), out icons[i], out videos[i], out prices[i], out labels[i], TileWidth);
            // Tile returns no button among its out values, so it is found by name: this text must
            // match the name ShopMenu.Tile gives its button.
            buttons[i] = tile.FindChild("Buy " + ShopProduct.Of(packs[i].Kind).Title)!.Require<UiButton>();
            page.With(tile);
        }

        return page;
    }
}
