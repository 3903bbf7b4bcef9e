using System.Globalization;
using Strivo.Game.Competitions.MiniCup;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Competitions.WorldCup;

/// <summary>
/// The running world cup as the preferences hold it: four groups of four with the user's team last in group 1 (shown as
/// group A), their results, the eight qualifiers in bracket order and the knock-out progress.
/// </summary>
public static class WorldCupState
{
    public const int Groups = 4;
    public const int Slots = 4;
    public const int Qualifiers = 8;

    /// <summary>The group matches the user plays, and the knock-out rounds after them.</summary>
    public const int GroupMatches = 3;

    public const int KnockOutRounds = 3;

    const string WinsKey = "WC_TNT_Wins";
    const string LossesKey = "WC_TNT_Losses";
    const string DrawsKey = "WC_TNT_Draw";
    const string QualifierKey = "WC_TNT_Qualifier";
    const string SemiFinalistKey = "WC_TNT_Samifinalist";

    /// <summary>
    /// The results that the other groups' match days take, one row drawn per group: what slots 0 to 3 get.
    /// </summary>
    static readonly MiniCupState.Result[][] Patterns =
    [
        [MiniCupState.Result.Lost, MiniCupState.Result.Won, MiniCupState.Result.Won, MiniCupState.Result.Lost],
        [MiniCupState.Result.Won, MiniCupState.Result.Lost, MiniCupState.Result.Lost, MiniCupState.Result.Won],
        [MiniCupState.Result.Drawn, MiniCupState.Result.Drawn, MiniCupState.Result.Drawn, MiniCupState.Result.Drawn],
        [MiniCupState.Result.Won, MiniCupState.Result.Lost, MiniCupState.Result.Drawn, MiniCupState.Result.Drawn],
        [MiniCupState.Result.Drawn, MiniCupState.Result.Drawn, MiniCupState.Result.Lost, MiniCupState.Result.Won],
    ];

    /// <summary>Where each group's first and second go in the bracket, groups A to D.</summary>
    static readonly (int First, int Second)[] BracketPlaces = [(0, 7), (1, 6), (2, 5), (4, 3)];

    static readonly PerLaunch<bool> going = new(() => false);
    static readonly PerLaunch<bool> knockOutWon = new(() => false);

    /// <summary>A world-cup match is being played from the world-cup menus.</summary>
    public static bool GoingThroughWC
    {
        get => going.Value;
        set => going.Value = value;
    }

    /// <summary>The last knock-out match was won; the saved progress carries the same fact across launches.</summary>
    public static bool KnockOutWon
    {
        get => knockOutWon.Value;
        set => knockOutWon.Value = value;
    }

    /// <summary>The teams that the draw takes from: the top international teams, in the order of the flags.</summary>
    public static IReadOnlyList<string> Teams => ControllerScript.getArrayOfTopInternationalTeams;

    public static bool IsTNTStarted() => CupProgress.IsWorldCupStarted();

    public static int GetMatchesPlayed() => Prefs.GetInt(CupProgress.WorldCupMatchesKey);

    public static bool HasKnockOutBegin() => Prefs.GetInt(CupProgress.KnockOutsKey) != 0;

    public static int GetKnockOutsPlayed() => Prefs.GetInt(CupProgress.KnockOutsPlayedKey);

    public static bool isProgressSaved() => Prefs.GetInt(CupProgress.KnockOutProgressKey) == 1;

    public static string GetTeams(int group, int slot) => Prefs.GetString(Text(group) + CupProgress.WorldCupSlotKey + Text(slot));

    public static string[] GroupTeams(int group) => [.. Enumerable.Range(0, Slots).Select(slot => GetTeams(group, slot))];

    public static int GetWinCount(int group, string team) => Prefs.GetInt(Text(group) + WinsKey + team);

    public static int GetLossesCount(int group, string team) => Prefs.GetInt(Text(group) + LossesKey + team);

    public static int GetDrawCount(int group, string team) => Prefs.GetInt(Text(group) + DrawsKey + team);

    public static int GetPoints(int group, string team) => 3 * GetWinCount(group, team) + GetDrawCount(group, team);

    public static string GetQualifiers(int position) => Prefs.GetString(Text(position) + QualifierKey);

    public static string GetSamiFinaliest(int index) => Prefs.GetString(Text(index) + SemiFinalistKey);

    /// <summary>
    /// Draws sixteen different teams: three opponents and the user's team into group 1, then groups 2 to 4, each pick
    /// drawn again while it names a team already drawn.
    /// </summary>
    public static void Draw(string ownTeam)
    {
        var teams = Teams;
        var drawn = new List<string> { ownTeam };
        var first = Chance.Range(0, teams.Count);
        if (teams[first] == ownTeam)
        {
            first = (first + 1) % teams.Count;
        }

        SetTeams(1, 0, teams[first]);
        drawn.Add(teams[first]);
        for (var slot = 1; slot < Slots - 1; slot++)
        {
            SetTeams(1, slot, Pick(drawn));
        }

        SetTeams(1, Slots - 1, ownTeam);
        for (var group = 2; group <= Groups; group++)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                SetTeams(group, slot, Pick(drawn));
            }
        }

        Prefs.SetInt(CupProgress.WorldCupStartedKey, 1);
        Prefs.Save();
    }

    /// <summary>
    /// A result of the user's: in the groups it counts against the opponent of the match day, and every other pairing of
    /// that day is simulated; in the knock-outs a win or a loss moves the bracket on and a draw records nothing, so the tie
    /// is replayed.
    /// </summary>
    public static void Record(MiniCupState.Result own)
    {
        if (HasKnockOutBegin())
        {
            if (own == MiniCupState.Result.Drawn)
            {
                return;
            }

            Prefs.SetInt(CupProgress.KnockOutsPlayedKey, GetKnockOutsPlayed() + 1);
            KnockOutWon = own == MiniCupState.Result.Won;
            Prefs.SetInt(CupProgress.KnockOutProgressKey, KnockOutWon ? 1 : 0);
            Prefs.Save();
            return;
        }

        var played = GetMatchesPlayed();
        if (played >= GroupMatches)
        {
            return;
        }

        var group1 = GroupTeams(1);
        Apply(1, group1[Slots - 1], own);
        Apply(1, group1[played], MiniCupState.Opposite(own));
        var (a, resultA, b, resultB) = MiniCupState.OtherPairing(played);
        Apply(1, group1[a], resultA);
        Apply(1, group1[b], resultB);
        for (var group = 2; group <= Groups; group++)
        {
            var pattern = Patterns[Chance.Range(0, Patterns.Length)];
            var teams = GroupTeams(group);
            for (var slot = 0; slot < Slots; slot++)
            {
                Apply(group, teams[slot], pattern[slot]);
            }
        }

        Prefs.SetInt(CupProgress.WorldCupMatchesKey, played + 1);
        Prefs.Save();
    }

    /// <summary>A group in display order: points descending, equal points in slot order.</summary>
    public static IReadOnlyList<string> Ranked(int group)
    {
        var teams = GroupTeams(group);
        return [.. Enumerable.Range(0, Slots).OrderByDescending(slot => GetPoints(group, teams[slot])).ThenBy(slot => slot).Select(slot => teams[slot])];
    }

    /// <summary>
    /// Ends the group stage: the first two of each group take their bracket places, and a qualified user's team takes
    /// position 0, the team it displaces going to position 7.
    /// </summary>
    /// <returns>Whether the user's team qualified.</returns>
    public static bool BeginKnockOuts(string ownTeam)
    {
        Prefs.SetInt(CupProgress.KnockOutsKey, 1);
        var places = new string[Qualifiers];
        for (var group = 1; group <= Groups; group++)
        {
            var ranked = Ranked(group);
            places[BracketPlaces[group - 1].First] = ranked[0];
            places[BracketPlaces[group - 1].Second] = ranked[1];
        }

        var qualified = places.Contains(ownTeam);
        if (qualified && places[0] != ownTeam)
        {
            places[7] = places[0];
            places[0] = ownTeam;
        }

        for (var position = 0; position < Qualifiers; position++)
        {
            Prefs.SetString(Text(position) + QualifierKey, places[position]);
        }

        Prefs.Save();
        return qualified;
    }

    /// <summary>The semi-finalists are always positions 0, 2, 4 and 6.</summary>
    public static void SetSamiFinalist()
    {
        for (var i = 0; i < 4; i++)
        {
            Prefs.SetString(Text(i) + SemiFinalistKey, GetQualifiers(2 * i));
        }
    }

    /// <summary>The opponent of the knock-out round to play: position 1, then semi-finalist 1, then semi-finalist 2.</summary>
    public static string? KnockOutOpponent(int played) => played switch
    {
        0 => GetQualifiers(1),
        1 => GetSamiFinaliest(1),
        2 => GetSamiFinaliest(2),
        _ => null,
    };

    /// <summary>Ends the world cup: no cup runs, no team keeps a result; the slots and qualifiers stay.</summary>
    public static void Resete()
    {
        for (var group = 1; group <= Groups; group++)
        {
            foreach (var team in GroupTeams(group).Where(team => team.Length > 0))
            {
                Prefs.SetInt(Text(group) + LossesKey + team, 0);
                Prefs.SetInt(Text(group) + WinsKey + team, 0);
                Prefs.SetInt(Text(group) + DrawsKey + team, 0);
            }
        }

        foreach (var key in (ReadOnlySpan<string>)[CupProgress.WorldCupStartedKey, CupProgress.WorldCupMatchesKey, CupProgress.KnockOutsPlayedKey,
                     CupProgress.KnockOutsKey, CupProgress.KnockOutProgressKey])
        {
            Prefs.SetInt(key, 0);
        }

        GoingThroughWC = false;
        Presentation.Pause.PauseMenuListener.isPaused = false;
        Prefs.Save();
    }

    static string Pick(List<string> drawn)
    {
        var teams = Teams;
        string team;
        do
        {
            team = teams[Chance.Range(0, teams.Count)];
        }
        while (drawn.Contains(team));

        drawn.Add(team);
        return team;
    }

    static void Apply(int group, string team, MiniCupState.Result result)
    {
        var key = Text(group) + result switch { MiniCupState.Result.Won => WinsKey, MiniCupState.Result.Lost => LossesKey, _ => DrawsKey } + team;
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
    }

    static void SetTeams(int group, int slot, string team) => Prefs.SetString(Text(group) + CupProgress.WorldCupSlotKey + Text(slot), team);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
