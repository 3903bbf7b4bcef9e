using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.ModeMenu;

/// <summary>
/// What keeps a mode shut and what opens it: the unlock key, the coin price, the condition the player reads, and the
/// coins that the videos of its top-up pay.
/// </summary>
/// <param name="Mode">The mode's name without spaces, as the unlock panel is opened with.</param>
/// <param name="Condition">The condition's term, with a place for <see cref="Level"/>.</param>
public sealed record ModeLock(string Mode, int Price, string Condition, Func<int>? Level, int TopUp)
{
    public const string FriendlyMatch = "FriendlyMatch";
    public const string Penalties = "Penalties";
    public const string Tournament = "Tournament";
    public const string Career = "Career";
    public const string WorldCup = "WorldCup";

    /// <summary>The small top-up pays 2000 coins after its videos, the large one 5000.</summary>
    public const int SmallTopUp = 2000;
    public const int LargeTopUp = 5000;

    public static IReadOnlyList<ModeLock> All { get; } =
    [
        new(FriendlyMatch, 2000, "Complete {0} Challenges to gain access to Friendly Match", () => GameConstants.levelUnlocks_FriendlyMatch, SmallTopUp),
        new(Penalties, 500, "Play 1 Quick Match to gain access to Penalties", null, SmallTopUp),
        new(Tournament, 500, "Play and Complete {0} Levels to gain access to Mini Cup", () => GameConstants.levelUnlocks_MiniCup, SmallTopUp),
        new(Career, 5000, "Complete {0} Challenges to gain access to Career", () => GameConstants.levelUnlocks_FriendlyMatch, LargeTopUp),
        new(WorldCup, 5000, "Play and Complete {0} Levels to gain access to Soccer Cup", () => GameConstants.levelUnlocks_WorldCup, LargeTopUp),
    ];

    /// <summary>The keys that buying the mode sets: the career brings the mini cup with it.</summary>
    public IReadOnlyList<string> Keys => Mode == Career ? [Career, Tournament] : [Mode];

    public bool IsUnlocked => GameConstants.isItemUnlocked(Mode);

    /// <summary>The lock of a mode name as screens pass it, spaces and all; null for a name that is none of the five.</summary>
    public static ModeLock? Of(string modeName)
    {
        var mode = modeName.Replace(" ", "", StringComparison.Ordinal);
        return All.FirstOrDefault(modeLock => modeLock.Mode == mode);
    }

    /// <summary>The videos still to watch before the top-up pays, kept per size so that the two never share progress.</summary>
    public int VideosLeft => TopUp == LargeTopUp ? GameConstants.GetWatchedVideo_FiveThousandCoins() : GameConstants.GetWatchedVideo_TwoThousandCoins();

    public int VideosTotal => TopUp == LargeTopUp ? GameConstants.FiveThousand_Coins_TotalVid : GameConstants.TwoThousand_Coins_TotalVid;

    public void SetVideosLeft(int left)
    {
        if (TopUp == LargeTopUp)
        {
            GameConstants.SetWatchedVideo_FiveThousandCoins(left);
        }
        else
        {
            GameConstants.SetWatchedVideo_TwoThousandCoins(left);
        }
    }
}
