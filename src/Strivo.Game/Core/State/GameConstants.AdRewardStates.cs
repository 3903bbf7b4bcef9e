namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    /// <summary>Which feature asked for the rewarded video now showing, so that the reward hub knows what to grant.</summary>
    public enum AdRewardStates
    {
        none = 0,
        Pause = 1,
        RewardedCoins = 2,
        MatchEnd = 3,
        Insufficient = 4,
        MapLevel = 5,
        Header = 6,
        Gift = 7,
        SpinWheel = 8,
        DoubleCoins = 9,
        HalfCoins = 10,
        PowerKickAdd = 11,
        Feeecoins = 12,
        Shop = 13,
    }
}
