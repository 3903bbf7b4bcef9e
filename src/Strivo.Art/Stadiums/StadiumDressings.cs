/*
 * Keeps the stadium designs in one fixed table and looks them up by position.
 * `StadiumOptions.ChosenDressing` asks `At` for the explicit index or, failing that, the
 * environment's own, and copies the record when the chosen ground calls for different mowing, so
 * the table entry itself stays unchanged. `StadiumBuilder` passes the result to the pitch, bowl,
 * boards, floodlights and touchline, and `StadiumSet` keeps it to repaint the crowd rows against
 * the same seats.
 */
namespace Strivo.Art.Stadiums;

/// <summary>The nine stadium designs, in the order that the stadium selection stores.</summary>
public static class StadiumDressings
{
    /// <summary>
    /// Position is the identity of a design: index 4 is Northgate, while -1 or 9 falls back to
    /// Strivo Park at index 0. Inserting or reordering entries would make saved selections and the
    /// environments' own indices point at other designs, so a new one belongs at the end, and the
    /// list must not become empty. The colours are positional too: grass light and dark before the
    /// mowing, then seats, seat accent, roof and steel. Each design lists six boards.
    /// </summary>
    public static IReadOnlyList<StadiumDressing> All { get; } =
    [
        new("Strivo Park", Color.Hex(0x4FA83F), Color.Hex(0x3F9134), MowingPattern.Stripes, Color.Hex(0x1F3F8F), Color.Hex(0xE8EEF8),
            Color.Hex(0xE9EDF2), Color.Hex(0xBFC6D1), FloodlightStyle.RoofEdge,
            [Sponsors.Strivo, Sponsors.Zumeo, Sponsors.Vantra, Sponsors.Miraku, Sponsors.Braxo, Sponsors.Pelloo]),
        new("Crown Arena", Color.Hex(0x58A845), Color.Hex(0x468F37), MowingPattern.WideStripes, Color.Hex(0xB3121F), Color.Hex(0xF4F7FF),
            Color.Hex(0xDADDE2), Color.Hex(0x8D939C), FloodlightStyle.CornerTowers,
            [Sponsors.Torvex, Sponsors.Glimra, Sponsors.Zumeo, Sponsors.Arkwell, Sponsors.Strivo, Sponsors.Quella]),
        new("Lakeside Ground", Color.Hex(0x4C9E45), Color.Hex(0x3E8A3A), MowingPattern.Checks, Color.Hex(0x0E6E73), Color.Hex(0xFFC531),
            Color.Hex(0xF1F1EC), Color.Hex(0x6F7C85), FloodlightStyle.SideGantries,
            [Sponsors.Quella, Sponsors.Nimbora, Sponsors.Kaltro, Sponsors.Strivo, Sponsors.Solviq, Sponsors.Pelloo]),
        new("Sunfield Bowl", Color.Hex(0x62AE47), Color.Hex(0x4F983A), MowingPattern.Diamonds, Color.Hex(0xF2A516), Color.Hex(0x1A1A1A),
            Color.Hex(0xFFFFFF), Color.Hex(0xA9B1BB), FloodlightStyle.RoofEdge,
            [Sponsors.Solviq, Sponsors.Yarro, Sponsors.Arkwell, Sponsors.Strivo, Sponsors.Fentik, Sponsors.Zumeo]),
        new("Northgate", Color.Hex(0x478F41), Color.Hex(0x397A36), MowingPattern.Stripes, Color.Hex(0x2B2F36), Color.Hex(0xE3B341),
            Color.Hex(0x3B4048), Color.Hex(0x5A616B), FloodlightStyle.CornerTowers,
            [Sponsors.Glimra, Sponsors.Vantra, Sponsors.Torvex, Sponsors.Strivo, Sponsors.Kaltro, Sponsors.Miraku]),
        new("Azure Dome", Color.Hex(0x53A94B), Color.Hex(0x41933F), MowingPattern.Rings, Color.Hex(0x2FA7E8), Color.Hex(0xF4F7FF),
            Color.Hex(0xF4F7FF), Color.Hex(0xC9D3DE), FloodlightStyle.RoofEdge,
            [Sponsors.Pelloo, Sponsors.Orbyx, Sponsors.Quella, Sponsors.Strivo, Sponsors.Hollix, Sponsors.Braxo]),
        new("Emerald Field", Color.Hex(0x3FA04A), Color.Hex(0x2F8A3E), MowingPattern.WideStripes, Color.Hex(0x128A3E), Color.Hex(0xF4F7FF),
            Color.Hex(0xE6EBE4), Color.Hex(0x7C8A80), FloodlightStyle.SideGantries,
            [Sponsors.Braxo, Sponsors.Duneway, Sponsors.Zumeo, Sponsors.Strivo, Sponsors.Nimbora, Sponsors.Yarro]),
        new("Violet Stadium", Color.Hex(0x52A548), Color.Hex(0x41903D), MowingPattern.Checks, Color.Hex(0x5B2A9E), Color.Hex(0xFF4DF0),
            Color.Hex(0x2A2140), Color.Hex(0x6B6080), FloodlightStyle.RoofEdge,
            [Sponsors.Orbyx, Sponsors.Hollix, Sponsors.Fentik, Sponsors.Strivo, Sponsors.Miraku, Sponsors.Kaltro]),
        new("Terracotta Park", Color.Hex(0x5EA544), Color.Hex(0x4B8F38), MowingPattern.WideStripes, Color.Hex(0xC2562E), Color.Hex(0xFFF4D6),
            Color.Hex(0xEFE3D0), Color.Hex(0x9A8A78), FloodlightStyle.CornerTowers,
            [Sponsors.Duneway, Sponsors.Yarro, Sponsors.Solviq, Sponsors.Strivo, Sponsors.Arkwell, Sponsors.Glimra]),
    ];

    /// <summary>The design at a saved selection, the first for one out of range.</summary>
    public static StadiumDressing At(int index) => index >= 0 && index < All.Count ? All[index] : All[0];
}
