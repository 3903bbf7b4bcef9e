using Strivo.Game.Core.Rosters;

namespace Strivo.Game.Competitions.Women;

/// <summary>
/// The names of the women's teams: under the female preference each footballer of a roster takes a woman's first name
/// before her roster's surname, the same one every time for the same team and place, so the line-ups stay familiar.
/// </summary>
public static class WomenRosters
{
    /// <summary>Our own first names for the women's sides.</summary>
    public static readonly string[] FirstNames =
    [
        "Alba", "Maren", "Ilsa", "Tove", "Runa", "Celia", "Nadia", "Liv", "Esme", "Freya", "Greta", "Hana", "Ines", "Juna", "Kira",
        "Lena", "Mila", "Nora", "Oona", "Petra", "Rhea", "Sana", "Thea", "Vera", "Wren", "Yara", "Zoe", "Ada", "Brisa", "Dalia", "Elin",
    ];

    /// <summary>Gives a loaded roster the women's names while the preference is female; the files keep what they hold.</summary>
    public static void Apply(PlayerDataManager.TeamsData roster)
    {
        if (EventManager.GetPlayerGenderPref() != 0)
        {
            return;
        }

        for (var i = 0; i < roster.playerNames.Length; i++)
        {
            roster.playerNames[i].name = NameOf((int)roster.team, i, roster.playerNames[i].name);
        }
    }

    /// <summary>The woman's name at a place of a team's roster, keeping the surname of the name it stands for.</summary>
    public static string NameOf(int team, int place, string rosterName)
    {
        var space = rosterName.LastIndexOf(' ');
        var surname = space >= 0 ? rosterName[(space + 1)..] : rosterName;
        var first = FirstNames[((team * 7) + (place * 5)) % FirstNames.Length];
        return surname.Length > 0 ? first + " " + surname : first;
    }
}
