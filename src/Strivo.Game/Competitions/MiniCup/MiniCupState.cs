using System.Globalization;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>
/// The running mini cup as the preferences hold it: four slots, the user's team in the last, and each team's results.
/// Points are never stored: three a win and one a draw, read back from the counts.
/// </summary>
public static class MiniCupState
{
    public const int Slots = 4;

    /// <summary>The slot that always holds the user's team.</summary>
    public const int OwnSlot = 3;

    /// <summary>The matches the user plays in one cup, one against each opponent.</summary>
    public const int Matches = 3;

    const string PlayedCupsKey = "TNT_played";
    const string WinsKey = "TNT_Wins";
    const string LossesKey = "TNT_Losses";
    const string DrawsKey = "TNT_Draw";

    static readonly PerLaunch<bool> playing = new(() => false);

    /// <summary>A mini-cup match is being played from the cup menu; a result is recorded only while it is set.</summary>
    public static bool PlayingMiniCup
    {
        get => playing.Value;
        set => playing.Value = value;
    }

    /// <summary>The teams that a draw takes from: the teams with rosters, which stand first among the flags.</summary>
    public static IReadOnlyList<string> Catalogue => ControllerScript.getArrayOfTopInternationalTeams;

    public static bool IsTNTStarted() => CupProgress.IsMiniCupStarted();

    public static int GetMatchesPlayed() => Prefs.GetInt(CupProgress.MiniCupMatchesKey);

    public static int GetTounamentNumber() => Prefs.GetInt(PlayedCupsKey);

    public static string GetTeams(int slot) => Prefs.GetString(CupProgress.MiniCupSlotKey + Text(slot));

    public static int GetWinCount(string team) => Prefs.GetInt(WinsKey + team);

    public static int GetLossesCount(string team) => Prefs.GetInt(LossesKey + team);

    public static int GetDrawCount(string team) => Prefs.GetInt(DrawsKey + team);

    public static int GetPoints(string team) => 3 * GetWinCount(team) + GetDrawCount(team);

    /// <summary>The four teams by slot.</summary>
    public static string[] TeamNames() => [.. Enumerable.Range(0, Slots).Select(GetTeams)];

    /// <summary>
    /// Draws a new cup's teams from the block of flags that the number of finished cups selects: flags 4n, 4n + 1 and
    /// 4n + 2, the user's team replaced by flag 4n + 4 (or flag 0 past the end). A block needs all three of its flags, so
    /// a catalogue too short for it starts again from the first block.
    /// </summary>
    public static void Draw(string ownTeam) => Draw(ownTeam, Catalogue);

    internal static void Draw(string ownTeam, IReadOnlyList<string> flags)
    {
        var block = GetTounamentNumber();
        if (flags.Count < 4 * block + 3)
        {
            Prefs.SetInt(PlayedCupsKey, 0);
            block = 0;
        }

        for (var slot = 0; slot < OwnSlot; slot++)
        {
            var team = flags[4 * block + slot];
            if (team == ownTeam)
            {
                team = 4 * block + 4 < flags.Count ? flags[4 * block + 4] : flags[0];
            }

            SetTeams(slot, team);
        }

        SetTeams(OwnSlot, ownTeam);
        Prefs.SetInt(CupProgress.MiniCupStartedKey, 1);
        Prefs.Save();
    }

    /// <summary>The table in display order: points descending, equal points in slot order.</summary>
    public static IReadOnlyList<string> Ranked()
    {
        var teams = TeamNames();
        return [.. Enumerable.Range(0, Slots).OrderByDescending(slot => GetPoints(teams[slot])).ThenBy(slot => slot).Select(slot => teams[slot])];
    }

    /// <summary>Ends the running cup: the results go, the slots stay and the next draw takes the next block.</summary>
    public static void resetTournament()
    {
        foreach (var team in TeamNames().Where(team => team.Length > 0))
        {
            Prefs.SetInt(LossesKey + team, 0);
            Prefs.SetInt(WinsKey + team, 0);
            Prefs.SetInt(DrawsKey + team, 0);
        }

        Prefs.SetInt(CupProgress.MiniCupMatchesKey, 0);
        Prefs.SetInt(CupProgress.MiniCupStartedKey, 0);
        Presentation.Pause.PauseMenuListener.isPaused = false;
        Prefs.Save();
    }

    /// <summary>A finished cup moves the next draw on to the next block of flags.</summary>
    public static void SetTournamentNumbers() => Prefs.SetInt(PlayedCupsKey, GetTounamentNumber() + 1);

    public enum Result
    {
        Won,
        Lost,
        Drawn,
    }

    /// <summary>The user's result against the opponent of this match day, and the simulated other pairing.</summary>
    public static void Record(Result own)
    {
        var teams = TeamNames();
        var played = GetMatchesPlayed();
        if (played >= Matches)
        {
            return;
        }

        Apply(teams[OwnSlot], own);
        Apply(teams[played], Opposite(own));
        PlayRandomMatch(teams, played);
        Prefs.SetInt(CupProgress.MiniCupMatchesKey, played + 1);
        Prefs.Save();
    }

    /// <summary>The other pairing of the match day: the two opponents that the user did not meet.</summary>
    static void PlayRandomMatch(string[] teams, int opponent)
    {
        var (a, resultA, b, resultB) = OtherPairing(opponent);
        Apply(teams[a], resultA);
        Apply(teams[b], resultB);
    }

    /// <summary>
    /// The simulated match of the two opponents that the user did not meet on this match day, by slot: the first loses,
    /// wins or draws with the same chance. The world cup's group A plays it too.
    /// </summary>
    public static (int A, Result ResultA, int B, Result ResultB) OtherPairing(int opponent)
    {
        var others = Enumerable.Range(0, OwnSlot).Where(slot => slot != opponent).ToArray();
        var (a, b) = Chance.Range(0, 3) switch
        {
            0 => (Result.Lost, Result.Won),
            1 => (Result.Won, Result.Lost),
            _ => (Result.Drawn, Result.Drawn),
        };
        return (others[0], a, others[1], b);
    }

    /// <summary>The opponent's side of a result.</summary>
    public static Result Opposite(Result own) => own switch { Result.Won => Result.Lost, Result.Lost => Result.Won, _ => Result.Drawn };

    static void Apply(string team, Result result)
    {
        var key = result switch { Result.Won => WinsKey, Result.Lost => LossesKey, _ => DrawsKey } + team;
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
    }

    static void SetTeams(int slot, string team) => Prefs.SetString(CupProgress.MiniCupSlotKey + Text(slot), team);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
