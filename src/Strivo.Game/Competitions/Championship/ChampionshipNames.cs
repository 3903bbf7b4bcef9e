/*
 * Serves display names from a fixed list by index, wrapping round at its end, so that
 * ChampionshipStandings.Create can give each record the name for its line-up place.
 */
namespace Strivo.Game.Competitions.Championship;

/// <summary>The display names that stand beside the teams of the championship's groups, one for each line-up place and more to spare.</summary>
public static class ChampionshipNames
{
    static readonly string[] Names =
    [
        "A. Marlow", "T. Verhoef", "L. Castell", "M. Dravik", "J. Oyelaran", "S. Brandt", "R. Quintero", "P. Halvorsen", "D. Kovalenko",
        "E. Ferrante", "K. Lindqvist", "N. Abernethy", "G. Sorensen", "H. Valdés", "I. Petrescu", "O. Mbeki", "F. Delacroix", "B. Nakamura",
        "C. Ortega", "V. Horvat", "W. Eriksen", "Y. Baptiste", "Z. Kowalczyk", "U. Demir", "A. Rinaldi", "T. Okafor", "L. Janssen",
        "M. Aguilar", "J. Lindberg", "S. Moreau", "R. Novak", "P. Oliveira", "D. Schäfer", "E. Costa", "K. Mäkinen", "N. Varga",
        "G. Santos", "H. Berg", "I. Kaya", "O. Duarte", "F. Lukic", "B. Strand", "C. Romero", "V. Peeters", "W. Fischer",
        "Y. Almeida", "Z. Brennan", "U. Yilmaz", "A. Moretti", "T. Haas", "L. Nyström", "M. Pavlov", "J. Carvalho", "S. Doyle",
    ];

    public static int Count => Names.Length;

    /// <summary>
    /// The remainder wraps past the end: with 54 names, index 53 gives the last and 54 the first
    /// again. A negative index keeps its sign under the remainder and throws, unless it is a
    /// multiple of 54.
    /// </summary>
    public static string Of(int index) => Names[index % Names.Length];
}
