namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string CoinsKey = "COINS_KEY";
    const string EnergiesKey = "ENERGIES_KEY";
    const string PowerKickKey = "PowerKickRemaining";
    const string StaminaKey = "RemaningStaimna";
    const int FreshCoins = 250;
    const int FreshEnergies = 25;

    /// <summary>The balances, which count what the player holds and so are never below 0: a save that says otherwise is damaged.</summary>
    public static IReadOnlyList<string> BalanceKeys { get; } = [CoinsKey, EnergiesKey];

    public static int getCoins() => Prefs.GetInt(CoinsKey, FreshCoins);

    /// <summary>Adds to the balance, or takes from it with a negative change; it stops at the largest number rather than wrapping.</summary>
    public static void AddCoins(int change) => updateCoins(Saturated(getCoins(), change));

    /// <inheritdoc cref="AddCoins"/>
    public static void AddEnergies(int change) => updateEnergies(Saturated(getEnergies(), change));

    /// <summary>Stores the new balance, not a change. A balance below 0 is a caller's slip and is held at 0.</summary>
    public static void updateCoins(int coins) => Store(CoinsKey, Math.Max(0, coins), flush: true);

    public static int getEnergies() => Prefs.GetInt(EnergiesKey, FreshEnergies);

    /// <inheritdoc cref="updateCoins"/>
    public static void updateEnergies(int coins) => Store(EnergiesKey, Math.Max(0, coins), flush: true);

    public static int getPowerKickRemaining() => Prefs.GetInt(PowerKickKey, powerKick);

    public static void setPowerKickRemaining(int powerKicks) => Store(PowerKickKey, Math.Max(0, powerKicks), flush: true);

    public static float GetRemaningStaimna() => Prefs.GetFloat(StaminaKey, 1);

    public static void SetRemaningStaimna(float remaningStaimna) => Prefs.SetFloat(StaminaKey, Math.Clamp(remaningStaimna, 0, 1));

    public static void DecreaseRemaningStaimna(float staimnaToDecrease)
    {
        if (staimnaToDecrease < 0)
        {
            Strivo.Engine.Log.Error("provided value for staimna to decrease should be positive.");
            return;
        }

        Prefs.SetFloat(StaminaKey, Math.Max(0, GetRemaningStaimna() - staimnaToDecrease));
    }

    static int Saturated(int balance, int change) => (int)Math.Clamp((long)balance + change, 0, int.MaxValue);
}
