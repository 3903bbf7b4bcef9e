/*
 * Holds the shared brand records from which `StadiumDressings` picks the boards of each design.
 * `StadiumBuilder` then hands a design's list to the board atlas painter and its length to the
 * bowl builder. The records are immutable, so one instance can serve several designs.
 */
namespace Strivo.Art.Stadiums;

/// <summary>The brands of the boards, all invented.</summary>
public static class Sponsors
{
    /// <summary>
    /// The three colours go in by position as ground, ink and accent, here 0xD7182A, 0xFFFFFF and
    /// 0xFFD23F. They share one type, so the compiler accepts a swapped pair.
    /// </summary>
    public static readonly Sponsor Zumeo = new("ZUMEO COLA", Color.Hex(0xD7182A), Color.Hex(0xFFFFFF), Color.Hex(0xFFD23F));
    public static readonly Sponsor Orbyx = new("ORBYX MOBILE", Color.Hex(0x5B2A9E), Color.Hex(0xFFFFFF), Color.Hex(0x35C8FF));
    /// <summary>
    /// Ink and accent are the same 0xB6F23A, which leaves this brand two colours rather than three;
    /// `Arkwell` and `Glimra` repeat their ink likewise.
    /// </summary>
    public static readonly Sponsor Kaltro = new("KALTRO", Color.Hex(0x111417), Color.Hex(0xB6F23A), Color.Hex(0xB6F23A));
    public static readonly Sponsor Vantra = new("VANTRA BANK", Color.Hex(0x0F2A5C), Color.Hex(0xFFC531), Color.Hex(0xFFFFFF));
    public static readonly Sponsor Arkwell = new("ARKWELL TYRES", Color.Hex(0xFFCC00), Color.Hex(0x15171C), Color.Hex(0x15171C));
    public static readonly Sponsor Miraku = new("MIRAKU", Color.Hex(0xF4F7FF), Color.Hex(0x1D4ED8), Color.Hex(0xE11D48));
    public static readonly Sponsor Pelloo = new("PELLOO AIR", Color.Hex(0x2FA7E8), Color.Hex(0xFFFFFF), Color.Hex(0x0B1530));
    public static readonly Sponsor Torvex = new("TORVEX MOTORS", Color.Hex(0xC9CED6), Color.Hex(0xB3121F), Color.Hex(0x22262E));
    public static readonly Sponsor Glimra = new("GLIMRA", Color.Hex(0x0C0C0E), Color.Hex(0xE8C46A), Color.Hex(0xE8C46A));
    public static readonly Sponsor Solviq = new("SOLVIQ SOLAR", Color.Hex(0xFF7A1A), Color.Hex(0xFFFFFF), Color.Hex(0xFFE08A));
    public static readonly Sponsor Quella = new("QUELLA WATER", Color.Hex(0x00B5B8), Color.Hex(0xFFFFFF), Color.Hex(0x004E64));
    public static readonly Sponsor Braxo = new("BRAXO BOOTS", Color.Hex(0x128A3E), Color.Hex(0xFFFFFF), Color.Hex(0xC6FF4D));
    public static readonly Sponsor Nimbora = new("NIMBORA TRAVEL", Color.Hex(0x0E6E73), Color.Hex(0xFFF4D6), Color.Hex(0xFFB84D));
    public static readonly Sponsor Fentik = new("FENTIK", Color.Hex(0xF0468C), Color.Hex(0xFFFFFF), Color.Hex(0x2B0A3D));
    public static readonly Sponsor Hollix = new("HOLLIX GAMES", Color.Hex(0x24124A), Color.Hex(0x3DF5FF), Color.Hex(0xFF4DF0));
    public static readonly Sponsor Duneway = new("DUNEWAY", Color.Hex(0xC7925A), Color.Hex(0x3A2210), Color.Hex(0xFFFFFF));
    public static readonly Sponsor Yarro = new("YARRO CHIPS", Color.Hex(0xFF9F1C), Color.Hex(0x6A1B00), Color.Hex(0xFFFFFF));
    /// <summary>
    /// Listed by all nine designs, so a change here shows on every stadium's boards. Inside this
    /// class the bare name `Strivo` binds to this field, ahead of the namespace of that name.
    /// </summary>
    public static readonly Sponsor Strivo = new("STRIVO", Color.Hex(0x0B1530), Color.Hex(0xF4F7FF), Color.Hex(0x38D66B));
}
