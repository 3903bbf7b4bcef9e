/*
 * Holds the fixed table of heads and looks one up by skin type. Of wraps the number into the
 * table's range and indexes All with it, so 3 gives the fourth entry and 23, with twenty entries,
 * gives the same one. The entries are plain data: HeadPainter reads their skin, eye and hair
 * colours, beard, freckles and name to paint the face. JugglingSheets indexes All directly,
 * without wrapping, and takes entries 4 to 11.
 */
using Strivo.Art.Avatars;

namespace Strivo.Art.Figures;

/// <summary>The twenty heads, in the order of the skin types that rosters store, so a skin type is an index here.</summary>
public static class Heads
{
    /// <summary>
    /// Shorthand that keeps the rows of the table below short.
    /// </summary>
    static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// Position is identity here: inserting, removing or reordering an entry gives stored skin
    /// types another face, and a change in the count also moves where unknown types wrap to.
    /// Properties left out of a row keep the defaults of Head. HairColor matters even for a bald
    /// head, as the painter takes the brows and beard from it: Ntorlo is Bald with a Full beard.
    /// The length of Name feeds the dice for beard hairs and freckles, so renaming a head can
    /// change its painted face.
    /// </summary>
    public static IReadOnlyList<Head> All { get; } =
    [
        new() { Name = "Vosk", Skin = Hex(0xF0CDB6), Hair = HairCut.Crop, HairColor = Hex(0x3B2418), Beard = BeardStyle.Stubble, Eyes = Hex(0x4D7DB5), Parting = 1 },
        new() { Name = "Haltrov", Skin = Hex(0xE2B08C), Hair = HairCut.Quiff, HairColor = Hex(0xD9B46A), Eyes = Hex(0x4F7A4A), WomensHair = HairCut.Bun, Parting = -1 },
        new() { Name = "Sarvoni", Skin = Hex(0xC9956A), Hair = HairCut.Swept, HairColor = Hex(0x1B1714), Beard = BeardStyle.Full, Eyes = Hex(0x5A3A22), WomensHair = HairCut.Long, Parting = 1 },
        new() { Name = "KoVul", Skin = Hex(0x5C3520), Hair = HairCut.Afro, HairColor = Hex(0x16120F), Eyes = Hex(0x2E1E14), WomensHair = HairCut.Afro },
        new() { Name = "Brostelli", Skin = Hex(0xB77E56), Hair = HairCut.Buzz, HairColor = Hex(0x1B1714), Beard = BeardStyle.Goatee, Eyes = Hex(0x5A3A22), WomensHair = HairCut.Bun },
        new() { Name = "Wixtor", Skin = Hex(0xF3D6C4), Hair = HairCut.Spikes, HairColor = Hex(0xC2622D), Eyes = Hex(0x4D7DB5), Freckles = true },
        new() { Name = "Pelgor", Skin = Hex(0x9A623E), Hair = HairCut.Cornrows, HairColor = Hex(0x16120F), Beard = BeardStyle.Stubble, Eyes = Hex(0x2E1E14), WomensHair = HairCut.Cornrows },
        new() { Name = "Ntorlo", Skin = Hex(0x47281A), Hair = HairCut.Bald, HairColor = Hex(0x16120F), Beard = BeardStyle.Full, Eyes = Hex(0x2E1E14), WomensHair = HairCut.Bun },
        new() { Name = "vardo", Skin = Hex(0xEBC3A6), Hair = HairCut.Curls, HairColor = Hex(0x6A4128), Eyes = Hex(0x7A6233), WomensHair = HairCut.Long },
        new() { Name = "Tevrik", Skin = Hex(0xD8A47F), Hair = HairCut.Mohawk, HairColor = Hex(0xEFD27A), Eyes = Hex(0x7C8A96) },
        new() { Name = "Zelvo", Skin = Hex(0x7A4A2C), Hair = HairCut.Crop, HairColor = Hex(0x16120F), Beard = BeardStyle.Goatee, Eyes = Hex(0x5A3A22), Parting = -1 },
        new() { Name = "Milbrack", Skin = Hex(0xEDCAB0), Hair = HairCut.Swept, HairColor = Hex(0x9A9690), Beard = BeardStyle.Full, Eyes = Hex(0x4D7DB5), WomensHair = HairCut.Bun, Parting = 1 },
        new() { Name = "Fajun", Skin = Hex(0xC08A5E), Hair = HairCut.Long, HairColor = Hex(0x1B1714), Eyes = Hex(0x5A3A22), WomensHair = HairCut.Long, Parting = -1 },
        new() { Name = "Castavelo", Skin = Hex(0xE2B08C), Hair = HairCut.Curls, HairColor = Hex(0x8E3B1E), Beard = BeardStyle.Stubble, Eyes = Hex(0x4F7A4A), WomensHair = HairCut.Long, Parting = 1 },
        new() { Name = "Tavorim", Skin = Hex(0x9A623E), Hair = HairCut.Buzz, HairColor = Hex(0x3B2418), Eyes = Hex(0x5A3A22), WomensHair = HairCut.Bun },
        new() { Name = "tobek", Skin = Hex(0xEFC7A8), Hair = HairCut.Quiff, HairColor = Hex(0x1B1714), Eyes = Hex(0x5A3A22), Parting = -1 },
        new() { Name = "Vennic", Skin = Hex(0x5C3520), Hair = HairCut.Spikes, HairColor = Hex(0xEFD27A), Eyes = Hex(0x2E1E14), WomensHair = HairCut.Afro },
        new() { Name = "Harlomir", Skin = Hex(0xF3D6C4), Hair = HairCut.Bun, HairColor = Hex(0xE8DCC0), Beard = BeardStyle.Full, Eyes = Hex(0x4D7DB5), WomensHair = HairCut.Bun },
        new() { Name = "Ozj", Skin = Hex(0xB77E56), Hair = HairCut.Afro, HairColor = Hex(0x3B2418), Beard = BeardStyle.Stubble, Eyes = Hex(0x7A6233), WomensHair = HairCut.Afro },
        new() { Name = "yrmoth", Skin = Hex(0xC9956A), Hair = HairCut.Ponytail, HairColor = Hex(0x3B2418), Beard = BeardStyle.Goatee, Eyes = Hex(0x4F7A4A), WomensHair = HairCut.Long, Parting = 1 },
    ];

    /// <summary>The head of a skin type; an unknown type wraps round rather than leaving a figure headless.</summary>
    public static Head Of(int skinType) => All[(int)Scalar.Wrap(skinType, All.Count)];
}
