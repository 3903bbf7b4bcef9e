using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Competitions.Career;

/// <summary>
/// Which career competition the match on the pitch belongs to, so that the match end opens that competition's summary
/// rather than the plain one. A competition's menu sets it before its match; it counts only while the game mode is still
/// the one it was set under, so a friendly started after leaving a competition half-way gets the plain summary.
/// </summary>
public static class RunningCompetition
{
    public enum Kind
    {
        None,
        League,
        ClubLeague,
        Ladder,
        SuddenDeath,
        Championship,
    }

    static Kind current;
    static GameModeManager.GameMode setUnder;

    /// <summary>The summary template of each competition, each under a name of its own.</summary>
    static readonly Dictionary<Kind, Func<string>> Summaries = new()
    {
        [Kind.League] = () => League.LeagueMatchEnd.Path,
        [Kind.ClubLeague] = () => League.LeagueMatchEnd.ClubPath,
        [Kind.Ladder] = () => Ladder.LadderMatchEnd.Path,
        [Kind.SuddenDeath] = () => Ladder.SuddenDeathSummary.Path,
        // A won championship match shows its coins first, on a screen of their own.
        [Kind.Championship] = () => GameConstants.winner == GameConstants.Winner.PLAYER ? Championship.CoinScreen.Path : Championship.MatchSummary.Path,
    };

    /// <summary>Where the versus screen's back leads in each competition: its own menu.</summary>
    static readonly Dictionary<Kind, Func<string>> Menus = new()
    {
        [Kind.League] = League.LeagueMenu.Open,
        [Kind.ClubLeague] = League.LeagueMenu.OpenClub,
        [Kind.Ladder] = Ladder.LadderMenu.Open,
        [Kind.SuddenDeath] = Ladder.SuddenDeathMenu.Open,
        [Kind.Championship] = () => Championship.ChampionshipMenus.Current,
    };

    /// <summary>The championship's knock-outs play in a mode of their own.</summary>
    public static Kind Current => GameModeManager.mode == setUnder
        || current == Kind.Championship && GameModeManager.mode is GameModeManager.GameMode.WORLDCUP or GameModeManager.GameMode.QUARTERFINAL
        ? current
        : Kind.None;

    /// <summary>The running competition's own menu, for the screens that lead back to it; null outside one.</summary>
    public static string? MenuPath => Menus.TryGetValue(Current, out var menu) ? menu() : null;

    /// <summary>Marks the coming match as one of <paramref name="kind"/>, under the game mode set now.</summary>
    public static void Set(Kind kind)
    {
        current = kind;
        setUnder = GameModeManager.mode;
    }

    public static void Clear() => current = Kind.None;

    /// <summary>Opens the running competition's summary at a match's end.</summary>
    /// <returns>Whether it did; when not, the plain summary is the caller's to open.</returns>
    public static bool OpenSummary()
    {
        if (!Summaries.TryGetValue(Current, out var summary) || summary() is not { } path || !Stage.HasTemplate(path))
        {
            return false;
        }

        Stage.Spawn(path);
        return true;
    }
}
