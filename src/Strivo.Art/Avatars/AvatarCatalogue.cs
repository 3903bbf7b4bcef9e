/*
 * Holds the selectable avatars as one read-only list, built once when the class is first used.
 * Each entry only describes a face; nothing is painted here, because an avatar makes its picture
 * when asked and then keeps it. Callers should therefore share these instances rather than build
 * equal ones, so that the kept pictures are reused.
 */
namespace Strivo.Art.Avatars;

/// <summary>The profile pictures a player may choose, in the order the saved selection indexes them.</summary>
public static class AvatarCatalogue
{
    /// <summary>
    /// Shortens the table below; the value is written as 0xRRGGBB.
    /// </summary>
    static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// A saved choice is a position in this list, so inserting, removing or reordering entries
    /// would give existing players another face; append new ones at the end. Entries that leave out
    /// Beard, Feminine or Freckles get no beard, false and false. HairColor is needed even for a
    /// bald head, since the beard and brows are painted from it.
    /// </summary>
    public static IReadOnlyList<Avatar> All { get; } =
    [
        new()
        {
            Name = "Kai", Skin = Hex(0x8D5A3B), Hair = HairStyle.Crop, HairColor = Hex(0x16110E), Eyes = Hex(0x4A2A14),
            Background = Hex(0x35C8FF), Shirt = Hex(0x1E5BD8), ShirtTrim = Hex(0xFFFFFF),
        },
        new()
        {
            Name = "Lena", Skin = Hex(0xF2D0B5), Hair = HairStyle.Ponytail, HairColor = Hex(0xE0B34E), Eyes = Hex(0x3C7DC4), Feminine = true,
            Background = Hex(0x38D66B), Shirt = Hex(0xF4F7FF), ShirtTrim = Hex(0x16264D),
        },
        new()
        {
            Name = "Mateo", Skin = Hex(0xD39B72), Hair = HairStyle.Swept, HairColor = Hex(0x3B2416), Beard = BeardStyle.Stubble, Eyes = Hex(0x5A3A1E),
            Background = Hex(0xFF4D5E), Shirt = Hex(0x1D2B5A), ShirtTrim = Hex(0xF1BF00),
        },
        new()
        {
            Name = "Amara", Skin = Hex(0x4A2C1D), Hair = HairStyle.Afro, HairColor = Hex(0x1A1210), Eyes = Hex(0x3A2212), Feminine = true,
            Background = Hex(0xFFC531), Shirt = Hex(0x009C3B), ShirtTrim = Hex(0xFFDC02),
        },
        new()
        {
            Name = "Yuto", Skin = Hex(0xF0C8A0), Hair = HairStyle.Spikes, HairColor = Hex(0x1B1B22), Eyes = Hex(0x2E1E12),
            Background = Hex(0x8E6CFF), Shirt = Hex(0x17327A), ShirtTrim = Hex(0xE0002A),
        },
        new()
        {
            Name = "Omar", Skin = Hex(0xB97A50), Hair = HairStyle.Bald, HairColor = Hex(0x1E1612), Beard = BeardStyle.Full, Eyes = Hex(0x3E2614),
            Background = Hex(0x1FBFA8), Shirt = Hex(0x00843D), ShirtTrim = Hex(0xFFFFFF),
        },
        new()
        {
            Name = "Sofia", Skin = Hex(0xE8B894), Hair = HairStyle.Bun, HairColor = Hex(0x6E3219), Eyes = Hex(0x4C6B2E), Feminine = true,
            Background = Hex(0xFF6FB5), Shirt = Hex(0xC8102E), ShirtTrim = Hex(0xF1BF00),
        },
        new()
        {
            Name = "Jonas", Skin = Hex(0xF4D8C6), Hair = HairStyle.Curls, HairColor = Hex(0xC2602A), Eyes = Hex(0x4F8A6E), Freckles = true,
            Background = Hex(0x5B8CFF), Shirt = Hex(0xF7F8FA), ShirtTrim = Hex(0xDD0000),
        },
        new()
        {
            Name = "Dayo", Skin = Hex(0x6B4029), Hair = HairStyle.Cornrows, HairColor = Hex(0x140E0B), Beard = BeardStyle.Goatee, Eyes = Hex(0x2E1A0E),
            Background = Hex(0xFF8A1F), Shirt = Hex(0x15171C), ShirtTrim = Hex(0xFFC531),
        },
    ];
}
