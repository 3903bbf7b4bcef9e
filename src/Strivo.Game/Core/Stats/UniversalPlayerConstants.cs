/*
 * Keeps the skills of the user's footballers in Prefs and works on one footballer at a time
 * through shared static fields. A caller sets playerIndex, a parameterless getter loads a skill
 * into its PLAYER_ field, and the matching setter writes that field back. The speed and stamina
 * methods first point teamName at the loaded roster's team, while the attack methods and the team
 * rating use teamName as it stands. The remaining methods read and write item and coin keys.
 */
using System.Globalization;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Stats;

/// <summary>The skills of the user's footballers, one key per footballer and skill, and the checks of whole item panels.</summary>
public static class UniversalPlayerConstants
{
    const float FreshSpeed = 60;
    const float FreshStamina = 60;
    const float FreshAttack = 30;
    const float HighestSkill = 100;
    const int Footballers = 10;
    /// <summary>
    /// The last item numbers are inclusive, since panel keys count from 1.
    /// </summary>
    const int LastShirt = 18;
    const int LastBall = 9;
    const int LastAvatar = 9;

    // The coins here read 50 when absent, unlike the 250 of the main accessor; both share the key.
    const string CoinsKey = "COINS_KEY";
    const int FreshCoins = 50;

    public static string teamName = "";
    public static int playerIndex;
    public static float PLAYER_SPEED_VALUE = FreshSpeed;
    public static float PLAYER_STAMINA_VALUE = FreshStamina;
    public static float PLAYER_ATTACK_VALUE = FreshAttack;
    public static int updatePrice = 80;
    public static string? saveTeamNameToGetShirt;
    public static int saveTeamNumber;

    public static void getSpeed()
    {
        FollowUserTeam();
        PLAYER_SPEED_VALUE = Prefs.GetFloat(KeyOf(teamName, playerIndex, "_Speed"), FreshSpeed);
    }

    public static void getStamina()
    {
        FollowUserTeam();
        PLAYER_STAMINA_VALUE = Prefs.GetFloat(KeyOf(teamName, playerIndex, "_Stamina"), FreshStamina);
    }

    public static void getAttack() => PLAYER_ATTACK_VALUE = Prefs.GetFloat(KeyOf(teamName, playerIndex, "_Attack"), FreshAttack);

    public static void setSpeed()
    {
        FollowUserTeam();
        // Only the stored value is capped: 104 in the field is saved as 100, and the field keeps
        // 104 until the next load.
        Prefs.SetFloat(KeyOf(teamName, playerIndex, "_Speed"), Math.Min(PLAYER_SPEED_VALUE, HighestSkill));
    }

    public static void setStamina()
    {
        FollowUserTeam();
        Prefs.SetFloat(KeyOf(teamName, playerIndex, "_Stamina"), Math.Min(PLAYER_STAMINA_VALUE, HighestSkill));
    }

    /// <summary>Attack has no cap, unlike speed and stamina.</summary>
    public static void setAttack() => Prefs.SetFloat(KeyOf(teamName, playerIndex, "_Attack"), PLAYER_ATTACK_VALUE);

    /// <summary>
    /// Reads the given footballer without touching the shared fields; the cast drops the fraction,
    /// so 72.9 gives 72.
    /// </summary>
    public static int getSpeed(string teamName, int playerIndex) => (int)Prefs.GetFloat(KeyOf(teamName, playerIndex, "_Speed"), FreshSpeed);

    public static int getStamina(string teamName, int playerIndex) => (int)Prefs.GetFloat(KeyOf(teamName, playerIndex, "_Stamina"), FreshStamina);

    /// <summary>The team's rating is the mean of its footballers' speed and stamina.</summary>
    public static void setTotalPerformance()
    {
        var speed = 0f;
        var stamina = 0f;
        for (var index = 0; index < Footballers; index++)
        {
            speed += Prefs.GetFloat(KeyOf(teamName, index, "_Speed"), FreshSpeed);
            stamina += Prefs.GetFloat(KeyOf(teamName, index, "_Stamina"), FreshStamina);
        }

        // With no skill stored both means are 60, and so is the rating; speeds averaging 80 with
        // that stamina give 70.
        GameConstants.PLAYER_PERFORMANCE_VALUE = (stamina / Footballers + speed / Footballers) / 2;
        GameConstants.setPerformance();
    }

    public static bool isItemUnlocked(string key) => Prefs.GetInt(key) == 1;

    /// <summary>
    /// Kitname is the whole key, so the ball menu stores its choice here too; the save follows at
    /// once, unlike in the skill setters.
    /// </summary>
    public static void setShirt(string Kitname, int kit)
    {
        Prefs.SetInt(Kitname, kit);
        Prefs.Save();
        saveTeamNameToGetShirt = Kitname;
        saveTeamNumber = kit;
    }

    public static void setSelectedPosition(string selected, int accessoryNo) => Prefs.SetInt(selected, accessoryNo);

    public static void updateCoins(int coins) => GameConstants.updateCoins(coins);

    public static int getCoins() => Prefs.GetInt(CoinsKey, FreshCoins);

    public static (bool AllUnlocked, int FirstLocked) CheckIfAllShirtsUnlocked() => CheckPanel("ShirtPanel_", LastShirt);

    public static (bool AllUnlocked, int FirstLocked) CheckIfAllBallsUnlocked() => CheckPanel("BallsPanel_", LastBall);

    public static (bool AllUnlocked, int FirstLocked) CheckIfAllPlayerAvatarUnlocked() => CheckPanel("AvatarsPanel_", LastAvatar);

    /// <summary>
    /// Stops at the first number whose key is not 1: with 1 and 2 unlocked and 3 locked the result
    /// is (false, 3). A -1 means that no item is locked.
    /// </summary>
    static (bool, int) CheckPanel(string prefix, int last)
    {
        for (var n = 1; n <= last; n++)
        {
            if (!isItemUnlocked(prefix + n.ToString(CultureInfo.InvariantCulture)))
            {
                return (false, n);
            }
        }

        return (true, -1);
    }

    /// <summary>The stats belong to the team of the user's loaded roster, by its name with underscores.</summary>
    static void FollowUserTeam()
    {
        // Without a loaded roster teamName keeps its last value, and the keys follow that.
        if (PlayerDataManager.instance() is { } rosters)
        {
            teamName = Json_Manager.NameOf(rosters.curTeam.team);
        }
    }

    /// <summary>
    /// Red_Stars, 3 and _Speed give Red_Stars_3_Speed; another format would no longer find the
    /// skills already saved.
    /// </summary>
    static string KeyOf(string team, int index, string skill) => team + "_" + index.ToString(CultureInfo.InvariantCulture) + skill;
}
