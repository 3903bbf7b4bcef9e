/*
 * Keeps the user team's five strengths in step between the shared PLAYER_ statics and the
 * preferences. Each get method overwrites its static with the stored number, or 30 when the key is
 * absent, and each set method writes the static back. A load must therefore come before a set, or
 * the static's starting value replaces the saved one.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    // The user team's strengths persist between launches through these keys; reading copies into the statics.
    const float FreshGymValue = 30;
    const float UnlimitedGymValue = 90;

    public static void getSpeed() => PLAYER_SPEED_VALUE = Prefs.GetFloat("Speed", FreshGymValue);

    public static void setSpeed() => Prefs.SetFloat("Speed", PLAYER_SPEED_VALUE);

    public static void getDefence() => PLAYER_DEFENCE_VALUE = Prefs.GetFloat("Defence", FreshGymValue);

    public static void setDefence() => Prefs.SetFloat("Defence", PLAYER_DEFENCE_VALUE);

    public static void getAttack() => PLAYER_ATTACK_VALUE = Prefs.GetFloat("Attack", FreshGymValue);

    public static void setAttack() => Prefs.SetFloat("Attack", PLAYER_ATTACK_VALUE);

    public static void getKick() => PLAYER_KICK_VALUE = Prefs.GetFloat("Kick", FreshGymValue);

    public static void setKick() => Prefs.SetFloat("Kick", PLAYER_KICK_VALUE);

    public static void getPerformance() => PLAYER_PERFORMANCE_VALUE = Prefs.GetFloat("Performance", FreshGymValue);

    public static void setPerformance() => Prefs.SetFloat("Performance", PLAYER_PERFORMANCE_VALUE);

    /// <summary>Performance is left out: it is derived, and the skill screens recompute it.</summary>
    public static void loadAllPlayerGymValues()
    {
        getSpeed();
        getDefence();
        getAttack();
        getKick();
    }

    public static void unlimitedEnergy()
    {
        PLAYER_SPEED_VALUE = PLAYER_ATTACK_VALUE = PLAYER_DEFENCE_VALUE = PLAYER_KICK_VALUE = UnlimitedGymValue;
        setSpeed();
        setAttack();
        setDefence();
        setKick();
        // Performance is the mean of speed, attack and kick as fractions, without defence: with
        // all three at 90 it is (0.9 + 0.9 + 0.9) / 3, about 0.9.
        PLAYER_PERFORMANCE_VALUE = (PLAYER_SPEED_VALUE / 100 + PLAYER_ATTACK_VALUE / 100 + PLAYER_KICK_VALUE / 100) / 3;
        setPerformance();
    }
}
