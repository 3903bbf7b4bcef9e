/*
 * Scores the American menu loop: four bars at 96 beats a minute, so 16 beats in 10 seconds. Loop
 * hands the delegate a Band and renders it afterwards, with notes and room wrapping from the end
 * to the start. Bass, chords and horns are separate parts that agree only because their beats and
 * pitches are written to match, so a change of harmony has to be made in each.
 */
namespace Strivo.Art.Sounds;

static partial class MenuMusic
{
    /// <summary>A swung funk groove in E Dorian: ghost-noted drums, a syncopated bass, electric piano and a brass riff.</summary>
    static SoundClip American() => Loop(SoundNames.MenuMusicAmerican, 96, 4, static band =>
    {
        var drums = band.Part(room: 0.06f);
        // The three drum patterns share one swing value, which keeps their late steps together.
        band.Drum(drums, "X..x..x...X..x..", 0.25f, Kit.Kick, 50, swing: 0.16f);
        band.Drum(drums, "....X..o.o..X..o", 0.25f, Kit.Snare, 200, 0.75f, swing: 0.16f);
        band.Drum(band.Part(0.35f), "xoxoxoxoxoxoXoxo", 0.25f, Kit.Hat, 0, 0.4f, swing: 0.16f);

        // Four-bar bass: the E vamp, the lift to A, the vamp, and a walk-up home.
        Band.Line(band.Part(), Kit.Bass, 0.85f,
            (0, 0.4f, 40), (0.75f, 0.2f, 52), (1.5f, 0.4f, 50), (2.25f, 0.25f, 40), (2.75f, 0.25f, 43), (3.5f, 0.4f, 45),
            (4, 0.4f, 45), (4.75f, 0.2f, 57), (5.5f, 0.4f, 55), (6.25f, 0.25f, 45), (6.75f, 0.25f, 48), (7.5f, 0.4f, 49),
            (8, 0.4f, 40), (8.75f, 0.2f, 52), (9.5f, 0.4f, 50), (10.25f, 0.25f, 40), (10.75f, 0.25f, 43), (11.5f, 0.4f, 45),
            (12, 0.4f, 45), (13, 0.4f, 47), (14, 0.4f, 48), (14.5f, 0.4f, 49), (15, 0.4f, 50), (15.5f, 0.4f, 51));

        // One chord for each bar: four chords of four beats fill the 16-beat loop.
        int[][] chords = [[55, 59, 62, 66], [57, 61, 64, 67], [55, 59, 62, 66], [57, 61, 64, 67]];
        Band.Chords(band.Part(-0.35f, 0.25f), Kit.Keys, 0.55f, 4, [0, 0.75f, 2.5f], 0.5f, chords);

        var horns = band.Part(0.25f, 0.25f);
        Band.Line(horns, Kit.Brass, 0.7f,
            (2.5f, 0.25f, 71), (2.75f, 0.25f, 74), (3, 0.5f, 76),
            (7, 0.25f, 76), (7.25f, 0.25f, 79), (7.5f, 0.5f, 78),
            (10.5f, 0.25f, 71), (10.75f, 0.25f, 74), (11, 0.5f, 76),
            (14, 0.5f, 79), (14.5f, 0.5f, 78), (15, 0.25f, 76), (15.25f, 0.5f, 74));
        // A second horn voice on the same part, five semitones below the first wherever it plays,
        // as 71 under 76 at beat 3. The short pick-up notes stay single.
        Band.Line(horns, Kit.Brass, 0.45f, (3, 0.5f, 71), (7.5f, 0.5f, 73), (11, 0.5f, 71), (14, 0.5f, 74), (14.5f, 0.5f, 73));
    });
}
