using Strivo.Game.Competitions.WorldCup;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>
/// Where a match's result goes when it was played from a cup's menus: to the world cup while one is being played through,
/// else to the mini cup while one is being played. Each match records at most one result.
/// </summary>
public static class CupResults
{
    static readonly PerLaunch<object?> recordedFor = new(() => null);

    /// <summary>The match under way belongs to the world cup.</summary>
    public static bool IsWorldCupMatch => WorldCupState.IsTNTStarted() && MiniCupState.PlayingMiniCup && WorldCupState.GoingThroughWC;

    /// <summary>The match under way belongs to the mini cup.</summary>
    public static bool IsMiniCupMatch => !IsWorldCupMatch && MiniCupState.IsTNTStarted() && MiniCupState.PlayingMiniCup
        && GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH;

    public static bool IsCupMatch => IsWorldCupMatch || IsMiniCupMatch;

    /// <summary>The menu state that leads back to the cup's table after its match, or null outside the cups.</summary>
    public static MenuManager.MenuState? NextState =>
        IsWorldCupMatch ? MenuManager.MenuState.WORLDCUP_MENU : IsMiniCupMatch ? MenuManager.MenuState.TOURNAMENT_MENU : null;

    /// <summary>Records the user's result of the match <paramref name="match"/> in the running cup, once per match.</summary>
    public static void Record(object match, MiniCupState.Result own)
    {
        if (ReferenceEquals(recordedFor.Value, match) || !IsCupMatch)
        {
            return;
        }

        recordedFor.Value = match;
        if (IsWorldCupMatch)
        {
            WorldCupState.Record(own);
        }
        else
        {
            MiniCupState.Record(own);
        }
    }

    /// <summary>The result of a final score, from the user's side.</summary>
    public static MiniCupState.Result Of(int own, int other) =>
        own > other ? MiniCupState.Result.Won : own < other ? MiniCupState.Result.Lost : MiniCupState.Result.Drawn;
}
