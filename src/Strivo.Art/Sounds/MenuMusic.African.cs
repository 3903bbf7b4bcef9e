/*
 * Writes the eight-bar African menu loop as notes on a Band, which Loop supplies and then renders
 * once the delegate returns. The recipe behind Loop runs the delegate once for each stereo
 * channel, each time with a new Band, so the score must add the same notes on both runs. Bass and
 * balafon read their harmony from one list of roots, while the kora tune is written out beat by
 * beat to fit it.
 */
namespace Strivo.Art.Sounds;

static partial class MenuMusic
{
    /// <summary>
    /// Highlife in G: a bell's timeline and shaker, talking congas, an interlocking balafon, a bright kora tune and a
    /// root-and-fifth bass over I–IV–V–IV.
    /// </summary>
    static SoundClip African() => Loop(SoundNames.MenuMusicAfrican, 120, 8, static band =>
    {
        var drums = band.Part(room: 0.08f);
        band.Drum(drums, "X.....x...X...x.", 0.25f, Kit.Kick, 55);
        band.Drum(drums, "....x.......x..o", 0.25f, Kit.Snare, 230, 0.45f);
        // Twelve steps of 0.25 span three beats, where the sixteen of the other patterns span
        // four.
        band.Drum(band.Part(0.5f, 0.1f), "X.x.xx.x.x.x", 0.25f, Kit.Tek, 900, 0.45f, held: 0.1f);
        band.Drum(band.Part(-0.5f), "xoooxoooxoooxooo", 0.25f, Kit.Shaker, 0, 0.5f);
        var congas = band.Part(-0.25f, 0.12f);
        band.Drum(congas, "..x...x...x..x.x", 0.25f, Kit.Conga, 196, 0.6f);
        band.Drum(congas, "x.....o.o.....o.", 0.25f, Kit.Conga, 147, 0.6f);

        int[] roots = [43, 48, 50, 48];
        var bass = band.Part();
        for (var bar = 0; bar < 8; bar++)
        {
            var root = roots[bar % 4];
            // The offsets give root, fifth, octave, fifth and major third. In the second bar the
            // root is 48, so 48, 55, 60, 55 and 52 start at beats 4, 5.5, 6, 7 and 7.5.
            Band.Line(bass, Kit.Bass, 0.8f, (bar * 4, 0.7f, root), (bar * 4 + 1.5f, 0.4f, root + 7), (bar * 4 + 2, 0.7f, root + 12), (bar * 4 + 3, 0.4f, root + 7), (bar * 4 + 3.5f, 0.4f, root + 4));
        }

        // The balafon's ostinato in the major pentatonic, moving with the chord.
        var balafon = band.Part(0.35f, 0.15f);
        for (var bar = 0; bar < 8; bar++)
        {
            // Semitones above the first root: 0, 5, 7 and 5 through the four chords, so the 67
            // below becomes 74 over the third.
            var shift = roots[bar % 4] - 43;
            Band.Line(balafon, Kit.Marimba, 0.5f,
                (bar * 4, 0.25f, 67 + shift), (bar * 4 + 0.5f, 0.25f, 71 + shift), (bar * 4 + 0.75f, 0.25f, 74 + shift),
                (bar * 4 + 1.5f, 0.25f, 71 + shift), (bar * 4 + 2, 0.25f, 67 + shift), (bar * 4 + 2.75f, 0.25f, 74 + shift),
                (bar * 4 + 3, 0.25f, 76 + shift), (bar * 4 + 3.5f, 0.25f, 74 + shift));
        }

        Band.Line(band.Part(-0.2f, 0.3f), Kit.Kora, 0.75f,
            (0, 0.5f, 79), (0.5f, 0.5f, 76), (1, 1, 74), (2.5f, 0.5f, 76), (3, 1, 79),
            (4, 0.5f, 81), (4.5f, 0.5f, 79), (5, 0.5f, 76), (5.5f, 1.5f, 72), (7, 1, 76),
            (8, 0.5f, 78), (8.5f, 0.5f, 81), (9, 1, 83), (10.5f, 0.5f, 81), (11, 1, 78),
            (12, 0.5f, 76), (12.5f, 0.5f, 74), (13, 1, 72), (14, 2, 76),
            (16, 0.5f, 79), (16.5f, 0.5f, 83), (17, 1, 86), (18.5f, 0.5f, 83), (19, 1, 79),
            (20, 1, 81), (21, 0.5f, 79), (21.5f, 1.5f, 76), (23, 1, 72),
            (24, 0.5f, 74), (24.5f, 0.5f, 78), (25, 1, 81), (26.5f, 0.5f, 78), (27, 1, 74),
            (28, 0.5f, 76), (28.5f, 0.5f, 74), (29, 1, 71), (30, 2, 67));
    });
}
