namespace Strivo.Art.Sounds;

/// <summary>
/// The menus' music, one loop for each part of the world: drums, bass and a tune in that land's scales, rhythms and timbres,
/// each short, gentle at the top and varied enough within itself to bear for ten minutes.
/// </summary>
static partial class MenuMusic
{
    const float Peak = 0.7f;

    public static SoundClip For(MusicRegion region) => region switch
    {
        MusicRegion.American => American(),
        MusicRegion.African => African(),
        MusicRegion.Arabic => Arabic(),
        MusicRegion.SubContinent => SubContinent(),
        MusicRegion.Europian => Europian(),
        _ => Generic(),
    };

    public static string NameOf(MusicRegion region) => region switch
    {
        MusicRegion.American => SoundNames.MenuMusicAmerican,
        MusicRegion.African => SoundNames.MenuMusicAfrican,
        MusicRegion.Arabic => SoundNames.MenuMusicArabic,
        MusicRegion.SubContinent => SoundNames.MenuMusicSubContinent,
        MusicRegion.Europian => SoundNames.MenuMusicEuropian,
        _ => SoundNames.MenuMusicGeneric,
    };

    /// <summary>A loop of whole bars, whose notes and room wrap round from its end to its start.</summary>
    static SoundClip Loop(string name, float beatsPerMinute, int bars, Action<Band> write) =>
        Recipe.Wrapped(name, bars * 4 * 60 / beatsPerMinute, Peak, (samples, _, channel) =>
        {
            var band = new Band(beatsPerMinute, bars * 4, channel);
            write(band);
            band.Render(samples, loop: true);
        });
}
