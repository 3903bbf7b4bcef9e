/*
 * Covers the footballers' skills and the search for locked items that panels and gifts rely on.
 * Skills pass through static fields in UniversalPlayerConstants, which getters fill and setters
 * save under a key made of team, footballer index and skill. Items are unlocked one key at a time
 * through the Unlock helper, and the checks then ask which item comes next. The gift test also
 * needs GameConstants.itemCatalogue, a static that it sets and clears itself.
 */
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;

namespace Strivo.Tests.Game.Core.Stats;

[Collection(GameStatics.Name)]
public sealed class PlayerStatsAndGiftsTests
{
    [Fact]
    public void SkillsAreKeptPerFootballerOfTheUsersTeam()
    {
        using var session = new Session();
        // The roster and the index on the next line choose whose skills are read. The space in the
        // team's name becomes an underscore in the keys, as in "Saudi_Arabia_0_Speed".
        Stage.Spawn(new SceneObject("Rosters")).Add(new PlayerDataManager()).loadPlayerNames("Saudi Arabia", isPlayer: true);
        UniversalPlayerConstants.playerIndex = 0;
        // Called for their side effect: they load the skills into the static fields compared
        // below.
        UniversalPlayerConstants.getSpeed();
        UniversalPlayerConstants.getStamina();
        UniversalPlayerConstants.getAttack();
        Assert.Equal((60f, 60f, 30f), (UniversalPlayerConstants.PLAYER_SPEED_VALUE, UniversalPlayerConstants.PLAYER_STAMINA_VALUE,
            UniversalPlayerConstants.PLAYER_ATTACK_VALUE));
        UniversalPlayerConstants.setTotalPerformance();
        Assert.Equal(60, GameConstants.PLAYER_PERFORMANCE_VALUE);

        // 130 lies above the cap for speed, which is saved as 100, while attack is saved as the
        // full 130.
        UniversalPlayerConstants.PLAYER_SPEED_VALUE = UniversalPlayerConstants.PLAYER_ATTACK_VALUE = 130;
        UniversalPlayerConstants.setSpeed();
        UniversalPlayerConstants.setAttack();

        Assert.Equal(100, Prefs.GetFloat("Saudi_Arabia_0_Speed"));
        Assert.Equal(130, Prefs.GetFloat("Saudi_Arabia_0_Attack"));
        Assert.Equal(100, UniversalPlayerConstants.getSpeed("Saudi_Arabia", 0));
        UniversalPlayerConstants.setTotalPerformance();
        Assert.Equal(62, GameConstants.PLAYER_PERFORMANCE_VALUE);
        Assert.Equal(62, Prefs.GetFloat("Performance"));
    }

    [Fact]
    public void APanelCheckNamesTheFirstLockedItem()
    {
        using var session = new Session();
        Unlock("BallsPanel_", 1, 4);
        // The pair holds whether the whole panel is open and the first locked number, counted from
        // 1. With 1 to 4 open that is 5; with 1 to 9 open nothing is left and the number is -1.
        Assert.Equal((false, 5), UniversalPlayerConstants.CheckIfAllBallsUnlocked());
        Unlock("BallsPanel_", 5, 9);
        Assert.Equal((true, -1), UniversalPlayerConstants.CheckIfAllBallsUnlocked());
    }

    [Fact]
    public void GiftsUnlockTheNextItemOfTheirOwnPanelOrGiveEnergies()
    {
        GameConstants.itemCatalogue = new Catalogue(Kits: 19, Shorts: 5, Shoes: 3, Skins: 21);
        try
        {
            using var session = new Session();
            Unlock("SkinPanel_", 1, 4);
            Unlock("ShoePanel_", 1, 2);
            // 7 asks for skins, where 1 to 4 are open, so 5 is next. 6 asks for shoes: a count of
            // 3 covers items 0 to 2, so with 1 and 2 open the answer is 0, meaning none left.
            Assert.Equal(5, GameConstants.CheckForNextUnlockItem(7));
            Assert.Equal(0, GameConstants.CheckForNextUnlockItem(6));

            Unlock("ShirtPanel_", 1, 18);
            Unlock("SkinPanel_", 1, 20);
            // The gift is random, so one draw would prove little. Twenty gifts bring 200 energies
            // in all, on top of the starting 25.
            for (var gift = 0; gift < 20; gift++)
            {
                GameConstants.GiveRandomItem();
            }

            Assert.Equal(25 + 200, GameConstants.getEnergies());
            Assert.Equal(GameConstants.itemStates.Energy, GameConstants.currentItemState);
        }
        finally
        {
            // The static outlives the session, so it is cleared even when an assertion fails;
            // otherwise later tests would see these made-up counts.
            GameConstants.itemCatalogue = null;
        }
    }

    [Fact]
    public void TheGiftSearchWrapsAroundAndItsStartAdvances()
    {
        using var session = new Session();
        Unlock("ShirtPanel_", 2, 3);
        Assert.Equal(3, GameConstants.GetNextUnlockShirt());
        Unlock("ShirtPanel_", 4, 18);
        Assert.Equal(18, GameConstants.GetNextUnlockShirt());

        // The start of the search runs from 0 to 17: from 17 it wraps to 0, and from 16 it moves
        // on to 17.
        Prefs.SetInt("Giftshirt", 17);
        GameConstants.ChangeShirtIndex();
        Assert.Equal(0, Prefs.GetInt("Giftshirt"));
        Prefs.SetInt("Giftshirt", 16);
        GameConstants.ChangeShirtIndex();
        Assert.Equal(17, Prefs.GetInt("Giftshirt"));
    }

    /// <summary>
    /// Both ends are included, so ("BallsPanel_", 5, 9) unlocks five items, "BallsPanel_5" to
    /// "BallsPanel_9".
    /// </summary>
    static void Unlock(string panel, int first, int last)
    {
        for (var item = first; item <= last; item++)
        {
            GameConstants.unlockItem(panel + item);
        }
    }

    sealed record Catalogue(int Kits, int Shorts, int Shoes, int Skins) : IItemCatalogue;
}
