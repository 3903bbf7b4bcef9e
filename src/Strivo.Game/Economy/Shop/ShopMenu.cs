/*
 * Builds the shop's scene tree in code and wires it to the scripts that run it. Build makes a
 * ShopMenuScript, lays out the back button, title and tabs, then adds a page per catalogue panel,
 * with a ShopItem behind each tile. The builders hand the parts that change later back through out
 * parameters into the scripts' fields, and only then is each script attached to its object. From
 * there ShopMenuScript switches pages and ShopItem keeps prices and button labels current.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Economy.Shop.PurchaseState;

namespace Strivo.Game.Economy.Shop;

/// <summary>The shop's template: a tab for each panel, and under it that panel's tiles, each with its picture, its video price and one button.</summary>
public static class ShopMenu
{
    public const string Path = "Menus/ShopMenu";

    /// <summary>
    /// Six unlock tiles make the widest page: 6 × 184 = 1104, which leaves 176 of the 1280 for five
    /// gaps between tiles and the two outer margins. A wider tile or a seventh unlock has to fit in
    /// that.
    /// </summary>
    const float TileWidth = 184;
    const float TileHeight = 304;
    const float PageHeight = TileHeight + 2 * Metrics.Gap;
    const float ContentWidth = 1280 - 2 * Metrics.Margin;

    /// <summary>
    /// Each call needs a fresh script, because Page appends to its list of pages; a reused one
    /// would keep the old pages at the indexes the tabs select.
    /// </summary>
    public static SceneObject Build() => Build(new ShopMenuScript());

    /// <summary>
    /// Sits one layer under the header, and the content starts a header's height plus a gap from
    /// the top, so the header stays visible above it.
    /// </summary>
    static SceneObject Build(ShopMenuScript menu) =>
        Screen("ShopMenu", Layers.Header - 1,
            Backdrop(),
            new SceneObject("Content").With(UiRect.Stretch(new UiEdges(Metrics.Margin, Metrics.HeaderHeight + Metrics.Gap, Metrics.Margin, Metrics.Margin)),
                new UiStack(vertical: true, Metrics.Section) { CrossAlign = UiAlign.Center, Justify = UiAlign.Center }).With(
                Row(Metrics.Gap,
                    IconButton(Icon.Back, menu.backButtonClicked, Key.Escape).Named("Back"),
                    Label("SHOP", TypeScale.Heading, Palette.Text, out _, width: 240, height: 56, align: UiAlign.Start),
                    Tabs(0, menu.SelectPanel, out menu.tabs, [.. ShopCatalogue.Panels]),
                    // As wide as the title's side, so that the tabs sit in the middle.
                    new SceneObject("Balance").With(new UiRect(240 + Metrics.IconButtonSize + Metrics.Gap, 1))),
                new SceneObject("Pages").With(new UiRect(ContentWidth, PageHeight)).With(
                    [.. ShopCatalogue.Panels.Select(panel => Page(menu, panel))]),
                Label("Every video counts, even after a restart. A video closed early counts nothing.", TypeScale.Caption, Palette.Muted, out _, width: 800, height: 24)))
        .With(menu);

    /// <summary>
    /// Called once per panel, in the order of ShopCatalogue.Panels, which the tabs follow as well.
    /// </summary>
    static SceneObject Page(ShopMenuScript menu, string panel)
    {
        // Stretched over the whole Pages area, so the pages lie on top of one another and only the
        // active one should show.
        var page = new SceneObject(panel).With(UiRect.Stretch(0), new UiStack(vertical: false, Metrics.Gap) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center })
            .With([.. ShopCatalogue.In(panel).Select(Tile)]);
        // SelectPanel compares a page's place in this list with the tab's index, so pages must be
        // added in tab order.
        menu.pages.Add(page);
        return page;
    }

    /// <summary>
    /// The item is made first so that the button can call its BuyButton, and attached last, once
    /// the out parameters have filled the fields that UpdateText reads when the item is enabled.
    /// </summary>
    static SceneObject Tile(ShopProduct product)
    {
        var item = new ShopItem { product = product };
        return Tile(product, item.BuyButton, out item.img_Icon, out item.videoIcon, out item.txt_price, out item.buyLabel).With(item);
    }

    /// <summary>One offer's card, as every screen that sells the shop's packs shows it: picture, title, detail, video price and its button.</summary>
    internal static SceneObject Tile(ShopProduct product, Action buy, out SceneObject icon, out SceneObject videoIcon, out UiText price, out UiText buyLabel, float width = TileWidth)
    {
        var (picture, accent) = Look(product.Kind);
        // Texts and button take the width less a gap on each side; the price gives up 28 more, 20
        // for the video icon and 8 beside it. The empty price and "WATCH" are only starting
        // values, which the caller replaces through the returned parts, as ShopItem does in
        // UpdateText.
        return new SceneObject(product.Title).With(new UiRect(width, TileHeight), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 18, ShadowOffset = new Vector2(0, 6) },
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap), CrossAlign = UiAlign.Center }).With(
            Gap(Metrics.Grid),
            Emblem(picture, accent, size: 88).As(out icon),
            Gap(Metrics.Grid),
            Label(product.Title, TypeScale.Title with { Size = 22 }, Palette.Text, out _, width: width - 2 * Metrics.Gap, height: 28),
            Label(product.Detail, TypeScale.Caption, Palette.Muted, out _, width: width - 2 * Metrics.Gap, height: 20),
            Row(Metrics.Grid,
                new SceneObject("Video").With(new UiRect(20, 20), new UiImage(Icon.Video) { Tint = Palette.Coins }).As(out videoIcon),
                Label("", TypeScale.Tag, Palette.Coins, out price, width: width - 2 * Metrics.Gap - 28, height: 20)),
            PrimaryButton("WATCH", buy, width: width - 2 * Metrics.Gap).Named("Buy " + product.Title).As(out buyLabel));
    }

    /// <summary>Each kind's picture: coins and energies in their own colours, the unlocks by what they open, the deals as gifts.</summary>
    static (Picture Icon, Color Accent) Look(PurchaseState kind) => kind switch
    {
        InApp_500coins or InApp_1000coins or InApp_2000coins => (Icon.Coin, Palette.Coins),
        InApp_5000coins => (Icon.Chest, Palette.Coins),
        InApp_5Energies or InApp_10Energies or InApp_20Energies or InApp_50Energies => (Icon.Energy, Palette.Energy),
        InApp_unlock_shirts => (Icon.Shirt, Palette.Go),
        InApp_unlock_shorts => (Icon.Shorts, Palette.Go),
        InApp_unlock_shoes => (Icon.Boot, Palette.Go),
        InApp_unlock_skins => (Icon.Person, Palette.Go),
        InApp_unlock_balls => (Icon.Ball, Palette.Go),
        InApp_unlock_stadiums => (Icon.Stadium, Palette.Go),
        InApp_deal3 or InApp_deal4 => (Icon.AdFree, Palette.Danger),
        _ => (Icon.Gift, Palette.Danger),
    };
}
