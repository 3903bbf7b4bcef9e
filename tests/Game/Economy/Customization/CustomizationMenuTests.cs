using Strivo.Art.Kits;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Economy.Skills;
using Strivo.Game.Match.Level;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using PanelsType = Strivo.Game.Economy.Customization.UniversalPlayerCustomizationListener.PanelsType;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Economy.Customization;

[Collection(Core.GameStatics.Name)]
public sealed class CustomizationMenuTests
{
    static UniversalPlayerCustomizationListener Open(Session session, int coins)
    {
        HomeLaunch.InGameScene(session);
        GameConstants.updateCoins(coins);
        MenuNavigation.Open(MenuType.UniversalPlayerCustomizationMenu);
        session.RunFor(0.3f);
        return Stage.Find<UniversalPlayerCustomizationListener>()!;
    }

    /// <summary>
    /// A locked item is tried on and nothing more: not the shirt, and not the ball either, which used to be saved as chosen at
    /// once and so came free. Unlocked with the coins, the shirt is kept, costs exactly 100, and the match's side wears it.
    /// </summary>
    [Fact]
    public void ALockedItemIsOnlyTriedOnUntilItIsBoughtAndThenTheMatchWearsIt()
    {
        using var session = new Session();
        var menu = Open(session, 250);

        menu.ItemSelection(PanelsType.Shirt, 2);
        Assert.Equal(KitDesigns.All[1].Shirt, menu.preview.Look!.Kit.Shirt);
        Assert.Equal(0, OwnLook.Shirt);
        Assert.True(menu.UnlockSprite.Active);

        menu.shirtButtonClicked((int)PanelsType.Ball + 1);
        var ball = GameConstants.selectedBall();
        menu.ItemSelection(PanelsType.Ball, 5);
        Assert.Equal(ball, GameConstants.selectedBall());

        menu.shirtButtonClicked(1);
        menu.ItemSelection(PanelsType.Shirt, 2);
        menu.UnlockButtonClicked();
        menu.UnlockButtonClicked();
        session.RunFor(1.5f);
        Assert.Equal(150, GameConstants.getCoins());
        Assert.Equal(1, OwnLook.Shirt);
        Assert.False(menu.UnlockSprite.Active);
        Assert.Equal(KitDesigns.All[1].Shirt, new MatchFigures().UserKit.Shirt);
    }

    /// <summary>
    /// A new player starts in his team's colours, not in one black kit for every team: the fresh team's kit at first, and
    /// another team's once he changes, at home, in the customization and in the match alike.
    /// </summary>
    [Fact]
    public void TheFirstKitIsTheTeamsOwn()
    {
        using var session = new Session();
        HomeLaunch.InGameScene(session);
        Assert.Equal(0, OwnLook.Shirt);
        Assert.Same(KitDesigns.Catalogue[(int)KitColor.England], OwnLook.Kit);

        GameConstants.saveMySelectedTeam("Brazil");
        Assert.Same(KitDesigns.Catalogue[(int)KitColor.Brazil], new MatchFigures().UserKit);
        GameConstants.saveMySelectedTeam("Netherland");
        Assert.Same(NationalKits.For("Netherland"), Strivo.Game.Menus.Welcome.WelcomeFigure.SelectedKit);
        Assert.NotEqual(KitColor.Red, new MatchFigures().ComputerKit.Color);
    }

    /// <summary>Short of the price, nothing is charged or unlocked and the balance never goes below 0.</summary>
    [Fact]
    public void TooFewCoinsUnlockNothing()
    {
        using var session = new Session();
        var menu = Open(session, 99);

        menu.ItemSelection(PanelsType.Shirt, 3);
        menu.UnlockButtonClicked();
        session.RunFor(1.5f);

        Assert.Equal(99, GameConstants.getCoins());
        Assert.False(ItemPanels.Shirts.IsUnlocked(3));
        Assert.Equal(100, GameConstants.neededCoins);
    }

    /// <summary>A skipped video for everything leaves nothing pending: the next watched panel video lowers the panel's own count.</summary>
    [Fact]
    public void ASkippedEverythingVideoDoesNotStealTheNextPanelVideo()
    {
        using var session = new Session();
        var menu = Open(session, 0);
        HeaderLinks.ShowRewardedVideo = (_, _, _) => { };
        menu.UnlockAllKits();
        HomeLaunch.WatchEveryVideo();

        menu.unlockItem();

        Assert.Equal(ItemPanels.FullCustomizationVideos, Prefs.GetInt(ItemPanels.FullCustomizationVideosKey, ItemPanels.FullCustomizationVideos));
        Assert.Equal(ItemPanels.Shirts.TotalVideos - 1, Prefs.GetInt(ItemPanels.Shirts.VideosKey!));
        Assert.False(menu.isFromAllKits);
    }

    /// <summary>Five watched videos make the shirt offer read "CLAIM NOW!" without unlocking anything; the next press unlocks every shirt and ends the offer.</summary>
    [Fact]
    public void APanelOfferUnlocksOnlyWhenClaimed()
    {
        using var session = new Session();
        var menu = Open(session, 0);
        var purchase = GameConstants.currentPurchaseType;
        GameConstants.currentPurchaseType = GameConstants.PurchaseType.RewardedAd;
        HomeLaunch.WatchEveryVideo();
        menu.shirtButtonClicked(1);

        for (var i = 0; i < ItemPanels.Shirts.TotalVideos; i++)
        {
            menu.unlockItem();
        }

        Assert.Equal(UniversalPlayerCustomizationListener.ClaimText, menu.unlockPanelPrice.Value);
        Assert.False(ItemPanels.Shirts.IsUnlocked(2));

        menu.unlockItem();
        Assert.All(Enumerable.Range(1, ItemPanels.Shirts.Count), n => Assert.True(ItemPanels.Shirts.IsUnlocked(n)));
        Assert.Equal(-1, Prefs.GetInt(ItemPanels.Shirts.VideosKey!));
        GameConstants.currentPurchaseType = purchase;
        Assert.False(menu.itemUnlockButton.Active);
    }

    /// <summary>A new shirt shows its badge and its tab's until any shirt is tapped; then the shirt counts as seen and neither shows.</summary>
    [Fact]
    public void BadgesShowUntilThePanelIsLookedAt()
    {
        using var session = new Session();
        HomeLaunch.InGameScene(session);
        ItemBadges.MarkNew(PanelsType.Shirt, 2);
        MenuNavigation.Open(MenuType.UniversalPlayerCustomizationMenu);
        session.RunFor(0.3f);
        var menu = Stage.Find<UniversalPlayerCustomizationListener>()!;
        var tabBadge = menu.tabs.Object.Children[0].FindChild("Badge")!;
        var itemBadge = menu.itemButtons[0][2].FindChild("Badge")!;
        Assert.True(tabBadge.Active);
        Assert.True(itemBadge.Active);

        menu.ItemSelection(PanelsType.Shirt, 1);

        Assert.False(tabBadge.Active);
        Assert.False(itemBadge.Active);
        Assert.Equal(2, Prefs.GetInt("NewShirtNotification2"));
    }

    /// <summary>Seven attack upgrades cost 560 coins and reach 100%, where the button stops; the next footballer keeps his own 30%.</summary>
    [Fact]
    public void SevenAttackUpgradesReachTheTopForOneFootballerOnly()
    {
        using var session = new Session();
        var menu = Open(session, 600);
        menu.openSkillsMenu();
        var skills = Stage.Find<UniquePlayerCustomizationMenuListener>()!;

        for (var i = 0; i < 8; i++)
        {
            skills.improveSkillsButtonClicked(UniquePlayerCustomizationMenuListener.Attack);
        }

        session.RunFor(1.5f);
        Assert.Equal(40, GameConstants.getCoins());
        Assert.Equal("100%", skills.player_current_attackValue.Value);
        Assert.False(skills.addAttack.Interactable);

        menu.changePlayer(">");
        session.RunFor(0.5f);
        Assert.Equal("30%", skills.player_current_attackValue.Value);
        Assert.Equal(30, UniversalPlayerConstants.PLAYER_ATTACK_VALUE);
    }
}
