using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

static partial class MenuMusic
{
    /// <summary>The maqsum rhythm on a goblet drum with a riq's jingles, an oud in maqam Hijaz on D, a ney and a drone.</summary>
    static SoundClip Arabic() => Loop(SoundNames.MenuMusicArabic, 100, 6, static band =>
    {
        var tabla = band.Part(room: 0.12f);
        band.Drum(tabla, "X.......X.......", 0.25f, Kit.Doum, 95, 0.9f);
        band.Drum(tabla, "..x...x.....x...", 0.25f, Kit.Tek, 620, 0.7f);
        band.Drum(tabla, "...o.o....o.o.oo", 0.25f, Kit.Tek, 620, 0.5f);
        band.Drum(band.Part(0.45f, 0.15f), "xoXoxoxoxoXoxoxo", 0.25f, Kit.Hat, 0, 0.3f, held: 0.2f);
        band.Drum(band.Part(-0.2f), "X.......x.......", 0.25f, Kit.Kick, 46, 0.6f);

        // D, E♭, F♯, G, A, B♭, C: the augmented second between E♭ and F♯ is Hijaz's own colour.
        band.Part(0, 0.3f).Add(0, 24, Kit.Drone, Pitch.Hz(38), 0.9f);
        Band.Repeat(band.Part(), Kit.Bass, 0.6f, 4, 6, (0, 0.8f, 38), (2, 0.4f, 38), (3, 0.4f, 45), (3.5f, 0.4f, 38));

        var oud = band.Part(-0.3f, 0.25f);
        Band.Line(oud, Kit.Oud, 0.8f,
            (0, 0.5f, 62), (0.5f, 0.25f, 63), (0.75f, 0.25f, 66), (1, 1, 67), (2, 0.5f, 69), (2.5f, 0.5f, 67), (3, 0.5f, 66), (3.5f, 0.5f, 63),
            (4, 1, 62), (5, 0.5f, 66), (5.5f, 0.5f, 67), (6, 0.5f, 69), (6.5f, 0.5f, 70), (7, 1, 69),
            (8, 0.5f, 70), (8.5f, 0.5f, 72), (9, 1, 74), (10, 0.5f, 72), (10.5f, 0.5f, 70), (11, 1, 69),
            (12, 0.5f, 67), (12.5f, 0.5f, 66), (13, 0.5f, 63), (13.5f, 0.5f, 66), (14, 2, 62),
            (16, 0.25f, 62), (16.25f, 0.25f, 62), (16.5f, 0.5f, 69), (17, 0.5f, 70), (17.5f, 0.5f, 69), (18, 1, 67), (19, 1, 66),
            (20, 0.5f, 67), (20.5f, 0.5f, 66), (21, 0.5f, 63), (21.5f, 0.5f, 66), (22, 1, 62), (23, 0.5f, 63), (23.5f, 0.5f, 61));
        Band.Line(band.Part(0.35f, 0.45f), Kit.Flute, 0.5f, (8, 3.5f, 74), (12, 1.5f, 72), (13.5f, 2.5f, 69), (20, 3.5f, 74));
    });
}
