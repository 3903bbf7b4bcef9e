/*
 * Pairs each menu or pop-up path with the method that builds its object tree, in one pass over the
 * given content. The builders are handed over uncalled, so registering creates no menu by itself.
 * Register has to run before anything asks the content for one of these paths.
 */
using Strivo.Game.Economy.Popups;
using Strivo.Game.Economy.SessionRewards;
using Strivo.Game.Economy.Wheels;

namespace Strivo.Game.Economy.Shop;

/// <summary>Registers the templates of the shop, the wheels, the session rewards and the offer pop-ups.</summary>
public static class ShopScreens
{
    public static void Register(Content content)
    {
        content.AddTemplate(ShopMenu.Path, ShopMenu.Build);
        // The path comes from the listener and the builder from StoreMenu, so changing either
        // class touches this pairing; the stadium picker below is split the same way.
        content.AddTemplate(ShopMenuListener.Path, StoreMenu.Build);
        content.AddTemplate(InsufficientAmountDialog.Path, InsufficientAmountDialog.Build);
        content.AddTemplate(FortuneWheelMenu.Path, FortuneWheelMenu.Build);
        content.AddTemplate(SpinningWheelMenu.Path, SpinningWheelMenu.Build);
        content.AddTemplate(SessionRewardMenu.Path, SessionRewardMenu.Build);
        content.AddTemplate(Stadiums.StadiumSelectionMenuListener.Path, Stadiums.GroundSelectionMenu.Build);
        content.AddTemplate(WorldCupSpecialMenu.Path, WorldCupSpecialMenu.Build);
        content.AddTemplate(PopupTemplates.StarterPackPath, PopupTemplates.StarterPack);
        content.AddTemplate(PopupTemplates.SpecialOfferPath, PopupTemplates.SpecialOffer);
        content.AddTemplate(PopupTemplates.UnlockedItemPath, PopupTemplates.UnlockedItem);
        content.AddTemplate(PopupTemplates.PrizeChestPath, PopupTemplates.PrizeChest);
        content.AddTemplate(PopupTemplates.WorldCupUnlockPath, PopupTemplates.WorldCupUnlock);
    }
}
