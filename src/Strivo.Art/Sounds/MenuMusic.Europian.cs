/*
 * Builds the European menu loop, eight bars at 124 beats a minute, by adding drums, bass, chords
 * and an accordion tune to the Band that Loop provides and later renders. The bass is computed
 * from a list of roots and the chords come from a separate table in the same order, so the two
 * must be changed together.
 */
using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

static partial class MenuMusic
{
    /// <summary>Piano house in A minor with a musette accordion on top: four on the floor, off-beat bass, Am–F–C–G.</summary>
    static SoundClip Europian() => Loop(SoundNames.MenuMusicEuropian, 124, 8, static band =>
    {
        var drums = band.Part(room: 0.06f);
        band.Drum(drums, "X...x...X...x...", 0.25f, Kit.Kick, 50);
        band.Drum(drums, "....x.......x...", 0.25f, Kit.Clap, 0, 0.55f);
        var hats = band.Part(0.3f);
        band.Drum(hats, "..x...x...x...x.", 0.25f, Kit.Hat, 0, 0.5f, held: 0.2f);
        band.Drum(hats, "o.o.o.o.o.o.o.oo", 0.25f, Kit.Hat, 0, 0.3f);

        int[] roots = [45, 41, 36, 43];
        var bass = band.Part();
        for (var bar = 0; bar < 8; bar++)
        {
            var root = roots[bar % 4];
            for (var beat = 0; beat < 4; beat++)
            {
                // Half a beat late puts each note between the kicks, and the fourth jumps an
                // octave. In the second bar that one falls at 4 + 3 + 0.5 = 7.5 with pitch 41 + 12
                // = 53.
                bass.Add(bar * 4 + beat + 0.5f, 0.35f, Kit.Bass, Pitch.Hz(root + (beat == 3 ? 12 : 0)), 0.8f);
            }
        }

        // The chords are inverted so that no voice moves more than two semitones to the next, even
        // from the last back to the first. The table is spread twice below to cover eight bars.
        int[][] chords = [[57, 60, 64], [57, 60, 65], [55, 60, 64], [55, 59, 62]];
        Band.Chords(band.Part(-0.3f, 0.2f), Kit.Keys, 0.6f, 4, [0, 0.75f, 1.5f, 2.5f, 3.25f], 0.4f, [.. chords, .. chords]);

        Band.Line(band.Part(0.25f, 0.3f), Kit.Accordion, 0.7f,
            (0, 1, 76), (1, 0.5f, 77), (1.5f, 0.5f, 76), (2, 1, 74), (3, 1, 72),
            (4, 1.5f, 72), (5.5f, 0.5f, 74), (6, 1, 76), (7, 1, 77),
            (8, 1, 79), (9, 0.5f, 77), (9.5f, 0.5f, 76), (10, 2, 72),
            (12, 1, 71), (13, 1, 72), (14, 2, 74),
            (16, 1, 76), (17, 0.5f, 77), (17.5f, 0.5f, 79), (18, 1, 81), (19, 1, 79),
            (20, 1, 77), (21, 1, 76), (22, 1, 74), (23, 1, 72),
            (24, 1, 76), (25, 0.5f, 74), (25.5f, 0.5f, 72), (26, 2, 71),
            (28, 1, 74), (29, 1, 71), (30, 2, 69));
    });
}
