namespace Strivo.Art.Stadiums;

/// <summary>The colours a skyline is painted in: its near and far layers and, at night, its lit windows.</summary>
public sealed record SkylineLook(Color Near, Color Far, Color Windows, float WindowShare);
