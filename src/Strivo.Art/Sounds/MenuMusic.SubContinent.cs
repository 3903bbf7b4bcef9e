using Strivo.Engine.Audio.Synthesis;

namespace Strivo.Art.Sounds;

static partial class MenuMusic
{
    /// <summary>A bhangra lilt: the dhol's swung "dha-na" with tabla and tinkling chimta, a drone, a high tumbi riff and a buzzing sitar in Khamaj on D.</summary>
    static SoundClip SubContinent() => Loop(SoundNames.MenuMusicSubContinent, 100, 6, static band =>
    {
        var dhol = band.Part(room: 0.1f);
        band.Drum(dhol, "X.....X.X.....x.", 0.25f, Kit.Dhol, 70, 0.9f, swing: 0.2f);
        band.Drum(dhol, "..x.x.....x.x..x", 0.25f, Kit.Tek, 700, 0.6f, swing: 0.2f);
        var tabla = band.Part(0.3f, 0.12f);
        band.Drum(tabla, "x..o..x.o.x..o.o", 0.25f, Kit.Tabla, 420, 0.55f, swing: 0.2f);
        band.Drum(tabla, "X.......x.......", 0.25f, Kit.Tabla, 100, 0.7f);
        band.Drum(band.Part(-0.5f), "..x...x...x...xx", 0.25f, Kit.Shaker, 0, 0.35f, swing: 0.2f);

        var drone = band.Part(0, 0.35f);
        drone.Add(0, 24, Kit.Drone, Pitch.Hz(50), 0.7f);
        Band.Repeat(band.Part(-0.1f, 0.4f), Kit.Sitar, 0.3f, 4, 6, (0, 1, 45), (1, 1, 50), (2, 1, 50), (3, 1, 38));
        Band.Repeat(band.Part(), Kit.Bass, 0.65f, 4, 6, (0, 0.6f, 38), (1.5f, 0.4f, 38), (2, 0.6f, 45), (3.5f, 0.4f, 36));

        // D, E, F♯, G, A, B, C: Khamaj, the scale of light, folk-born songs.
        Band.Repeat(band.Part(0.4f, 0.15f), Kit.Guitar, 0.45f, 8, 3,
            (0, 0.25f, 86), (0.5f, 0.25f, 86), (0.75f, 0.25f, 84), (1, 0.5f, 81), (2, 0.25f, 86), (2.5f, 0.25f, 84), (3, 0.5f, 81),
            (4, 0.25f, 83), (4.5f, 0.25f, 83), (4.75f, 0.25f, 81), (5, 0.5f, 79), (6, 0.25f, 78), (6.5f, 0.25f, 79), (7, 0.5f, 81));
        Band.Line(band.Part(-0.3f, 0.3f), Kit.Sitar, 0.8f,
            (0, 1, 74), (1, 0.5f, 76), (1.5f, 0.5f, 78), (2, 1.5f, 81), (3.5f, 0.5f, 79),
            (4, 0.5f, 78), (4.5f, 0.5f, 76), (5, 1, 74), (6, 2, 72),
            (8, 0.5f, 74), (8.5f, 0.5f, 78), (9, 1, 81), (10, 0.5f, 83), (10.5f, 0.5f, 84), (11, 1, 86),
            (12, 0.5f, 84), (12.5f, 0.5f, 83), (13, 1, 81), (14, 1, 79), (15, 1, 78),
            (16, 1.5f, 76), (17.5f, 0.5f, 78), (18, 1, 79), (19, 1, 78),
            (20, 0.5f, 76), (20.5f, 0.5f, 74), (21, 1, 72), (22, 2, 74));
    });
}
