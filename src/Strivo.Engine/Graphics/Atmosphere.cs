namespace Strivo.Engine.Graphics;

/// <summary>The light, sky and haze of a place. The youngest running one applies; a camera with a subject uses the one within it.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>From the ground toward the sun.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, 0.8f, -0.35f));

    public Color SunColor { get; set; } = Color.Hex(0xFFF1D6);

    public float SunStrength { get; set; } = 1;

    /// <summary>The fill light from above.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x9DB8E0);

    /// <summary>The fill light from below.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x66795A);

    public Color RimLight { get; set; } = Color.Hex(0xDCEBFF);

    /// <summary>How much of the sun a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.85f;

    public Color Zenith { get; set; } = Color.Hex(0x2F7BDB);

    public Color Horizon { get; set; } = Color.Hex(0xCBE6FA);

    /// <summary>Clouds or stars over the gradient: once around the horizon from left to right, zenith at the top, horizon at the bottom.</summary>
    public Picture? Clouds { get; set; }

    /// <summary>Things fade into the horizon's colour between these distances.</summary>
    public float HazeStart { get; set; } = 70;

    public float HazeEnd { get; set; } = 900;

    /// <summary>Lamps beside the sun, such as floodlights at night; the renderer takes the first <see cref="MaxSpotLights"/>.</summary>
    public IReadOnlyList<SpotLight> SpotLights { get; set; } = [];

    public const int MaxSpotLights = 4;
}
