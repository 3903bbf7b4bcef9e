namespace Strivo.Game.Economy.Shop;

/// <summary>Registers the templates of the shop, the wheels, the session rewards and the offer pop-ups.</summary>
public static class ShopScreens
{
    public static void Register(Content content)
    {
        content.AddTemplate(ShopMenu.Path, ShopMenu.Build);
        content.AddTemplate(InsufficientAmountDialog.Path, InsufficientAmountDialog.Build);
    }
}
