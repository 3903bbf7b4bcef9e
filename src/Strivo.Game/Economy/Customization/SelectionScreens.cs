/*
 * Builds the kit and ball selection menus from one shared layout. Each public builder creates the
 * menu component, and its private overload builds the tiles, fills the menu's fields with the
 * parts it later changes, and attaches the menu to the finished tree. Every tile carries a
 * LockBody that knows its host and item number. At run time the kit menu calls back here: LockOf
 * decides whether a tap meets a lock or chooses the item, and Mark redraws frames and padlocks
 * after a choice.
 */
using Strivo.Game.Menus.Layout;
using System.Globalization;
using Strivo.Art.Balls;
using Strivo.Art.Icons;
using Strivo.Art.Kits;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The templates of the kit and ball selections: what is chosen, large, on the left with the Unlock button under it; the
/// grid of items on the right; the way back and on below.
/// </summary>
public static class SelectionScreens
{
    public const string BallPath = "Menus/BallSelectionMenu";
    public const string UnlockLabel = "BUY FOR";

    const float ShowWidth = 352;
    /// <summary>
    /// A full row takes 7 × 88 for tiles and 6 × 12 for gaps, 688 in all, which leaves 88 of this
    /// width for the panel's edges. Change it together with Tile and TilesPerRow.
    /// </summary>
    const float GridWidth = 776;
    const float Tile = 88;
    const int TilesPerRow = 7;

    public static SceneObject Uniform() => Uniform(new UniformSelectionMenu());

    public static SceneObject Ball() => Ball(new BallSelectionMenu());

    static SceneObject Uniform(UniformSelectionMenu menu)
    {
        // Kits count from 1 in the label, the tap and the lock, while the design list counts from
        // 0, hence n - 1.
        var tiles = Enumerable.Range(1, KitDesigns.All.Count)
            .Select(n => Locked(ItemTile("KIT " + n.ToString(CultureInfo.InvariantCulture), KitDesigns.All[n - 1].ShirtIcon, () => menu.Tapped(n), Tile),
                menu, UniformSelectionMenu.Subjects, n))
            .ToArray();
        // Kit n sits at index n - 1. The menu looks tapped tiles up here and takes the array's
        // length as its highest valid kit, so the order must stay that of the designs.
        menu.highlight = tiles;
        return Layout("UniformSelectionMenu", "KITS",
            Panel(ShowWidth,
                Row(Metrics.Grid, Flag("", 32, out menu.SelectedTeamFlag), Label("YOUR KIT", TypeScale.Title, Palette.Text, out _, width: 200, height: 36)),
                CustomizationPreview.Build(ShowWidth - 2 * Metrics.Margin, 320, out menu.preview),
                Unlock(menu.Unlock, out menu.unlockButton, out menu.unlockPrice)),
            tiles, menu.backuttonClicked, menu.NextbuttonClicked, out menu.NextButton).With(menu);
    }

    static SceneObject Ball(BallSelectionMenu menu)
    {
        // Here the tap passes the index from 0 but the label and lock use the number from 1: the
        // third ball calls Tapped(2) and its lock holds 3.
        var tiles = Enumerable.Range(0, BallDesigns.All.Count)
            .Select(n => Locked(ItemTile("BALL " + (n + 1).ToString(CultureInfo.InvariantCulture), BallDesigns.All[n].Icon, () => menu.Tapped(n), Tile),
                menu, BallSelectionMenu.Subjects, n + 1))
            .ToArray();
        menu.highlight = tiles;
        return Layout("BallSelectionMenu", "BALLS",
            Panel(ShowWidth,
                Label("MATCH BALL", TypeScale.Title, Palette.Text, out _, height: 36),
                new SceneObject("Ball").With(new UiRect(256, 256), menu.ball = new UiImage(Icon.Ball)),
                Unlock(menu.Unlock, out menu.unlockButton, out menu.unlockPrice)),
            tiles, menu.backuttonClicked, menu.NextbuttonClicked, out _).With(menu);
    }

    /// <summary>
    /// The next button is handed back because the kit menu shows it only when
    /// GameConstants.TeamMenu is set; the ball menu discards it. Chunk keeps the tiles' order and
    /// lets the last row be shorter, so 18 tiles make rows of 7, 7 and 4.
    /// </summary>
    static SceneObject Layout(string name, string title, SceneObject shown, SceneObject[] tiles, Action back, Action next, out SceneObject nextButton) =>
        MenuScreen.UnderHeader(name, Metrics.Gap,
            Column(Metrics.Gap,
                Row(Metrics.Section,
                    shown,
                    Panel(GridWidth,
                        Label(title, TypeScale.Title, Palette.Text, out _, height: 36, align: UiAlign.Start),
                        Column(12, [.. tiles.Chunk(TilesPerRow).Select(row => Row(12, row))]))),
                Row(Metrics.Section,
                    Button("BACK", back, Key.Escape, width: 200),
                    PrimaryButton("NEXT", next, Key.Enter, width: 200).As(out nextButton))));

    /// <summary>The Unlock button, with the price of the item it would buy.</summary>
    static SceneObject Unlock(Action clicked, out SceneObject button, out UiText price) =>
        Row(Metrics.Grid,
            PrimaryButton(UnlockLabel, clicked, width: 168),
            new SceneObject("Price").With(new UiRect(88, 36), new UiPanel(Styles.Inset, 18),
                new UiStack(vertical: false, 4) { Padding = new UiEdges(8, 0), CrossAlign = UiAlign.Center }).With(
                Image(Icon.Coin, 22, 22, Palette.Coins),
                Label("", TypeScale.Number with { Size = 20 }, Palette.Coins, out price, width: 52, height: 32, align: UiAlign.Start, translated: false)))
        .Named("Unlock").As(out button);

    /// <summary>Frames the chosen tile and shows a padlock on each tile still locked.</summary>
    public static void Mark(SceneObject[] tiles, int chosen)
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            // The chosen index counts from 0, so kit 1 is 0; an index outside the array leaves no
            // tile framed.
            tiles[i].FindChild("Selected")!.Active = i == chosen;
            var padlock = tiles[i].FindChild("Lock")!;
            // Ownership is asked of the lock on each call, so a padlock goes only when Mark runs
            // again after a sale, as setShirt does through MarkSelection.
            padlock.Active = !padlock.Require<LockBody>().IsUnlocked;
        }
    }

    /// <summary>The lock of a tile still locked, which takes a tap on the tile to sell its item; null once it is owned.</summary>
    public static LockBody? LockOf(SceneObject tile) => tile.FindChild("Lock")?.Get<LockBody>() is { IsUnlocked: false } locked ? locked : null;

    /// <summary>The tile's lock learns what it sells.</summary>
    static SceneObject Locked(SceneObject tile, ILockHost host, IReadOnlyList<string> subjects, int number)
    {
        // The number counts from 1, as the kit menu's PriceOf and Preview expect. Mark requires
        // this body on every tile, so a tile that skips this step can't go into the grid.
        tile.FindChild("Lock")!.Add(new LockBody { Host = host, Subjects = subjects, number = number });
        return tile;
    }
}
