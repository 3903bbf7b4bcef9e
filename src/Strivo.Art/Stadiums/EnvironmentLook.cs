namespace Strivo.Art.Stadiums;

/// <summary>All that tells one environment from another: its light by day and by night, its sky, its skyline and its ground.</summary>
public sealed record EnvironmentLook(
    StadiumEnvironment Environment,
    string Title,
    LightLook Day,
    LightLook Night,
    SkyKind DaySky,
    SkylineLook DaySkyline,
    SkylineLook NightSkyline,
    Color Ground,
    int Dressing);
