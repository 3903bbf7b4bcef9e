namespace Strivo.Art.Stadiums;

/// <summary>The light and sky of one environment at one time of day, as the values of an <see cref="Atmosphere"/>.</summary>
public sealed record LightLook(
    Vector3 SunDirection,
    Color SunColor,
    float SunStrength,
    Color SkyLight,
    Color GroundLight,
    Color RimLight,
    float ShadowStrength,
    Color Zenith,
    Color Horizon,
    float HazeStart,
    float HazeEnd)
{
    public Atmosphere ToAtmosphere(Picture? clouds) => new()
    {
        SunDirection = Vector3.Normalize(SunDirection),
        SunColor = SunColor,
        SunStrength = SunStrength,
        SkyLight = SkyLight,
        GroundLight = GroundLight,
        RimLight = RimLight,
        ShadowStrength = ShadowStrength,
        Zenith = Zenith,
        Horizon = Horizon,
        Clouds = clouds,
        HazeStart = HazeStart,
        HazeEnd = HazeEnd,
    };
}
