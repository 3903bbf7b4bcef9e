/*
 * Holds a fixed table with one look per environment, pairing a day light and a night light with a
 * sky, two skylines, a ground colour and a dressing number. The table is built once, when the
 * class is first initialised, and callers either walk it whole or ask for a single entry by its
 * environment. Day lights are written out in full, while the night lights all come from one helper
 * that varies only the horizon and fill colours, so a change there alters every environment's
 * night. Nothing is computed per call beyond the search for the entry.
 */
namespace Strivo.Art.Stadiums;

/// <summary>
/// The six environments' looks. Each is known at once: the match stadium's fair noon over a modern town, America's golden
/// evening behind towers, Asia's pink haze over pagodas and mountains, Europe's cool broken sky over spires, Africa's hot
/// ochre light on a flat-topped mountain, and Australia's high sun, deep blue and red earth.
/// </summary>
public static class EnvironmentLooks
{
    /// <summary>
    /// Must stay above the table: static initialisers run in textual order, and the table's
    /// initialiser reads this through the night helper. Moved below it, every night light would get
    /// a zero vector, with no compile error. The direction rises about 70 degrees from the ground
    /// (1 up against about 0.36 across), and its length is about 1.06, not 1.
    /// </summary>
    static readonly Vector3 FloodlitFrom = new(0.3f, 1, -0.2f);

    /// <summary>
    /// Light values go by position, so a day entry must keep the order that the night helper uses.
    /// In the match stadium's night, for example, 0x20305A lands ninth as the horizon, and 0x4A5C88
    /// is darkened by 0.45 and lands fourth. Sun vectors are not unit length; their slope sets the
    /// height, about 28 degrees for America and 69 for Australia.
    /// </summary>
    public static IReadOnlyList<EnvironmentLook> All { get; } =
    [
        new(StadiumEnvironment.Stadium, "Match stadium",
            Day: new(new(0.5f, 0.8f, -0.35f), Color.Hex(0xFFF1D6), 1, Color.Hex(0x9DB8E0), Color.Hex(0x66795A), Color.Hex(0xDCEBFF), 0.8f,
                Color.Hex(0x2F7BDB), Color.Hex(0xCBE6FA), 160, 1200),
            Night: Floodlit(Color.Hex(0x20305A), Color.Hex(0x4A5C88)),
            DaySky: SkyKind.Cumulus,
            DaySkyline: new(Color.Hex(0x8196AC), Color.Hex(0xAFC2D4), Color.Clear, 0),
            NightSkyline: new(Color.Hex(0x0D111C), Color.Hex(0x1B2236), Color.Hex(0xFFD98A), 0.3f),
            Ground: Color.Hex(0x5E7A4A), Dressing: 0),
        new(StadiumEnvironment.America, "America",
            Day: new(new(-0.65f, 0.42f, 0.45f), Color.Hex(0xFFC68A), 1.15f, Color.Hex(0x8FA6D8), Color.Hex(0x7A6A50), Color.Hex(0xFFD9A0), 0.85f,
                Color.Hex(0x2A5FB8), Color.Hex(0xF6C58E), 150, 1150),
            Night: Floodlit(Color.Hex(0x3E2F4F), Color.Hex(0x5A4E78)),
            DaySky: SkyKind.Dusk,
            DaySkyline: new(Color.Hex(0x3E4A66), Color.Hex(0x7384A6), Color.Clear, 0),
            NightSkyline: new(Color.Hex(0x0C0E16), Color.Hex(0x1E1E30), Color.Hex(0xFFC870), 0.5f),
            Ground: Color.Hex(0x6B6A48), Dressing: 1),
        new(StadiumEnvironment.Asia, "Asia",
            Day: new(new(0.3f, 0.75f, 0.55f), Color.Hex(0xFFE9E0), 0.95f, Color.Hex(0xC0C4E6), Color.Hex(0x6E7A66), Color.Hex(0xFFE0F0), 0.75f,
                Color.Hex(0x7A96D8), Color.Hex(0xF4DCE6), 120, 850),
            Night: Floodlit(Color.Hex(0x3A1F4F), Color.Hex(0x5E4A86)),
            DaySky: SkyKind.Cirrus,
            DaySkyline: new(Color.Hex(0x8A88AE), Color.Hex(0xC8C2DC), Color.Clear, 0),
            NightSkyline: new(Color.Hex(0x0E0A18), Color.Hex(0x24183A), Color.Hex(0xFF7AD9), 0.4f),
            Ground: Color.Hex(0x6F8A5A), Dressing: 7),
        new(StadiumEnvironment.Europe, "Europe",
            Day: new(new(0.45f, 0.6f, -0.6f), Color.Hex(0xF3F1EA), 0.85f, Color.Hex(0xA9B6C8), Color.Hex(0x5E6A58), Color.Hex(0xE0E8F5), 0.7f,
                Color.Hex(0x5B7FA8), Color.Hex(0xD5DEE6), 150, 1100),
            Night: Floodlit(Color.Hex(0x1C2A44), Color.Hex(0x46587C)),
            DaySky: SkyKind.Broken,
            DaySkyline: new(Color.Hex(0x5F6670), Color.Hex(0x949EAA), Color.Clear, 0),
            NightSkyline: new(Color.Hex(0x0B0E14), Color.Hex(0x182030), Color.Hex(0xFFE2A8), 0.3f),
            Ground: Color.Hex(0x4F6B44), Dressing: 4),
        new(StadiumEnvironment.Africa, "Africa",
            Day: new(new(0.4f, 0.85f, 0.2f), Color.Hex(0xFFE2B0), 1.2f, Color.Hex(0xA7BFE0), Color.Hex(0x9A7A50), Color.Hex(0xFFE6C0), 0.85f,
                Color.Hex(0x2C78D0), Color.Hex(0xF3D9A8), 150, 1150),
            Night: Floodlit(Color.Hex(0x2E2440), Color.Hex(0x5A4A6A)),
            DaySky: SkyKind.Wisps,
            DaySkyline: new(Color.Hex(0x7E5236), Color.Hex(0xB98A62), Color.Clear, 0),
            NightSkyline: new(Color.Hex(0x0E0A0C), Color.Hex(0x22182A), Color.Hex(0xFFB25C), 0.15f),
            Ground: Color.Hex(0xA0784A), Dressing: 8),
        new(StadiumEnvironment.Australia, "Australia",
            Day: new(new(0.2f, 0.95f, 0.3f), Color.Hex(0xFFF8EC), 1.15f, Color.Hex(0x8FB8F0), Color.Hex(0x8A7A55), Color.Hex(0xE0F0FF), 0.85f,
                Color.Hex(0x1565D8), Color.Hex(0xB8DDF8), 160, 1200),
            Night: Floodlit(Color.Hex(0x123A4A), Color.Hex(0x3E6478)),
            DaySky: SkyKind.Cumulus,
            DaySkyline: new(Color.Hex(0x56705E), Color.Hex(0xB8744C), Color.Clear, 0),
            NightSkyline: new(Color.Hex(0x081014), Color.Hex(0x1A2A30), Color.Hex(0xBFF3FF), 0.25f),
            Ground: Color.Hex(0x9A6A3E), Dressing: 3),
    ];

    /// <summary>
    /// Scans the table in order and returns the first match, so a second entry for the same
    /// environment would be ignored. An environment without an entry throws
    /// InvalidOperationException, so a new enum value needs its look added too.
    /// </summary>
    public static EnvironmentLook Of(StadiumEnvironment environment) => All.First(look => look.Environment == environment);

    // Floodlights give a cool, steep key light from all round the roof, so shadows are short and faint, under a dark sky.
    static LightLook Floodlit(Color horizon, Color fill) =>
        new(FloodlitFrom, Color.Hex(0xF2F6FF), 1.1f, fill.Darker(0.45f), Color.Hex(0x26302A), Color.Hex(0xA8C4FF), 0.55f, Color.Hex(0x03060F), horizon, 140, 1100);
}
