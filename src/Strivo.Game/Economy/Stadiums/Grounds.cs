using Strivo.Art.Stadiums;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>
/// The grounds of the ground picker: how the chosen stadium's grass is mown for the next match. Ground 1, the default,
/// keeps each stadium's own mowing; the others mow every stadium alike.
/// </summary>
public static class Grounds
{
    /// <summary>The chosen ground's number, from 1.</summary>
    public const string Key = "Ground";

    public const int Default = 1;

    /// <summary>The grounds in picker order, numbered from 1; null is the stadium's own mowing.</summary>
    public static IReadOnlyList<(string Name, MowingPattern? Mowing)> All { get; } =
    [
        ("HOUSE STYLE", null),
        ("STRIPES", MowingPattern.Stripes),
        ("WIDE STRIPES", MowingPattern.WideStripes),
        ("CHECKS", MowingPattern.Checks),
        ("DIAMONDS", MowingPattern.Diamonds),
        ("RINGS", MowingPattern.Rings),
    ];

    /// <summary>The saved ground; a number no ground has, from an older or damaged save, is the default.</summary>
    public static int Selected => Prefs.GetInt(Key, Default) is var number && number >= 1 && number <= All.Count ? number : Default;

    /// <summary>The mowing that the match's grass takes: null keeps the stadium's own.</summary>
    public static MowingPattern? ChosenMowing => All[Selected - 1].Mowing;

    public static void Choose(int number)
    {
        if (number >= 1 && number <= All.Count)
        {
            Prefs.SetInt(Key, number);
            Prefs.Save();
        }
    }
}
