/*
 * Turns a team name from the team tables into the kit it wears at home. For first swaps an
 * alternative spelling through Aliases, then looks in Made, and only then asks
 * KitDesigns.Catalogue by the name's KitColor value. Made is filled once, when the type is
 * initialised, by one Team call per entry, which derives the boots and the trims of shorts and
 * socks from the colours given. Both dictionaries compare names ordinally, so case and spaces must
 * match exactly, and a name that neither Made nor the catalogue answers gives null. Teams lists
 * the keys of Made, without aliases.
 */
namespace Strivo.Art.Kits;

/// <summary>
/// The colours each team plays in at home, by the names the team tables spell. A team with a kit of its own in the catalogue
/// wears that one; the others are made here, each labelled with the plain colour its shirt is nearest, so that an opponent
/// never draws the plain kit that looks like it.
/// </summary>
public static class NationalKits
{
    static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// A shade just off pure white, kept as a raw number like the table's other colours so that
    /// Team can compare them. Poland's shirt and socks are both White, which Team sees as equal,
    /// and so it trims the socks in 0xDC143C.
    /// </summary>
    const uint White = 0xF7F8FA;
    const uint Black = 0x15171C;

    /// <summary>
    /// After the shirt number the colours run shirt, second, trim, shorts, socks; all five are
    /// plain uints, so two swapped ones still compile. For looks up the key, and the design carries
    /// the same name again, so change both together. The KitColor is only the nearest plain colour,
    /// while the shirt takes the hex value: Pakistan's 0x01411C is filed under Black. A key entered
    /// twice does not throw, because the indexer form lets the later entry replace the earlier.
    /// </summary>
    static readonly Dictionary<string, KitDesign> Made = new(StringComparer.Ordinal)
    {
        ["Argentina"] = Team("Argentina", KitColor.Blue, ShirtPattern.Stripes, CollarStyle.Polo, 10, 0x75AADB, White, 0x1D2B5A, Black, White),
        ["Canada"] = Team("Canada", KitColor.Red, ShirtPattern.Plain, CollarStyle.Crew, 9, 0xD52B1E, 0xB72318, White, 0xD52B1E, 0xD52B1E),
        ["Croatia"] = Team("Croatia", KitColor.White, ShirtPattern.Diagonals, CollarStyle.Vee, 10, White, 0xE2231A, 0x171796, White, 0x171796),
        ["Switzerland"] = Team("Switzerland", KitColor.Red, ShirtPattern.Shoulders, CollarStyle.Crew, 10, 0xDA291C, White, White, White, 0xDA291C),
        ["Finland"] = Team("Finland", KitColor.White, ShirtPattern.Band, CollarStyle.Crew, 7, White, 0x003580, 0x003580, 0x003580, White),
        ["Australia"] = Team("Australia", KitColor.Yellow, ShirtPattern.Shoulders, CollarStyle.Vee, 4, 0xFFCD00, 0x00843D, 0x00843D, 0x00843D, 0xFFCD00),
        ["Denmark"] = Team("Denmark", KitColor.Red, ShirtPattern.Plain, CollarStyle.Polo, 10, 0xC8102E, 0xAA0D26, White, White, 0xC8102E),
        ["Russia"] = Team("Russia", KitColor.White, ShirtPattern.Chevron, CollarStyle.Crew, 10, White, 0x0039A6, 0xD52B1E, 0x0039A6, 0xD52B1E),
        ["Mexico"] = Team("Mexico", KitColor.Green, ShirtPattern.Fade, CollarStyle.Polo, 11, 0x00804A, 0x004D33, 0xCE1126, White, 0xCE1126),
        ["Netherland"] = Team("Netherland", KitColor.Red, ShirtPattern.Plain, CollarStyle.Crew, 14, 0xF36C21, 0xE0590F, 0x21468B, White, 0xF36C21),
        ["India"] = Team("India", KitColor.Blue, ShirtPattern.Band, CollarStyle.Crew, 11, 0x1F57B5, 0xFF9933, White, White, 0x1F57B5),
        ["Iraq"] = Team("Iraq", KitColor.White, ShirtPattern.Band, CollarStyle.Vee, 8, White, 0x007A3D, 0xCE1126, White, 0x007A3D),
        ["Pakistan"] = Team("Pakistan", KitColor.Black, ShirtPattern.Sash, CollarStyle.Crew, 9, 0x01411C, White, White, White, 0x01411C),
        ["Turkey"] = Team("Turkey", KitColor.Red, ShirtPattern.Band, CollarStyle.Crew, 10, 0xE30A17, White, White, White, 0xE30A17),
        ["Belgium"] = Team("Belgium", KitColor.Red, ShirtPattern.Plain, CollarStyle.Vee, 7, 0xE30613, 0xC10510, 0xFAE042, Black, 0xE30613),
        ["South Korea"] = Team("South Korea", KitColor.Red, ShirtPattern.Fade, CollarStyle.Crew, 7, 0xD1213A, 0x9E1028, 0x003478, 0x003478, 0xD1213A),
        ["Poland"] = Team("Poland", KitColor.White, ShirtPattern.Plain, CollarStyle.Polo, 9, White, 0xE6E8EE, 0xDC143C, 0xDC143C, White),
        ["Costa Rica"] = Team("Costa Rica", KitColor.Red, ShirtPattern.Shoulders, CollarStyle.Crew, 10, 0xCE1126, 0x002B7F, White, 0x002B7F, White),
        ["Serbia"] = Team("Serbia", KitColor.Red, ShirtPattern.Chevron, CollarStyle.Vee, 9, 0xC6363C, 0x0C4076, White, 0x0C4076, White),
        ["Sweden"] = Team("Sweden", KitColor.Yellow, ShirtPattern.Plain, CollarStyle.Vee, 10, 0xFECC00, 0xEBB800, 0x006AA7, 0x006AA7, 0xFECC00),
        ["Panama"] = Team("Panama", KitColor.Red, ShirtPattern.Halves, CollarStyle.Crew, 10, 0xDA121A, 0x072357, White, 0x072357, 0xDA121A),
        ["Uruguay"] = Team("Uruguay", KitColor.Blue, ShirtPattern.Plain, CollarStyle.Polo, 9, 0x7BAFDE, 0x6A9FCF, Black, Black, Black),
        ["Venezuela"] = Team("Venezuela", KitColor.Red, ShirtPattern.Plain, CollarStyle.Vee, 7, 0x7B1E2B, 0x651823, 0xFFCC00, 0x7B1E2B, 0x7B1E2B),
        ["Jamaica"] = Team("Jamaica", KitColor.Yellow, ShirtPattern.Diagonals, CollarStyle.Crew, 10, 0xFED100, 0x009B3A, Black, Black, 0xFED100),
        ["Newzealand"] = Team("Newzealand", KitColor.White, ShirtPattern.Shoulders, CollarStyle.Vee, 9, White, Black, Black, White, White),
        ["Indonesia"] = Team("Indonesia", KitColor.Red, ShirtPattern.Plain, CollarStyle.Polo, 10, 0xCE1126, 0xB00E20, White, White, 0xCE1126),
        ["Fiji"] = Team("Fiji", KitColor.White, ShirtPattern.Hoops, CollarStyle.Crew, 8, White, 0x68BFE5, 0x002868, 0x002868, White),
        ["PNG"] = Team("PNG", KitColor.Red, ShirtPattern.Sash, CollarStyle.Crew, 10, 0xCE1126, Black, 0xFCD116, Black, 0xCE1126),
        ["Angola"] = Team("Angola", KitColor.Red, ShirtPattern.Band, CollarStyle.Vee, 10, 0xCC092F, Black, 0xFFCB00, Black, 0xCC092F),
        ["Ukraine"] = Team("Ukraine", KitColor.Yellow, ShirtPattern.Shoulders, CollarStyle.Crew, 9, 0xFFD500, 0x005BBB, 0x005BBB, 0x005BBB, 0xFFD500),
        ["South Africa"] = Team("South Africa", KitColor.Yellow, ShirtPattern.Chevron, CollarStyle.Vee, 10, 0xFFB81C, 0x007749, 0x007749, 0x007749, 0xFFB81C),
        ["Nicaragua"] = Team("Nicaragua", KitColor.Blue, ShirtPattern.Hoops, CollarStyle.Crew, 10, 0x0067C6, 0x1F7FD6, White, White, 0x0067C6),
        ["Senegal"] = Team("Senegal", KitColor.White, ShirtPattern.Band, CollarStyle.Crew, 10, White, 0x00853F, 0x00853F, White, White),
        ["Ivory Coast"] = Team("Ivory Coast", KitColor.Yellow, ShirtPattern.Shoulders, CollarStyle.Crew, 11, 0xF77F00, 0x009E60, 0x009E60, White, 0x009E60),
        ["Bulgaria"] = Team("Bulgaria", KitColor.White, ShirtPattern.Band, CollarStyle.Polo, 8, White, 0x00966E, 0xD62612, 0x00966E, 0xD62612),
        ["Ireland"] = Team("Ireland", KitColor.Green, ShirtPattern.Fade, CollarStyle.Polo, 10, 0x169B62, 0x0E7047, 0xFF883E, White, 0x169B62),
        ["China"] = Team("China", KitColor.Red, ShirtPattern.Stars, CollarStyle.Crew, 10, 0xDE2910, 0xFFDE00, 0xFFDE00, 0xDE2910, 0xDE2910),
        ["Cuba"] = Team("Cuba", KitColor.Red, ShirtPattern.Pinstripes, CollarStyle.Polo, 10, 0xCF142B, White, 0x002A8F, 0x002A8F, 0xCF142B),
        ["Dominican"] = Team("Dominican", KitColor.Black, ShirtPattern.Halves, CollarStyle.Crew, 10, 0x002D62, 0xCE1126, White, White, 0x002D62),
        ["North Korea"] = Team("North Korea", KitColor.Red, ShirtPattern.Band, CollarStyle.Crew, 10, 0xED1C27, 0x024FA2, White, White, 0xED1C27),
        ["Kazakhstan"] = Team("Kazakhstan", KitColor.Blue, ShirtPattern.Plain, CollarStyle.Vee, 10, 0x00AFCA, 0x009AB2, 0xFEC50C, 0x00AFCA, 0x00AFCA),
        ["Philippines"] = Team("Philippines", KitColor.Blue, ShirtPattern.Diagonals, CollarStyle.Crew, 10, 0x0038A8, 0xCE1126, 0xFCD116, White, 0x0038A8),
        ["Thailand"] = Team("Thailand", KitColor.Blue, ShirtPattern.Band, CollarStyle.Crew, 10, 0x2D2A8C, 0xA51931, White, 0x2D2A8C, 0x2D2A8C),
    };

    // One table spells Australia differently; both names wear the same kit.
    static readonly Dictionary<string, string> Aliases = new(StringComparer.Ordinal) { ["Austrailia"] = "Australia", ["Saudi Arabia"] = nameof(KitColor.SaudiaArabia) };

    /// <summary>The home kit of a team, or null for a name that no table spells.</summary>
    public static KitDesign? For(string? team)
    {
        if (team is null)
        {
            return null;
        }

        // One alias step is taken, and a name without an alias passes through unchanged.
        // "Austrailia" becomes "Australia" and is found in Made; "Saudi Arabia" becomes the enum
        // member's own spelling, because the catalogue lookup below matches by member name.
        var name = Aliases.GetValueOrDefault(team, team);
        // Made goes first, so an entry here wins over a catalogue kit of the same name. What falls
        // through must spell a KitColor member exactly: Enum.TryParse also accepts numbers such as
        // "3", which the comparison with color.ToString() turns away, and IsDefined keeps the
        // catalogue index to declared members.
        if (Made.TryGetValue(name, out var made))
        {
            return made;
        }

        // The teams whose kits the catalogue keeps; the plain colours are no team's.
        return Enum.TryParse<KitColor>(name, out var color) && Enum.IsDefined(color) && name == color.ToString()
            && KitDesigns.Catalogue[(int)color] is { IsPlain: false } own ? own : null;
    }

    /// <summary>Every team with a kit made here, for checks and sheets.</summary>
    public static IReadOnlyCollection<string> Teams => Made.Keys;

    /// <summary>
    /// Boots are chosen by the lightness of the socks: White socks lie above 0.6 and get black
    /// boots, while Croatia's dark 0x171796 gets white ones. The other colours come straight from
    /// the arguments, apart from the two trims chosen below.
    /// </summary>
    static KitDesign Team(string name, KitColor nearest, ShirtPattern pattern, CollarStyle collar, int number, uint shirt, uint second, uint trim, uint shorts, uint socks)
    {
        // Boots stand apart from the socks they sit under; their flash is the trim.
        var boots = Color.Hex(socks).Lightness > 0.6f ? Hex(Black) : Hex(White);
        // Shorts and socks are edged in the shirt's colour unless they already have it, when the
        // edging would vanish and the trim is used instead. Canada's shorts and socks both equal
        // its shirt 0xD52B1E, so both are edged in White; Argentina's black shorts get the shirt's
        // 0x75AADB. The test is exact equality, so two close shades count as different.
        return new KitDesign
        {
            Name = name,
            Color = nearest,
            Pattern = pattern,
            Collar = collar,
            Number = number,
            Shirt = Hex(shirt),
            Second = Hex(second),
            Trim = Hex(trim),
            Shorts = Hex(shorts),
            ShortsTrim = shorts == shirt ? Hex(trim) : Hex(shirt),
            Socks = Hex(socks),
            SocksTrim = socks == shirt ? Hex(trim) : Hex(shirt),
            Boots = boots,
            BootsAccent = Hex(trim),
        };
    }
}
