namespace Strivo.Art.Sounds;

/// <summary>The player's part of the world, which chooses the menu music.</summary>
public enum MusicRegion
{
    Generic,
    American,
    African,
    Arabic,
    SubContinent,
    Europian,
}
