/*
 * Supplies the starting names for the two sides on the name list menu. When that menu starts, it
 * passes the user's and the opponent's list numbers to TextOf, which looks up the names and has
 * PlayerNameFile.Compose turn them into XML. EnsureExists writes that text only when the side has
 * no file yet, so a name changed here doesn't reach a side whose file already exists. A number
 * outside the enum, such as 11, gives null, and the menu then creates no file.
 */
using selectedTeam = Strivo.Game.Economy.Customization.Names.UiPlayerNameListMenu.selectedTeam;

namespace Strivo.Game.Economy.Customization.Names;

/// <summary>The eleven invented names of each built-in list, from which a side's file is made the first time it is needed.</summary>
public static class BuiltInNameLists
{
    /// <summary>
    /// A name's position is its footballer: the first becomes element "a" and the marker on the
    /// goal line, the eleventh becomes "k". Compose drops names past the eleventh, and a shorter
    /// list would leave elements out, so Read would keep whatever its array held before. Names may
    /// repeat, because nothing looks a footballer up by name.
    /// </summary>
    static readonly Dictionary<selectedTeam, string[]> Lists = new()
    {
        [selectedTeam.Pakistan] = ["Ugo Jessop", "Zeno Ravel", "Dario Elvane", "Ilan Garnet", "Xan Mercer", "Dario Harte", "Nash Coldry", "Fenn Corvo", "Aldo Elvane", "Pax Farrow", "Jarek Corvo"],
        [selectedTeam.India] = ["Dario Lyle", "Hale Oakden", "Orin Prescot", "Leif Dunmere", "Kasim Mercer", "Zeno Dunmere", "Odin Coldry", "Jarek Ironfold", "Soren Brann", "Jory Jarrow", "Hale Lyle"],
        [selectedTeam.Srilanka] = ["Tam Kirby", "Silas Lomax", "Gus Mercer", "Kasim Prescot", "Milo Yarrow", "Gus Kirby", "Ulric Elvane", "Kasim Dunmere", "Nilo Norcott", "Faris Thorne", "Ilan Corvo"],
        [selectedTeam.Bangladesh] = ["Zaid Umber", "Dex Mercer", "Dex Yarrow", "Tam Pellow", "Lino Upton", "Zaid Pellow", "Fenn Lyle", "Tam Ives", "Faris Vance", "Vik Delane", "Soren Nolan"],
        [selectedTeam.Afghanistan] = ["Emil Holloway", "Galen Brann", "Kell Zorin", "Vero Jessop", "Faris Brann", "Cato Sable", "Emil Zorin", "Jarek Lyle", "Ugo Vance", "Tavi Wrexley", "Marek Grove"],
        [selectedTeam.Australia] = ["Leif Ember", "Emil Farrow", "Rafe Fallon", "Tavi Sable", "Emil Dunmere", "Vik Upton", "Tam Ravel", "Kasim Thorne", "Corin Stroud", "Ulric Zelling", "Reno Wrexley"],
        [selectedTeam.Newzealand] = ["Bren Ember", "Wes Kestrel", "Nilo Holloway", "Faris Dunmere", "Nash Abbot", "Soren Ironfold", "Wyn Pellow", "Zeno Ashby", "Faris Farrow", "Kell Delane", "Zeno Kirby"],
        [selectedTeam.England] = ["Rafe Ironfold", "Bastian Kirby", "Rafe Varga", "Aldo Wrexley", "Silas Zelling", "Odin Jessop", "Fenn Lomax", "Jory Oakden", "Reno Oakden", "Arlo Grove", "Leif Lomax"],
        [selectedTeam.SouthAfrica] = ["Quin Stroud", "Arlo Jessop", "Aldo Jarrow", "Xan Orme", "Kasim Umber", "Ivo Upton", "Galen Orme", "Piet Thorne", "Wyn Dunmere", "Dex Abbot", "Silas Kirby"],
        [selectedTeam.WestIndies] = ["Zeno Ashby", "Zeno Ashby", "Gus Fallon", "Orin Ashby", "Dario Marlowe", "Emil Norcott", "Corin Kestrel", "Hale Vance", "Marek Dunmere", "Gus Ardell", "Kasim Jessop"],
        [selectedTeam.defaultTeam] = ["Ilan Garnet", "Xan Orme", "Bren Elvane", "Nash Orme", "Yuri Jessop", "Orin Quarry", "Wes Nolan", "Xan Fallon", "Hale Holloway", "Faris Ember", "Elio Fallon"],
    };

    /// <summary>The initial file text of a list, or null for a number that names none.</summary>
    public static string? TextOf(int list) =>
        Lists.TryGetValue((selectedTeam)list, out var names) ? PlayerNameFile.Compose(names) : null;
}
