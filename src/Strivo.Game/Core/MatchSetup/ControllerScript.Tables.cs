/*
 * Holds the team names and strengths that the match set-up looks up by number. A number means a
 * position in one particular list, so the same number names different teams in different lists,
 * and reordering a list changes what existing numbers mean. The international list and Strengths
 * are parallel: row 2 is Brazil's, so a team added to one needs a row at the same place in the
 * other. The getters build a new array on each call, and some return a different selection or
 * order from the field of the same region.
 */
namespace Strivo.Game.Core.MatchSetup;

public static partial class ControllerScript
{
    /// <summary>The team numbers used everywhere: <see cref="team1"/>, <see cref="team2"/>, the strengths, the flags.</summary>
    public static readonly string[] getArrayOfTopInternationalTeams =
    [
        "USA", "Argentina", "Brazil", "Portugal", "Spain", "Germany", "Canada", "Croatia", "Switzerland", "France", "Finland",
        "England", "Australia", "Denmark", "Russia", "Mexico", "Italy", "Netherland", "Saudi Arabia", "India", "Iraq", "Pakistan",
        "Turkey", "Japan", "Belgium", "South Korea", "Poland", "Costa Rica", "Serbia", "Egypt", "Iran", "Sweden",
    ];

    /// <summary>Teams of the international list that random opponent draws skip.</summary>
    public static readonly string[] TeamNotExists = ["India", "Iraq", "Pakistan", "Turkey", "Serbia", "Egypt", "Iran"];

    public static readonly string[] AmericanTeams =
        ["USA", "Canada", "Panama", "Uruguay", "Venezuela", "Jamaica", "Mexico", "Brazil", "Argentina", "Spain"];

    public static readonly string[] OceanicTeams = ["Newzealand", "Indonesia", "Fiji", "PNG", "Austrailia"];

    public static readonly string[] AfricanTeams = ["Angola", "Ukraine", "South Africa", "Nicaragua", "Senegal", "Egypt", "Ivory Coast"];

    public static readonly string[] EuropianTeams =
    [
        "Belgium", "Croatia", "Denmark", "France", "Germany", "Italy", "Netherland", "Poland", "Portugal", "Russia", "Serbia", "Spain",
        "Sweden", "Switzerland", "Turkey", "Finland",
    ];

    /// <summary>
    /// Indexed directly by getTeamNameInt in league mode, so a number there must be 0 to 11; 0 is
    /// Russia here but USA in the international list.
    /// </summary>
    public static readonly string[] LeagueTeams =
        ["Russia", "Saudi Arabia", "Egypt", "Uruguay", "Portugal", "Spain", "Mexico", "Iran", "Argentina", "France", "Australia", "Denmark"];

    public static readonly string[] AsianTeams =
    [
        "China", "Cuba", "Dominican", "North Korea", "India", "Iraq", "Japan", "Kazakhstan", "Pakistan", "Philippines", "South Korea",
        "Thailand",
    ];

    /// <summary>Defence, speed and attack of each international team, on a 0..100 scale.</summary>
    static readonly (float Defence, float Speed, float Attack)[] Strengths =
    [
        (60, 10, 55), (62, 15, 57), (55, 20, 58), (58, 25, 59), (60, 30, 60), (63, 35, 52), (65, 40, 62), (64, 45, 70),
        (65, 50, 63), (68, 55, 65), (70, 50, 67), (72, 55, 68), (74, 55, 70), (74, 58, 72), (74, 60, 73), (74, 40, 70),
        (74, 40, 75), (74, 50, 77), (80, 50, 80), (74, 25, 78), (74, 50, 77), (74, 25, 78), (74, 50, 78), (74, 25, 60),
        (74, 55, 70), (74, 45, 58), (74, 50, 77), (74, 55, 70), (74, 55, 78), (74, 60, 80), (74, 55, 77), (74, 55, 78),
    ];

    /// <summary>Any number outside the list plays as strongly as the best team.</summary>
    static readonly (float, float, float) Strongest = (80, 50, 80);

    /// <summary>
    /// The spread copies the table, so a caller can sort or change the result without touching
    /// LeagueTeams.
    /// </summary>
    public static string[] getArrayOfLeagueTeams() => [.. LeagueTeams];

    /// <summary>
    /// Nine names, without the Spain that ends AmericanTeams.
    /// </summary>
    public static string[] getArrayOfAmericanTeams() => ["USA", "Canada", "Panama", "Uruguay", "Venezuela", "Jamaica", "Mexico", "Brazil", "Argentina"];

    public static string[] getArrayOfAfricanTeams() => [.. AfricanTeams];

    /// <summary>
    /// The names of OceanicTeams with the last one moved to the front, so index 0 is Austrailia
    /// here and Newzealand there.
    /// </summary>
    public static string[] getArrayOfOceaniaTeams() => ["Austrailia", "Newzealand", "Indonesia", "Fiji", "PNG"];

    /// <summary>
    /// A list of its own, not a copy of EuropianTeams: it has Bulgaria, England and Ireland, which
    /// the field lacks, and starts with Turkey instead of Belgium.
    /// </summary>
    public static string[] getArrayOfEuropianTeams() =>
        ["Turkey", "Poland", "Russia", "Bulgaria", "France", "Serbia", "England", "Ireland", "Italy", "Spain", "Portugal", "Germany"];

    public static string[] getArrayOfAsianTeams() => [.. AsianTeams];

    /// <summary>
    /// Joins the regions into 45 names: American from 0, Oceanian from 9, African from 14, European
    /// from 21 and Asian from 33. Changing a getter's length shifts every region after it.
    /// </summary>
    public static string[] getArrayOfTeams() =>
    [
        "Argentina", "Brazil", "USA", "Mexico", "Canada", "Panama", "Uruguay", "Venezuela", "Jamaica",
        .. getArrayOfOceaniaTeams(), .. getArrayOfAfricanTeams(), .. getArrayOfEuropianTeams(), .. getArrayOfAsianTeams(),
    ];
}
