namespace Strivo.Game.Core.Achievements;

public sealed partial class AchievementManager
{
    /// <summary>The achievements; a value's name is also its saved key.</summary>
    public enum AchievementNames
    {
        UNLOCKKNOCKOUT = 0,
        UNLOCKTOURNAMENT = 1,
        DRAWAMATCH = 2,
        MAKE7GOALS = 3,
        MAKE10GOALS = 4,
        WIN10MATCHES = 5,
        WIN5CONTINOUSMATHCES = 6,
        WINKNOCKOUT = 7,
        WINTOURNAMENT = 8,
        WINLEAGUAE = 9,
        EARN1000COINS = 10,
    }
}
