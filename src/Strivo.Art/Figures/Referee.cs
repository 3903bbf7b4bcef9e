/*
 * Gives the referee's look as a kit built once and a head looked up on each read.
 */
using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>The referee's kit: a colour no team or keeper wears, with black shorts.</summary>
public static class Referee
{
    /// <summary>
    /// Color is Black though the shirt is pink, so IsPlain is true; Number 0 replaces the default
    /// 10.
    /// </summary>
    public static KitDesign Kit { get; } = new()
    {
        Name = "Referee",
        Color = KitColor.Black,
        Pattern = ShirtPattern.Plain,
        Collar = CollarStyle.Polo,
        Number = 0,
        Shirt = Color.Hex(0xE8458B),
        Second = Color.Hex(0xC93373),
        Trim = Color.Hex(0x15171C),
        Shorts = Color.Hex(0x15171C),
        ShortsTrim = Color.Hex(0xE8458B),
        Socks = Color.Hex(0x15171C),
        SocksTrim = Color.Hex(0xE8458B),
        Boots = Color.Hex(0x15171C),
        BootsAccent = Color.Hex(0xF4F7FF),
    };

    /// <summary>
    /// Throws if Heads.All has fewer than twelve entries.
    /// </summary>
    public static Head Head => Heads.All[11];
}
