using Strivo.Game.Economy.Popups;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// The header's store and earn-coins menu, reached from home; then the dialogs of the shop and the offers that a player
/// meets only in certain states (short of coins, after a level, on a winner's panel), over the main menu's stands and
/// header, as their openers spawn them.
/// </summary>
public static class ShopGallery
{
    const string ToStore = Menus.Welcome.HomeGallery.ToHome + """

        tap "Store"
        until "STORE" 3
        wait 0.6
        """;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.Screen("store-coins", ToStore),
        GalleryPage.Screen("store-deals", ToStore + "\ntap \"DEALS\"\nwait 0.3"),
        GalleryPage.Screen("earn-coins", Menus.Welcome.HomeGallery.ToHome + "\ntap \"EarnCoins\"\nuntil \"EARN COINS\" 3\nwait 0.6"),
        GalleryPage.ArtSheet("insufficient-cash", () => Over(InsufficientAmountDialog.Path, coins: true)),
        GalleryPage.ArtSheet("insufficient-energies", () => Over(InsufficientAmountDialog.Path, coins: false)),
        GalleryPage.ArtSheet("world-cup-special", () => Over(Popups.WorldCupSpecialMenu.Path)),
        GalleryPage.ArtSheet("world-cup-unlock", () => Over(PopupTemplates.WorldCupUnlockPath)),
        GalleryPage.ArtSheet("starter-pack", () => Over(PopupTemplates.StarterPackPath)),
        GalleryPage.ArtSheet("special-player-offer", () => Over(PopupTemplates.SpecialOfferPath)),
        GalleryPage.ArtSheet("unlocked-item", () => Over(PopupTemplates.UnlockedItemPath)),
        GalleryPage.ArtSheet("prize-chest", () => Over(PopupTemplates.PrizeChestPath)),
    ];

    static IEnumerable<SceneObject> Over(string path, bool coins = true)
    {
        InsufficientAmountDialogListener.isCoinMenu = coins;
        Core.State.GameConstants.neededCoins = coins ? 150 : 3;
        return Gallery.MenuStands.Under(World.Current.Content.Templates[path]());
    }
}
