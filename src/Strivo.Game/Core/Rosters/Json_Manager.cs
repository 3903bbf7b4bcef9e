namespace Strivo.Game.Core.Rosters;

/// <summary>The roster records and the names that tie a team to its files, stats and line-up.</summary>
public static partial class Json_Manager
{
    /// <summary>The <see cref="TeamName"/> names in order; an underscore stands for a space in file and display names.</summary>
    static readonly string[] TeamNames =
    [
        "Brazil", "Argentina", "USA", "Portugal", "Spain", "England", "France", "Finland", "Germany", "Canada", "Croatia",
        "Switzerland", "Pakistan", "India", "Denmark", "Russia", "Mexico", "Italy", "Netherland", "Australia", "Saudi_Arabia",
        "Iraq", "Turkey", "Japan", "Belgium", "South_Korea", "Poland", "Costa_Rica", "Serbia", "Egypt", "Iran", "Sweden",
    ];

    /// <summary>The <see cref="PlayerType"/> names in order, written beside each model number for people who read the files.</summary>
    static readonly string[] PlayerTypeNames =
    [
        "Vosk", "Haltrov", "Sarvoni", "KoVul", "Brostelli", "Wixtor", "Pelgor", "Ntorlo", "vardo", "Tevrik",
        "Zelvo", "Milbrack", "Fajun", "Castavelo", "Tavorim", "tobek", "Vennic", "Harlomir", "Ozj", "yrmoth",
    ];

    /// <summary>The models that a team's footballers are dealt from, so that no two of a team look alike.</summary>
    public static readonly PlayerType[] enumList = [.. Enumerable.Range(0, 16).Select(type => (PlayerType)type)];

    public static int TeamCount => TeamNames.Length;

    public static int PlayerTypeCount => PlayerTypeNames.Length;

    /// <summary>The name with underscores, as in the per-player stat keys and the line-up files.</summary>
    public static string NameOf(TeamName team) => TeamNames[(int)team];

    /// <summary>The name with spaces, as in the team tables and the roster files.</summary>
    public static string DisplayNameOf(TeamName team) => NameOf(team).Replace('_', ' ');

    public static string NameOf(PlayerType type) => PlayerTypeNames[(int)type];

    /// <summary>Finds the team that a name from the team tables means, with spaces or underscores; nothing else is a team.</summary>
    public static bool TryGetTeam(string? name, out TeamName team)
    {
        var index = name is null ? -1 : Array.IndexOf(TeamNames, name.Replace(' ', '_'));
        team = (TeamName)Math.Max(index, 0);
        return index >= 0;
    }

    /// <summary>The numbers from start below max, each once, in a random order.</summary>
    public static List<int> GenerateRandomList(int startNumber, int maxNumbers)
    {
        var pool = Enumerable.Range(startNumber, Math.Max(0, maxNumbers - startNumber)).ToList();
        var result = new List<int>(pool.Count);
        while (pool.Count > 0)
        {
            var pick = Chance.Range(0, pool.Count);
            result.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        return result;
    }
}
