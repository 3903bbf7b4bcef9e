/*
 * Holds the colours, pattern, collar and number of each outfield and goalkeeper kit as fixed data,
 * and serves the outfield ones through a list whose first slot follows the user's team. The tables
 * are built once, but that first slot is worked out again on each read: HomeFirst asks Home, which
 * looks HomeTeam up in NationalKits and falls back to the catalogue's first entry. HomeTeam is the
 * one piece of state here that changes, so it has to be set before a caller reads index 0 and
 * keeps the result.
 */
namespace Strivo.Art.Kits;

/// <summary>
/// Every kit, indexed as the saved shirt, shorts and boots selections index it. <see cref="Catalogue"/> is in <see cref="KitColor"/>
/// order, so a kit's index is its colour's value. <see cref="All"/> is the same but for its first kit, which is the home kit of the
/// user's team, so that whichever team the user picks starts in its own colours.
/// </summary>
public static class KitDesigns
{
    /// <summary>
    /// Forwards to Color.Hex unchanged, which keeps the long tables below readable; it adds no
    /// check or conversion of its own.
    /// </summary>
    static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// The team whose colours the first kit wears; the game names it whenever the user's team is chosen or read from the save.
    /// Without one (or for a name no table spells) the first kit is the catalogue's own black one.
    /// </summary>
    public static string? HomeTeam { get; set; }

    /// <summary>The first kit: the home kit of <see cref="HomeTeam"/>.</summary>
    public static KitDesign Home => NationalKits.For(HomeTeam) ?? Catalogue[0];

    /// <summary>The kits the user chooses from and the match wears, the home kit first.</summary>
    public static IReadOnlyList<KitDesign> All { get; } = new HomeFirst();

    /// <summary>
    /// Position matters here, not just content: Brazil is at 2, Green at 7 and Yellow at 17, and
    /// saved selections hold those numbers. Inserting, removing or moving an entry shifts the ones
    /// after it, so an old save would then show another kit, and the entry's Color would no longer
    /// equal its index. A new kit therefore has to go in together with the matching KitColor value,
    /// and adding it at the end leaves existing indexes alone.
    /// </summary>
    public static IReadOnlyList<KitDesign> Catalogue { get; } =
    [
        new()
        {
            // Entry 0 doubles as the fallback for Home, so it reaches the user through All only
            // while HomeTeam gives no national kit. In the painters Shirt is the base cloth,
            // Second the pattern's partner and the thin band above the cuff, and Trim the collar,
            // cuffs, crest and maker's mark. LongSleeves and Gloves are left unset in this table,
            // which gives short-sleeved icons and no painted glove region.
            Name = "Black", Color = KitColor.Black, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Polo, Number = 9,
            Shirt = Hex(0x1A1C22), Second = Hex(0x101216), Trim = Hex(0xFFC531),
            Shorts = Hex(0x1A1C22), ShortsTrim = Hex(0xFFC531), Socks = Hex(0x1A1C22), SocksTrim = Hex(0xFFC531),
            Boots = Hex(0xF4F7FF), BootsAccent = Hex(0xFFC531),
        },
        new()
        {
            Name = "Blue", Color = KitColor.Blue, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Crew, Number = 7,
            Shirt = Hex(0x1E5BD8), Second = Hex(0x174AB3), Trim = Hex(0xFFFFFF),
            Shorts = Hex(0xF4F7FF), ShortsTrim = Hex(0x1E5BD8), Socks = Hex(0x1E5BD8), SocksTrim = Hex(0xFFFFFF),
            Boots = Hex(0x15171C), BootsAccent = Hex(0x35C8FF),
        },
        new()
        {
            Name = "Brazil", Color = KitColor.Brazil, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Vee, Number = 10,
            Shirt = Hex(0xFFDC02), Second = Hex(0xF2C500), Trim = Hex(0x009C3B),
            Shorts = Hex(0x1F4FA8), ShortsTrim = Hex(0xFFFFFF), Socks = Hex(0xFFFFFF), SocksTrim = Hex(0x009C3B),
            Boots = Hex(0x009C3B), BootsAccent = Hex(0xFFDC02),
        },
        new()
        {
            Name = "Egypt", Color = KitColor.Egypt, Pattern = ShirtPattern.Band, Collar = CollarStyle.Crew, Number = 11,
            Shirt = Hex(0xC8102E), Second = Hex(0x15171C), Trim = Hex(0xFFFFFF),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0xC8102E), Socks = Hex(0x15171C), SocksTrim = Hex(0xC8102E),
            Boots = Hex(0xFFFFFF), BootsAccent = Hex(0xC8102E),
        },
        new()
        {
            Name = "England", Color = KitColor.England, Pattern = ShirtPattern.Pinstripes, Collar = CollarStyle.Polo, Number = 9,
            Shirt = Hex(0xF7F8FA), Second = Hex(0xD5DBE6), Trim = Hex(0x1D2B5A),
            Shorts = Hex(0x1D2B5A), ShortsTrim = Hex(0xFFFFFF), Socks = Hex(0xF7F8FA), SocksTrim = Hex(0x1D2B5A),
            Boots = Hex(0x1D2B5A), BootsAccent = Hex(0xCE1124),
        },
        new()
        {
            Name = "France", Color = KitColor.France, Pattern = ShirtPattern.Chevron, Collar = CollarStyle.Vee, Number = 10,
            Shirt = Hex(0x1F3A8A), Second = Hex(0x2B4CA8), Trim = Hex(0xED2939),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0x1F3A8A), Socks = Hex(0xED2939), SocksTrim = Hex(0xFFFFFF),
            Boots = Hex(0xFFFFFF), BootsAccent = Hex(0x1F3A8A),
        },
        new()
        {
            Name = "Germany", Color = KitColor.Germany, Pattern = ShirtPattern.Shoulders, Collar = CollarStyle.Crew, Number = 13,
            Shirt = Hex(0xF7F8FA), Second = Hex(0x15171C), Trim = Hex(0xDD0000),
            Shorts = Hex(0x15171C), ShortsTrim = Hex(0xFFFFFF), Socks = Hex(0xF7F8FA), SocksTrim = Hex(0x15171C),
            Boots = Hex(0x15171C), BootsAccent = Hex(0xFFCE00),
        },
        new()
        {
            Name = "Green", Color = KitColor.Green, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Vee, Number = 8,
            Shirt = Hex(0x1E9E4A), Second = Hex(0x17803B), Trim = Hex(0xFFFFFF),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0x1E9E4A), Socks = Hex(0x1E9E4A), SocksTrim = Hex(0xFFFFFF),
            Boots = Hex(0xFFFFFF), BootsAccent = Hex(0x1E9E4A),
        },
        new()
        {
            Name = "Iran", Color = KitColor.Iran, Pattern = ShirtPattern.Sash, Collar = CollarStyle.Crew, Number = 17,
            Shirt = Hex(0xF7F8FA), Second = Hex(0x239F40), Trim = Hex(0xDA0000),
            Shorts = Hex(0xF7F8FA), ShortsTrim = Hex(0x239F40), Socks = Hex(0xF7F8FA), SocksTrim = Hex(0xDA0000),
            Boots = Hex(0x239F40), BootsAccent = Hex(0xFFFFFF),
        },
        new()
        {
            Name = "Italy", Color = KitColor.Italy, Pattern = ShirtPattern.Fade, Collar = CollarStyle.Polo, Number = 21,
            Shirt = Hex(0x2378DA), Second = Hex(0x0E3F8C), Trim = Hex(0xE9C46A),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0x2378DA), Socks = Hex(0x2378DA), SocksTrim = Hex(0xFFFFFF),
            Boots = Hex(0xFFFFFF), BootsAccent = Hex(0xE9C46A),
        },
        new()
        {
            Name = "Japan", Color = KitColor.Japan, Pattern = ShirtPattern.Diagonals, Collar = CollarStyle.Crew, Number = 11,
            Shirt = Hex(0x17327A), Second = Hex(0x223F93), Trim = Hex(0xE0002A),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0x17327A), Socks = Hex(0x17327A), SocksTrim = Hex(0xE0002A),
            Boots = Hex(0xFFFFFF), BootsAccent = Hex(0xE0002A),
        },
        new()
        {
            Name = "Portugal", Color = KitColor.Portugal, Pattern = ShirtPattern.Halves, Collar = CollarStyle.Polo, Number = 7,
            Shirt = Hex(0x006633), Second = Hex(0xC8102E), Trim = Hex(0xF1C400),
            Shorts = Hex(0x006633), ShortsTrim = Hex(0xF1C400), Socks = Hex(0xC8102E), SocksTrim = Hex(0x006633),
            Boots = Hex(0xF1C400), BootsAccent = Hex(0xC8102E),
        },
        new()
        {
            Name = "Red", Color = KitColor.Red, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Crew, Number = 4,
            Shirt = Hex(0xD7263D), Second = Hex(0xB51E32), Trim = Hex(0xFFFFFF),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0xD7263D), Socks = Hex(0xD7263D), SocksTrim = Hex(0xFFFFFF),
            Boots = Hex(0x15171C), BootsAccent = Hex(0xFFFFFF),
        },
        new()
        {
            Name = "Saudi Arabia", Color = KitColor.SaudiaArabia, Pattern = ShirtPattern.Stripes, Collar = CollarStyle.Vee, Number = 12,
            Shirt = Hex(0x00843D), Second = Hex(0x006C35), Trim = Hex(0xFFFFFF),
            Shorts = Hex(0xFFFFFF), ShortsTrim = Hex(0x00843D), Socks = Hex(0x00843D), SocksTrim = Hex(0xFFFFFF),
            Boots = Hex(0xFFFFFF), BootsAccent = Hex(0x00843D),
        },
        new()
        {
            Name = "Spain", Color = KitColor.Spain, Pattern = ShirtPattern.Hoops, Collar = CollarStyle.Crew, Number = 6,
            Shirt = Hex(0xC8102E), Second = Hex(0xA60B23), Trim = Hex(0xF1BF00),
            Shorts = Hex(0x1D2B5A), ShortsTrim = Hex(0xF1BF00), Socks = Hex(0x1D2B5A), SocksTrim = Hex(0xF1BF00),
            Boots = Hex(0xC8102E), BootsAccent = Hex(0xF1BF00),
        },
        new()
        {
            Name = "USA", Color = KitColor.USA, Pattern = ShirtPattern.Stars, Collar = CollarStyle.Crew, Number = 4,
            Shirt = Hex(0xF7F8FA), Second = Hex(0x1D2B5A), Trim = Hex(0xB22234),
            Shorts = Hex(0x1D2B5A), ShortsTrim = Hex(0xB22234), Socks = Hex(0xF7F8FA), SocksTrim = Hex(0x1D2B5A),
            Boots = Hex(0x1D2B5A), BootsAccent = Hex(0xB22234),
        },
        new()
        {
            Name = "White", Color = KitColor.White, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Polo, Number = 5,
            Shirt = Hex(0xF4F7FF), Second = Hex(0xDDE3F0), Trim = Hex(0x16264D),
            Shorts = Hex(0x16264D), ShortsTrim = Hex(0xF4F7FF), Socks = Hex(0xF4F7FF), SocksTrim = Hex(0x16264D),
            Boots = Hex(0x15171C), BootsAccent = Hex(0x38D66B),
        },
        new()
        {
            Name = "Yellow", Color = KitColor.Yellow, Pattern = ShirtPattern.Plain, Collar = CollarStyle.Crew, Number = 3,
            Shirt = Hex(0xFFD23F), Second = Hex(0xF0BE1E), Trim = Hex(0x15171C),
            Shorts = Hex(0x15171C), ShortsTrim = Hex(0xFFD23F), Socks = Hex(0xFFD23F), SocksTrim = Hex(0x15171C),
            Boots = Hex(0x15171C), BootsAccent = Hex(0xFFD23F),
        },
    ];

    /// <summary>The user's keeper first, then the opponent's; both stand apart from every outfield kit.</summary>
    public static IReadOnlyList<KitDesign> Goalkeepers { get; } =
    [
        new()
        {
            // Color repeats a value from the catalogue here (Black for this keeper, Green for the
            // next), so it does not identify a keeper's kit and must not be used to look one up;
            // take these by their position in this list. Setting Gloves is what makes the texture
            // painter fill the glove region, and LongSleeves brings the elbow pads and the
            // long-armed icon. Fade stops at the shoulder seam, whereas the other keeper's
            // Diagonals run on over the arms.
            Name = "Keeper Orange", Color = KitColor.Black, Pattern = ShirtPattern.Fade, Collar = CollarStyle.Crew, Number = 1,
            Shirt = Hex(0xFF7A1A), Second = Hex(0xC94A00), Trim = Hex(0x0B1530), LongSleeves = true, Gloves = Hex(0xF4F7FF),
            Shorts = Hex(0x0B1530), ShortsTrim = Hex(0xFF7A1A), Socks = Hex(0xFF7A1A), SocksTrim = Hex(0x0B1530),
            Boots = Hex(0x15171C), BootsAccent = Hex(0xFF7A1A),
        },
        new()
        {
            Name = "Keeper Lime", Color = KitColor.Green, Pattern = ShirtPattern.Diagonals, Collar = CollarStyle.Vee, Number = 23,
            Shirt = Hex(0xB6F23A), Second = Hex(0x9AD923), Trim = Hex(0x4A1D7A), LongSleeves = true, Gloves = Hex(0x4A1D7A),
            Shorts = Hex(0x4A1D7A), ShortsTrim = Hex(0xB6F23A), Socks = Hex(0xB6F23A), SocksTrim = Hex(0x4A1D7A),
            Boots = Hex(0x4A1D7A), BootsAccent = Hex(0xB6F23A),
        },
    ];

    /// <summary>
    /// A live view over Catalogue with no fields of its own. Because it reads Home and Catalogue
    /// only when asked, it can be created by the initializer of All, which runs before the one that
    /// fills Catalogue. Copying the kits in a constructor would break that order, and would also
    /// freeze the first kit.
    /// </summary>
    sealed class HomeFirst : IReadOnlyList<KitDesign>
    {
        /// <summary>
        /// Index 0 gives the team's home kit, and 1 gives Catalogue[1], the blue one. An index
        /// below zero or past the end goes on to Catalogue and fails there. Since nothing is
        /// cached, two reads of index 0 can return different kits if HomeTeam was set in between.
        /// </summary>
        public KitDesign this[int index] => index == 0 ? Home : Catalogue[index];

        /// <summary>
        /// The home kit replaces the first entry rather than being added before it, so the count
        /// stays that of the catalogue, 18, and the later indexes do not move.
        /// </summary>
        public int Count => Catalogue.Count;

        /// <summary>
        /// This is an iterator, so its body runs only as the caller steps through it. The home kit
        /// is looked up at the first step, not when the enumerator is requested.
        /// </summary>
        public IEnumerator<KitDesign> GetEnumerator()
        {
            // Walks in index order, so a caller that counts while enumerating gets the same
            // numbers that the indexer and the saved selections use.
            for (var i = 0; i < Count; i++)
            {
                // Goes through the indexer rather than straight to Catalogue, as otherwise a
                // foreach would show the black kit where All[0] shows the home kit.
                yield return this[i];
            }
        }

        /// <summary>
        /// The non-generic interface needs its own method. The plain call inside it finds the
        /// public generic one, since an explicit implementation cannot be reached by its simple
        /// name, so this does not call itself.
        /// </summary>
        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
