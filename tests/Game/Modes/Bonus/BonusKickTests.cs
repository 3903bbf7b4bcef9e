/*
 * Plays the bonus kick level from loading to the way home: a hit cash board, a won skin, a
 * surprise board and a miss. StartBonus clears the static results of an earlier round, loads the
 * level and returns its running spinner. The tests then overwrite the boards' prizes, so that the
 * outcome is known, and report the hit through OnBallHit instead of simulating a shot. The menu
 * follows after a delay, and a claim may bring up an advert that CloseAdvert has to clear before
 * the next press.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using Strivo.Game.Modes.Bonus;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Modes.Bonus;

[Collection(GameStatics.Name)]
public sealed class BonusKickTests
{
    /// <summary>
    /// A board hit by the ball opens the menu 4 s later and its claim pays exactly its cash; the more-kicks video gives a
    /// kick, whose result ends with only Next, which goes home and clears the claimed chance.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AHitCashBoardPaysItsCashAndAVideoKickEndsWithNext(int pile)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Set up before the level starts, so that the press on the watch button further down earns
        // its kick.
        HomeLaunch.WatchEveryVideo();
        var spinner = StartBonus(session);
        // Every board gets the same prize, so the payment does not depend on which one is hit.
        // Piles 0, 1 and 2 pay 50, 100 and 150.
        foreach (var item in spinner.items)
        {
            item.SetItem(BonusPrizes.Cash[pile], " " + (50 * (pile + 1)) + " Cash", true);
            (item.unlockingString, item.cointToGive) = ("", 50 * (pile + 1));
        }

        var coins = GameConstants.getCoins();
        Hit(spinner, 2);
        // Stops 0.3 s short of the delay to prove that the menu is not early; the wait of 1 s
        // after it then allows it to be at most about 0.7 s late.
        session.RunFor(Bonus_ItemsSpinner.MenuSeconds - 0.3f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.BonusRoundMenu), "the menu came before its 4 s");
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.BonusRoundMenu), 1));
        session.RunFor(0.5f);
        HomeLaunch.Press(BonusMenu.ClaimLabel);
        session.RunFor(0.5f);
        Assert.Equal(coins + (50 * (pile + 1)), GameConstants.getCoins());
        Assert.True(HomeLaunch.Shows(BonusMenu.MoreKicksText));
        CloseAdvert(session);

        HomeLaunch.Press(BonusMenu.WatchLabel);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(BonusMenu.EarnedKickText));
        Assert.False(HomeLaunch.Shows(BonusMenu.HomeLabel));
        HomeLaunch.Press(BonusMenu.PlayAgainLabel);

        // The old spinner is passed along so that the wait ends only when a different one is
        // running; otherwise the finished round could be taken for the new one.
        var again = WaitForBonus(session, spinner);
        // The new boards keep the prizes that the level gave them, so this round checks the menu's
        // steps and not the amount paid.
        Hit(again, 0);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.BonusRoundMenu), Bonus_ItemsSpinner.MenuSeconds + 1));
        session.RunFor(0.5f);
        HomeLaunch.Press(BonusMenu.ClaimLabel);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(BonusMenu.ComeBackText));
        Assert.False(HomeLaunch.Shows(BonusMenu.WatchLabel));
        Assert.False(HomeLaunch.Shows(BonusMenu.HomeLabel));
        CloseAdvert(session);
        HomeLaunch.Press(BonusMenu.NextLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WelcomeMenu), 5), "Next did not go home");
        // Checked only after home has opened, since a chance left marked as claimed would outlast
        // this round.
        Assert.Equal(0, Prefs.GetInt(GameLoader.ChanceClaimedKey));
    }

    /// <summary>
    /// A won skin is unlocked under the key that the customization reads, and stays so after a relaunch; a hit surprise
    /// grants the prize of another board instead of nothing.
    /// </summary>
    [Fact]
    public void AWonSkinStaysUnlockedAndTheSurpriseGrantsAnotherBoardsPrize()
    {
        // Both launches come from the same machine, so what the first one saves is there for the
        // second. The inner using block ends the first session before the next begins.
        using var machine = new Relaunches();
        using (var session = HomeLaunch.InGameScene(machine.Launch()))
        {
            var spinner = StartBonus(session);
            // Skin 1 is the next to be won; after the claim the same call must give 2, which shows
            // that the unlock moved the sequence on.
            Assert.Equal(1, Bonus_ItemsSpinner.CheckForNextUnlockItem(Bonus_ItemsSpinner.ItemKind.Skin));
            foreach (var item in spinner.items)
            {
                // All boards are given skin 1 and board 3 is then turned into the surprise, so
                // whichever other board the surprise draws from, the prize is skin 1.
                Bonus_ItemsSpinner.SetNonConsumable(item, Bonus_ItemsSpinner.ItemKind.Skin, 1);
            }

            // The index has to name the same board that carries the surprise prize and is hit
            // below, here 3.
            spinner.surpirseIndex = 3;
            spinner.items[3].SetItem(BonusPrizes.Surprise, "Surprise", false);
            spinner.items[3].setUnlockingString("");
            Hit(spinner, 3);
            Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.BonusRoundMenu), Bonus_ItemsSpinner.MenuSeconds + 1));
            session.RunFor(0.5f);
            Assert.True(HomeLaunch.Shows("You've Earned Skin"), "the surprise granted nothing");
            HomeLaunch.Press(BonusMenu.ClaimLabel);
            session.RunFor(0.3f);
            Assert.True(GameConstants.isItemUnlocked(Strivo.Game.Economy.Shop.ShopGrants.SkinPanel + 1));
            Assert.Equal(2, Bonus_ItemsSpinner.CheckForNextUnlockItem(Bonus_ItemsSpinner.ItemKind.Skin));
            Relaunches.Quit(session);
        }

        using var again = HomeLaunch.InGameScene(machine.Launch());
        Assert.True(GameConstants.isItemUnlocked(Strivo.Game.Economy.Shop.ShopGrants.SkinPanel + 1));
    }

    /// <summary>A kick that hits nothing opens the menu straight on the offer of more kicks, with nothing paid.</summary>
    [Fact]
    public void AMissGoesStraightToMoreKicks()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var spinner = StartBonus(session);
        var coins = GameConstants.getCoins();
        // Null stands for a ball that met no board. The menu still comes, but without a claim
        // button.
        spinner.OnBallHit(null);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.BonusRoundMenu), Bonus_ItemsSpinner.MenuSeconds + 1));
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Shows(BonusMenu.MoreKicksText));
        Assert.False(HomeLaunch.Shows(BonusMenu.ClaimLabel));
        Assert.Equal(coins, GameConstants.getCoins());
    }

    static Bonus_ItemsSpinner StartBonus(Session session)
    {
        (BonusMenu.isBonusfailed, BonusMenu.string_Unlock, BonusMenu.cointToReward) = (false, "", 0);
        HomeLaunch.Levels.LoadBonusLevel();
        var spinner = WaitForBonus(session);
        // Eleven stadium keys, 0 to 10, must be unlocked once the bonus level is running.
        for (var n = 0; n <= 10; n++)
        {
            Assert.True(GameConstants.isItemUnlocked(Strivo.Game.Economy.Shop.ShopGrants.Stadiums + n));
        }

        return spinner;
    }

    /// <summary>
    /// Leave before out for the first round, when any running spinner will do. For a replay pass
    /// the previous spinner, which is then not accepted.
    /// </summary>
    static Bonus_ItemsSpinner WaitForBonus(Session session, Bonus_ItemsSpinner? before = null)
    {
        Assert.True(session.RunUntil(() => Stage.Find<Bonus_ItemsSpinner>() is { IsRunning: true } found && found != before, 5), "the bonus level never loaded");
        session.RunFor(0.5f);
        Assert.Equal(LevelsManager.SceneType.BonusLevel, HomeLaunch.Levels.cur_LevelType);
        return Stage.Find<Bonus_ItemsSpinner>()!;
    }

    /// <summary>The claim shows an advert first, which the player closes.</summary>
    static void CloseAdvert(Session session)
    {
        // An advert need not appear, so its absence is accepted. When there is one, 6 s pass
        // before Close is pressed, and the final check makes sure that nothing covers the menu for
        // the caller's next press.
        if (Strivo.Game.Services.Ads.AdsManager.IsAdvertOnScreen)
        {
            session.RunFor(6);
            HomeLaunch.Press("Close");
            session.RunFor(0.5f);
        }

        Assert.False(Strivo.Game.Services.Ads.AdsManager.IsAdvertOnScreen);
    }

    /// <summary>The ball meets a board, as the physics would tell it.</summary>
    static void Hit(Bonus_ItemsSpinner spinner, int board) =>
        spinner.OnBallHit(spinner.items[board].Object.GetInChildren<Bonus_Colliders>());
}
