using Strivo.Game.Core.Header;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Shop;

/// <summary>
/// The shop: one panel of tiles at a time. Opened from the header it lies over the screen beneath and only closes;
/// opened from a screen that closed for it, it opens that screen again on the way out.
/// </summary>
public sealed class ShopMenuScript : Component
{
    /// <summary>The screen that closed to open the shop, opened again when the shop closes; none when the shop lay over it.</summary>
    public static MenuType? AfterSpawnMenu;

    /// <summary>Closes the open shop, as screens do before they open another menu in its place.</summary>
    public static event Action? onCloseShop;

    internal readonly List<SceneObject> pages = [];
    internal Art.Widgets.TabStrip tabs = null!;

    public static void CloseShop() => onCloseShop?.Invoke();

    public void SelectPanel(int index)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Active = i == index;
        }
    }

    public void backButtonClicked()
    {
        if (Object.IsBeingDestroyed)
        {
            return;
        }

        HeaderMenuListener.ShopSettingsChanged(true);
        if (AfterSpawnMenu is { } next)
        {
            AfterSpawnMenu = null;
            MenuNavigation.Open(next);
        }

        Object.Root.Destroy();
    }

    protected override void OnEnabled() => onCloseShop += backButtonClicked;

    protected override void OnDisabled() => onCloseShop -= backButtonClicked;

    protected override void OnStarted()
    {
        // From the header's energy counter the shop opens on energies; otherwise on coins.
        var panel = HeaderMenuListener.ShopOpensOnEnergy && AfterSpawnMenu is null ? 1 : 0;
        tabs.Select(panel);
        SelectPanel(panel);
        // Adverts may have gone, or kits been unlocked, elsewhere since the last visit.
        ShopGrants.MarkCovered();
        ShopItem.RefreshAll();
    }
}
