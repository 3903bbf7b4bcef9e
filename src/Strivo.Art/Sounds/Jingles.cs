using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

/// <summary>Music for moments of a match: the result's fanfare and the tense loop of its last minutes.</summary>
static class Jingles
{
    /// <summary>A short brass fanfare up the C major chord, landing on a held chord with a cymbal.</summary>
    public static SoundClip RoundUp() => Recipe.Stereo(SoundNames.RoundUp, 3.4f, 0.75f, static (samples, _, channel) =>
    {
        // Eight beats at 150 leave the last chord room to ring out before the clip ends.
        var band = new Band(150, 8.5f, channel);
        var brass = band.Part(0.1f, 0.25f);
        Band.Line(brass, Kit.Brass, 0.9f, (0, 0.3f, 67), (0.5f, 0.3f, 72), (1, 0.3f, 76), (1.5f, 0.6f, 79), (2.5f, 0.3f, 76), (3, 2.5f, 84));
        Band.Line(brass, Kit.Brass, 0.6f, (3, 2.5f, 76), (3, 2.5f, 79), (3, 2.5f, 72));
        var drums = band.Part(room: 0.15f);
        Band.Line(drums, Kit.Snare, 0.4f, (2, 0.05f, 0), (2.25f, 0.05f, 0), (2.5f, 0.05f, 0), (2.75f, 0.05f, 0));
        Band.Line(drums, Kit.Kick, 0.9f, (0, 0.05f, 31), (3, 0.05f, 31));
        Band.Line(band.Part(-0.3f, 0.3f), Kit.Crash, 0.5f, (3, 0.05f, 0));
        Band.Line(band.Part(), Kit.Bass, 0.8f, (0, 0.4f, 36), (1, 0.4f, 43), (3, 2.4f, 36));
        band.Render(samples, loop: false);
    });

    /// <summary>The final minutes: a driving D minor ostinato, toms and a ticking clock, rising over eight bars.</summary>
    public static SoundClip FinalMinutes() => Recipe.Wrapped(SoundNames.FinalMinutes, 32 * 60 / 140f, 0.7f, static (samples, _, channel) =>
    {
        var band = new Band(140, 32, channel);
        var drums = band.Part(room: 0.1f);
        band.Drum(drums, "X.......X..X....", 0.25f, Kit.Kick, 48);
        band.Drum(drums, "....X.......X...", 0.25f, Kit.Snare, 180, 0.6f);
        band.Drum(band.Part(-0.4f, 0.15f), "..x...x...x.x.x.", 0.25f, Kit.Conga, 110, 0.5f);
        band.Drum(band.Part(0.5f), "x.x.x.x.x.x.x.x.", 0.25f, Kit.Tek, 1400, 0.3f);

        int[] roots = [38, 38, 34, 36, 38, 38, 34, 33];
        var bass = band.Part();
        for (var bar = 0; bar < 8; bar++)
        {
            for (var step = 0; step < 8; step++)
            {
                var note = roots[bar] + (step % 4 == 3 ? 12 : 0);
                bass.Add(bar * 4 + step * 0.5f, 0.3f, Kit.Bass, Pitch.Hz(note), step % 2 == 0 ? 0.85f : 0.6f);
            }
        }

        int[][] chords = [[62, 65, 69], [62, 65, 69], [58, 62, 65], [60, 64, 67], [62, 65, 69], [62, 65, 69], [58, 62, 65], [57, 61, 64]];
        Band.Chords(band.Part(-0.3f, 0.35f), Kit.Pad, 0.6f, 4, [0], 3.9f, chords);
        Band.Chords(band.Part(0.3f, 0.2f), Kit.Brass, 0.5f, 4, [0, 1.5f, 3], 0.3f, chords);
        band.Render(samples, loop: true);
    });
}
