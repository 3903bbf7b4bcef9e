/*
 * Composes the default menu loop, which MenuMusic.For returns for any region without an arm of its
 * own. Eight bars at 120 beats a minute make 32 beats, or 16 seconds, and each part has to fill
 * that span without help from the others. Bass roots and chord table list the same four harmonies
 * in the same order, each going round twice.
 */
namespace Strivo.Art.Sounds;

static partial class MenuMusic
{
    /// <summary>Bright broadcast pop in C major: a steady beat, an eighth-note bass and a bell-like tune over I–V–vi–IV.</summary>
    static SoundClip Generic() => Loop(SoundNames.MenuMusicGeneric, 120, 8, static band =>
    {
        var drums = band.Part(room: 0.08f);
        band.Drum(drums, "X.....x.X.x.....", 0.25f, Kit.Kick, 52);
        band.Drum(drums, "....X.......X...", 0.25f, Kit.Snare, 190, 0.7f);
        band.Drum(drums, "....x.......x...", 0.25f, Kit.Clap, 0, 0.4f);
        band.Drum(band.Part(0.3f), "x.o.x.o.x.o.x.oo", 0.25f, Kit.Hat, 0, 0.35f);

        int[] roots = [36, 43, 45, 41];
        var bass = band.Part();
        for (var bar = 0; bar < 8; bar++)
        {
            var root = roots[bar % 4];
            // Eight notes half a beat apart, each held for 0.4, leave a gap of 0.1 so that
            // repeated pitches are heard as separate notes.
            Band.Line(bass, Kit.Bass, 0.75f, (bar * 4, 0.4f, root), (bar * 4 + 0.5f, 0.4f, root), (bar * 4 + 1, 0.4f, root + 12), (bar * 4 + 1.5f, 0.4f, root),
                (bar * 4 + 2, 0.4f, root), (bar * 4 + 2.5f, 0.4f, root + 7), (bar * 4 + 3, 0.4f, root + 12), (bar * 4 + 3.5f, 0.4f, root + 7));
        }

        int[][] chords = [[60, 64, 67], [59, 62, 67], [60, 64, 69], [60, 65, 69]];
        // Pad and keys share the chords but not the rhythm: the pad holds each for 3.8 of its 4
        // beats, and the keys strike between the beats.
        Band.Chords(band.Part(-0.4f, 0.3f), Kit.Pad, 0.5f, 4, [0], 3.8f, [.. chords, .. chords]);
        Band.Chords(band.Part(0.4f, 0.2f), Kit.Keys, 0.35f, 4, [0.5f, 1.5f, 2.5f, 3.5f], 0.3f, [.. chords, .. chords]);

        // Starts count from the top of the loop, not the bar. The last note starts at 30 and lasts
        // 2, ending exactly on beat 32.
        Band.Line(band.Part(0.1f, 0.35f), Kit.Keys, 0.6f,
            (0, 1, 76), (1, 0.5f, 79), (1.5f, 1.5f, 81), (3, 1, 79),
            (4, 1.5f, 74), (5.5f, 0.5f, 71), (6, 2, 74),
            (8, 0.5f, 72), (8.5f, 0.5f, 76), (9, 1, 81), (10, 2, 79),
            (12, 1, 77), (13, 1, 76), (14, 2, 72),
            (16, 1, 76), (17, 0.5f, 79), (17.5f, 1.5f, 84), (19, 1, 83),
            (20, 1, 81), (21, 1, 79), (22, 2, 74),
            (24, 0.5f, 76), (24.5f, 0.5f, 81), (25, 1, 79), (26, 2, 76),
            (28, 1, 77), (29, 1, 79), (30, 2, 76));
    });
}
