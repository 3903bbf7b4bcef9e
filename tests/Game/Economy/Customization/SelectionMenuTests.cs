/*
 * Checks the kit and ball selection menus against the shared coin balance and the saved choice.
 * The kit menu is spawned on a started game, a kit is tapped and bought, and its next button leads
 * to the ball menu, which spends what the kit left over. The asserts read the result through
 * GameConstants, OwnLook, Prefs and ItemPanels, so a purchase has to reach each of these stores.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Customization;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Economy.Customization;

/// <summary>
/// Coins and the chosen ball live in static state, so the class joins the collection whose tests
/// xUnit does not run in parallel with each other.
/// </summary>
[Collection(Core.GameStatics.Name)]
public sealed class SelectionMenuTests
{
    /// <summary>
    /// Prices do not simply rise with the number: kit 12 costs 200, while kit 13 is back at the 40
    /// of kit 2.
    /// </summary>
    [Theory]
    [InlineData(2, 40)]
    [InlineData(7, 100)]
    [InlineData(12, 200)]
    [InlineData(13, 40)]
    public void KitsCostTheTablesPrice(int kit, int price) => Assert.Equal(price, UniformSelectionMenu.KitPrice(kit));

    /// <summary>
    /// A kit bought with exactly its price leaves 0, is chosen, and is owned in the customization too; a tapped locked ball is
    /// only shown, and buying it chooses it for the match.
    /// </summary>
    [Fact]
    public void WhatIsBoughtHereIsChosenAndOwnedEverywhere()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.updateCoins(UniformSelectionMenu.KitPrice(4) + BallSelectionMenu.Price);
        Stage.Spawn(UniformSelectionMenu.Path);
        session.RunFrame();
        var kits = Stage.Find<UniformSelectionMenu>()!;

        kits.Tapped(4);
        Assert.True(kits.UnlockButton.Active);
        Assert.Equal(0, OwnLook.Shirt);
        kits.Unlock();
        // The second press comes when the kit is already owned and the ball's price is still in
        // the balance; the balance check that follows proves it charges nothing.
        kits.Unlock();

        Assert.Equal(BallSelectionMenu.Price, GameConstants.getCoins());
        // OwnLook.Shirt counts from 0 while the uniform and the "Kit" entry count from 1, so kit 4
        // is shirt 3 here and 4 in the next check.
        Assert.Equal(3, OwnLook.Shirt);
        Assert.Equal((4, 4), (GameConstants.getUniform(), Prefs.GetInt("Kit")));
        Assert.True(ItemPanels.Shirts.IsUnlocked(4));

        kits.NextbuttonClicked();
        session.RunFrame();
        var balls = Stage.Find<BallSelectionMenu>()!;
        var before = GameConstants.selectedBall();
        balls.Tapped(6);
        // A tap on a locked ball must leave the match ball alone; the choice moves to 6 with the
        // purchase below.
        Assert.Equal(before, GameConstants.selectedBall());
        balls.Unlock();
        Assert.Equal(6, GameConstants.selectedBall());
        Assert.Equal(0, GameConstants.getCoins());
        Assert.True(MenuNavigation.Exists(MenuType.BallSelectionMenu));
    }
}
