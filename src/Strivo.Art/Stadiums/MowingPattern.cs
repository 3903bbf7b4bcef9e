namespace Strivo.Art.Stadiums;

/// <summary>How the groundsman mowed the grass.</summary>
public enum MowingPattern
{
    /// <summary>Bands across the pitch, five metres wide.</summary>
    Stripes,

    /// <summary>Bands twice as wide.</summary>
    WideStripes,

    /// <summary>Bands both ways, in squares.</summary>
    Checks,

    /// <summary>Bands at an angle, crossing both ways.</summary>
    Diamonds,

    /// <summary>Rings about the centre spot.</summary>
    Rings,
}
