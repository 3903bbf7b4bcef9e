using Strivo.Game.Economy.Popups;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// The dialogs of the shop and the offers that a player meets only in certain states (short of coins, after a level, on
/// a winner's panel), over the main menu's stands and header, as their openers spawn them.
/// </summary>
public static class ShopGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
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
