namespace Strivo.Game.Economy.Gym;

/// <summary>The coin prices that several screens read.</summary>
public static class itemsPriceMenu
{
    /// <summary>The price of the next gym upgrade, by the value divided by 10; 90 is the top, so the last entries are never asked.</summary>
    public static readonly int[] playerGymUpgradeLevel = [0, 10, 20, 30, 40, 80, 100, 150, 200, 300, 500];

    /// <summary>The price of the gym upgrade from <paramref name="value"/>.</summary>
    public static int GymPrice(float value) => playerGymUpgradeLevel[Math.Clamp((int)(value / 10), 0, playerGymUpgradeLevel.Length - 1)];
}
